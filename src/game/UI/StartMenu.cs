using Pellix.Framework.SceneLoading;
using Pellix.Platform;

namespace Pellix.Tavrosk.UI;

/// <summary>The start menu's play action: opens the puzzle scene, which starts the current level.</summary>
public sealed class StartMenu : Component
{
    internal SceneReference? m_PuzzleScene;

    public void LoadLevel()
    {
        if (m_PuzzleScene.IsAlive()) m_PuzzleScene.LoadScene();
    }
}
