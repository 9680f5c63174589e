using Pellix.Platform;

namespace Pellix.Desktop;

/// <summary>Keeps a second copy of the game off the files a copy writes, where each would write its own progress over
/// the other's: one lock file in every folder the copy writes in (the data folder, and the settings' folder when that
/// is another), so two copies that share either folder cannot both run.</summary>
internal sealed class CopyLock : IDisposable
{
    public const string FileName = "tavrosk.lock";

    private readonly List<IDisposable> m_held;

    private CopyLock(List<IDisposable> held) => m_held = held;

    /// <summary>Takes the lock of every folder in <paramref name="folders"/>; null, with <paramref name="heldFolder"/>
    /// naming the first folder another process holds, when any is taken. A folder where no lock can be had (a
    /// read-only one, say) is left unlocked after a warning.</summary>
    public static CopyLock? TryTake(IEnumerable<string> folders, out string? heldFolder)
    {
        var held = new List<IDisposable>();
        foreach (var folder in folders)
        {
            var result = TakeOne(folder);
            if (result.HeldElsewhere)
            {
                foreach (var taken in held) taken.Dispose();
                heldFolder = folder;
                return null;
            }
            if (result.Lock is not null) held.Add(result.Lock);
        }
        heldFolder = null;
        return new CopyLock(held);
    }

    public void Dispose()
    {
        foreach (var taken in m_held) taken.Dispose();
    }

    private static LockFile.Result TakeOne(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Unlocked(path, exception.Message);
        }
        var result = LockFile.TryTake(path);
        return result.Problem is null ? result : Unlocked(path, result.Problem);
    }

    private static LockFile.Result Unlocked(string path, string problem)
    {
        Log.Warning($"Could not lock '{path}' ({problem}); nothing keeps a second copy of the game off this folder.");
        return new LockFile.Result(null, HeldElsewhere: false, Problem: null);
    }
}
