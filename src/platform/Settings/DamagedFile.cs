namespace Pellix.Platform;

/// <summary>Sets a damaged file of the game's aside instead of deleting it: it may hold what the player earned.</summary>
public static class DamagedFile
{
    /// <summary>Suffix of the copy a damaged file is moved to.</summary>
    public const string Suffix = ".damaged";

    /// <summary>Moves <paramref name="path"/> to <c>path.damaged</c>, or the first free <c>.damaged.N</c>, and gives
    /// where it went: an earlier set-aside copy may be the one that matters, so none is ever replaced.</summary>
    /// <exception cref="IOException">The file could not be moved.</exception>
    /// <exception cref="UnauthorizedAccessException">Moving it is not permitted.</exception>
    public static string MoveAside(string path)
    {
        for (var number = 1; ; number++)
        {
            var damagedPath = number == 1 ? path + Suffix : $"{path}{Suffix}.{number}";
            if (Path.Exists(damagedPath)) continue;
            File.Move(path, damagedPath, overwrite: false);
            return damagedPath;
        }
    }
}
