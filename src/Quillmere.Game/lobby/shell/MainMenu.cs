namespace Quillmere.Game;

/// <summary>The names of the five menus.</summary>
public static class MainMenu
{
    public const string Sleep = "Sleep";
    public const string Imagin = "Imagin";
    public const string Effort = "Effort";
    public const string Alba = "Alba";
    public const string Store = "Store";

    /// <summary>By the extra code of <see cref="LobbyButton.MainMenu"/>.</summary>
    public static readonly string[] All = [Sleep, Imagin, Effort, Alba, Store];
}
