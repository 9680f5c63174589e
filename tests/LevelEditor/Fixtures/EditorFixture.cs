/*
 * Drives the editor for the tests. The constructor loads the scene, runs one frame, finds the
 * manager and points it at a temporary folder. Tests then either call the manager and its tools
 * directly or use the input helpers, which send a tap or key to the engine and step a frame so
 * that it is handled. Time passes in the editor when a helper steps the engine, so turns and fades
 * need StepSeconds.
 */
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tavrosk.LevelEditor;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.Scenes;
using Pellix.Tests.LevelSystem;

namespace Pellix.Tests.LevelEditor;

/// <summary>The real editor scene, loaded headless, saving into a temporary folder; the log is captured.</summary>
public sealed class EditorFixture : IDisposable
{
    public const float Frame = 1 / 60f;

    public EditorFixture()
    {
        Engine = new Engine();
        BuildList.Register(Engine);
        Engine.Scenes.LoadScene("Editor");
        Engine.Step(Frame);
        Manager = Engine.FindObjectOfType<LevelEditorManager>()!;
        // Swapped before a test can save, so that level files land in the temporary folder. The
        // log is emptied last, to drop whatever loading wrote.
        Manager.m_LevelFolder = new SavedLevelFolder(Folder.Path);
        Log.Clear();
    }

    public Engine Engine { get; }
    public LevelEditorManager Manager { get; }
    /// <summary>
    /// Property initialisers run before the constructor body, so the capture is already in place
    /// when the engine is created.
    /// </summary>
    public LogCapture Log { get; } = new();
    public TemporaryFolder Folder { get; } = new();

    /// <summary>
    /// Read through the manager on each access, so a replaced map or level is picked up. Manager
    /// itself is set once: after a scene change a test has to look it up again.
    /// </summary>
    public Map Map => Manager.m_Map;
    public LevelData Level => Manager.LevelData;

    public IEnumerable<string> Infos => Log.Messages(LogLevel.Info);

    /// <summary>The message line's text while it shows, or null once it has faded out.</summary>
    public string? Message => Manager.m_Message.SceneObject.ActiveInHierarchy ? Manager.m_Message.Text : null;

    /// <summary>
    /// The type must match exactly; an empty cell or a derived type fails the test.
    /// </summary>
    public T Element<T>(int x, int y) where T : GameplayElement => Assert.IsType<T>(Map.GetElement(x, y));

    /// <summary>
    /// Single throws when no button, or more than one, carries a tool of that name.
    /// </summary>
    public ClickCellAction Tool(string name) =>
        Manager.m_ActionButtons.Select(button => button.CellAction!).Single(tool => tool.Name == name);

    /// <summary>Presses the tool's button in the interface.</summary>
    public void Pick(string toolName) => TapUI(Manager.m_ActionButtons.Single(button => button.CellAction!.Name == toolName).m_Background!);

    /// <summary>Taps the cell through the window, as the author would.</summary>
    public void TapCell(int x, int y)
    {
        Engine.Input.Tap(Camera.Main!.WorldToScreenPoint(Map.GetCell(x, y)!.Transform.Position));
        Engine.Step(Frame);
    }

    public void TapUI(UIElement element)
    {
        // Multiplying by the canvas scale turns the element's layout position into the window
        // position that a tap uses.
        Engine.Input.Tap(element.Rect.Center * element.Canvas!.Scale);
        Engine.Step(Frame);
    }

    public void Type(UIInputField field, string text)
    {
        TapUI(field);
        // Each Backspace gets its own frame, and the old text has to be gone before typing, or the
        // new characters would join it.
        while (field.Text.Length > 0)
        {
            Engine.Input.KeyDown(Key.Backspace);
            Engine.Input.KeyUp(Key.Backspace);
            Engine.Step(Frame);
        }
        foreach (var character in text) Engine.Input.TypeCharacter(character);
        Engine.Step(Frame);
    }

    public void PressEnter()
    {
        Engine.Input.KeyDown(Key.Enter);
        Engine.Input.KeyUp(Key.Enter);
        Engine.Step(Frame);
    }

    public void PressEscape()
    {
        Engine.Input.KeyDown(Key.Escape);
        Engine.Input.KeyUp(Key.Escape);
        Engine.Step(Frame);
    }

    public void StepSeconds(float seconds)
    {
        // Runs whole frames until the time is covered: 0.01 s still runs one frame, and 0 runs
        // none.
        for (var t = 0f; t < seconds; t += Frame) Engine.Step(Frame);
    }

    /// <summary>Writes cells into the edited level and lays the board out from it, as Load does.</summary>
    public void Lay(params (int X, int Y, CellType Type, float Rotation, int Lotus)[] cells)
    {
        // SetCell takes the row first, hence y before x. Cells that are not listed keep their
        // content, so a second Lay changes a layout rather than replacing it.
        foreach (var (x, y, type, rotation, lotus) in cells) Level.SetCell(y, x, new CellData(type, rotation, lotus));
        Manager.LoadLevel();
        Log.Clear();
    }

    public void Dispose()
    {
        Log.Dispose();
        Folder.Dispose();
    }
}
