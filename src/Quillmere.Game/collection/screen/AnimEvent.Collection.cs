/*
 * Plays the duplicate-crystal effect and reveals the joined-deck chip, on nodes that
 * NewPiecePanels assigns.
 */
namespace Quillmere.Game;

public sealed partial class AnimEvent
{
    /// <summary><see cref="this_card_focus_disp"/> on the new-card panel.</summary>
    public const string NewCardPanel = "New";

    public string this_card_focus_disp = "";
    public Node? new_card_add_deck_obj;
    public Node? dup_crystal_tr;

    public void dup_crystal_particle()
    {
        Sound("Needle", 0.05f);
        Sound("Fairy", 0.033f);
        UIParticleMgr.instance.get_ui_particle(UIParticle.Sparkle, dup_crystal_tr!);
    }

    public void new_card_add_deck()
    {
        // The panel mark is tested first, so components without a chip stop here. With no recent
        // card, nothing happens.
        if (this_card_focus_disp == NewCardPanel && GameMgr.instance.main_ui.recent_new_card is { } card && Inventory.instance.own_first_copy(card.type, card.index))
            new_card_add_deck_obj!.Active = true;
    }
}
