namespace Quillmere.Engine;

/// <summary>Brings the results of background work to the main thread: at the start of a later frame, exactly once.</summary>
/// <param name="simulatedTime">
/// For a host that runs faster than real time. A frame then waits for local work, so that results arrive in the same frame
/// on every run, and lasts its real length while remote work is under way, so that the game does not outrun a server.
/// </param>
public sealed class Inbox(bool simulatedTime = false)
{
    readonly List<Letter> expected = [];

    /// <summary>Calls <paramref name="done"/> with the result of work that reports its failures in that result.</summary>
    /// <param name="work">The work, already started.</param>
    /// <param name="done">The callback.</param>
    /// <param name="isRemote">Whether it depends on another machine, and so may take long.</param>
    public void Expect<T>(Task<T> work, Action<T> done, bool isRemote = false) =>
        expected.Add(new Letter(work, () => done(work.GetAwaiter().GetResult()), isRemote));

    /// <summary>Calls <paramref name="done"/> with a result that is already known.</summary>
    public void Post<T>(T result, Action<T> done) => Expect(Task.FromResult(result), done);

    /// <summary>Makes the calls that are due, through <paramref name="call"/>. What they start waits for the next delivery.</summary>
    /// <param name="seconds">The length of the frame.</param>
    /// <param name="call">Runs one callback.</param>
    public void Deliver(float seconds, Action<Action> call)
    {
        if (expected.Count == 0)
            return;

        if (simulatedTime)
        {
            WaitFor(remote: false, Timeout.InfiniteTimeSpan);
            WaitFor(remote: true, TimeSpan.FromSeconds(seconds));
        }

        foreach (var letter in expected.FindAll(static letter => letter.Work.IsCompleted))
        {
            expected.Remove(letter);
            call(letter.Open);
        }
    }

    void WaitFor(bool remote, TimeSpan limit) =>
        Task.WaitAny([Task.WhenAll(expected.Where(letter => letter.IsRemote == remote).Select(letter => letter.Work))], limit);

    sealed record Letter(Task Work, Action Open, bool IsRemote);
}
