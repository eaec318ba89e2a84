/*
 * Applies a pickup's effect by its type, once FlyIn has brought it to the player. The node is
 * switched off first, and OnDisabled clears the flight flags and turns the collider back on, so
 * that the node can be dropped again.
 */
namespace Quillmere.Game;

// What each pickup does.
public sealed partial class ObjCtrl
{
    void core_process()
    {
        var balance = BalanceMgr.instance;
        Node.Active = false;
        if (obj_type is not (Type.EMPTY or Type.Heart))
            Node.Effect(EffectIndex.CrystalPickup);

        // EMPTY has no case, so such a pickup just vanishes.
        switch (obj_type)
        {
            case Type.Heart:
                Node.Sound("Get Item", 0.013f);
                Game.player.hp_recovery(balance.player_data.stage_max_hp * balance.obj_data.heart_recover_percent / 100);
                break;
            case Type.Magnet:
                Node.Sound("Get Item", 0.02f);
                Game.obj_pool.is_magnet();
                break;
            case Type.Money:
                Node.Sound("Gold", 0.025f);
                int amount = Rand.Range(balance.obj_data.money_range[0], balance.obj_data.money_range[1]);
                // The blessing adds a percentage and the cast drops the fraction: 5 with a
                // blessing of 25 gives 6.25, so 6.
                Game.stage_money += (int)(amount * (1 + Loadout.BlessingValue(BlessingCode.Gold) / 100));
                Game.update_smoney_handler();
                break;
            case Type.Box:
                Node.Sound("Get Item", 0.013f);
                Game.stage_box++;
                Game.update_sbox_handler();
                break;
            case Type.Bomb:
                Game.DetonateBomb();
                break;
        }
    }
}
