/*
 * Holds the player's four permanent base stats, their upgrade levels and the bonuses of the
 * equipped runes. An upgrade comes in through STAT_LEVEL_UP, which raises a level and its base
 * value together, and a dream reads the sums through GET_STAGE_STAT. The bonuses are a stored copy
 * that PLUS_STAT_CALC refreshes, so a change of runes shows in IS_STAT_PLUS only after that has
 * run.
 */
namespace Quillmere.Game;

public sealed partial class DataBase
{
    /// <summary>The permanent stats. Their codes are 0 HP, 1 ATK, 2 DEF and 3 SPEED, as with rune types.</summary>
    public sealed class PlayerData
    {
        public const int StatCount = 4;

        /// <summary>
        /// Indexed by stat code, so the rows must keep the order used in base_stat. The format
        /// rounds only the shown text: an ATK of 10 previews as 14.0, while the step added is 3.96.
        /// </summary>
        static readonly (float step, string format, string key)[] Upgrades =
            [(16, "F0", "BASE_MAX_HP"), (3.96f, "F1", "BASE_ATK"), (1.4f, "F1", "BASE_DEF"), (0.02f, "F2", "BASE_SPEED")];

        public required float BASE_MAX_HP;
        public required float BASE_ATK;
        public required float BASE_DEF;
        public required float BASE_SPEED;
        public required int STATUS_LEVEL_MAX;
        public readonly int[] STATUS_LEVEL = new int[StatCount];

        // What the equipped runes add, as of the last PLUS_STAT_CALC.
        public float PLUS_MAX_HP;
        public float PLUS_ATK;
        public float PLUS_DEF;
        public float PLUS_SPEED;
        public int PLUS_SHUFFLE;

        public void PLUS_STAT_CALC()
        {
            var inventory = Inventory.instance;
            PLUS_MAX_HP = inventory.get_rune_equip_plus_stat((int)Inventory.RuneType.HP);
            PLUS_ATK = inventory.get_rune_equip_plus_stat((int)Inventory.RuneType.ATK);
            PLUS_DEF = inventory.get_rune_equip_plus_stat((int)Inventory.RuneType.DEF);
            PLUS_SPEED = inventory.get_rune_equip_plus_stat((int)Inventory.RuneType.SPEED);
            PLUS_SHUFFLE = inventory.get_rune_equip_plus_stat("Shuffle");
        }

        /// <summary>A stat as a dream begins with it, runes included.</summary>
        public float GET_STAGE_STAT(string stat)
        {
            PLUS_STAT_CALC();
            return stat switch
            {
                "HP" => BASE_MAX_HP + PLUS_MAX_HP,
                "ATK" => BASE_ATK + PLUS_ATK,
                "DEF" => BASE_DEF + PLUS_DEF,
                "SPEED" => BASE_SPEED + PLUS_SPEED,
                "SHUFFLE" => PLUS_SHUFFLE,
                _ => 0,
            };
        }

        public bool IS_STAT_PLUS(string stat) => stat switch
        {
            "HP" => PLUS_MAX_HP > 0,
            "ATK" => PLUS_ATK > 0,
            "DEF" => PLUS_DEF > 0,
            "SPEED" => PLUS_SPEED > 0,
            _ => false,
        };

        public float get_stat(int stat_code) => is_stat(stat_code) ? base_stat(stat_code) : 0;

        /// <summary>The base value after one more upgrade, as the upgrade screen shows it.</summary>
        public string get_upgle_nl_stat(int stat_code) =>
            is_stat(stat_code) ? (base_stat(stat_code) + Upgrades[stat_code].step).ToString(Upgrades[stat_code].format) : "";

        /// <summary>
        /// Takes no money itself: BUY_SU charges first, and afterwards works out the next price
        /// from the level raised here.
        /// </summary>
        public void STAT_LEVEL_UP(int stat_code)
        {
            if (STATUS_LEVEL[stat_code] >= STATUS_LEVEL_MAX)
                return;

            STATUS_LEVEL[stat_code]++;
            // base_stat returns a reference, so this assignment writes the BASE field itself,
            // using the bounds found under the row's key.
            base_stat(stat_code) = Tally.Add(base_stat(stat_code), Upgrades[stat_code].step, Bounds.Of(Upgrades[stat_code].key));
        }

        static bool is_stat(int stat_code) => stat_code is >= 0 and < StatCount;

        /// <summary>
        /// Any code other than 0, 1 or 2 lands on BASE_SPEED, so a code that may be out of range
        /// must pass is_stat first.
        /// </summary>
        ref float base_stat(int stat_code) =>
            ref stat_code == 0 ? ref BASE_MAX_HP
            : ref stat_code == 1 ? ref BASE_ATK
            : ref stat_code == 2 ? ref BASE_DEF
            : ref BASE_SPEED;
    }
}
