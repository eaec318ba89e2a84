/*
 * Builds the pause dialog: a row of tabs, a room in which all five pages lie over each other, and
 * a resume button. Pages and tabs are tied by position alone, through pause_menu_core,
 * pause_menu_slot_select and pause_menu_slot_sensor. Every page and every lit tab starts hidden,
 * so nothing shows in the room until one is chosen. Labels for stats and loot start empty and are
 * handed to the TutoUI to be written later.
 */
namespace Quillmere.Game;

/// <summary>The pause menu: five tabs over one page's room.</summary>
static class PauseMenu
{
    public const float PageHeight = 790;

    const float SettingHeight = 93;

    static readonly Clip Sound = new Clip("Sound", 0.01f).Alpha(Clip.Self, (0, 0));
    static readonly Clip Hurt = new Clip("Hurt", 0.35f).Scale(Clip.Self, (0, 1.8f), (0.35f, 1, Ease.Back)).Alpha(Clip.Self, (0, 0), (0.15f, 1));
    /// <summary>
    /// Sound means unhurt here: it keeps the part's picture fully transparent. Setting IsHurt pops
    /// the part in from 1.8 times its size, and clearing it returns to Sound.
    /// </summary>
    static readonly StateMachine BodyPart = new StateMachine(Sound).When("IsHurt", Sound, Hurt).Unless("IsHurt", Hurt, Sound);
    static readonly Clip Breathe = new Clip("Breathe", 3, loops: true).Squash(Clip.Self, (0, 1), (1.5f, 1.015f), (3, 1));

    static StageTexts.PauseTexts Words => Texts.Stage.Pause;

    public static Node Build(TutoUI hud)
    {
        // The order must match Words.Tabs and the tab codes, since the index is the only link
        // between a tab and its page.
        Node[] pages = [Status(hud), PauseCardPage.Build(hud, CardKind.Weapon), PauseCardPage.Build(hud, CardKind.Blessing), Options(), Rewards(hud)];
        foreach (var (tab, page) in pages.Index())
            hud.pause_menu_core[tab] = page.Filling().Playing(Clips.FadeIn).Hidden();

        return Kit.Dialog(
                "pause",
                Words.Title,
                Kit.Row(8, Words.Tabs.Select((name, tab) => Tab(hud, name, tab))),
                new Node("pages", pages).Sized(Kit.DialogRoom, PageHeight),
                Kit.PrimaryButton(Words.Resume, StageButton.Resume).Sized(480, 124))
            .As(out hud.pause_disp);
    }

    /// <summary>
    /// The code is StatusTab plus the index, so the tabs' values in StageButton must follow one
    /// another in the order of the tabs.
    /// </summary>
    static Node Tab(TutoUI hud, string name, int tab) => new Node(
            "tab",
            Face("ui/tab-on", name, Palette.Amber).Hidden().As(out hud.pause_menu_slot_select[tab]),
            Kit.Pressable(Face("ui/tab", name, Palette.Mist), StageButton.StatusTab + tab).As(out hud.pause_menu_slot_sensor[tab]))
        .Sized(155, 100);

    static Node Face(Picture look, string name, Color color) => Kit.Box("face", look, Kit.Text(name, color: color).At(0, 4)).Filling();

    static Node Status(TutoUI hud)
    {
        var figure = Figure.OnCanvas("sleeper/hurt", 0.92f);
        // The figure must have a node "hurt-0", "hurt-1" and so on for each body part. They are
        // made active here so that BodyPart's alpha decides whether a part is seen.
        for (int part = 0; part < TutoUI.BodyParts; part++)
            figure.Find($"hurt-{part}").Playing(BodyPart).Exposing(out hud.status_body_anim[part]).Active = true;

        var stats = Kit.Grid(
            2,
            new Vector2(398, 104),
            12,
            Stat("icons/hp", out hud.value_pm_hp),
            Stat("icons/atk", out hud.value_pm_atk),
            Stat("icons/def", out hud.value_pm_def),
            Stat("icons/speed", out hud.value_pm_speed));
        return new Node(
            "status",
            Kit.Well(Kit.Glow(Palette.Violet.WithAlpha(0.4f), 540), new Node("sleeper", figure).At(0, -240).Playing(Breathe)).Wide(556).Pinned(Anchors.Top),
            stats.Pinned(Anchors.Bottom));
    }

    static Node Stat(Picture icon, out Label value) => Kit.Well(
            Kit.Icon(icon, 60).Pinned(Anchors.Left, 20),
            Kit.Text("", 34).OneLine().Aligned(Anchors.Left).Filling(92, 0, 16, 0).Exposing(out value))
        .Sized(398, 104);

    static Node Options()
    {
        // Controls are paired with names by position, so the two volumes come first and the
        // switches follow. Zip stops at the shorter list: a name without a control gets no row,
        // and an extra volume name would shift the switches.
        Node[] controls =
        [
            Kit.Volume(SliderValue.Identity.OptionBGMVolum).Scaled(0.88f),
            Kit.Volume(SliderValue.Identity.OptionEffectVolum).Scaled(0.88f),
            .. Words.Switches.Select((_, option) => Kit.Switch(option).Scaled(0.88f)),
        ];
        return Kit.Column(6, Words.Volumes.Concat(Words.Switches).Zip(controls, (name, control) => Kit.Setting(name, control).Sized(Kit.DialogRoom, SettingHeight)));
    }

    static Node Rewards(TutoUI hud) => Kit.Column(
        16,
        Loot("icons/money", Words.Money, out hud.pause_stage_money),
        Loot("items/item-0", Words.Boxes, out hud.pause_stage_box),
        Kit.Space(12),
        Kit.Divider(),
        Kit.Paragraph(Words.GiveUpWarning, size: 34, color: Palette.Mist),
        Kit.Space(4),
        Kit.Row(Kit.Button(ButtonLook.Danger, Words.GiveUp, StageButton.GiveUp), Kit.Button(Words.KeepDreaming, StageButton.KeepDreaming)));

    static Node Loot(Picture icon, string name, out Label amount) => Kit.Well(
            Kit.Icon(icon, 130).Pinned(Anchors.Left, 36),
            Kit.Text(name, TypeSize.Small, Palette.Mist).Pinned(Anchors.Left, 200, 40),
            Kit.Heading("").Pinned(Anchors.Left, 200, -24).Exposing(out amount))
        .Sized(Kit.DialogRoom, 190);
}
