namespace Quillmere.Game;

public sealed partial class BalanceMgr
{
    /// <summary>What the demon's deal multiplies the attack by.</summary>
    public const float DemonDealFactor = 1.5f;

    /// <summary>The player's stats in this run. Blessings overwrite them.</summary>
    public sealed class PlayerData
    {
        /// <summary>The shuffles that each offer starts with.</summary>
        public int ssc_backup;

        public int stage_shuffle_count;
        public float stage_max_hp;

        /// <summary>A bonus on weapon damage, in percent.</summary>
        public float stage_atk;

        /// <summary>The percentage of damage that is cut away.</summary>
        public float stage_def;

        public float stage_speed;
        public required float start_max_exp;
        public required float exp_increase_value;
        public required float negatistal_exp;

        public void stage_status_set()
        {
            var data = DataBase.instance;
            if (!data.DATA_LOADING_COMPT)
                data.LOAD_DATA();

            var stats = data.PLAYER_STATUS;
            ssc_backup = (int)stats.GET_STAGE_STAT("SHUFFLE");
            stage_shuffle_count = ssc_backup;
            stage_max_hp = stats.GET_STAGE_STAT("HP");
            stage_atk = stats.GET_STAGE_STAT("ATK") * (instance.stage_demon_deal_state ? DemonDealFactor : 1);
            stage_def = stats.GET_STAGE_STAT("DEF");
            stage_speed = stats.GET_STAGE_STAT("SPEED");
        }
    }

    public sealed class EnemyData
    {
        public string name = "";
        public bool is_boss;
        public int drop_negatistals;
        public float speed;
        public required float max_hp;
        public required float atk_dmg;

        /// <summary>From this far away it is moved back near the player, at most once in as many seconds; 0 for never.</summary>
        public float repos_distance;

        /// <summary>It attacks from range.</summary>
        public bool is_adc;

        public float atk_distance;

        /// <summary>Seconds between its attacks.</summary>
        public float atk_rapid;

        public float bullet_dmg;
        public float bullet_speed;
        public float bullet_duration;
    }

    /// <summary>What weapons and blessings have in common. Every array is indexed by <see cref="level"/>.</summary>
    public abstract class CardData
    {
        public string name = "";

        /// <summary>Written from the row's own numbers by <see cref="CardTexts"/>.</summary>
        public string[] info = [];

        /// <summary>See <see cref="CardLevel"/>.</summary>
        public int level = CardLevel.NotTaken;

        public required Picture sprite;

        /// <summary>Its picture at its present level.</summary>
        public Picture Portrait => this is WeaponData { level: CardLevel.Awakened } weapon ? weapon.awakened_sprite : sprite;
    }

    public sealed class WeaponData : CardData
    {
        public required Picture awakened_sprite;

        /// <summary>Objects to a volley.</summary>
        public required int[] obj_count;

        public required float[] base_dmg_min;
        public required float[] base_dmg_max;
        public required float[] base_obj_speed;
        public required float[] base_obj_duration;

        /// <summary>Seconds between volleys.</summary>
        public required float[] base_raipid;

        public required float[] base_distance;

        /// <summary>Seconds before it can hit the same enemy again.</summary>
        public required float hit_delay;
    }

    public sealed class BlessingData : CardData
    {
        public required float[] base_effect_value;
    }

    public sealed class ObjData
    {
        public required float heart_recover_percent;

        /// <summary>The least money of a pickup, and the bound that it stays below.</summary>
        public required int[] money_range;

        /// <summary>Ascending cumulative percentages of the drop roll.</summary>
        public required float[] obj_chance;
    }

    public sealed record ObjInfo(string name, string info, Picture sprite);
}
