/*
 * Gives the tour's script its shape: the steps in playing order, and the quiz answers with their
 * reactions.
 */
namespace Quillmere.Game;

/// <summary>The script of <c>texts/tour.yaml</c>.</summary>
public sealed class TourTexts
{
    /// <summary>
    /// event_misn_done hides the swiping finger only on exactly this text.
    /// </summary>
    public const string DragMission = "드래그하여 다른 꿈 선택해보기";

    public required TutoMgr.TutoEvent[] steps;
    public required Answer[] quiz;

    public sealed class Answer
    {
        public required string answer;
        public required string reaction;
    }
}

public static partial class Texts
{
    /// <summary>A fresh copy.</summary>
    public static TourTexts Tour => Content.Load<TourTexts>("texts/tour");
}
