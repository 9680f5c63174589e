using Pellix.Platform;

namespace Pellix.Tavrosk;

/// <summary>Whether an engine runs with the game's test aids (the desktop's --dev flag): an option kept in the engine's
/// resources, so that every engine has its own and scenes read it while they are built.</summary>
public sealed class DevMode : DataAsset
{
    private const string ResourcePath = "Options/DevMode";

    public static bool IsOn(Engine engine) => engine.Resources.Load<DevMode>(ResourcePath).IsAlive();

    public static void TurnOn(Engine engine)
    {
        if (!IsOn(engine)) engine.Resources.Register(ResourcePath, new DevMode());
    }
}
