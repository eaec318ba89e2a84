/*
 * Turns a boss's table name into a newly built node, handing the work to that boss's own class.
 */
namespace Quillmere.Game;

/// <summary>The bosses, by their names in <c>tables/enemies</c>.</summary>
static class BossTemplates
{
    /// <summary>
    /// Names match exactly, case included; an unknown one throws.
    /// </summary>
    public static Node Build(string id) => id switch
    {
        "alarm" => AlarmBoss.Build(),
        "beast" => new Beast().Build(),
        "witch" => new Witch().Build(),
        "girl" => new Girl().Build(),
        "commander" => new Commander().Build(),
        "reaper" => new Reaper().Build(),
        "misfortune" => new Misfortune().Build(),
        _ => throw new ContentException($"There is no boss \"{id}\"."),
    };
}
