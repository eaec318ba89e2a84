/*
 * Maps numeric button codes to the stage HUD's actions. btn_action_handler receives the code and
 * an extra code, casts the first to StageButton, and Press picks the method to call. The enum's
 * numbers are therefore a contract with whatever sends the codes.
 */
namespace Quillmere.Game;

/// <summary>The codes of a stage's buttons.</summary>
public enum StageButton
{
    Pause = 1,
    Resume = 2,
    StatusTab = 3,
    WeaponsTab = 4,
    BlessingsTab = 5,
    OptionsTab = 6,
    RewardsTab = 7,

    /// <summary>The extra code is the slot.</summary>
    WeaponInfo = 8,

    CloseWeaponInfo = 9,

    /// <summary>The extra code is the slot.</summary>
    BlessingInfo = 10,

    CloseBlessingInfo = 11,

    /// <summary>The extra code is the card's place, plus 3 for a blessing or 6 for an object.</summary>
    TakeCard = 12,

    Shuffle = 13,
    TakeReward = 14,
    DoubleReward = 15,
    GiveUp = 71,
    KeepDreaming = 72,
}

public sealed partial class TutoUI : IButtonHandler
{
    /// <summary>
    /// The cast accepts any number; one without a case in Press, such as 16, does nothing.
    /// </summary>
    public void btn_action_handler(int code, int extra_code) => Press((StageButton)code, extra_code);

    /// <summary>
    /// Only the two info buttons and TakeCard read the extra code.
    /// </summary>
    void Press(StageButton button, int extra = 0)
    {
        switch (button)
        {
            case StageButton.Pause: Pause(); break;
            case StageButton.Resume or StageButton.KeepDreaming: Resume(); break;
            // The tab codes must stay consecutive, because the difference is the tab's index:
            // OptionsTab gives 6 - 3 = 3.
            case >= StageButton.StatusTab and <= StageButton.RewardsTab: pause_menu_slot_process(button - StageButton.StatusTab); break;
            case StageButton.WeaponInfo: OpenInfo(CardKind.Weapon, extra); break;
            case StageButton.BlessingInfo: OpenInfo(CardKind.Blessing, extra); break;
            case StageButton.CloseWeaponInfo: pm_slot_setting(CardKind.Weapon); break;
            case StageButton.CloseBlessingInfo: pm_slot_setting(CardKind.Blessing); break;
            // An extra code of 4 is 1 + 3, the blessing in place 1.
            case StageButton.TakeCard: TakeCard(extra); break;
            case StageButton.Shuffle: Shuffle(); break;
            case StageButton.TakeReward: TakeReward(doubled: false); break;
            case StageButton.DoubleReward: AskForDoubledReward(); break;
            case StageButton.GiveUp: GiveUp(); break;
        }
    }
}
