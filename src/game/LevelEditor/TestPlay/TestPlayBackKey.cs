using Pellix.Framework.SceneLoading;
using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;

namespace Pellix.Tavrosk.LevelEditor.TestPlay;

/// <summary>The back key of a test play while the input gate is closed (a turn, the winning stream, the win or lose
/// screen), when the game manager ignores it: the author is done with the level and goes back to the editor.</summary>
internal sealed class TestPlayBackKey : Component
{
    internal SceneReference? m_Editor;

    /// <summary>Adds the back key to the puzzle scene being built.</summary>
    public static void Build(SceneReference editor) => new SceneObject("Test Play Back Key").AddComponent<TestPlayBackKey>().m_Editor = editor;

    protected override void OnFrame()
    {
        if (Engine.Input.WasPressed(Key.Escape) && !GameManager.isInputEnabled && m_Editor.IsAlive()) m_Editor.LoadScene();
    }
}
