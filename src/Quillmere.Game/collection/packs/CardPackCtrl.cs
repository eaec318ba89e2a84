/*
 * Rolls the cards of a bought pack and then lets the player cut it open with a slider. Enabling
 * the component draws the cards from main_ui.focus_card_pack, fills the inventory's result lists
 * and adds the cards. After that the slider's Moved event drives slider_value_fix, which announces
 * good grades on the way and opens the result panel near the end. Update only poses the cut
 * animation from the slider. The pack and count must therefore be set before the node is switched
 * on.
 */
namespace Quillmere.Game;

/// <summary>
/// The cutting of a card pack. The cards are rolled, and in the collection, as soon as it is enabled; the slider only reveals them.
/// Its node lies directly below the cut's panel.
/// </summary>
public sealed class CardPackCtrl : Component, IUpdate
{
    public const string CutClip = "card pack cut";

    const float cut_end_value = 0.96f;
    const float TrailSeconds = 0.1f;
    const float CutVolume = 0.075f;

    /// <summary>How far into the cut a grade makes itself known, and how.</summary>
    static readonly (int grade, float at, string sound, UIParticle pop)[] Announcements =
    [
        (3, 0.01f, "Get Item", UIParticle.PackPop1),
        (4, 0.25f, "Grade 2", UIParticle.PackPop2),
        (5, 0.5f, "Grade 3", UIParticle.PackPop3),
    ];

    public required Animator cut_top_animator;
    public required Slider cut_slider;
    public required AudioSource cut_sound;
    public required Node pointing_finger;
    /// <summary>
    /// grade_pop_tr and effect_grade_aura follow the order of Announcements, so entry 1 belongs to
    /// grade 4.
    /// </summary>
    public required Node[] grade_pop_tr;
    public required Node[] effect_grade_aura;

    public GachaResultCardData[] result = [];
    /// <summary>
    /// True only from the end of the cut until disp_reset, within the same call; it keeps
    /// slider_value_fix from running again in between.
    /// </summary>
    public bool cut_end;
    /// <summary>
    /// The furthest point reached since the pack was enabled.
    /// </summary>
    public float before_slider_value;

    // By announcement: whether the roll holds a card that good, and whether that has been told.
    public readonly bool[] grade_appear = new bool[Announcements.Length];
    public readonly bool[] grade_effect_check = new bool[Announcements.Length];

    static MainUI main_ui => GameMgr.instance.main_ui;

    static ResultCard result_card_script => main_ui.result_card_script;

    static Node gacha_result_disp => result_card_script.Node.Parent!;

    public void Update()
    {
        if (!cut_end)
            cut_top_animator.Play(CutClip, cut_slider.Value);
    }

    public void slider_value_fix()
    {
        if (cut_end || !IsLive)
            return;

        // The larger value wins, so a cut can't be closed again: dragging back from 0.5 to 0.3
        // puts the slider at 0.5.
        cut_slider.Value = before_slider_value = MathF.Max(cut_slider.Value, before_slider_value);
        if (before_slider_value >= cut_end_value)
        {
            cut_end = true;
            show_result_process();
            return;
        }

        // One long move can pass several thresholds. A jump from 0 to 0.6 with a grade 5 card
        // announces grades 3, 4 and 5 in turn, and the last aura stays.
        for (int k = 0; k < Announcements.Length; k++)
        {
            if (grade_appear[k] && !grade_effect_check[k] && before_slider_value >= Announcements[k].at)
                announce(k);
        }
    }

    public void disp_reset()
    {
        cut_end = false;
        show_aura(-1);
    }

    protected override void OnCreated() => cut_slider.Moved += slider_value_fix;

    protected override void OnEnabled()
    {
        SoundMgr.instance.play_bgm("Gacha", 0.088f);
        Array.Clear(grade_effect_check);
        cut_slider.Value = before_slider_value = 0;
        cut_top_animator.Play(CutClip);
        pointing_finger.Active = true;
        calc_gacha_result();
        Run(drag_trail());
    }

    static GachaResultCardData draw(int pack)
    {
        var game = GameMgr.instance;
        // Chances holds cumulative percentages, from which the grade is rolled separately from the
        // card.
        int grade = game.grade_decode_by_5(game.chance_percent_calc(PackCode.Chances(pack)));
        var kinds = PackCode.Kinds(pack);
        var type = kinds[Rand.Range(0, kinds.Length)];
        // The index counts within the table of the drawn type, so it means nothing without that
        // type.
        return new GachaResultCardData(type, grade, Rand.Range(0, DataBase.instance.card_table(type).Length));
    }

    /// <summary>
    /// Leaves three inventory lists that share one index per card: the card, whether it is a
    /// duplicate, and whether it is new. A negative count would make Enumerable.Range throw.
    /// </summary>
    void calc_gacha_result()
    {
        var (pack, count) = main_ui.focus_card_pack;
        Log.Info($"Try Count : {count}");
        result = [.. Enumerable.Range(0, count).Select(_ => draw(pack))];
        for (int k = 0; k < Announcements.Length; k++)
            grade_appear[k] = result.Any(card => card.grade >= Announcements[k].grade);

        var inventory = Inventory.instance;
        inventory.gacha_result_cards.Clear();
        inventory.gacha_result_dup.Clear();
        inventory.gacha_result_new.Clear();
        foreach (var card in result.Select(drawn => new Inventory.Card(drawn.type, drawn.index, drawn.grade)))
        {
            // The duplicate check runs before the card joins the list, and before card_data_set
            // and ADD_GACHA_CARDS record the roll.
            inventory.gacha_result_dup.Add(inventory.is_dup_card(card, is_gacha: true));
            inventory.gacha_result_cards.Add(card);
        }

        // Reads gacha_result_cards and appends to gacha_result_new, so it has to follow both the
        // clearing and the loop.
        result_card_script.card_data_set();
        inventory.ADD_GACHA_CARDS();
        main_ui.player_asset_value_update("Gacha");
    }

    void announce(int k)
    {
        grade_effect_check[k] = true;
        SoundMgr.instance.play_sfx("Needle", 0.07f);
        SoundMgr.instance.play_sfx(Announcements[k].sound, 0.0175f);
        main_ui.main_menu_fade_effect();
        UIParticleMgr.instance.get_ui_particle(Announcements[k].pop, grade_pop_tr[k]);
        show_aura(k);
    }

    void show_aura(int only)
    {
        // No index equals -1, so that value hides all auras.
        for (int k = 0; k < effect_grade_aura.Length; k++)
            effect_grade_aura[k].Active = k == only;
    }

    void show_result_process()
    {
        main_ui.main_menu_fade_effect_long();
        gacha_result_disp.Active = true;
        pointing_finger.Active = false;
        cut_sound.Enabled = false;
        disp_reset();
        Node.Parent!.Active = false;
        // Hidden as well as the panel, so that switching it on for the next pack runs OnEnabled
        // and rolls again.
        Node.Active = false;
    }

    IEnumerator<Wait> drag_trail()
    {
        while (true)
        {
            yield return Wait.RealSeconds(TrailSeconds);
            // Read on each round, so a changed effect volume is heard within a tenth of a second.
            cut_sound.Volume = DataBase.instance.OPTION_SETTING.VOLUME_EFFECT * CutVolume;
            cut_sound.Enabled = Input.Current.IsPressed;
            if (Input.Current.IsPressed)
                UIParticleMgr.instance.get_ui_particle(UIParticle.PackTrail, World.Current.CanvasToWorld(Input.Current.Pointer));
        }
    }

    public readonly record struct GachaResultCardData(Inventory.CardType type, int grade, int index);
}
