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

    /// <summary>The save held values that the game refused and will write over. The file as it stood was kept aside.</summary>
    KeptRefused,

    /// <summary>The disk is full or the folder read-only. Every later flush tries again.</summary>
    WriteFailed,

    /// <summary>The save was written, but its backup could not be. Every later flush tries again.</summary>
    BackupFailed,

    /// <summary>Something that is no file stands where the save lives. The game goes on from the backup, but keeps nothing.</summary>
    SaveBlocked,

    /// <summary>The save held values that the game refused, but no copy of it could be made; they stay in it until one can.</summary>
    CopyFailed,
}
