/*
 * Lays out the job terms, pay and raise panels and puts their labels, pictures and nodes into
 * MainUI through out arguments. The changing texts start empty, because MainUI writes them when it
 * opens a panel: alba_focus_disp_set for Terms, show_job_pay for Pay and alba_lv_up_disp_set for
 * Raise. The buttons carry only a LobbyButton code and, where needed, an extra value, so their
 * effect is decided where those codes are handled.
 */
namespace Quillmere.Game;

/// <summary>A job's terms, its pay, and the raise.</summary>
static class JobPanels
{
    /// <summary>
    /// The frames can use this one grade, as MainUI shows them for the ticket job only.
    /// </summary>
    static int TicketGrade => Tables.ItemCatalog[ItemIndex.ProtectTicket].grade;

    public static Node Terms(MainUI ui)
    {
        var terms = Kit.Paper(
            Kit.Column(24, Anchors.Left, Term(out ui.value_alf_salary), Term(out ui.value_alf_work_time), Term(out ui.value_alf_plus_reward)).Pinned(Anchors.Left, 48, 4),
            new Node("bonus", RewardParts.Frame(TicketGrade, 170).As(out ui.alf_reward_grade_frame), Kit.Icon(null, 128).Exposing(out ui.alf_reward_img))
                .OnCorner(Anchors.Right, -128, 4)).Sized(Kit.DialogRoom, 280);

        return Kit.Dialog(
            "job-terms",
            "",
            Kit.Icon(null).Sized(440, 330).Exposing(out ui.alf_job_img),
            Kit.Paragraph("", color: Palette.Mist).Exposing(out ui.value_alf_remark),
            terms,
            Kit.Row(Kit.Button("나중에", LobbyButton.JobFocus, LobbyExtra.No), Kit.PrimaryButton("출근하기", LobbyButton.JobFocus, LobbyExtra.Yes)))
            .Captioned(out ui.value_alf_name).As(out ui.alba_list_focus_disp);
    }

    public static Node Pay(MainUI ui)
    {
        var frame = RewardParts.Frame(TicketGrade, RewardParts.PrizeSize).As(out ui.ard_grade_frame);
        // The first prize is the ordinary salary. The second is the job's bonus, whose salary
        // label is shown for the weekend job only and whose frame for the ticket job only.
        var prizes = Kit.Row(
            40,
            RewardParts.Prize("icons/money", out ui.value_ar_salary_2),
            RewardParts.Prize(null, out ui.alba_reward_img, out ui.value_ar_salary, frame));
        var twice = Kit.Row(14, Kit.Icon("icons/advert", 64), Kit.Caption(ButtonLook.Teal, "2배로 받기"));

        ui.alba_reward_disp = StoreParts.Presentation(
            "job-pay",
            Kit.Ribbon("근무 완료"),
            StoreParts.Spotlight(prizes, 440),
            Kit.Paragraph("수고하셨습니다. 오늘의 급여입니다."),
            Kit.Row(Kit.Button(ButtonLook.Teal, twice, LobbyButton.JobReward, 0).Named("double-pay"), Kit.PrimaryButton("받기", LobbyButton.JobReward, 1).Named("collect-pay")));
        // Added once the presentation exists, since the burst is its child; celebrate_job plays
        // the reward particles at this node.
        ui.alba_reward_particle_tr = ui.alba_reward_disp.Add(new Node("burst").At(0, 60));
        return ui.alba_reward_disp;
    }

    public static Node Raise(MainUI ui) => StoreParts.Presentation(
        "job-raise",
        Kit.Ribbon("스펙 상승"),
        StoreParts.Spotlight(Kit.Column(10, Kit.Icon("icons/menu-job", 260), Kit.Heading("", TypeSize.Display).Exposing(out ui.value_alud_lv)), 460),
        Kit.Text("", TypeSize.Large, Palette.Teal).Exposing(out ui.value_alud_h_rage),
        Kit.Paragraph("꿈을 하나 넘었더니 시급이 올랐습니다."),
        Kit.PrimaryButton("일자리 보러 가기", LobbyButton.CloseJobLevelUp).Sized(440, 120)).As(out ui.alba_lv_up_disp);

    static Node Term(out Label label) => Kit.InkText().Exposing(out label);
}
