using Pellix.Platform;

namespace Pellix.Tavrosk.LevelEditor;

/// <summary>The editor's back key asks the editor to leave for the start menu (while a text field is edited, the
/// input state keeps Escape for ending the edit).</summary>
internal sealed class EditorBackKey : Component
{
    internal LevelEditorManager? m_Editor;

    protected override void OnFrame()
    {
        if (Engine.Input.WasPressed(Key.Escape) && m_Editor.IsAlive()) m_Editor.RequestLeave(LevelEditorManager.EscapeKeyName);
    }
}
