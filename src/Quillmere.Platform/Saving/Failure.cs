using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Quillmere.Platform;

/// <summary>Why a write did not reach the disk, in the terms of what the player can do about it.</summary>
/// <param name="Trouble">The notice that says so.</param>
/// <param name="Message">What the system said, for the log.</param>
/// <param name="Name">What stands in the way, for <see cref="SaveTrouble.WriteInTheWay"/>.</param>
sealed record Failure(SaveTrouble Trouble, string Message, string? Name = null)
{
    const int NotPermitted = 1;
    const int Denied = 13;
    const int TooLarge = 27;
    const int NoSpace = 28;
    const int ReadOnlyFileSystem = 30;
    const int QuotaExceeded = 122;

    public static Failure Of(Exception fault) => fault switch
    {
        InTheWayException blocked => new(SaveTrouble.WriteInTheWay, fault.Message, Path.GetFileName(blocked.Path)),
        SqliteException { SqliteErrorCode: SQLITE_BUSY or SQLITE_LOCKED } => new(SaveTrouble.WriteBusy, fault.Message),
        SqliteException { SqliteErrorCode: SQLITE_FULL } => new(SaveTrouble.WriteFull, fault.Message),
        SqliteException { SqliteErrorCode: SQLITE_READONLY or SQLITE_PERM or SQLITE_AUTH } => new(SaveTrouble.WriteDenied, fault.Message),
        SqliteException { SqliteExtendedErrorCode: SQLITE_IOERR_WRITE or SQLITE_IOERR_FSYNC } when IsFull(fault.Message) => new(SaveTrouble.WriteFull, fault.Message),
        UnauthorizedAccessException => new(SaveTrouble.WriteDenied, fault.Message),
        IOException { HResult: NoSpace or TooLarge or QuotaExceeded } => new(SaveTrouble.WriteFull, fault.Message),
        IOException { HResult: NotPermitted or Denied or ReadOnlyFileSystem } => new(SaveTrouble.WriteDenied, fault.Message),
        IOException when IsFull(fault.Message) => new(SaveTrouble.WriteFull, fault.Message),
        _ => new(SaveTrouble.WriteFailed, fault.Message),
    };

    /// <summary>A failure that SQLite reports as a short write on a full disk or a file past the size limit.</summary>
    static bool IsFull(string message) =>
        message.Contains("No space left", StringComparison.OrdinalIgnoreCase) || message.Contains("too large", StringComparison.OrdinalIgnoreCase);
}
