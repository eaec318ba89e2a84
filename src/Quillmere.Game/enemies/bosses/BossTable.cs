/*
 * Carries the tuning data of the boss fights from the content tables. BossDesign.Build looks up a
 * Fight by the boss's id, joins its pattern lists with PatternsIn, and passes the result to the
 * state machine and the EnemyPattern driver. A pattern's index in that joined array is its code,
 * so reordering entries changes which trigger starts them.
 */
namespace Quillmere.Game;

/// <summary><c>tables/bosses</c>; the file explains each key.</summary>
public sealed class BossTable
{
    /// <summary>By the boss's name in <c>tables/enemies</c>.</summary>
    public required Dictionary<string, Fight> Fights { get; init; }

    public required float[] AlarmDropsAt { get; init; }
    public required int DropCount { get; init; }
    public required Dictionary<string, Shot> Shots { get; init; }
    public required string[][][] Squads { get; init; }
    public required Charge Ultimate { get; init; }

    public sealed class Fight
    {
        public required Cycles Cycle { get; init; }
        public required Pattern[] Patterns { get; init; }
        /// <summary>
        /// Joined on after Patterns, so with three of those the first nightmare pattern has code 3.
        /// </summary>
        public required Pattern[] Nightmare { get; init; }
        public required float[] DropsAt { get; init; }

        /// <summary>By pattern code.</summary>
        public Pattern[] PatternsIn(bool nightmare) => nightmare ? [.. Patterns, .. Nightmare] : Patterns;
    }

    public sealed class Cycles
    {
        public required float Dream { get; init; }
        public required float Nightmare { get; init; }
        /// <summary>
        /// Wins over the other two in a tower, and is 0 when the table omits it.
        /// </summary>
        public float Tower { get; init; }
    }

    public sealed class Pattern
    {
        /// <summary>
        /// Needs at least one name; BossDesign.Machine throws a ContentException for one that the
        /// design lacks.
        /// </summary>
        public required string[] Moves { get; init; }
        public float? UnlockAt { get; init; }
        public float[] ForceAt { get; init; } = [];

        public bool StartsUnlocked => UnlockAt is null && ForceAt.Length == 0;
    }

    public sealed class Shot
    {
        public required float Speed { get; init; }
        public required float Duration { get; init; }
        public required float Power { get; init; }
    }

    public sealed class Charge
    {
        public required float Seconds { get; init; }
        public required float FillSeconds { get; init; }
        public required float Share { get; init; }
    }
}

public static partial class Tables
{
    public static BossTable Bosses => Content.Shared<BossTable>("tables/bosses");
}
