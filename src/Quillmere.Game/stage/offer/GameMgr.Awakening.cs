namespace Quillmere.Game;

// A weapon at its top level awakens once its partner blessing has been taken.
public sealed partial class GameMgr
{
    static readonly int[] Partners = [8, 6, 2, 4, 3, 9, 0, 1, 5, 7, 14, 13, 12, 11, 10];

    /// <summary>The code of the blessing that awakens a weapon.</summary>
    public static int PartnerOf(int weapon) => Partners[weapon];

    /// <summary>Awakens the pair that a card belongs to, if it is ready, and shows it.</summary>
    public void card_combi_process(string type, int code)
    {
        if (!IsLevelled(type) || code is < 0 or >= CardCodes)
            return;

        int weapon = type == CardKind.Weapon ? code : Array.IndexOf(Partners, code);
        if (card_combi_check(weapon))
            card_mix_disp(weapon, PartnerOf(weapon));
    }

    /// <summary>Awakens a weapon if it is ready; true if it did.</summary>
    public bool card_combi_check(int weapon_case)
    {
        var balance = BalanceMgr.instance;
        int partner = PartnerOf(weapon_case);
        if (balance.weapon_datas[weapon_case].level != CardLevel.Top || first_skill_b[partner])
            return false;

        if (weapon_case == WeaponCode.Familiar)
        {
            if (balance.blessing_datas[partner].level != CardLevel.Top)
                return false;

            MissionModule.instance.achieve_progress_update(AchievementId.DevilAwakenings, 1);
        }

        MissionModule.instance.achieve_progress_update(AchievementId.Awakenings, 1);
        balance.weapon_datas[weapon_case].level = CardLevel.Awakened;

        // The others read their level at each attack.
        if (weapon_case is WeaponCode.Breath or WeaponCode.Persona or WeaponCode.Comet)
            player.set_atk_process(weapon_case, weapon_case == WeaponCode.Breath ? PlayerCtrl.SilentBreath : "");

        return true;
    }

    /// <summary>The starting cards are applied without checks, so a pair brought from the lobby awakens here.</summary>
    public void start_card_combi_check()
    {
        if (IsInStage)
            card_combi_process(CardKind.Weapon, equip.equip_value(CardKind.Weapon, 0));
    }

    public void start_card_combi_check_handler() => Invoke(scc_delay, start_card_combi_check);
}
