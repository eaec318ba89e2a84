namespace Quillmere.Driver;

public sealed partial class TestGame
{
    /// <summary>
    /// On the title with the save loaded and the first day begun, so that no daily reset undoes what
    /// <paramref name="prepare"/> does to it. See <see cref="SaveSetup"/> for the usual steps.
    /// </summary>
    public static TestGame WithSave(Action<DataBase>? prepare = null, LaunchOptions? options = null)
    {
        var game = AtLaunch(options);
        game.UntilLoaded();
        game.Until(() => Prefs.HasKey(WebModule.DaysKey) || !WebModule.instance.CONNECTION);
        prepare?.Invoke(DataBase.instance);
        DataBase.instance.SAVE_DATA();
        return game;
    }

    /// <summary>Quits, lets time pass, launches again and waits for the save.</summary>
    public void Reload(TimeSpan after = default)
    {
        Relaunch(after);
        UntilLoaded();
    }

    void UntilLoaded()
    {
        DataBase.instance.LOAD_DATA();
        Until(DataBase.instance.IS_DATA_LOADING_COMPT);
    }
}
