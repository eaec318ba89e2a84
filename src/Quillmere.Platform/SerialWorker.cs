namespace Quillmere.Platform;

/// <summary>Runs jobs off the main thread, one at a time and in the order given.</summary>
sealed class SerialWorker
{
    Task last = Task.CompletedTask;

    public Task<T> Run<T>(Func<T> job)
    {
        var task = last.ContinueWith(_ => job(), TaskScheduler.Default);
        last = task;
        return task;
    }

    /// <summary>Waits for every job given so far.</summary>
    public void Finish() => last.Wait();
}
