using Pellix.Platform;

namespace Pellix.Tavrosk.Test.UI;

/// <summary>A test aid: reloads the scene being played.</summary>
public sealed class ResetButton : Component
{
    public void Rest() => Engine.Scenes.LoadScene(Engine.Scenes.ActiveScene.BuildIndex);
}
