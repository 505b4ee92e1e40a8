using PancakeDays.Engine.Diagnostics;

namespace PancakeDays.Engine.Save;

/// <summary>
/// The exclusive hold on a save folder: a lock file kept open without sharing for as long as the game runs, so a
/// second copy on the same folder cannot write over the first. The system drops the hold when the process ends,
/// however it ends; the file itself stays.
/// </summary>
public sealed class SaveFolderLock : IDisposable
{
    public const string FileName = "save.lock";

    // What the runtime reports when another handle holds the file: a sharing or lock violation on Windows, the
    // "would block" error of a refused lock elsewhere (its number differs between Linux and the BSDs).
    private static readonly int[] HeldElsewhere = [unchecked((int)0x80070020), unchecked((int)0x80070021), 11, 35];

    private readonly FileStream _file;

    private SaveFolderLock(FileStream file) => _file = file;

    /// <summary>
    /// Takes the folder's lock; null when no lock file can be made there (a read-only folder, where nothing can be
    /// written over either).
    /// </summary>
    /// <exception cref="SaveInUseException">Another process, or another store of this one, holds the lock.</exception>
    public static SaveFolderLock? Take(string directory)
    {
        var path = Path.Combine(directory, FileName);
        try
        {
            return new SaveFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (HeldElsewhere.Contains(e.HResult))
        {
            throw new SaveInUseException(directory, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return ReadOnlyLock(path);
        }
    }

    public void Dispose() => _file.Dispose();

    // A read-only folder: a lock file left there can still be held for reading.
    private static SaveFolderLock? ReadOnlyLock(string path)
    {
        if (!File.Exists(path))
        {
            Log.Warning($"Save: cannot make the lock file {path}; running without one");
            return null;
        }

        try
        {
            return new SaveFolderLock(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None));
        }
        catch (IOException e) when (HeldElsewhere.Contains(e.HResult))
        {
            throw new SaveInUseException(Path.GetDirectoryName(path)!, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Save: cannot open the lock file {path} ({e.Message}); running without one");
            return null;
        }
    }
}
