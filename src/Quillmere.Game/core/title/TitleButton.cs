namespace Quillmere.Game;

/// <summary>The title's button codes.</summary>
public enum TitleButton
{
    Exit = 1,
    CloseInternetWarning = 2,
    Update = 3,
    OpenAccount = 4,
    Account = 5,
    ConfirmImport = 6,
    Quit = 7,
    Policy = 8,
}

/// <summary>The extra codes that go with <see cref="TitleButton"/>.</summary>
public static class TitleExtra
{
    // Exit and ConfirmImport.
    public const int Yes = 0;
    public const int No = 1;

    // Account.
    public const int Close = 0;
    public const int Backup = 1;
    public const int Import = 2;

    // Policy.
    public const int Agree = 0;
    public const int Terms = 1;
    public const int Privacy = 2;
}
