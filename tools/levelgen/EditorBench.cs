using Pellix.Platform;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tavrosk.LevelEditor;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.Scenes;

namespace Pellix.LevelGen;

/// <summary>The game's level editor scene, loaded without a window: levels are laid out on its real board, and their
/// hint and minimum moves are recorded by its own Set hint and Set min moves.</summary>
internal sealed class EditorBench
{
    private const float Frame = 1 / 60f;

    private readonly Engine m_engine;

    public EditorBench()
    {
        m_engine = new Engine();
        BuildList.Register(m_engine);
        m_engine.Scenes.LoadScene(EditorScene.SceneName);
        m_engine.Step(Frame);
        Manager = m_engine.FindObjectOfType<LevelEditorManager>()
            ?? throw new InvalidOperationException("The editor scene has no level editor.");
    }

    public LevelEditorManager Manager { get; }

    /// <summary>The level being edited; its cells are what <see cref="Relay"/> lays out.</summary>
    public LevelData Level => Manager.LevelData;

    public Map Map => Map.Instance ?? throw new InvalidOperationException("The editor scene has no board.");

    /// <summary>Makes <paramref name="level"/> the edited level and lays the board out from it.</summary>
    public void Lay(LevelData level)
    {
        LevelDataCopy.CopyInto(level, Manager.LevelData);
        Relay();
    }

    /// <summary>Lays the board out afresh from the edited level, as the editor's Load button does.</summary>
    public void Relay()
    {
        Manager.LoadLevel();
        m_engine.Step(Frame);
    }

    /// <summary>Whether the water of the board's first water barrel reaches an empty barrel, by the editor's walk.</summary>
    public bool IsSolved()
    {
        var barrel = WaterBarrel();
        return barrel is not null && Manager.IsPuzzleSolved(barrel, out _);
    }

    public WaterBarrel? WaterBarrel()
    {
        var map = Map;
        for (var y = 0; y < map.SizeY; y++)
            for (var x = 0; x < map.SizeX; x++)
                if (map.GetElement(x, y) is WaterBarrel barrel) return barrel;
        return null;
    }
}
