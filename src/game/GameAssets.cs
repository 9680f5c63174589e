namespace Pellix.Tavrosk;

/// <summary>Where the files that ship with the game (levels, sounds, music) are found.</summary>
public static class GameAssets
{
    /// <summary>The assets folder beside the binaries; tests and the desktop host both use it.</summary>
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string PathOf(string relativePath) => Path.Combine(Folder, relativePath);
}
