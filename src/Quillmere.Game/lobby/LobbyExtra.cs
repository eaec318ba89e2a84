namespace Quillmere.Game;

/// <summary>The extra codes of the shell's buttons, by the <see cref="LobbyButton"/> that takes them.</summary>
public static class LobbyExtra
{
    // SideMenu.
    public const int Open = 0;
    public const int Close = 1;

    // SideMenuItem.
    public const int Notices = 0;
    public const int MailBox = 1;
    public const int Options = 2;
    public const int AskToExit = 3;

    // StoreShortcut: the row to scroll to.
    public const int EnergyRow = 0;
    public const int ImgnRow = 1;
    public const int MoneyRow = 2;
    public const int PackRow = 3;
    public const int ItemRow = 4;
    public const int KeyRow = 5;

    // Exit, Review and most other questions.
    public const int Yes = 0;
    public const int No = 1;

    // Event.
    public const int Calendar = 0;
    public const int DoubleImgn = 1;
    public const int DemonDeal = 2;

    // Contact.
    public const int CloseContact = 0;
    public const int ReportBug = 1;
    public const int Inquire = 2;
}
