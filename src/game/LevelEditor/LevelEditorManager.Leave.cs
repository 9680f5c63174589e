using Pellix.Framework.SceneLoading;
using Pellix.Platform;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.LevelEditor;

/// <summary>Leaving the editor for the start menu. The edited level is lost when the scene ends, so with changes
/// that are in no file the first request only warns, and a second one with the level still as it was leaves.</summary>
public sealed partial class LevelEditorManager
{
    public const string EscapeKeyName = "Escape";
    public const string BackButtonName = "Back";
    private const string UnsavedChangesFormat = "Unsaved changes: press {0} again to leave";

    internal SceneReference? m_StartMenu;

    // The stored form of the level as it was when the author was last warned.
    private string? m_WarnedLevelJson;

    /// <summary>The stored form of the level as it was last saved or opened (an empty board at first).</summary>
    internal string SavedLevelJson { get; set; } = "";

    /// <summary>Goes to the start menu, unless the level has unsaved changes the author has not yet been warned of;
    /// <paramref name="pressedName"/> names what to press again.</summary>
    public void RequestLeave(string pressedName)
    {
        var json = LevelFile.ToJson(m_LevelData);
        if (json != SavedLevelJson && json != m_WarnedLevelJson)
        {
            m_WarnedLevelJson = json;
            Report(Format(UnsavedChangesFormat, pressedName));
            return;
        }
        if (m_StartMenu.IsAlive()) m_StartMenu.LoadScene();
    }

    private void MarkSaved() => SavedLevelJson = LevelFile.ToJson(m_LevelData);
}
