using Pellix.Framework.SceneLoading;
using Pellix.Platform;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.LevelEditor;

/// <summary>Leaving the editor for the start menu, or the edited level for another one. The edited level is lost
/// either way, so with changes that are in no file the first request only warns, and a second one with the level still
/// as it was goes on.</summary>
public sealed partial class LevelEditorManager
{
    public const string EscapeKeyName = "Escape";
    public const string BackButtonName = "Back";
    private const string UnsavedChangesFormat = "Unsaved changes: press {0} again to {1}";
    private const string LeaveWhat = "leave";

    internal SceneReference? m_StartMenu;

    // The level as it was when the author was last warned, and the press the warning was about.
    private string? m_WarnedLevelJson;
    private string? m_WarnedPress;

    /// <summary>The stored form of the level as it was last saved or opened (an empty board at first).</summary>
    internal string SavedLevelJson { get; set; } = "";

    /// <summary>Goes to the start menu, unless the level has unsaved changes the author has not yet been warned of;
    /// <paramref name="pressedName"/> names what to press again.</summary>
    public void RequestLeave(string pressedName)
    {
        if (WarnOfUnsavedChanges(pressedName, LeaveWhat)) return;
        if (m_StartMenu.IsAlive()) m_StartMenu.LoadScene();
    }

    /// <summary>True when the level has changes in no file that the author has not been warned of for this press:
    /// the warning is shown, saying that pressing <paramref name="pressedName"/> again will <paramref name="what"/>.</summary>
    private bool WarnOfUnsavedChanges(string pressedName, string what)
    {
        var json = LevelFile.ToJson(m_LevelData);
        if (json == SavedLevelJson || (json == m_WarnedLevelJson && pressedName == m_WarnedPress)) return false;
        m_WarnedLevelJson = json;
        m_WarnedPress = pressedName;
        Report(Format(UnsavedChangesFormat, pressedName, what));
        return true;
    }

    private void MarkSaved() => SavedLevelJson = LevelFile.ToJson(m_LevelData);
}
