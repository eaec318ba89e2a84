/*
 * Holds the words of the stage's screens as plain data, without logic. Texts.Stage asks Content
 * for "texts/stage" at each read and hands out the StageTexts, with the pause and result wording
 * in groups of their own. Properties can be set only during initialisation, and the required ones
 * must be given then. Array elements stay writable even so, and readers should leave them alone.
 */
namespace Quillmere.Game;

/// <summary>The words of the stage's screens.</summary>
public sealed class StageTexts
{
    /// <summary>
    /// A page's say_char is its index into Speakers, so a new SayChar value needs a name at the
    /// same position there.
    /// </summary>
    public required DialoguePage[] Dialogue { get; init; }

    /// <summary>By <see cref="TutoUI.SayChar"/>.</summary>
    public required string[] Speakers { get; init; }

    public required string MoveHint { get; init; }
    public required string MoveKeys { get; init; }
    public required string EnemiesLeft { get; init; }
    public required string Warning { get; init; }
    public required string WeeperHint { get; init; }
    public required string UltimateWarning { get; init; }
    public required string UltimateHint { get; init; }
    public required string LevelUp { get; init; }
    public required string PickOne { get; init; }
    public required string Shuffle { get; init; }
    public required string Awakening { get; init; }
    public required string Dying { get; init; }
    public required PauseTexts Pause { get; init; }
    public required ResultTexts Result { get; init; }

    public sealed class PauseTexts
    {
        public required string Title { get; init; }
        public required string[] Tabs { get; init; }
        public required string[] Volumes { get; init; }
        public required string[] Switches { get; init; }
        public required string Resume { get; init; }
        public required string Back { get; init; }
        public required string Money { get; init; }
        public required string Boxes { get; init; }
        public required string GiveUp { get; init; }
        public required string GiveUpWarning { get; init; }
        public required string KeepDreaming { get; init; }
    }

    public sealed class ResultTexts
    {
        public required string BestTime { get; init; }
        public required string Lost { get; init; }
        public required string Cleared { get; init; }
        public required string Take { get; init; }
        public required string TakeDouble { get; init; }
    }
}

/// <summary>
/// A page must name its speaker and its text; AfterEvent may be left out and is then false, so the
/// page follows without an event.
/// </summary>
public sealed class DialoguePage
{
    public required TutoUI.SayChar say_char { get; init; }
    public required string Text { get; init; }

    /// <summary>Whether the next of the two scripted events plays before this page.</summary>
    public bool AfterEvent { get; init; }
}

public static partial class Texts
{
    public static StageTexts Stage => Content.Shared<StageTexts>("texts/stage");
}
