namespace Quillmere.Game;

// The pause menu's first tab: the stats, and a figure with a bandage for each bit of lost health.
public sealed partial class TutoUI
{
    public const int BodyParts = 22;

    /// <summary>The hurt parts at up to 5 % of health, up to 10 %, and so on.</summary>
    static readonly int[] HurtByHealth = [22, 20, 18, 16, 15, 14, 13, 12, 11, 10, 9, 8, 7, 6, 5, 4, 3, 2, 1, 0];

    public Label value_pm_hp = null!;
    public Label value_pm_atk = null!;
    public Label value_pm_def = null!;
    public Label value_pm_speed = null!;
    public readonly Animator[] status_body_anim = new Animator[BodyParts];

    /// <summary>Kept between pauses, so that a wound stays where it was.</summary>
    public readonly bool[] status_body_hurt = new bool[BodyParts];

    public int count_hurt_part() => status_body_hurt.Count(hurt => hurt);

    static float hp_percent() => Hub.player.current_hp * 100 / BalanceMgr.instance.player_data.stage_max_hp;

    void set_status()
    {
        var stats = BalanceMgr.instance.player_data;
        value_pm_hp.Text = $"체력 : {(int)Hub.player.current_hp} / {(int)stats.stage_max_hp}";
        value_pm_atk.Text = FormattableString.Invariant($"공격력 : {stats.stage_atk:F1}");
        value_pm_def.Text = FormattableString.Invariant($"방어력 : {stats.stage_def:F1}");
        value_pm_speed.Text = FormattableString.Invariant($"이동 속도 : {stats.stage_speed:F2}");

        var data = DataBase.instance;
        if (BalanceMgr.instance.stage_demon_deal_state)
            value_pm_atk.Color = data.DEMON_DEAL_ON ? data.STAT_COLOR_DEMON : data.STAT_COLOR_ORIGIN;
    }

    /// <summary>Hurts or heals parts at random until their count fits the health.</summary>
    void status_body_process()
    {
        while (hurt_count_is_over() is not "EQUAL" and var count)
            status_body_hurt[Rand.Range(0, BodyParts)] = count == "LOW";
    }

    /// <summary>Whether the hurt parts are "OVER", "EQUAL" to or too "LOW" for what the health calls for.</summary>
    string hurt_count_is_over()
    {
        int band = Math.Clamp((int)MathF.Ceiling(hp_percent() / 5) - 1, 0, HurtByHealth.Length - 1);
        return (count_hurt_part() - HurtByHealth[band]) switch
        {
            > 0 => "OVER",
            0 => "EQUAL",
            _ => "LOW",
        };
    }

    void set_body_anim()
    {
        for (int part = 0; part < BodyParts; part++)
            status_body_anim[part].SetBool("IsHurt", status_body_hurt[part]);
    }
}
