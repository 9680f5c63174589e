namespace Pellix.Platform;

/// <summary>A data object that lives outside scenes (levels, lists, references, singletons) and gets no frame calls.</summary>
public abstract class DataAsset : EngineObject
{
}
