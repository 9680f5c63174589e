using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;

namespace Pellix.Tavrosk.Widgets;

/// <summary>The click of the puzzle screen's buttons, through the running level's sound manager.</summary>
internal static class ClickSound
{
    public static void Play()
    {
        var manager = GameManager.Instance;
        if (manager.IsAlive() && manager.soundManager.IsAlive()) manager.soundManager.PlayClickSound();
    }
}
