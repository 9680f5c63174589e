using Pellix.Platform;

namespace Pellix.Tavrosk.Resume;

/// <summary>The attempts left mid-level, one per way of playing a level, in one file of the data folder written
/// atomically at every change, as the settings are. A damaged or foreign file is set aside with one warning and play
/// starts fresh; one that cannot be read at all is left as it is, and attempts are then kept in memory only.</summary>
public sealed class AttemptFile : DataAsset
{
    public const string FileName = "attempts.json";
    public const string ResourcePath = "Resume/AttemptFile";
    public const string FormatName = "tavrosk-attempts";
    public const int FormatVersion = 1;

    /// <summary>A few levels left mid-way are worth coming back to; beyond that the oldest goes.</summary>
    public const int MostKept = 8;

    private const int MaxFileBytes = 256 * 1024;

    private readonly string? m_path;
    private readonly List<KeptAttempt> m_attempts = [];
    private bool m_loaded;
    private bool m_fileUnreadable;

    /// <summary>The file at <paramref name="path"/>, or attempts kept in memory only when null.</summary>
    public AttemptFile(string? path) => m_path = path;

    /// <summary>The file of <paramref name="dataDirectory"/>, or one in memory when there is none.</summary>
    public static AttemptFile In(string? dataDirectory) => new(dataDirectory is null ? null : Path.Combine(dataDirectory, FileName));

    /// <summary>The engine's one file of kept attempts, read once and kept across scene loads.</summary>
    public static AttemptFile Of(Engine engine)
    {
        var file = engine.Resources.Load<AttemptFile>(ResourcePath);
        if (file.IsAlive()) return file;
        file = In(engine.DataDirectory);
        engine.Resources.Register(ResourcePath, file);
        return file;
    }

    public KeptAttempt? Find(string key)
    {
        Load();
        return m_attempts.Find(attempt => attempt.Key == key);
    }

    /// <summary>Keeps <paramref name="attempt"/> in place of any earlier one of its key, as the latest.</summary>
    public void Keep(KeptAttempt attempt)
    {
        Load();
        m_attempts.RemoveAll(kept => kept.Key == attempt.Key);
        m_attempts.Add(attempt);
        if (m_attempts.Count > MostKept) m_attempts.RemoveRange(0, m_attempts.Count - MostKept);
        Save();
    }

    public void Discard(string key)
    {
        Load();
        if (m_attempts.RemoveAll(kept => kept.Key == key) > 0) Save();
    }

    private void Load()
    {
        if (m_loaded) return;
        m_loaded = true;
        if (m_path is null) return;
        byte[] bytes;
        try
        {
            bytes = RegularFile.ReadAllBytes(m_path, MaxFileBytes);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return;
        }
        catch (InvalidDataException e)
        {
            SetAside(e.Message);
            return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            m_fileUnreadable = true;
            Log.Warning($"Kept attempts file '{m_path}' could not be read ({e.Message.TrimEnd('.')}). It is left as it is; levels start fresh.");
            return;
        }
        var problem = AttemptJson.Read(bytes, m_attempts);
        if (problem is null) return;
        m_attempts.Clear();
        SetAside(problem);
    }

    private void SetAside(string problem)
    {
        try
        {
            var aside = DamagedFile.MoveAside(m_path!);
            Log.Warning($"Kept attempts file '{m_path}' is damaged: {problem}. It was moved to '{aside}'; levels start fresh.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Kept attempts file '{m_path}' is damaged: {problem}. It could not be moved aside ({e.Message}); levels start fresh.");
        }
    }

    private void Save()
    {
        if (m_path is null || m_fileUnreadable) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(m_path)!);
            AtomicFile.Write(m_path, AttemptJson.Write(m_attempts));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The attempt is a convenience: play goes on, and the next change tries again.
            Log.Warning($"Kept attempts file '{m_path}' could not be written ({e.Message.TrimEnd('.')}).");
        }
    }
}
