namespace Quillmere.Game;

// What the lobby pays for a watched advert.
public sealed partial class MainUI
{
    /// <param name="ad_case">One of <see cref="AdKind"/>.</param>
    public void ADS_REWARD_PROCESS(string ad_case)
    {
        if (FreeProduct.All.FirstOrDefault(product => product.ad_case == ad_case) is { } free)
            VIRTUAL_ADS_SUCCESS(free.lock_index);
        else if (ad_case == AdKind.DoubleJobReward)
            double_job_reward();
        else if (ad_case == AdKind.DemonDeal)
            seal_demon_deal();
    }

    /// <summary>Grants the free product of a lock.</summary>
    public void VIRTUAL_ADS_SUCCESS(int ADS_CODE)
    {
        // The reward follows its advert after a pause, in which the row can be pressed again, or another one focused.
        if (FreeProduct.All.ElementAtOrDefault(ADS_CODE) is not { is_taken: false } free)
            return;

        grant_product(free.row);
        MissionModule.instance.dmission_datas.progress_update(DayMissionId.FreeProducts);
        count_advert();
        ADS_REWARD_AFTER_LOGIC(ADS_CODE);
    }

    public void ADS_REWARD_AFTER_LOGIC(int process_code)
    {
        DataBase.instance.STORE_LOCK[process_code] = true;
        store_info_set();
        VIRTUAL_LOGIC_SAPROCESS(AdvertGrant, process_code, is_imgn_2x: false, is_package: false, -1);
    }

    static void count_advert() => MissionModule.instance.achieve_progress_update(AchievementId.AdvertsWatched, 0);

    void double_job_reward()
    {
        if (alba_reward_disp.Active)
        {
            SystemMessage.instance.message(Message.AdvertRewardGranted, is_info: true);
            reward_alba_2x = true;
            alba_reward_disp_set(false, true);
        }

        count_advert();
    }

    void seal_demon_deal()
    {
        DataBase.instance.DEMON_DEAL_ON = true;
        demon_deal_disp_content_set();
        event_btn_set("Demon Deal");
        count_advert();
    }
}
