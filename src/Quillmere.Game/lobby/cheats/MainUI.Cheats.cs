/*
 * Holds the panel's one-press actions and the helpers its forms share. Currency buttons translate
 * their caption into an amount and go through cheat_grant, while the others change a module or a
 * setting directly. The forms in the other parts of the class rely on cheat_form for the
 * open-then-run sequence, on read_number for checking input and on close_cheat_form for clearing
 * up.
 */
namespace Quillmere.Game;

// The developer's panel. Its button exists only with the "developer" setting.
public sealed partial class MainUI
{
    const int CheatEnergy = 10;
    const long Trillion = 1_000_000_000_000;

    public Node CHEAT_DISP = null!;

    public void ACTIVE_CHEAT_DISP() => CHEAT_DISP.Active = true;

    public void CHEAT_ADD_MONEY(string VALUE)
    {
        // Too much for the achievement's counter, so it goes round it.
        if (VALUE == "T")
            DataBase.instance.USER_MONEY = Tally.Add(DataBase.instance.USER_MONEY, Trillion);

        // For "T" the switch yields 0, so cheat_grant adds nothing more but still clicks and
        // refreshes the display. A trillion would not fit the int amount either; "B" does.
        cheat_grant("Money", VALUE switch { "H" => 100, "K" => 1000, "M" => 1_000_000, "B" => 1_000_000_000, _ => 0 }, "Money");
    }

    public void CHEAT_ADD_IMGN(string VALUE) => cheat_grant("IMGN", VALUE switch { "백" => 100, "천" => 1000, "만" => 10_000, "십만" => 100_000, _ => 0 }, "IMGN");

    /// <summary>
    /// The balance is named "Crystal" but the display to refresh is "Store Crystal", which is why
    /// cheat_grant takes two names.
    /// </summary>
    public void CHEAT_ADD_CRYSTAL(string VALUE) => cheat_grant("Crystal", VALUE switch { "백" => 100, "천" => 1000, _ => 0 }, "Store Crystal");

    public void CHEAT_ADD_ENERGY()
    {
        cheat_click();
        DataBase.instance.USER_ENERGY = Tally.Add(DataBase.instance.USER_ENERGY, CheatEnergy);
        EnergyModule.instance.value_request_update();
    }

    public void CHEET_ALBA_DONE()
    {
        cheat_click();
        TimeModule.instance.DOW_TEST.FORCE_ALBA_CLOSE_DONE = true;
    }

    public void CHEET_DAYS_AFTER()
    {
        cheat_click();
        Prefs.SetInt(WebModule.DaysKey, 0);
    }

    public void CHEAT_UNBREAKABLE()
    {
        cheat_click();
        // Flips the flag, so a second press turns it off again.
        GameMgr.instance.cheat_unbreakable ^= true;
    }

    public void CHEAT_OVERPOWER()
    {
        cheat_click();
        GameMgr.instance.cheat_overpower ^= true;
    }

    public void CHEAT_DELETE_ALL()
    {
        SoundMgr.instance.play_sfx("Noise", 0.1f);
        DataBase.instance.DELETE_DATA();
    }

    public void CHEAT_DELETE_CLOUD()
    {
        cheat_click();
        GameServicesModule.instance.DeleteCloud();
    }

    /// <summary>
    /// CheatPanel builds its buttons without a sound of their own, so the handlers play it.
    /// </summary>
    static void cheat_click() => SoundMgr.instance.play_sfx("Click Ting", 0.023f);

    void cheat_grant(string currency, int amount, string display)
    {
        cheat_click();
        if (amount > 0)
            DataBase.instance.CURRENCY_PLUS(currency, amount);

        player_asset_value_update(display);
    }

    /// <summary>The first press shows a form. The second carries its order out, or sounds the siren if that answers false, and resets it.</summary>
    static void cheat_form(Node form, Func<bool> order, Action reset)
    {
        cheat_click();
        // Whether the form is showing is the only record of which press this is, so hiding it by
        // other means makes the next press open it again.
        if (!form.Active)
        {
            form.Active = true;
            return;
        }

        if (!order())
            SoundMgr.instance.play_sfx("Siren", 0.05f);

        // Runs after a refused order as well, so a bad entry is wiped and the form has to be
        // opened afresh.
        reset();
    }

    static void close_cheat_form(Node form)
    {
        foreach (var field in form.GetAll<InputField>())
            field.Text = "";

        form.Active = false;
    }

    /// <summary>
    /// Both bounds are inclusive, and blank or overflowing text fails to parse. The number is
    /// meaningful only when the answer is true: after a failed parse it is 0, and after a failed
    /// range test it is the rejected value.
    /// </summary>
    static bool read_number(InputField field, int least, int most, out int number) => int.TryParse(field.Text, out number) && number >= least && number <= most;
}
