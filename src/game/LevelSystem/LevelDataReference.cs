using Pellix.Platform;

namespace Pellix.Tavrosk.LevelSystem;

/// <summary>The data asset of one level.</summary>
public sealed class LevelDataReference : DataAsset
{
    private readonly LevelData m_Data;

    public LevelDataReference() : this(new LevelData()) { }

    internal LevelDataReference(LevelData data) => m_Data = data;

    /// <summary>The level itself, not a copy.</summary>
    public LevelData Data => m_Data;
}
