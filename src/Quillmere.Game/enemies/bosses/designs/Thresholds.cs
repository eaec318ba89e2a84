/*
 * Builds the EnemySpecial of a boss from table data, without keeping any state. Patterns become
 * entries in pattern_info, and their health thresholds, together with those for drops, become
 * events sorted from high health to low. Events refer to a pattern by its index, so the order of
 * the patterns has to stay as it is in the array.
 */
namespace Quillmere.Game;

/// <summary>Turns the thresholds in a boss's table into its events.</summary>
static class Thresholds
{
    /// <summary>
    /// The sort is stable: at equal percentages, pattern events stay ahead of drops, and earlier
    /// patterns ahead of later ones.
    /// </summary>
    public static EnemySpecial Of(BossTable.Fight fight, BossTable.Pattern[] patterns) => new()
    {
        pattern_info = [.. patterns.Select(pattern => new EnemySpecial.PatternInfo { pattern_name = string.Join(' ', pattern.Moves), is_unlock = pattern.StartsUnlocked })],
        event_list = [.. patterns.SelectMany(EventsOf).Concat(fight.DropsAt.Select(Drop)).OrderByDescending(due => due.target_hp_percent)],
    };

    /// <summary>For a boss without patterns.</summary>
    public static EnemySpecial OfDrops(float[] percents) => new() { pattern_info = [], event_list = [.. percents.Select(Drop)] };

    /// <summary>
    /// SelectMany passes the index of the pattern as code, which is also its place in pattern_info.
    /// The third pattern, for example, gets code 2.
    /// </summary>
    static IEnumerable<EnemySpecial.EnemyEvent> EventsOf(BossTable.Pattern pattern, int code)
    {
        // Without an UnlockAt the pattern yields no unlocking event.
        if (pattern.UnlockAt is { } unlockAt)
            yield return new() { target_hp_percent = unlockAt, event_case = EnemySpecial.EventCase.UnlockPattern, unlock_pattern_code = [code] };

        // One event for each threshold, so a pattern can be forced several times in a fight, or
        // not at all if the list is empty.
        foreach (float forceAt in pattern.ForceAt)
            yield return new() { target_hp_percent = forceAt, event_case = EnemySpecial.EventCase.ForcePattern, force_pattern_code = code };
    }

    /// <summary>
    /// The table gives only the percentage; the count comes from one setting shared by the bosses.
    /// </summary>
    static EnemySpecial.EnemyEvent Drop(float percent) =>
        new() { target_hp_percent = percent, event_case = EnemySpecial.EventCase.DropObj, drop_exp_count = Tables.Bosses.DropCount };
}
