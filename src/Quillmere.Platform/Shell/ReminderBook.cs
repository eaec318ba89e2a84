/*
 * Keeps upcoming reminders in a list sorted by due time and mirrors it to a JSON file. The
 * constructor loads and sorts the list, Schedule inserts in order, and ShowDue takes due ones off
 * the front. Each change queues a write of the whole list on the worker, whose order makes the
 * newest list land last. Finish waits for those writes.
 */
using System.Text.Json;

namespace Quillmere.Platform;

/// <summary>The reminders that are still to come, kept in the data folder. One whose time passed while the game was closed is dropped.</summary>
sealed class ReminderBook : IReminders
{
    /// <summary>
    /// A null or missing member becomes a JsonException, which Read answers with an empty list.
    /// </summary>
    static readonly JsonSerializerOptions Format = new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    readonly SerialWorker worker = new();
    readonly PlatformOptions options;
    readonly Inbox inbox;
    readonly string path;
    readonly List<Reminder> pending;

    public ReminderBook(PlatformOptions options, Inbox inbox)
    {
        this.options = options;
        this.inbox = inbox;
        path = Path.Combine(options.DataFolder, "reminders.json");
        var now = options.Clock.GetUtcNow();
        // OfType drops null entries from the array.
        pending = [.. Read().OfType<Reminder>().Where(reminder => reminder.Due >= now).OrderBy(reminder => reminder.Due)];
    }

    public void Schedule(Reminder reminder)
    {
        // Equal times keep the order of scheduling: 20 into 10, 20, 30 goes to index 2. With
        // nothing earlier, -1 + 1 gives the front.
        pending.Insert(pending.FindLastIndex(other => other.Due <= reminder.Due) + 1, reminder);
        Store();
    }

    public void ShowDue()
    {
        while (pending is [var first, ..] && first.Due <= options.Clock.GetUtcNow())
        {
            pending.RemoveAt(0);
            bool shown = options.Desktop.Notify(first.Title, first.Text);
            options.Log.Info($"Reminder{(shown ? "" : " (no notification service)")}: {first.Title}");
            Store();
        }
    }

    public void Finish() => worker.Finish();

    Reminder?[] Read()
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Reminder?[]>(File.ReadAllText(path), Format) ?? [] : [];
        }
        catch (Exception fault) when (fault is JsonException || Storage.IsFailure(fault))
        {
            options.Log.Error($"{path} is unreadable: {fault.Message}");
            return [];
        }
    }

    void Store()
    {
        // The worker serializes later, while pending may change, so it gets its own copy.
        Reminder[] snapshot = [.. pending];
        inbox.Expect(worker.Run(() => Write(snapshot)), failure =>
        {
            if (failure is not null)
                options.Log.Error($"The reminders could not be stored: {failure}");
        });
    }

    string? Write(Reminder[] reminders)
    {
        try
        {
            // The rename replaces the old list only after the new one is fully written, so a
            // failed write leaves it whole.
            File.WriteAllText(path + ".new", JsonSerializer.Serialize(reminders, Format));
            File.Move(path + ".new", path, overwrite: true);
            return null;
        }
        catch (Exception fault) when (Storage.IsFailure(fault))
        {
            return fault.Message;
        }
    }
}
