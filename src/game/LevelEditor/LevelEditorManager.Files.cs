using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.LevelEditor;

/// <summary>Saving the edited level to a file the author names, and opening one of the saved levels into the edited level.</summary>
/// <remarks>Saving over an existing file takes a second press: the first one turns Save into "Overwrite?".</remarks>
public sealed partial class LevelEditorManager
{
    private const string SaveLabel = "Save";
    private const string OverwriteLabel = "Overwrite?";
    public const string OpenButtonName = "Open";
    private const string OpenWhat = "open another level";

    internal UIButton m_Open = null!;
    internal SavedLevelChooser m_LevelChooser = null!;
    internal UIInputField m_FileNameField = null!;
    internal UIText m_SaveText = null!;
    internal SavedLevelFolder m_LevelFolder = new(DataFolders.SavedLevelsDirectory);

    // The file the author has been asked about; the next Save with the same name writes over it.
    private string? m_OverwritePath;

    /// <summary>Writes the edited level, in the stored form of the shipped levels, to the named file of the levels folder.</summary>
    public void SaveLevel()
    {
        if (!m_LevelFolder.TryGetPath(m_FileNameField.Text, out var path, out var refusal))
        {
            ForgetOverwrite();
            Report(refusal);
            return;
        }
        var name = Path.GetFileName(path);
        if (File.Exists(path) && path != m_OverwritePath)
        {
            m_OverwritePath = path;
            m_SaveText.Text = OverwriteLabel;
            Report($"{name} already exists. Press {OverwriteLabel} to replace it");
            return;
        }
        ForgetOverwrite();
        try
        {
            LevelDataUtility.OpenPanelAndSaveJson(m_LevelData, path);
            MarkSaved();
            Report($"Level saved as {name}");
        }
        catch (LevelFileException e)
        {
            Log.Error(e.Message);
            ShowUIMessage($"Cannot save {name}: {e.Problem}");
        }
    }

    /// <summary>The Open button: shows the saved levels to choose from; with changes in no file, the first press only
    /// warns, as leaving does.</summary>
    public void OpenLevel()
    {
        ForgetOverwrite();
        if (WarnOfUnsavedChanges(OpenButtonName, OpenWhat)) return;
        var names = m_LevelFolder.ListLevels();
        if (names.Count == 0)
        {
            Report($"No saved levels yet in {m_LevelFolder.Folder}: Save one first");
            return;
        }
        m_LevelChooser.Open(names, OpenLevel);
    }

    /// <summary>Reads the named file of the levels folder into the edited level and lays the board out from it,
    /// as Load does, and takes its name into the file name field. A file that cannot be read changes nothing.</summary>
    public void OpenLevel(string fileName)
    {
        ForgetOverwrite();
        if (!m_LevelFolder.TryGetPath(fileName, out var path, out var refusal))
        {
            Report(refusal);
            return;
        }
        var name = Path.GetFileName(path);
        // Read into a level of its own first: one the editor cannot show must leave the edited level untouched.
        var opened = new LevelData();
        try
        {
            LevelDataUtility.OpenPanelAndLoadJson(opened, path);
        }
        catch (LevelFileException e)
        {
            Log.Error(e.Message);
            ShowUIMessage($"Cannot open {name}: {e.Problem}");
            return;
        }
        if (!LevelDataCopy.HasShape(opened, LevelRows, LevelColumns))
        {
            Report($"Cannot open {name}: the editor takes levels of {LevelRows} rows of {LevelColumns} cells");
            return;
        }
        // The same hint as the edited one was recorded on this board: its recorded kinds hold for the opened level too.
        TakeLevel(opened, HasSameHint(opened, m_LevelData) ? [.. m_HintCellTypes] : null);
        MarkSaved();
        m_FileNameField.Text = name;
        Report($"Level opened from {name}");
    }

    /// <summary>Fills the edited level in place from <paramref name="source"/> and lays the board out from it, with
    /// the kinds recorded with its hint when they are known (else they come from its cells).</summary>
    internal void TakeLevel(LevelData source, IReadOnlyList<CellType>? hintCellTypes = null)
    {
        LevelDataCopy.CopyInto(source, m_LevelData);
        m_HintCellTypes.Clear();
        if (hintCellTypes is not null) m_HintCellTypes.AddRange(hintCellTypes);
        LoadLevel();
    }

    private static bool HasSameHint(LevelData a, LevelData b)
    {
        var (hintA, hintB) = (a.Hint, b.Hint);
        if (hintA.Length != hintB.Length) return false;
        for (var i = 0; i < hintA.Length; i++)
            if (!hintA[i].Equals(hintB[i])) return false;
        return true;
    }

    private void WireFileControls()
    {
        m_Open.OnClick.AddListener(OpenLevel);
        m_FileNameField.OnValueChanged.AddListener(_ => ForgetOverwrite());
    }

    private void ForgetOverwrite()
    {
        m_OverwritePath = null;
        m_SaveText.Text = SaveLabel;
    }
}
