namespace Quillmere.Game;

public sealed partial class DataBase
{
    /// <summary>Flips a switch and applies it at once. With <paramref name="is_day_x2"/> it sets one of today's doubled rewards instead.</summary>
    public void SET_ON_OFF_OPTION(int code, bool state, bool is_day_x2)
    {
        if (is_day_x2)
        {
            DAY_REWARD_X2[code] = state;
            return;
        }

        OPTION_SETTING.ON_OFF_OPTION[code] = state;
        var game = GameMgr.instance;
        switch (code)
        {
            case OptionSetting.Joystick:
                game.joystick_set_handler(state);
                break;
            case OptionSetting.CardSlots:
                game.slot_set_handler(state);
                break;
            case OptionSetting.EnemyHpBars when !state && game.ehp_pool != null:
                game.ehp_pool.all_ehp_unactive();
                break;
            case OptionSetting.SixtyFrames:
                apply_frame_rate();
                break;
        }
    }

    void apply_frame_rate() => World.Current.FixedFrameRate = OPTION_SETTING.ON_OFF_OPTION[OptionSetting.SixtyFrames];

    public sealed class OptionSetting
    {
        // The places of the switches in ON_OFF_OPTION.
        public const int Joystick = 0;
        public const int CardSlots = 1;
        public const int DamageNumbers = 2;
        public const int EnemyHpBars = 3;
        public const int HitShake = 4;
        public const int SixtyFrames = 5;

        public float VOLUME_BGM = 1;
        public float VOLUME_EFFECT = 1;
        public readonly bool[] ON_OFF_OPTION = [true, true, true, true, true, true];

        // The camera shake of a caller that names none.
        public required float HIT_VIBE_DURATION;
        public required float HIT_VIBE_MAGNITUDE;
    }
}
