/*
 * Gathers the event calls of the clips in scenes and templates, then reports the AnimEvent methods
 * that none of them calls and the enemies whose clips lack an event that ends a death or a
 * pattern. Problems makes one check and runs VisitScenes first, since that fills the shared calls
 * and problems. Each scene is visited as built, then loaded and run for two frames; if that leads
 * into a stage, the templates of enemies and skills are visited too.
 */
using System.Reflection;

namespace Quillmere.Dev;

/// <summary>Builds every scene and template, and looks for the events that the game would wait for in vain.</summary>
sealed class ClipCheck
{
    /// <summary>The events that are reached through another event.</summary>
    static readonly string[] Indirect = [nameof(AnimEvent.skill_4_ctrl), nameof(AnimEvent.sound_paper)];

    /// <summary>
    /// The text of each call found so far; a set, so visiting the same template in several stages
    /// adds nothing.
    /// </summary>
    readonly HashSet<string> calls = [];
    readonly List<string> problems = [];

    public static IEnumerable<string> Problems()
    {
        var check = new ClipCheck();
        check.VisitScenes();
        // DeclaredOnly leaves out the methods that AnimEvent merely inherits, which no clip need
        // call.
        var unused = typeof(AnimEvent).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(method => !Indirect.Contains(method.Name) && !check.calls.Any(call => IsCallOf(call, method.Name)))
            .Select(method => $"no clip has the event AnimEvent.{method.Name}");
        return [.. check.problems, .. unused];
    }

    /// <summary>
    /// The dot and the bracket hold the match to the whole name: ".enemy_die_now(" is no call of
    /// enemy_die.
    /// </summary>
    static bool IsCallOf(string call, string method) => call.Contains($".{method}(");

    static bool Has(Clip clip, string method) => clip.EventCalls.Any(call => IsCallOf(call, method));

    void VisitScenes()
    {
        using var game = TestGame.WithSave(data => data.SkipTutorials());
        GameMgr.instance.now_running_story = 0;
        for (int index = 0; index < SceneCatalog.Count; index++)
        {
            // Before it starts, since a scene destroys the lessons that the player has had.
            Visit(SceneCatalog.Build(index));
            GameMgr.instance.StopRoutines();
            game.World.LoadScene(index);
            game.Frame(2);
            if (GameMgr.instance.IsInStage)
                VisitTemplates();
        }
    }

    void VisitTemplates()
    {
        // A weapon's templates read the row of its level.
        foreach (var weapon in BalanceMgr.instance.weapon_datas)
            weapon.level = 0;

        var (enemies, skills) = (GameMgr.instance.enemy_pool, SkillPool.instance);
        // The pools hold functions that build a template, so each is called to get a node to look
        // through.
        foreach (var template in (Func<Node>[])[.. enemies.enemys, .. enemies.event_prefabs, .. skills.skills.Values, .. skills.effects.Values])
            Visit(template());
    }

    void Visit(Node top)
    {
        calls.UnionWith(top.GetAll<Animator>().SelectMany(animator => animator.Machine.Clips).SelectMany(clip => clip.EventCalls));
        foreach (var enemy in top.GetAll<EnemyCtrl>())
            CheckEnemy(enemy);
    }

    void CheckEnemy(EnemyCtrl enemy)
    {
        var machine = enemy.animator.Machine;
        Require(machine.Sequence(EnemyParameter.Die).Any(clip => Has(clip, nameof(AnimEvent.enemy_die))), "its death never ends");
        // An enemy without a pattern object counts as having no patterns, and only its death is
        // checked.
        for (int code = 0; code < (enemy.enemy_pattern?.pattern_count ?? 0); code++)
        {
            // The two events may sit in different clips of the sequence. An empty sequence fails
            // both tests, since Any is then false.
            Clip[] moves = [.. machine.Sequence(EnemyPattern.TriggerOf(code))];
            Require(moves.Any(clip => Has(clip, nameof(AnimEvent.enemy_pattern_end))), $"its pattern {code} never ends");
            Require(moves.Any(clip => Has(clip, nameof(AnimEvent.enemy_speed_return_handler))), $"its pattern {code} never returns its speed");
        }

        void Require(bool holds, string otherwise)
        {
            if (!holds)
                problems.Add($"{enemy.Node.Name}: {otherwise}");
        }
    }
}
