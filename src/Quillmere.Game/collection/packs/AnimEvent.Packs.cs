namespace Quillmere.Game;

// The events of a card pack's clips.
public sealed partial class AnimEvent
{
    public int result_card_index = -1;
    public ResultCard? result_card_script;

    public void card_grade_effect_set_handler() => result_card_script!.card_grade_effect_set(result_card_index);

    public void sound_result_card_appear() => Sound("Jump", 0.05f);

    /// <summary>0 as the pack is tossed in, 1 as it lands.</summary>
    public void sound_card_pack_took(int index)
    {
        if (index == 0)
            Sound("Jump", 0.05f);
        else if (index == 1)
            Sound("Horn_", 0.075f);
    }
}
