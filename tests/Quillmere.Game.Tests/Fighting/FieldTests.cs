/*
 * Plays a calm stage through the test game and checks what surrounds a fight: the floor under the
 * view, the camera's focus trip with its slowed time, and the companion trailing the player. A
 * test starts its own game, drives it by stick or direct call, lets time pass and then reads the
 * live objects.
 */
namespace Quillmere.Game.Tests;

public class FieldTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 1)]
    [InlineData(0.3f, -1)]
    public void The_floor_never_runs_out(float x, float y)
    {
        using var game = TestGame.InCalmStage();
        var floor = game.Get<TileCtrl>();
        BalanceMgr.instance.player_data.stage_speed = 20;
        // Hooked up before the stick moves, so the corners are checked during both walks; a gap
        // that opens and closes again between two waits would still fail.
        game.AfterFrame += () =>
        {
            var view = game.World.View;
            Vector2[] corners = [view.Min, view.Max, new(view.Min.X, view.Max.Y), new(view.Max.X, view.Min.Y)];
            Assert.All(corners, corner => Assert.Contains(floor.tile_tr, tile => Rect.Around(tile.Position, new Vector2(floor.ta_move_value)).Contains(corner)));
        };

        game.Stick(x, y);
        game.Wait(5);
        game.Stick(-x, -y);
        game.Wait(3);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(7.5f)]
    public void A_focus_visits_its_target_slows_time_there_and_comes_back(float size)
    {
        using var game = TestGame.InCalmStage();
        var camera = game.Get<PlayerCam>();
        var target = game.World.Scene.Add(new Node("target").At(9, 6));

        camera.focus_cam_move(target, game.Player.Node, size, duration: 2, "Visit", time_scale: 0.25f);
        // A rival size request made during the trip. The focus must win, so the size read 1.5
        // seconds in is still 3 or 7.5.
        camera.set_cam_size(1, cmd: false, "");
        // Asking for the focus doesn't slow time yet; the scale drops to 0.25 only later in the
        // visit.
        Assert.Equal(1, Time.Scale);
        game.Wait(1.5);
        Assert.Equal((target.Position, size, 0.25f), (camera.Node.Position, camera.player_cam.Size, Time.Scale));

        game.Until(() => !camera.fcm_processing, seconds: 3);
        Assert.Equal((Vector2.Zero, GameMgr.instance.stage_cam_size, 1), (camera.Node.Position, camera.player_cam.Size, Time.Scale));
    }

    [Fact]
    public void The_companion_falls_behind_a_fast_player_and_catches_up()
    {
        using var game = TestGame.InCalmStage();
        game.Take(CardKind.Blessing, BlessingCode.Breeze, CardLevel.Top);
        game.Stick(1, 0);
        game.Wait(4);
        game.Stick(0, 0);
        game.Wait(4);

        Assert.True(game.Player.player_id_distance > 3);
        Assert.Equal(game.Player.id_tr.WorldPosition, game.Player.id_obj_tr.WorldPosition);
    }
}
