namespace Quillmere.Dev;

static partial class Rules
{
    static IEnumerable<string> BossFights =>
    [
        .. Require(Tables.Bosses.Fights.Keys.SequenceEqual(BossesInOrder[1..])),
        .. Each(Tables.Bosses.Fights.Values, fight => fight.Cycle is { Dream: > 0, Nightmare: > 0 } && fight.Patterns.Any(pattern => pattern.StartsUnlocked)),
        .. Each(Tables.Bosses.Fights.Values.SelectMany(fight => fight.PatternsIn(nightmare: true)), pattern => pattern.Moves.Length > 0),

        // All but the last boss also come in the tower, and meet no threshold there or in their dream.
        .. Each(Tables.Bosses.Fights.Values.SkipLast(1), fight => fight.Cycle.Tower > 0 && fight.Patterns.All(pattern => pattern.StartsUnlocked)),
        .. Count(Tables.Bosses.Squads, 2),
        .. Each(Tables.Bosses.Squads.SelectMany(squad => squad).SelectMany(rank => rank), Tables.Enemies.ContainsKey),
        .. Require(Tables.Bosses.Ultimate.FillSeconds < Tables.Bosses.Ultimate.Seconds),
    ];
}
