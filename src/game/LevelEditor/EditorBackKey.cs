using Pellix.Platform;

namespace Pellix.Tavrosk.LevelEditor;

/// <summary>The editor's back key: it first ends the edit of a text field, as Enter does, and otherwise asks the
/// editor to leave for the start menu.</summary>
internal sealed class EditorBackKey : Component
{
    internal LevelEditorManager? m_Editor;

    protected override void OnFrame()
    {
        var input = Engine.Input;
        if (!input.WasPressed(Key.Escape)) return;
        if (input.FocusedField.IsAlive()) input.Focus(null);
        else if (m_Editor.IsAlive()) m_Editor.RequestLeave(LevelEditorManager.EscapeKeyName);
    }
}
