namespace Quillmere.Game;

/// <summary>The player's account: signing in, the backup, the leaderboards and the review.</summary>
public sealed partial class GameServicesModule : Component
{
    /// <summary>The title sets itself here, to hear how a backup, a check or a restore ended.</summary>
    public TitleUI title_ui = null!;

    IAccount account = null!;

    public static GameServicesModule instance => Singleton<GameServicesModule>.Instance;

    /// <summary>Signs in. If that fails the name is empty, and the screens fall back on the guest's.</summary>
    public void Login() => LoginProcess((_, name) => DataBase.instance.USER_NAME = name);

    public void LoginProcess(Action<bool, string> onLoginSuccess) => account.SignIn(name => onLoginSuccess(name.Length > 0, name));

    public void Logout() => account.SignOut();

    /// <summary>A desktop has no review flow of its own, so the store page stands in.</summary>
    public void ShowIAReview() => OpenReviewURL();

    public void OpenReviewURL() => SystemMessage.open_link(Services.Settings.StoreUrl);

    protected override void OnCreated() => Singleton<GameServicesModule>.ClaimAndKeep(this);

    protected override void OnStarted()
    {
        Init();
        Login();
    }

    void Init() => account = Services.Account;

    IAccount SavedGame() => account;
}
