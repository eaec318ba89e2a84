namespace Quillmere.Game;

/// <summary>The words of <c>texts/jobs.yaml</c>.</summary>
public sealed class JobTexts
{
    /// <summary>The jobs before this one each give a rune of their own type.</summary>
    public const int TicketJob = 4;

    /// <summary>It pays its salary twice.</summary>
    public const int WeekendJob = 5;

    public required Job[] Jobs { get; init; }

    /// <summary>The job board's name, slogan and small print.</summary>
    public required string[] Board { get; init; }

    /// <summary>The same once the story has ended.</summary>
    public required string[] value_alba_app { get; init; }

    public sealed class Job
    {
        public required string Name { get; init; }

        /// <summary>The weekdays on which it is open.</summary>
        public required string[] Days { get; init; }

        public required string Remark { get; init; }

        public required string Hours { get; init; }

        public required string Bonus { get; init; }

        public required Picture Picture { get; init; }
    }
}

public static partial class Texts
{
    public static JobTexts Jobs => Content.Shared<JobTexts>("texts/jobs");
}
