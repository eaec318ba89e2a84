namespace Quillmere.Game;

public static partial class Tables
{
    /// <summary>A fresh copy: the player's stats and options change as they play.</summary>
    public static PlayerTable Player => Content.Load<PlayerTable>("tables/player");

    public static JobPayTable JobPay => Content.Shared<JobPayTable>("tables/job-pay");
}

/// <summary>How a new save begins.</summary>
public sealed class PlayerTable
{
    public required DataBase.PlayerData status;
    public required DataBase.LockData locks;
    public required DataBase.OptionSetting options;
    public required StarterKit starter_kit;
    public required string[] stage_names;
    public required float auto_save_cooltime;
    public required Color stat_color_origin;
    public required Color stat_color_demon;

    /// <summary>Card rows, owned at level 1. The first weapon is equipped.</summary>
    public sealed class StarterKit
    {
        public required int[] weapons;
        public required int[] blessings;
    }
}

public sealed class JobPayTable
{
    public required int[] hourly_wage;
    public required float[] hours;
}
