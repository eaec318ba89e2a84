namespace Quillmere.Engine;

/// <summary>What can go wrong with the save that the player must hear of.</summary>
public enum SaveTrouble
{
    /// <summary>The save was unreadable. It was set aside and its backup took its place.</summary>
    RestoredBackup,

    /// <summary>The save was missing, though its backup was there. The backup took its place.</summary>
    RestoredMissing,

    /// <summary>The save was unreadable and had no usable backup. It was set aside and a new one begun.</summary>
    StartedAfresh,

    /// <summary>The save held values that the game refused and will write over. A copy of them was kept aside.</summary>
    KeptRefused,

    /// <summary>The save could not be written, for none of the reasons below. Every later flush tries again.</summary>
    WriteFailed,

    /// <summary>The save was written, but its backup could not be. Every later flush tries again.</summary>
    BackupFailed,

    /// <summary>Something that is no file stands where the save lives. The game goes on from the backup, but keeps nothing.</summary>
    SaveBlocked,

    /// <summary>The save held values that the game refused, but no copy of them could be made; nothing is saved until one can.</summary>
    CopyFailed,

    /// <summary>Another program holds the save, so it could not be written. Every later flush tries again.</summary>
    WriteBusy,

    /// <summary>The disk is full, or the file may grow no larger. Every later flush tries again.</summary>
    WriteFull,

    /// <summary>The system refused the game the right to write in its data folder. Every later flush tries again.</summary>
    WriteDenied,

    /// <summary>Something that is not a file stands where the game writes one; <see cref="PrefStore.Names"/> names it.</summary>
    WriteInTheWay,

    /// <summary>The last session closed before its end could be saved.</summary>
    QuitUnsaved,

    /// <summary>The save's table was not the one the game writes. The file was set aside and made anew from its values.</summary>
    TableRebuilt,

    /// <summary>The save held no progress, though its backup did. It was set aside and the backup took its place.</summary>
    RestoredEmpty,
}
