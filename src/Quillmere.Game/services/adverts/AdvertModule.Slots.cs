namespace Quillmere.Game;

// Each kind keeps one advert ready. A shown one stays in its slot, spent, until its own kind is asked for again.
public sealed partial class AdvertModule
{
    const string AllKinds = "ALL";

    // A unit is a caption of texts/services.yaml.
    const string AD_REWARD_TEST_ID = "test";
    const string AD_FREE_IMGN_ID = "daydream";
    const string AD_FREE_MONEY_ID = "payday";
    const string AD_FREE_ENERGY_ID = "nap";
    const string AD_FREE_DARK_BOX_ID = "dark";
    const string AD_FREE_RUNE_BOX_ID = "charm";
    const string AD_ALBA_REWARD_2X_ID = "overtime";
    const string AD_NOTE_D_REWARD_2X_ID = "diary";
    const string AD_CALENDER_D_REWARD_2X_ID = "tomorrow";
    const string AD_STAGE_CLEAR_REWARD_2X_ID = "breather";
    const string AD_DEMON_DEAL_ID = "bargain";

    readonly Slot AD_TEST = new("", AD_REWARD_TEST_ID);
    readonly Slot AD_FREE_IMGN = new(AdKind.FreeImgn, AD_FREE_IMGN_ID);
    readonly Slot AD_FREE_MONEY = new(AdKind.FreeMoney, AD_FREE_MONEY_ID);
    readonly Slot AD_FREE_ENERGY = new(AdKind.FreeEnergy, AD_FREE_ENERGY_ID);
    readonly Slot AD_FREE_DARK_BOX = new(AdKind.FreeDarkBox, AD_FREE_DARK_BOX_ID);
    readonly Slot AD_FREE_RUNE_BOX = new(AdKind.FreeRuneBox, AD_FREE_RUNE_BOX_ID);
    readonly Slot AD_ALBA_REWARD_2X = new(AdKind.DoubleJobReward, AD_ALBA_REWARD_2X_ID);
    readonly Slot AD_NOTE_D_REWARD_2X = new(AdKind.DoubleNoteReward, AD_NOTE_D_REWARD_2X_ID);
    readonly Slot AD_CALENDER_D_REWARD_2X = new(AdKind.DoubleCalendarReward, AD_CALENDER_D_REWARD_2X_ID);
    readonly Slot AD_STAGE_CLEAR_REWARD_2X = new(AdKind.DoubleStageReward, AD_STAGE_CLEAR_REWARD_2X_ID);
    readonly Slot AD_DEMON_DEAL = new(AdKind.DemonDeal, AD_DEMON_DEAL_ID);

    /// <summary>What is loaded at launch, in the order in which it stands in for a kind that is not ready.</summary>
    Slot[] Preloaded =>
    [
        AD_FREE_IMGN, AD_FREE_MONEY, AD_FREE_ENERGY, AD_FREE_DARK_BOX, AD_FREE_RUNE_BOX,
        AD_ALBA_REWARD_2X, AD_CALENDER_D_REWARD_2X, AD_STAGE_CLEAR_REWARD_2X, AD_DEMON_DEAL,
    ];

    /// <summary>The unit of a kind; empty for a text that is none.</summary>
    public string GET_ADS_ID(string ad_case) => SlotOf(ad_case)?.Unit ?? "";

    /// <summary>Loads an advert for one kind, or with "ALL" for each preloaded one. A failure is not tried again.</summary>
    public void LoadRewardedAd(string ad_case)
    {
        if (ad_case == AllKinds)
        {
            foreach (var preloaded in Preloaded)
                LoadRewardedAd(preloaded.Kind);

            return;
        }

        Log.Info("Loading the rewarded ad.");
        Service.Load(GET_ADS_ID(ad_case), getAdRequest(), (advert, error) =>
        {
            if (advert is null)
            {
                Log.Error("Rewarded ad failed to load an ad with error : " + error);
                return;
            }

            SlotOf(ad_case)?.Advert = advert;
            Log.Info("Rewarded ad loaded with response : " + advert.ResponseInfo);
        });
    }

    static AdRequest getAdRequest() => default;

    Slot? SlotOf(string ad_case) => TEST_MODE ? AD_TEST : Preloaded.Append(AD_NOTE_D_REWARD_2X).FirstOrDefault(slot => slot.Kind == ad_case);

    sealed record Slot(string Kind, string Unit)
    {
        public IRewardedAd? Advert { get; set; }
    }
}
