namespace Quillmere.Game;

/// <summary>The template of each skill index: the player's weapons, then the enemies' shots, then the bosses' attacks.</summary>
static class SkillTemplates
{
    public static Dictionary<SkillIndex, Func<Node>> All() => new([.. Weapons(), .. Enemies(), .. Bosses()]);

    static Dictionary<SkillIndex, Func<Node>> Weapons() => new()
    {
    };

    static Dictionary<SkillIndex, Func<Node>> Enemies() => new()
    {
    };

    static Dictionary<SkillIndex, Func<Node>> Bosses() => new()
    {
    };
}
