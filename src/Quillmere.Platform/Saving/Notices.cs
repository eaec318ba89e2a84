using System.Text;

namespace Quillmere.Platform;

/// <summary>
/// What the player has yet to hear about the folder, one name a line in <c>save.notices</c>. A notice goes in before the files
/// that it tells of are put in place and out once the player has closed it, so that a launch that dies before the player has
/// read it leaves it to the next one. It holds none of the player's values.
/// </summary>
sealed class Notices(string folder, Durable durable, ILog log)
{
    /// <summary>
    /// The notices that tell of something done to the files, which a later launch could not find out again, by the names that the
    /// file keeps them under. The names stay whatever the members are called; the first four are those of earlier versions.
    /// </summary>
    public static readonly IReadOnlyDictionary<SaveTrouble, string> Lasting = new Dictionary<SaveTrouble, string>
    {
        [SaveTrouble.RestoredBackup] = "RestoredBackup",
        [SaveTrouble.RestoredMissing] = "RestoredMissing",
        [SaveTrouble.StartedAfresh] = "StartedAfresh",
        [SaveTrouble.KeptRefused] = "KeptRefused",
        [SaveTrouble.QuitUnsaved] = "QuitUnsaved",
        [SaveTrouble.TableRebuilt] = "TableRebuilt",
        [SaveTrouble.RestoredEmpty] = "RestoredEmpty",
    };

    readonly string path = Path.Combine(folder, "save.notices");
    readonly List<SaveTrouble> pending = [];

    /// <summary>Reads what earlier launches left untold. A file that cannot be read, or is no file, tells nothing.</summary>
    public IReadOnlyList<SaveTrouble> Read()
    {
        try
        {
            // A pipe at the name would hold the launch until something wrote into it.
            if (Entry.Of(path) == EntryKind.File)
            {
                foreach (string line in File.ReadAllLines(path))
                {
                    // Only what this file is ever given: a hand-written line must not cry wolf.
                    var named = Lasting.Where(each => each.Value == line.Trim()).Select(each => (SaveTrouble?)each.Key).FirstOrDefault();
                    if (named is { } trouble && !pending.Contains(trouble))
                        pending.Add(trouble);
                }
            }
        }
        catch (Exception fault) when (Storage.IsFailure(fault))
        {
            log.Error($"{path} is unreadable: {fault.Message}");
        }

        return pending;
    }

    /// <summary>
    /// Keeps a notice on disk, and returns whether this call put it there. One that cannot be kept is only logged: this launch
    /// tells it all the same, and holding back the restore or the copy that it tells of would lose far more than the word.
    /// </summary>
    public bool Add(SaveTrouble trouble)
    {
        if (pending.Contains(trouble))
            return false;

        pending.Add(trouble);
        try
        {
            Store();
            return true;
        }
        catch (Exception fault) when (Storage.IsFailure(fault))
        {
            pending.Remove(trouble);
            log.Error($"{path} cannot be written, so a launch that dies before the player has read of {trouble} says nothing of it: {fault.Message}");
            return false;
        }
    }

    /// <summary>Lets go of a notice that the player has read. Returns what went wrong, if anything; it shows again next time.</summary>
    public string? Remove(SaveTrouble trouble)
    {
        try
        {
            if (pending.Remove(trouble))
                Store();

            return null;
        }
        catch (Exception fault) when (Storage.IsFailure(fault))
        {
            return fault.Message;
        }
    }

    void Store()
    {
        if (pending.Count == 0)
        {
            if (Entry.Of(path) == EntryKind.File)
                File.Delete(path);

            durable.FlushFolder(path);
            return;
        }

        byte[] lines = Encoding.UTF8.GetBytes(string.Concat(pending.Select(trouble => $"{Lasting[trouble]}\n")));
        durable.Replace(path, file => file.Write(lines));
    }
}
