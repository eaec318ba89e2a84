namespace Quillmere.Game;

public sealed partial class GameMgr : Component
{
    public void load_scene_cut(string scene)
    {
    }
}
