/*
 * Gives a run its first cards and starts the routine that ranks weapons by damage. A first play in
 * stage 0 gets one pick of the orb; any other run polls until the player and the lobby's weapon
 * are ready, then brings in the equipped cards.
 */
namespace Quillmere.Game;

// The cards that a run begins with.
public sealed partial class PlayerEquip
{
    const float StartPollPeriod = 0.1f;

    /// <summary>Takes the lobby's equipped weapon and blessing into the first slots, at their levels.</summary>
    public void starting_equip_set()
    {
        var hub = GameMgr.instance;
        hub.now_equip_setting = true;
        Bring(CardKind.Weapon, hub.first_skill_w);
        Bring(CardKind.Blessing, hub.first_skill_b);
        hub.start_equip_set_cmpt();
    }

    protected override void OnStarted()
    {
        var hub = GameMgr.instance;
        hub.equip = this;
        // Read before the flag is cleared on the next line.
        bool isFirstRun = DataBase.instance.FIRST_PLAY && ScreenController.Find<TutoUI>()!.STAGE_CODE == 0;
        DataBase.instance.FIRST_PLAY = false;
        if (isFirstRun)
            hub.skill_level_up(CardKind.Weapon, WeaponCode.Orb);
        else
            Run(starting_equip_set_ctn());

        Run(wr_list_update());
    }

    IEnumerator<Wait> starting_equip_set_ctn()
    {
        var inventory = Inventory.instance;
        // Only the weapon is waited for; Bring passes over a blessing whose code is negative.
        do
        {
            yield return Wait.RealSeconds(StartPollPeriod);
        }
        while (GameMgr.instance.player == null || inventory.get_equip_value(CardKind.Weapon) < 0 || inventory.get_level_value(CardKind.Weapon) < 0);

        starting_equip_set();
    }

    void Bring(string type, bool[] untaken)
    {
        int code = Inventory.instance.get_equip_value(type);
        if (code < 0)
            return;

        set_equip(type, code);
        // A level value of 3 makes three picks; 0 leaves the card in its slot without one.
        for (int picks = Inventory.instance.get_level_value(type); picks > 0; picks--)
            GameMgr.instance.skill_level_up(type, code);

        // card_combi_check refuses a weapon while its partner blessing is still true here.
        untaken[code] = false;
    }
}
