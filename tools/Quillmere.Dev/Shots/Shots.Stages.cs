namespace Quillmere.Dev;

static partial class Shots
{
    /// <summary>When the wait for a lively moment begins, in seconds of the stage clock.</summary>
    const int MidFightSeconds = 100;

    /// <summary>Near enough for its lanes to be in the picture.</summary>
    const float NearTheAlarm = 3.5f;

    /// <summary>How many enemies in view make a moment lively. One less will do for each two seconds waited.</summary>
    const int LivelyCrowd = 36;

    /// <summary>How many enemies in view make the alarm's ring worth a picture. One less will do for each four seconds of the fight.</summary>
    const int AlarmCrowd = 10;

    static Shot[] StagesInMidFight =>
    [
        .. Enumerable.Range(1, 7).Select(dream => MidFight($"stage-dream-{dream}", $"Stage {dream}")),
        .. Enumerable.Range(1, 7).Select(dream => MidFight($"stage-nightmare-{dream}", $"Nightmare {dream}")),
        MidFight("stage-tower", "Tower"),
        AlarmAmidTheCrowd(),
    ];

    /// <summary>
    /// The first boss's lanes as a newcomer sees them, with the crowd still about: the way out should show. The crowd thins as the
    /// fight goes on, and in a tall window the boss may ring only from afar while it is thick, so the wait asks for fewer in time.
    /// </summary>
    static Shot AlarmAmidTheCrowd() => new(
        "stage-dream-1-ring",
        () => TestGame.InStage("Stage 1"),
        game =>
        {
            var hub = GameMgr.instance;
            int? metAt = null;
            new StageBot(game) { Reaction = 0.8, Cards = CardChoice.First }.PlayTo(() =>
            {
                if (hub.enemy_pool.boss_obj_point?.Get<EnemyCtrl>() is not { } alarm)
                    return false;

                int seconds = hub.stage_time_m * 60 + hub.stage_time_s;
                metAt ??= seconds;
                return alarm.animator is { CurrentClip.Name: "alarm ring", Progress: > 0.4f }
                    && Vector2.Distance(alarm.Node.WorldPosition, hub.player_pos) < NearTheAlarm
                    && game.Player.visible_target_list.Count >= AlarmCrowd - ((seconds - metAt) / 4);
            });
        });

    /// <summary>A real run of the bot's, with the save of a player who has come this far.</summary>
    static Shot MidFight(string name, string scene) => new(
        name,
        () => TestGame.InStage(scene, prepare: data => Profile.ReadyFor(scene).ApplyTo(data, seed: name.Sum(letter => letter))),
        game => new StageBot(game).PlayTo(() => IsLively(game)));

    static bool IsLively(TestGame game)
    {
        var hub = GameMgr.instance;
        int waited = hub.stage_time_m * 60 + hub.stage_time_s - MidFightSeconds;
        int inView = game.Player.visible_target_list.Count;
        return waited >= 0 && Time.Scale == 1 && !game.Hud.level_up_disp.Active && game.Player.can_hit && inView >= LivelyCrowd - waited / 2;
    }
}
