namespace Quillmere.Driver;

public sealed partial class TestGame
{
    /// <summary>The profile of <see cref="SignedIn"/>.</summary>
    public const string Profile = "몽이";

    /// <summary>The title of a first launch as <see cref="Profile"/>, with the policy agreed, the save loaded and the identity checked.</summary>
    public static TestGame SignedIn(Settings? settings = null, LaunchOptions? options = null)
    {
        var game = AtLaunch((options ?? new LaunchOptions()) with { Settings = (settings ?? new Settings()) with { ProfileName = Profile } });
        game.Get<TitleUI>().btn_action_handler((int)TitleButton.Policy, TitleExtra.Agree);
        game.UntilIdentified();
        return game;
    }

    /// <summary>Waits until the title has both the save and the block check's verdict.</summary>
    public void UntilIdentified() => Until(() => DataBase.instance.DATA_LOADING_COMPT && GameMgr.instance.USER_BLOCK_CHECK);
}
