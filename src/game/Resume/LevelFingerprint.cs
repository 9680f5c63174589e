using System.Security.Cryptography;
using System.Text;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.Resume;

/// <summary>A short digest of everything a level's file holds: a kept attempt is only resumed on the level it was left on.</summary>
public static class LevelFingerprint
{
    public static string Of(LevelData level) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(LevelFile.ToJson(level))), 0, 12);
}
