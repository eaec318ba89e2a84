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

    public required string AttackAfterEnding { get; init; }
}

public static partial class Texts
{
    public static LobbyTexts Lobby => Content.Shared<LobbyTexts>("texts/lobby");
}
