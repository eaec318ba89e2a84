namespace Quillmere.Game;

public sealed partial class AnimEvent
{
    /// <summary>The name of the cut's patch that closes last.</summary>
    public const string LastToClose = "328";

    /// <summary>The name of the cut's patch that opens last.</summary>
    public const string LastToOpen = "59";

    public void scene_change_cut_end()
    {
        var cut = Node.Parent!.Parent!.Get<ChangeCut>();
        if (Node.Name == (cut.is_close() ? LastToClose : LastToOpen))
            cut.cut_effect_end();
    }

    public void sound_scene_cut_close() => Sound("Scene A", 0.1f);

    public void sound_scene_cut_open() => Sound("Scene B", 0.1f);
}
