using Microsoft.Win32.SafeHandles;

namespace Quillmere.Platform;

/// <summary>
/// Keeps a second copy of the game out of a data folder. The system lets go of it however the process ends. On Linux the folder
/// itself is locked as well as <c>save.lock</c>, so that deleting or replacing that file lets no second copy in.
/// </summary>
sealed partial class FolderLock(string folder) : IDisposable
{
    readonly string path = Path.Combine(folder, "save.lock");
    SafeFileHandle? lockedFolder;
    SafeFileHandle? lockedFile;
    FileStream? held;

    /// <summary>What the player reads when another copy of the game has the folder.</summary>
    public static string InUse(string folder) =>
        $"Quillmere가 이미 실행 중입니다 ({folder}). 열려 있는 창을 닫거나, --data로 다른 데이터 폴더를 고른 뒤 다시 시작하세요.";

    /// <summary>Takes the lock unless it is ours already; false if another copy has it. Throws if the folder cannot be written.</summary>
    /// <exception cref="StartupException">Something other than a file stands at <c>save.lock</c>.</exception>
    public bool Take()
    {
        Directory.CreateDirectory(folder);
        return OperatingSystem.IsLinux() ? TakeBoth() : TakeFile();
    }

    public void Dispose()
    {
        lockedFile?.Dispose();
        lockedFolder?.Dispose();
        held?.Dispose();
    }

    bool TakeFile()
    {
        try
        {
            held ??= new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return true;
        }
        catch (IOException) when (File.Exists(path))
        {
            return false;
        }
        catch (UnauthorizedAccessException) when (Directory.Exists(path))
        {
            throw new StartupException(InTheWay());
        }
    }

    bool TakeBoth()
    {
        if (lockedFolder is null)
        {
            var opened = OpenFolder(folder);
            if (!TryLock(opened, folder))
            {
                opened.Dispose();
                return false;
            }

            lockedFolder = opened;
        }

        // The folder's lock is enough to keep this game's copies apart. The file's is for a copy of an older version, which locks
        // only the file; a folder that takes no new file leaves it out.
        if (lockedFile is not null)
            return true;

        var file = OpenLockFile(path) ?? throw new StartupException(InTheWay());
        if (!TryLock(file, path))
        {
            file.Dispose();
            Release();
            return false;
        }

        lockedFile = file;
        return true;
    }

    void Release()
    {
        lockedFolder?.Dispose();
        lockedFolder = null;
    }

    string InTheWay() =>
        $"데이터 폴더에 파일이 아닌 save.lock이 있어 게임을 시작할 수 없습니다 ({path}). 그것을 지우거나 다른 곳으로 옮긴 뒤 다시 시작하세요.";
}
