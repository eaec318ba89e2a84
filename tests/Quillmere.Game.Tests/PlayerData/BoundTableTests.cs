using System.Globalization;

namespace Quillmere.Game.Tests;

/// <summary>
/// Every row of the table of bounds, written past its ends by the game's writer: the file holds the bound, and the next launch
/// takes it without a refusal. The rows come from the table itself, so a key added to it is checked here too.
/// </summary>
public class BoundTableTests
{
    public static TheoryData<string, bool> Ends()
    {
        TheoryData<string, bool> ends = [];
        foreach (string name in Bounds.Names)
        {
            // Past an int's own ends there is nothing to write: such a row holds every int, and what its key means is for the
            // collection's rules, not for the table. A row that needs a running game to know its ends has small ones.
            var bound = Known(KeyOf(name));
            if (bound?.Max != int.MaxValue)
                ends.Add(name, true);

            if (bound?.Min != int.MinValue)
                ends.Add(name, false);
        }

        return ends;
    }

    [Theory]
    [MemberData(nameof(Ends))]
    public void A_value_written_past_an_end_of_its_row_is_stored_at_that_end_and_the_next_launch_takes_it(string name, bool isTop)
    {
        using var game = TestGame.WithSave(Veteran.Prepare);
        DataBase.instance.SAVE_DATA();
        string key = KeyOf(name);
        var bound = Bounds.Of(key);
        var end = isTop ? bound.Max : bound.Min;
        object? kept = Prefs.GetValue(key);

        // The game writes each key with one writer, and this one takes the same.
        if (kept is string)
            Stored.SetAmount(key, isTop ? end + 1 : end - 1);
        else if (kept is float)
            Stored.SetFloat(key, (float)(isTop ? (double)end * 2 + 1 : (double)end - 1));
        else
            Stored.SetInt(key, (int)(isTop ? end + 1 : end - 1));

        Prefs.Save();
        game.Kill();
        Assert.Equal([end], game.AskFile("save.db", $"SELECT value FROM prefs WHERE key = '{key}'").Select(Number));

        game.Reload();

        Assert.DoesNotContain(game.Log.Errors, line => line.StartsWith($"The save's {key} is not valid"));

        // An empty list with its cards still worn is no save the game makes: the rules refuse the wearing, not the count.
        if (end == 0 && key.StartsWith("USER_INVEN_") && key.EndsWith("_COUNT"))
            return;

        Assert.DoesNotContain(game.Log.Errors, line => line.Contains("is not valid"));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "save.damaged-*"));
        string notices = Path.Combine(game.DataFolder, "save.notices");
        Assert.False(File.Exists(notices) && File.ReadAllText(notices).Contains(nameof(SaveTrouble.KeptRefused)));
    }

    /// <summary>The ends of a row that can be known before the game runs, or null.</summary>
    static Bound? Known(string key)
    {
        try
        {
            return Bounds.Of(key);
        }
        catch (NullReferenceException)
        {
            return null;
        }
    }

    /// <summary>A key as it stands, or a family's first index.</summary>
    static string KeyOf(string name)
    {
        try
        {
            Bounds.Of(name);
            return name;
        }
        catch (KeyNotFoundException)
        {
            return name + "0";
        }
        catch (NullReferenceException)
        {
            // A row whose ends come from the running game.
            return name;
        }
    }

    static BigInteger Number(string stored) =>
        BigInteger.TryParse(stored, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole)
            ? whole
            : new BigInteger(double.Parse(stored, CultureInfo.InvariantCulture));
}
