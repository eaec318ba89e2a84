using System.Runtime.CompilerServices;

namespace Quillmere.Dev;

/// <summary>
/// What content must satisfy beyond its shape. Each feature adds a file to this folder with static properties that list what
/// is wrong: <c>static IEnumerable&lt;string&gt; Jobs => [.. Count(Tables.Jobs, 12), .. Each(Tables.Jobs, job => job.Pay > 0)];</c>
/// </summary>
static partial class Rules
{
    static IEnumerable<string> Require(bool holds, [CallerArgumentExpression(nameof(holds))] string rule = "") => holds ? [] : [$"{rule} does not hold"];

    static IEnumerable<string> Count<T>(IEnumerable<T> rows, int expected, [CallerArgumentExpression(nameof(rows))] string table = "") =>
        rows.Count() == expected ? [] : [$"{table} has {rows.Count()} rows, not {expected}"];

    static IEnumerable<string> Each<T>(
        IEnumerable<T> rows,
        Func<T, bool> holds,
        [CallerArgumentExpression(nameof(rows))] string table = "",
        [CallerArgumentExpression(nameof(holds))] string rule = "") =>
        rows.Index().Where(row => !holds(row.Item)).Select(row => $"{table}[{row.Index}] breaks {rule}");
}
