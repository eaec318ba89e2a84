namespace Quillmere.Game;

/// <summary>Nothing happens in the last field until the weeper is touched, so the companion says what to do.</summary>
public sealed class WeeperHint(BlackId weeper) : Component
{
    /// <summary>The walls and the weeper have risen by then.</summary>
    const float Silence = 2;

    const float PollPeriod = 0.1f;

    protected override void OnStarted() => Run(Urge());

    IEnumerator<Wait> Urge()
    {
        var game = GameMgr.instance;
        yield return Wait.Seconds(Silence);
        while (weeper.coll.Enabled && !game.player_is_die)
        {
            // The crystals that the field drew in bring offers, and each puts the box away.
            if (Time.Scale == 1 && !game.tuto_ui.chat_box.Active)
                game.tuto_ui.chat_box_set(true, Texts.Stage.WeeperHint);

            yield return Wait.Seconds(PollPeriod);
        }

        game.tuto_ui.chat_box_set(false, "");
    }
}
