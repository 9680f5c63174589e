using Pellix.Platform;

namespace Pellix.Tavrosk.Scenes.Start;

/// <summary>The back key on the start menu closes the game. Every setting is on disk as soon as it changes; the host
/// sends the buffered analytics on its way out.</summary>
internal sealed class QuitOnBack : Component
{
    protected override void OnFrame()
    {
        if (Engine.Input.WasPressed(Key.Escape)) Engine.Application.Quit();
    }
}
