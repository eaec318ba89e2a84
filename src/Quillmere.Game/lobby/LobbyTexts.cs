namespace Quillmere.Game;

/// <summary>The words of <c>texts/lobby.yaml</c>.</summary>
public sealed class LobbyTexts
{
    public required TitleTexts.Notice Contact { get; init; }

    public required TitleTexts.Notice Review { get; init; }

    /// <summary>What the Effort menu says while no stat is selected.</summary>
    public required string ChooseStat { get; init; }

    /// <summary>By stat code.</summary>
    public required TitleTexts.Notice[] Stats { get; init; }

    /// <summary>What is said of the attack stat once the story has ended.</summary>
    public required string value_stat_info_atk { get; init; }
}

public static partial class Texts
{
    public static LobbyTexts Lobby => Content.Shared<LobbyTexts>("texts/lobby");
}
