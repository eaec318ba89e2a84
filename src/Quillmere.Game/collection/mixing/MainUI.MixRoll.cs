/*
 * Settles a card or rune mix after confirm_mix has charged for it. Each process notes the shared
 * grade and the materials in slot order, then rolls against mix_chance. Success empties the slots,
 * destroys the materials and adds a new piece; failure goes through fail_mix, which either spends
 * a ticket and keeps everything or names two slots whose pieces are destroyed. The slots must all
 * be full on entry.
 */
namespace Quillmere.Game;

// The roll of a mix that has been paid for. Materials are found by what they are: their positions change with every rebuild.
public sealed partial class MainUI
{
    static int[] mix_fail_slot_calc()
    {
        int first = Rand.Range(0, MixSlots);
        // A step of 1 or 2, wrapped round, cannot land on the first slot again: from slot 2, a
        // step of 2 gives (2 + 2) % 3 = 1.
        return [first, (first + Rand.Range(1, MixSlots)) % MixSlots];
    }

    void card_mix_process()
    {
        // Grade and cards are read from the slot views, so both must be taken before either
        // outcome empties a slot.
        int grade = current_mix_grade("Card");
        Inventory.Card[] cards = [.. cards_in_mix.Select(view => inventory.get_card(view!.card_type, view.card_index, view.card_level)!)];
        if (!GameMgr.instance.chance_percent_calc(mix_chance("Card")))
        {
            MissionModule.instance.achieve_progress_update(AchievementId.CardMixFailures, 0);
            int[] lost = fail_mix("Card", imagin_mix_slot_anim, value_mcd_user_protect, Message.CardMixProtected, Message.CardMixFailed);
            // The slot numbers index the cards directly, since those were gathered in slot order.
            // A ticket leaves nothing to destroy.
            if (lost.Length > 0)
                inventory.DESTROY_CARD([.. lost.Select(slot => cards[slot])]);

            return;
        }

        // Empties the slots before the cards are destroyed, so that a rebuild finds no spent
        // material to mark.
        succeed_in_mix("Card", AchievementId.CardMixes);
        int weapons = cards.Count(card => card.type == Inventory.CardType.Weapon);
        inventory.DESTROY_CARD(cards);
        inventory.ADD_CARD(inventory.mix_new_card_calc(weapons, cards.Length - weapons, grade));
        new_card_disp_set();
    }

    void rune_mix_process()
    {
        int grade = current_mix_grade("Rune");
        Inventory.Rune[] runes = [.. imagin_mix_rune.Select(view => inventory.get_rune(view.KEY)!)];
        if (!GameMgr.instance.chance_percent_calc(mix_chance("Rune")))
        {
            MissionModule.instance.achieve_progress_update(AchievementId.RuneMixFailures, 0);
            int[] lost = fail_mix("Rune", imagin_mix_rune_slot_anim, value_mrd_user_protect, Message.RuneMixProtected, Message.RuneMixFailed);
            if (lost.Length > 0)
            {
                inventory.DESTROY_RUNE([.. lost.Select(slot => runes[slot])]);
                // Two of the three slots are empty now, so the one marked tile is the surviving
                // rune, and the focus moves to it.
                inventory.focus_rune(mix_label_active_ir[0].KEY);
            }

            return;
        }

        succeed_in_mix("Rune", AchievementId.RuneMixes);
        // Counted in the enum's value order and passed on by position, so a change to RuneType
        // must be carried into the call below.
        int[] of_type = [.. Enum.GetValues<Inventory.RuneType>().Select(type => runes.Count(rune => rune.type == type))];
        inventory.DESTROY_RUNE(runes);
        inventory.ADD_RUNE(inventory.mix_new_rune_calc(of_type[0], of_type[1], of_type[2], of_type[3], grade));
        new_rune_disp_set();
    }

    void succeed_in_mix(string target, string achievement)
    {
        MissionModule.instance.achieve_progress_update(achievement, 0);
        play_reward_sounds();
        UIParticleMgr.instance.get_ui_particle(UIParticle.Reward, mix_go_btn, MixParticleDelay);
        mix_slot_empty_set(target, Inventory.None);
        // Reads the slots just emptied, and so hides the button and asks for materials.
        mix_go_btn_set(target);
    }

    /// <summary>Spends a ticket if there is one. Else it empties two slots, and answers which.</summary>
    int[] fail_mix(string target, Animator[] slots, Label tickets, Message protected_message, Message lost_message)
    {
        DataBase.instance.ALL_MIX_FAIL_COUNT = Tally.Add(DataBase.instance.ALL_MIX_FAIL_COUNT, 1);
        GameServicesModule.instance.ReportLeaderboard(Leaderboard.MixFailures);
        // Drawn even when a ticket will save the mix, because the protected effect plays on the
        // same two slots.
        int[] struck = mix_fail_slot_calc();
        bool is_protected = inventory.get_item_oc(ProtectTicket) > 0;

        var particles = UIParticleMgr.instance;
        SoundMgr.instance.play_sfx("Scene B", 0.1f);
        particles.get_ui_particle(UIParticle.Poof, mix_go_btn);
        foreach (int slot in struck)
            particles.get_ui_particle(is_protected ? UIParticle.Protected : UIParticle.Sparkle, slots[slot].Node);

        SystemMessage.instance.message(is_protected ? protected_message : lost_message);
        if (is_protected)
        {
            inventory.USE_ITEM(ProtectTicket);
            particles.get_ui_particle(UIParticle.Sparkle, tickets.Node);
            // The slots are untouched, so the same materials are ready for another try.
            return [];
        }

        foreach (int slot in struck)
            mix_slot_empty_set(target, slot);

        // With two slots empty the mix is no longer full, so this takes the button, price and
        // chance away.
        mix_go_btn_set(target);
        SoundMgr.instance.play_sfx("Electric Origin", 0.0175f);
        SoundMgr.instance.play_sfx("Bone", 0.0175f);
        value_panel_warning("Protect");
        return struck;
    }
}
