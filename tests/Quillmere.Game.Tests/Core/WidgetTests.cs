/*
 * Lays interface widgets over a game that stands on the title screen, works them by taps, drags
 * and waiting, and compares what they show with what is stored or heard. The game field carries
 * the input, the clock and the sound log, while options, rewards, the connection and the time
 * scale are reached through statics. A case sets the static values it depends on before it acts,
 * and expects the widget to pick them up from there.
 */
namespace Quillmere.Game.Tests;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, theory rows included, so no widget
    /// or click from one row reaches the next.
    /// </summary>
    readonly TestGame game = TestGame.OnTitle();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 5, 1)]
    [InlineData(false, 60, 0)]
    [InlineData(false, 400, 0)]
    [InlineData(true, 400, 1)]
    public void A_button_acts_and_sounds_unless_the_pointer_strayed_before_its_moment(bool onPress, float strays, int expected)
    {
        int clicks = 0;
        var button = Kit.Button("시험").OnClick(() => clicks++);
        game.Overlay(onPress ? button.OnPress() : button);
        // Clearing the sound log after the overlay is laid leaves only the sounds of the press,
        // move and release to be counted.
        game.Audio.Forget();

        game.Press(button);
        // The move falls between press and release. An ordinary button decides on release, so
        // straying 5 still counts and 60 cancels; an OnPress button has already acted, so even 400
        // changes nothing.
        game.MoveTo(Sight.Middle(button) + new Vector2(strays, 0));
        game.Release();
        Assert.Equal((expected, expected), (clicks, game.Audio.Played.Count()));
    }

    [Fact]
    public void A_list_scrolls_from_its_buttons_without_pressing_them()
    {
        int clicks = 0;
        var rows = Enumerable.Range(0, 30).Select(i => Kit.Button($"줄 {i}").OnClick(() => clicks++));
        game.Overlay(Kit.List("list", rows).Sized(600, 800).Exposing(out ScrollView view));
        // The drag starts on one button and ends on another, so a list that handed the press on to
        // its rows would raise clicks.
        game.Drag("줄 4", "줄 1");
        Assert.True(view.Offset > 300);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Every_message_fits_its_plate_and_plates_are_reused_during_a_pause()
    {
        Time.Scale = 0;
        // ToList shows all messages at once; a lazy query would show them again at each count.
        // Distinct then proves that no plate was taken from a message still on show.
        var plates = Enum.GetValues<Message>().Select(index => SystemMessage.instance.message(index)).ToList();
        game.Wait(0.5);
        Assert.Equal(plates.Count, plates.Distinct().Count());
        Assert.Empty(game.ClippedLabels);

        // Game time stands still here, so the first plate can only come free again if plates count
        // real time.
        game.Wait(2);
        Assert.Same(plates[0], SystemMessage.instance.message(Message.NoMail));
    }

    [Fact]
    public void A_switch_shows_the_stored_option_and_applies_its_change()
    {
        const int FixedRate = 5;
        game.Overlay(Kit.Switch(FixedRate).As(out var toggle));
        game.Tap(toggle);
        // Restart begins the widget's life again, so the animator has to take its state from the
        // stored option and not from the tap.
        toggle.Restart();
        Assert.False(game.World.FixedFrameRate);
        Assert.False(toggle.Get<Animator>().GetBool("IsOn"));
    }

    [Fact]
    public void A_reward_is_doubled_once_and_offered_again_after_the_reset()
    {
        DataBase.instance.OWN_NO_ADS = true;
        game.Overlay(Kit.RewardDoubler(OptionBtn.CalendarReward).Exposing(out OptionBtn doubler));

        // Offline, the tap must change nothing; the calendar reward's flag is the second of the
        // two.
        WebModule.instance.CONNECTION = false;
        game.Tap(doubler.Node);
        Assert.Equal([false, false], DataBase.instance.DAY_REWARD_X2);

        WebModule.instance.CONNECTION = true;
        game.Tap(doubler.Node);
        // The second tap finds the reward already doubled, and Assert.Single fails if the message
        // appears twice.
        game.Tap(doubler.Node);
        Assert.Equal([false, true], DataBase.instance.DAY_REWARD_X2);
        Assert.Single(game.Texts, Texts.Messages[Message.CalendarRewardDoubled]);

        doubler.dx2_state_reset();
        Assert.Equal([false, false], DataBase.instance.DAY_REWARD_X2);
        Assert.True(doubler.ad_symbol!.Active);
    }

    [Fact]
    public void The_volume_follows_its_slider_and_unmuting_goes_to_full()
    {
        var options = DataBase.instance.OPTION_SETTING;
        game.Overlay(Kit.Volume(SliderValue.Identity.OptionBGMVolum));
        // The order matters, as all taps go to one widget: the slider sets 0.5, the first mute 0,
        // and the second mute 1 instead of going back to 0.5.
        foreach (var (target, volume) in new[] { ("@volume-OptionBGMVolum", 0.5f), ("@mute-OptionBGMVolum", 0), ("@mute-OptionBGMVolum", 1) })
        {
            game.Tap(target);
            Assert.Equal(volume, options.VOLUME_BGM, 0.01f);
            Assert.Equal(1, options.VOLUME_EFFECT);
        }
    }

    /// <summary>
    /// With a delay of 0.2 the first character shows at once and the second at 0.2, so at 0.3 both
    /// of "가나" are visible but typing is not done until 0.4. An N in the text is shown as a line
    /// break.
    /// </summary>
    [Theory]
    [InlineData("", 0, "", true)]
    [InlineData("가나", 0.1, "가", false)]
    [InlineData("가나", 0.3, "가나", false)]
    [InlineData("가N나", 0.7, "가\n나", true)]
    public void Typing_is_done_one_delay_after_its_last_character(string text, double seconds, string shown, bool done)
    {
        var typing = new TypingText { typing_delay = 0.2f };
        // The label starts with other text, so the empty row also proves that set_text clears it.
        game.Overlay(Kit.Text("옛 글").With(typing).Captioned(out var label));
        typing.set_text(text);
        game.Wait(seconds);
        Assert.Equal((shown, done), (label.Text, typing.get_is_done()));
    }

    [Fact]
    public void A_fade_waits_on_game_time_runs_on_real_time_and_forgets_an_earlier_showing()
    {
        game.Overlay(Kit.Text("글").With(new FadeAlpha { processing_wait = 1, duration = 0.5f }).Captioned(out var label));
        game.Wait(0.6);
        // Without the restart 1.5 seconds would have passed by the next check and the text would
        // be fully visible. Counted from the restart it is only 0.9, less than the wait of 1, so
        // alpha is still 0.
        label.Node.Restart();
        game.Wait(0.9);
        Assert.Equal(0, label.Color.A);

        game.Wait(0.2);
        // The clock stops only at 1.1 seconds, once the wait is over; the fade of 0.5 must then
        // finish without game time.
        Time.Scale = 0;
        game.Wait(0.5);
        Assert.Equal(1, label.Color.A);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_connection_cover_blocks_only_while_offline(bool online)
    {
        game.Overlay(new Node("both", Kit.Button("시험"), Kit.Flat(Color.Clear).Sized(400, 200).With(new ConnectionOnOff())));
        WebModule.instance.CONNECTION = online;
        // The cover comes after the button in the same parent and so lies on top; it gets one
        // frame to react to the connection.
        game.Frame();
        Assert.Equal(online, game.CanTap("시험"));
    }
}
