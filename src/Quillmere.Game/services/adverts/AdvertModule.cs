namespace Quillmere.Game;

/// <summary>Shows an advert for a reward and, once it has been watched, tells the screen that pays that reward.</summary>
public sealed partial class AdvertModule : Component
{
    /// <summary>Real seconds from an advert's end to its reward.</summary>
    public const float REWARD_DELAY = 0.8f;

    /// <summary>Every kind shares the one test advert.</summary>
    public bool TEST_MODE;

    // Each sets itself here when it starts or shows.
    public MainUI main_ui = null!;
    public TutoUI stage_ui = null!;
    public OptionBtn note_dr2x_btn = null!;
    public OptionBtn calender_dr2x_btn = null!;

    public static AdvertModule instance => Singleton<AdvertModule>.Instance;

    public required IAdvertService Service { get; init; }

    /// <param name="ad_case">One of <see cref="AdKind"/>.</param>
    public void ShowAd(string ad_case)
    {
        if (DataBase.instance.OWN_NO_ADS)
        {
            RewardProcess(ad_case);
            return;
        }

        var slot = SlotOf(ad_case);
        if (slot?.Advert is { CanShow: true } advert)
            Show(advert, ad_case);
        else if (TEST_MODE)
            ReportNoAdvert();
        else if (slot is not null)
            GetOhterEnableAd(ad_case);

        LoadRewardedAd(ad_case);
    }

    /// <summary>Shows whichever advert is ready, for the reward of <paramref name="ad_case"/>.</summary>
    public void GetOhterEnableAd(string ad_case)
    {
        if (Preloaded.Select(slot => slot.Advert).FirstOrDefault(advert => advert is { CanShow: true }) is { } ready)
            Show(ready, ad_case);
        else
            ReportNoAdvert();
    }

    public void RewardProcess(string ad_case)
    {
        switch (ad_case)
        {
            case AdKind.FreeImgn or AdKind.FreeMoney or AdKind.FreeEnergy or AdKind.FreeDarkBox or AdKind.FreeRuneBox
                or AdKind.DoubleJobReward or AdKind.DemonDeal when main_ui != null:
                main_ui.ADS_REWARD_PROCESS(ad_case);
                break;
            case AdKind.DoubleNoteReward when note_dr2x_btn != null:
                note_dr2x_btn.ADS_REWARD_PROCESS(ad_case);
                break;
            case AdKind.DoubleCalendarReward when calender_dr2x_btn != null:
                calender_dr2x_btn.ADS_REWARD_PROCESS(ad_case);
                break;
            case AdKind.DoubleStageReward when stage_ui != null:
                stage_ui.ADS_REWARD_PROCESS(ad_case);
                break;
        }
    }

    protected override void OnCreated()
    {
        if (Singleton<AdvertModule>.ClaimAndKeep(this))
            LoadRewardedAd(AllKinds);
    }

    static void ReportNoAdvert() => SystemMessage.instance.message(Message.NoAdvertReady);

    void Show(IRewardedAd advert, string ad_case) => advert.Show(reward =>
    {
        Log.Info($"Rewarded ad rewarded the user. Type: {reward.Type}, amount: {reward.Amount}.");
        Run(AdRewardProcessHandler(ad_case));
    });

    IEnumerator<Wait> AdRewardProcessHandler(string ad_case)
    {
        yield return Wait.RealSeconds(REWARD_DELAY);
        RewardProcess(ad_case);
    }
}
