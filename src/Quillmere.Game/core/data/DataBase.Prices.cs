namespace Quillmere.Game;

public sealed partial class DataBase
{
    /// <summary>What upgrades and mixes cost in money.</summary>
    public sealed class MoneyPriceData
    {
        const int NotForSale = -1;
        const int UpgradeGrowth = 2157;

        /// <summary>The next upgrade's price, by stat code.</summary>
        public readonly BigInteger[] STAT_UPGRADE = [500, 500, 500, 500];

        /// <summary>By the level of the cards.</summary>
        public readonly BigInteger[] CARD_MIX = [1000, 3000, 25_000, 150_000, 1_000_000, NotForSale];

        /// <summary>By the grade of the runes - 1.</summary>
        public readonly BigInteger[] RUNE_MIX = [3000, 25_000, 150_000, 1_000_000, NotForSale];

        /// <summary>Buys one upgrade of a stat; false at its top level or with too little money.</summary>
        public bool BUY_SU(int stat_code)
        {
            var status = instance.PLAYER_STATUS;
            if (status.STATUS_LEVEL[stat_code] >= status.STATUS_LEVEL_MAX || !pay(STAT_UPGRADE[stat_code], real_buy: true))
                return false;

            status.STAT_LEVEL_UP(stat_code);
            PRICE_UP_SU(stat_code);
            return true;
        }

        public void PRICE_UP_SU(int stat_code)
        {
            int level = instance.PLAYER_STATUS.STATUS_LEVEL[stat_code];
            STAT_UPGRADE[stat_code] = Tally.Add(STAT_UPGRADE[stat_code], level * level * UpgradeGrowth);
        }

        public string GET_CM(int card_grade) => price_text(CARD_MIX[card_grade]);

        public string GET_RM(int rune_grade) => price_text(RUNE_MIX[rune_grade - 1]);

        /// <summary>Whether the player can pay for a card mix; with <paramref name="real_buy"/> they do.</summary>
        public bool BUY_CM(int card_grade, bool real_buy) => pay(CARD_MIX[card_grade], real_buy);

        /// <summary>As <see cref="BUY_CM"/>. Unlike <see cref="GET_RM"/> it takes the grade - 1.</summary>
        public bool BUY_RM(int rune_grade, bool real_buy) => pay(RUNE_MIX[rune_grade], real_buy);

        static string price_text(BigInteger price) => price == NotForSale ? "???" : GameMgr.instance.VALUE_CONVERT(price);

        static bool pay(BigInteger price, bool real_buy)
        {
            if (price == NotForSale || instance.USER_MONEY < price)
                return false;

            if (real_buy)
                instance.USER_MONEY -= price;

            return true;
        }
    }

    /// <summary>The upgrade levels at which a stat waits for a dream to be cleared.</summary>
    public sealed class LockData
    {
        public required int[] EFFORT_LOCK;

        /// <summary>The stage code that lifts each lock.</summary>
        public required int[] EFFORT_LOCK_KEY;

        /// <summary>For "Effort": whether the stat of code <paramref name="value"/> may be raised from its level.</summary>
        public bool UNLOCK_CHECK(string target, int value)
        {
            if (target != "Effort")
                return false;

            int stage = GET_KEY(target, value);
            return stage < 0 || instance.STAGE_RECORDS[stage].IS_CLEAR;
        }

        /// <summary>The stage code that guards the stat's present level, or -1.</summary>
        public int GET_KEY(string target, int value)
        {
            int entry = Array.IndexOf(EFFORT_LOCK, instance.PLAYER_STATUS.STATUS_LEVEL[value]);
            return entry < 0 ? -1 : EFFORT_LOCK_KEY[entry];
        }
    }
}
