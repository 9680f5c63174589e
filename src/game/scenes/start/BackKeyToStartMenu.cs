using Pellix.Framework.SceneLoading;
using Pellix.Platform;
using Pellix.Tavrosk.Scenes.Puzzle;

namespace Pellix.Tavrosk.Scenes.Start;

/// <summary>The back key of a scene without a game manager (the editor): it first ends the edit of a text field,
/// as Enter does, and otherwise goes to the start menu.</summary>
internal sealed class BackKeyToStartMenu : Component
{
    internal SceneReference? m_StartMenu;

    /// <summary>Adds the back key to the scene being built.</summary>
    public static void Build() =>
        new SceneObject("Back Key").AddComponent<BackKeyToStartMenu>().m_StartMenu = SceneReferences.StartMenu(Engine.Current);

    protected override void OnFrame()
    {
        var input = Engine.Input;
        if (!input.WasPressed(Key.Escape)) return;
        if (input.FocusedField.IsAlive()) input.Focus(null);
        else if (m_StartMenu.IsAlive()) m_StartMenu.LoadScene();
    }
}
