/*
 * Drives the lobby's dream carousel: where it opens, where drags and flicks settle, what a slot
 * shows, and when nightmare mode holds. Tests prepare progress in the save, move by SelectDream or
 * by a press, move and release, and read the texts on screen. Drag does the gesture work for both
 * swipe theories and returns the position in mid-glide, so that two refresh rates can be compared.
 */
namespace Quillmere.Game.Tests;

public class CarouselTests
{
    /// <summary>
    /// The heading is one past the number of dreams cleared, but stays at 7 after the last until
    /// the ending has been seen.
    /// </summary>
    [Theory]
    [InlineData(0, false, "DREAM #1")]
    [InlineData(2, false, "DREAM #3")]
    [InlineData(7, false, "DREAM #7")]
    [InlineData(7, true, "DREAM #FIN")]
    public void Every_visit_opens_on_the_next_dream(int cleared, bool ended, string heading)
    {
        using var game = TestGame.InLobby(data => data.ClearDreams(cleared).AFTER_ENDING_BOOL = ended);
        Assert.Contains(heading, game.Texts);

        // Scrolls away and leaves by another menu; coming back must drop that choice and return to
        // the next dream.
        game.SelectDream(4);
        game.OpenMenu(MainMenu.Effort);
        game.OpenMenu(MainMenu.Sleep);
        Assert.Contains(heading, game.Texts);
        Assert.True(game.CanTap("@StartStage"));
    }

    /// <summary>
    /// Dragged slowly, -300 falls back to slot 3 and -540 goes on to 4. Flicked, -300 and -800 both
    /// turn exactly one. Nothing lies beyond 0 and 7, so even a drag of 9000 stops there.
    /// </summary>
    [Theory]
    [InlineData(3, -300, false, 3)]
    [InlineData(3, -700, false, 4)]
    [InlineData(3, -540, false, 4)]
    [InlineData(3, -300, true, 4)]
    [InlineData(3, 300, true, 2)]
    [InlineData(3, -800, true, 4)]
    [InlineData(0, 300, true, 0)]
    [InlineData(7, -300, true, 7)]
    [InlineData(0, 9000, false, 0)]
    [InlineData(3, -9000, false, 7)]
    public void A_drag_settles_on_the_nearest_slot_and_a_flick_turns_one(int from, float distance, bool flick, int to) => Drag(from, distance, flick, to);

    // The same flick in pixels a second, the same pause before a slow release, and the glide as far along a third of a second later.
    [Theory]
    [InlineData(144, -300, true, 4)]
    [InlineData(144, -300, false, 3)]
    [InlineData(30, 300, true, 2)]
    [InlineData(30, -700, false, 4)]
    public void A_flick_and_the_glide_behave_alike_at_any_refresh_rate(int hertz, float distance, bool flick, int to) =>
        Assert.Equal(Drag(3, distance, flick, to), Drag(3, distance, flick, to, hertz), tolerance: 8);

    /// <summary>Answers where the slot was a third of a second after the release.</summary>
    static float Drag(int from, float distance, bool flick, int to, int hertz = 60)
    {
        using var game = TestGame.InLobby(data => data.ClearDreams(7).AFTER_ENDING_BOOL = true);
        game.SelectDream(from);
        game.FrameSeconds = 1f / hertz;

        var grip = new Vector2(540, 1100);
        // Stops 2 pixels short, so -300 first goes to -298 and the last move below supplies the
        // speed.
        float last = distance - MathF.Sign(distance) * 2;
        game.Press(grip);
        game.MoveTo(grip + new Vector2(last, 0));
        Assert.False(game.Shows("잠들기"));
        // For -300 this adds -15 pixels at 60 hertz and -6.25 at 144, which is 900 pixels a second
        // either way.
        game.MoveTo(grip + new Vector2(last + distance * 0.05f * 60 / hertz, 0));
        // Holding still for 0.08 seconds before letting go turns the same gesture into a slow
        // drag.
        game.Wait(flick ? 0 : 0.08);
        game.Release();
        game.Wait(1 / 3.0 - game.FrameSeconds);
        float gliding = Sight.Middle(game.Find($"@slot-{to}")).X;
        game.Wait(2);

        Assert.Equal(to, game.Lobby.stage_selector.target_index);
        // The slot must come to rest with its middle at 540, the x at which the drag took hold.
        Assert.Equal(540, Sight.Middle(game.Find($"@slot-{to}")).X, tolerance: 1);
        Assert.Contains(to == 7 ? "DREAM #FIN" : $"DREAM #{to + 1}", game.Texts);
        return gliding;
    }

    [Theory]
    [InlineData(0, "[ 조각 이불 들판 ]", "타임어택 : 6분 0초", "CLEAR")]
    [InlineData(1, "[ 침대 밑의 숲 ]", "최장 생존 : 2분 5초", "x 5")]
    [InlineData(2, "[ ??? ]", "BEST : 기록 없음.", "DREAM #2 클리어 시 해금")]
    [InlineData(7, "[ ??? ]", "현재 위치 : 1층", "마지막 일기 열람 시 해금")]
    public void A_slot_tells_its_name_and_record_or_what_opens_it(int slot, params string[] lines)
    {
        // One clear gives three states: slot 0 is cleared, slot 1 is open with a record of 2:05,
        // and slot 2 onwards is locked. Only the first two can be slept in.
        using var game = TestGame.InLobby(data => data.ClearDreams(1).STAGE_RECORDS[1].RECORD_TIME(2, 5, is_nightmare: false, is_first_clear: false));
        game.SelectDream(slot);

        Assert.All(lines, line => Assert.True(game.Shows(line), line));
        Assert.Equal(slot == 0, game.Shows("CLEAR"));
        Assert.Equal(slot < 2, game.Shows("잠들기"));
    }

    [Fact]
    public void Nightmare_mode_needs_a_clear_and_holds_only_for_its_own_slot()
    {
        using var game = TestGame.InLobby(data => data.ClearDreams(1));
        // With one clear the lobby opens on slot 1, which isn't cleared yet, so the tap brings
        // only the message.
        game.TapAndSettle("@Nightmare");
        Assert.True(game.Shows(Texts.Messages[Message.NightmareLocked]));
        Assert.False(game.Lobby.nightmare_mode);

        game.SelectDream(0);
        game.TapAndSettle("@Nightmare");
        // A drag of 100 pixels falls back to the same slot, and that must not switch nightmare
        // mode off.
        game.Press(new Vector2(540, 1100));
        game.MoveTo(new Vector2(440, 1100));
        game.Frame(5);
        game.Release();
        game.Wait(1);
        Assert.All(["NIGHTMARE #1", "BEST : 기록 없음.", "x10", "도전 취소"], (string text) => Assert.Contains(text, game.Texts));
        var windows = game.Lobby.stage_selector.stage_obj;
        Assert.True(windows[0].Find("veil").ActiveInTree);
        Assert.False(windows[1].Find("veil").Active);

        // Really leaving the slot does end the mode, so coming back shows the ordinary dream
        // again.
        game.SelectDream(1);
        game.SelectDream(0);
        Assert.All(["DREAM #1", "x 5", "악몽 도전"], (string text) => Assert.Contains(text, game.Texts));
        Assert.False(game.Lobby.nightmare_back.Active);
        Assert.False(windows[0].Find("veil").Active);
    }
}
