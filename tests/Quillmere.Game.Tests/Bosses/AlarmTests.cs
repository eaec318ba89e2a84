using static Quillmere.Game.Tests.Arena;

namespace Quillmere.Game.Tests;

public class AlarmTests
{
    /// <summary>How long someone new to the game takes to see a warning and start to move.</summary>
    const double NewcomerReaction = 0.8;

    const float Apart = 3;

    const double PealsPass = 1;

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_newcomer_sees_the_lanes_before_the_ring_and_who_steps_into_a_gap_is_spared_both_peals(bool stepsAside, bool isHurt)
    {
        using var game = Open();
        Hub.cheat_unbreakable = false;
        var alarm = game.Spawn("alarm", 0, Apart);
        alarm.enemy_speed = 0;
        game.Until(() => alarm.animator.CurrentClip.Name == "alarm ring", seconds: 10);
        Assert.Empty(game.Live<BasicBullet>());
        var centre = alarm.Node.WorldPosition;

        // The first lane runs through where the player stood as the lanes appeared; the gap beside it is half a lane's turn away.
        var stood = Hub.player_pos;
        var gap = centre + Vectors.FromAngle((stood - centre).Angle() + 180f / 9) * Vector2.Distance(stood, centre);
        game.Wait(NewcomerReaction);
        Assert.True(alarm.Node.GetAll<MarkPivot>().Single().Node.Active);
        Assert.Empty(game.Live<BasicBullet>());
        if (stepsAside)
        {
            var way = gap - Hub.player_pos;
            game.Stick(way.Normalized().X, way.Normalized().Y);
            game.Wait(way.Length() / BalanceMgr.instance.player_data.stage_speed);
            game.Stick(0, 0);
        }

        // Both peals have gone past once it walks on again and a moment more; the next ring is seconds away.
        game.Until(() => alarm.IsWalkingOrIdle);
        game.Wait(PealsPass);

        Assert.Equal(isHurt, Hub.player.current_hp < BalanceMgr.instance.player_data.stage_max_hp);
    }
}
