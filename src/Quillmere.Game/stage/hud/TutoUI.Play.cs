namespace Quillmere.Game;

// What is on screen during play: bars, counters, the stick and the overlays.
public sealed partial class TutoUI
{
    /// <summary>The place of the pause button's group in <see cref="stage_ui"/>.</summary>
    public const int PauseGroup = 5;

    /// <summary>The groups of the play HUD: experience, the counters, the two slot bars, health, and the pause button.</summary>
    public readonly Node[] stage_ui = new Node[PauseGroup + 1];

    public Image player_hp_bar = null!;
    public Image player_exp_bar = null!;
    public Animator exp_bar_animator = null!;
    public Label value_player_level = null!;
    public Animator level_text_animator = null!;
    public Label value_timer = null!;
    public Node stage_money_obj = null!;
    public Node stage_box_obj = null!;
    public Image[] joystick_parts = [];
    public Node[] joystick_ray = [];
    public Animator red_blood_disp_anim = null!;
    public Animator white_fade = null!;
    public Node blind = null!;
    public Node focus_line = null!;

    /// <summary>The weapons' slot bar and the blessings'.</summary>
    public ReadOnlySpan<Node> main_slot_ui => stage_ui.AsSpan(2, 2);

    /// <summary>Shows or hides the groups from an index on. The slot bars come back only if their option is on.</summary>
    public void stage_ui_set(bool active, int start_index)
    {
        foreach (var group in stage_ui.AsSpan(start_index))
        {
            if (!active || IsOn(DataBase.OptionSetting.CardSlots) || !main_slot_ui.Contains(group))
                group.Active = active;
        }
    }

    /// <summary>Brings back all that a panel or a death has hidden.</summary>
    public void ReturnToPlay()
    {
        stage_ui_set(true, 0);
        boss_ui_set();
        RestoreStick();
    }

    /// <summary>A hidden stick still steers.</summary>
    public void joystick_visible_set(bool is_visible)
    {
        foreach (var part in joystick_parts)
            part.Color = is_visible ? Color.White : Color.Clear;
    }

    public void slot_visible_set(bool is_visible)
    {
        foreach (var bar in main_slot_ui)
            bar.Active = is_visible;
    }

    public void timer_update(string time_string) => value_timer.Text = time_string;

    public void update_hp_bar(float current_hp) => player_hp_bar.Amount = current_hp / BalanceMgr.instance.player_data.stage_max_hp;

    public void update_exp_bar(float current_exp, float max_exp)
    {
        player_exp_bar.Amount = current_exp / max_exp;
        exp_bar_animator.SetTrigger("RE");
        FinishCrystalStep();
    }

    public void update_level_text(int level)
    {
        level_text_animator.SetTrigger("RE");
        value_player_level.ShowNumber(level);
    }

    public void update_stage_money() => Count(stage_money_obj, Hub.VALUE_CONVERT(Hub.stage_money, ""));

    public void update_stage_box() => Count(stage_box_obj, $"{Hub.stage_box}");

    public void red_blood_effect() => red_blood_disp_anim.SetTrigger("Hit");

    public void white_fade_effect() => white_fade.SetTrigger("Re");

    public void focus_line_unactive_handler(bool fade)
    {
        if (fade)
            white_fade_effect();

        focus_line.Active = false;
    }

    static void Count(Node counter, string amount)
    {
        counter.Get<Label>().Text = amount;
        counter.Get<Animator>().SetTrigger("RE");
    }

    void RestoreStick() => joystick_visible_set(IsOn(DataBase.OptionSetting.Joystick));
}
