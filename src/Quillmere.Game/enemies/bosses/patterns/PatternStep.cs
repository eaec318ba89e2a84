/*
 * Names the texts on which pattern_core_process switches, as constants so that they can be its
 * case labels. The match is exact, blanks and capitals included, and a text without a case does
 * nothing, so a value changed here must change in the clips that send it too.
 */
namespace Quillmere.Game;

/// <summary>The steps that a boss's clip can ask <see cref="EnemyPattern.pattern_core_process"/> for. "B2" is the second dream's boss.</summary>
public static class PatternStep
{
    public const string B2Rush = "B2 Rush";
    public const string B2Bullet = "B2 Bullet";

    public const string B3Bullet = "B3 Bullet";
    public const string B3CircleBullet = "B3 Circle Bullet";
    public const string B3Blind = "B3 Blind";
    public const string B3Teleport = "B3 Teleport";

    public const string B4Invisible = "B4 Invisible";
    public const string B4Teleport = "B4 Teleport";
    public const string B4Die = "B4 Die";

    public const string B5GenSquad = "B5 Gen Squad";
    public const string B5Recovery = "B5 Recovery";

    public const string B6EnergyBlade = "B6 Energy Blade";
    public const string B6Rush = "B6 Rush";
    public const string B6PhantomSword = "B6 Phantom Sword";
    /// <summary>
    /// The text holds "SP4", which the constant's name leaves out; clips are matched by the text.
    /// </summary>
    public const string B6Slash = "B6 SP4 Slash";

    public const string B7Breath = "B7 Breath";
    /// <summary>
    /// Here too the text is shorter than the name, as it is for the two needle steps below.
    /// </summary>
    public const string B7BlackHoleBall = "B7 BH Ball";
    public const string B7NailBlade = "B7 Nail Blade";
    public const string B7Shouting = "B7 Shouting";
    public const string B7NeedleGen = "B7 CN Gen";
    public const string B7NeedleStamping = "B7 CN Stamping";
    public const string B7Ultimate = "B7 Ultimate";
    public const string B7UltimateEnd = "B7 Ultimate End";
    public const string B7UltimateDeath = "B7 Ultimate Death";
}
