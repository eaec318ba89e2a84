/*
 * Translates a step's text into one boss's attack through a single switch. The helpers below it
 * share the work: Aim and Fan take their shots through Skill, and Ring is a Fan spread over a full
 * turn. Aim needs a template that carries a BulletCtrl and Fan one that carries a BasicBullet, so
 * the skill index has to suit the helper.
 */
namespace Quillmere.Game;

// The steps of the patterns, and the moves that they share.
public sealed partial class EnemyPattern
{
    /// <summary>How many shots make a full circle.</summary>
    public const int RingShots = 18;

    public const float TeleportDistance = 3.5f;

    /// <summary>Performs a <see cref="PatternStep"/>; any other string does nothing.</summary>
    public void pattern_core_process(string pattern)
    {
        switch (pattern)
        {
            case PatternStep.B2Rush: BeastRush(); break;
            case PatternStep.B2Bullet: BeastSpit(); break;
            case PatternStep.B3Bullet: WitchBolt(); break;
            case PatternStep.B3CircleBullet: WitchRing(); break;
            case PatternStep.B3Blind: WitchEye(); break;
            case PatternStep.B3Teleport: WitchTeleport(); break;
            // The collider is only switched off here. enemy_speed_return switches it on again for
            // the reaper alone, so the girl cannot count on that.
            case PatternStep.B4Invisible: capsule_collider.Enabled = false; break;
            case PatternStep.B4Teleport: GirlReappears(); break;
            case PatternStep.B4Die: GirlDies(); break;
            case PatternStep.B5GenSquad: CallSquad(); break;
            case PatternStep.B5Recovery: Recover(); break;
            case PatternStep.B6EnergyBlade: ReaperBlades(); break;
            case PatternStep.B6Rush: ReaperRush(); break;
            case PatternStep.B6PhantomSword: Skill(SkillIndex.B6PhantomSword, Game.player.Node); break;
            case PatternStep.B6Slash: ReaperSlash(); break;
            case PatternStep.B7Breath: Breathe(); break;
            case PatternStep.B7BlackHoleBall: ThrowBlackHole(); break;
            case PatternStep.B7NailBlade: ThrowNails(); break;
            case PatternStep.B7Shouting: Shout(); break;
            case PatternStep.B7NeedleGen: SowNeedles(); break;
            case PatternStep.B7NeedleStamping: StampNeedles(); break;
            case PatternStep.B7Ultimate: ChargeUltimate(); break;
            case PatternStep.B7UltimateEnd: DecideUltimate(); break;
            case PatternStep.B7UltimateDeath: StrikeUltimate(); break;
        }
    }

    static Node Skill(SkillIndex skill, Node at) => SkillPool.instance.get_skill_obj(skill, at);

    /// <summary>
    /// The direction is taken from the player's position at this moment and cut to length one, so
    /// distance does not change target_dir.
    /// </summary>
    static void Aim(SkillIndex shot, Node from) => Skill(shot, from).Get<BulletCtrl>().target_dir = (Game.player_pos - from.WorldPosition).Normalized();

    void Play(params ReadOnlySpan<(string Name, float Volume)> sounds) => Node.Sounds(sounds);

    /// <summary>
    /// The first angle is an edge of the fan and not its middle: three shots from -20, 20 apart, go
    /// out at -20, 0 and 20. A count of 0 fires nothing.
    /// </summary>
    void Fan(SkillIndex shot, int count, float first, float apart)
    {
        for (int i = 0; i < count; i++)
            Skill(shot, Node).Get<BasicBullet>().set_bullet(first + i * apart);
    }

    /// <summary>
    /// With 18 shots the step is 20 degrees and the last goes out at 340, so none doubles the
    /// first.
    /// </summary>
    void Ring(SkillIndex shot) => Fan(shot, RingShots, 0, 360f / RingShots);

    void Teleport() => Node.WorldPosition = Game.player_pos + Vectors.FromAngle(Rand.Range(0f, 360f)) * TeleportDistance;
}
