/*
 * Checks the story, job and tour texts against the tables and code that use them, matching jobs
 * and their hours by place.
 */
namespace Quillmere.Dev;

static partial class Rules
{
    static IEnumerable<string> Story =>
    [
        .. Count(Texts.Story.Episodes, StoryTexts.Ordinals.Count),
        .. Each(Texts.Story.Episodes, episode => episode.Panels.Length >= 2),
        .. Require(Texts.Credits.Pages.Length >= 2),
    ];

    /// <summary>
    /// Joining the days of the jobs must give Monday to Sunday once each and in order, so a day
    /// left out, shared or moved fails.
    /// </summary>
    static IEnumerable<string> Jobs =>
    [
        .. Count(Texts.Jobs.Jobs, Tables.JobPay.hours.Length),
        .. Count(Texts.Jobs.value_alba_app, Texts.Jobs.Board.Length),
        .. Require(string.Concat(Texts.Jobs.Jobs.SelectMany(job => job.Days)) == "월화수목금토일"),
        .. Each(Texts.Jobs.Jobs.Zip(Tables.JobPay.hours), job => job.First.Hours == HoursText(job.Second)),
    ];

    static IEnumerable<string> Tour =>
    [
        .. Each(Texts.Tour.steps, step => !step.message.Contains('N')),
        .. Each(Texts.Tour.quiz, choice => !choice.reaction.Contains('N')),
        .. Each(AnimEvent.QuietTourSteps, step => Texts.Tour.steps[step].is_message),
        .. Each(Texts.Tour.steps, step => TourDialogue.Places.ContainsKey(step.speech)),
        .. Each(Texts.Tour.steps, step => step.is_message || step.speech == ""),
        .. Require(Texts.Tour.steps[^1].event_function == "END"),
    ];

    /// <summary>
    /// Gives the form the job texts must match exactly: 8 becomes "8h", and 4.5 becomes "4h 30m".
    /// </summary>
    static string HoursText(float hours) => hours % 1 == 0 ? $"{hours:0}h" : $"{(int)hours}h {hours % 1 * 60:0}m";
}
