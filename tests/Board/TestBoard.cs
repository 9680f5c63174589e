using System.Numerics;
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.Templates;

namespace Pellix.Tests.Board;

/// <summary>A fresh engine with one standard board, a camera over it, and a game manager that lays the level out
/// when the scene starts and hears the elements' calls.</summary>
internal sealed class TestBoard
{
    public const float Frame = 1 / 60f;

    public TestBoard(LevelData? level = null, int boards = 1)
    {
        GameManager.isInputEnabled = false;
        Engine = new Engine();
        var maps = new List<Map>();
        Engine.Scenes.AddToBuild(new SceneDefinition("Scenes/Test.scene", _ =>
        {
            var camera = new SceneObject("Camera").AddComponent<Camera>();
            camera.Transform.Position = new Vector3(2.5f, -4f, 0f);
            camera.OrthographicSize = 5.5f;
            var templates = ElementTemplates.Create();
            for (var i = 0; i < boards; i++) maps.Add(BoardBuilder.Build(templates));
            var levels = new SceneObject("LevelManager").AddComponent<LevelManager>();
            levels.m_levelDataList.m_levelDatas!.Add(new LevelDataReference(level ?? Level()));
            var managerObject = new SceneObject("GameManager");
            Manager = managerObject.AddComponent<GameManager>();
            Manager.m_levelManager = levels;
            Manager.soundManager = managerObject.AddComponent<SoundManager>();
        }));
        Engine.Scenes.LoadScene("Test");
        Engine.Step(Frame);
        Maps = maps;
    }

    public Engine Engine { get; }
    public IReadOnlyList<Map> Maps { get; }
    public Map Map => Maps[0];
    public GameManager Manager { get; private set; } = null!;

    public T At<T>(int x, int y) where T : GameplayElement => Assert.IsType<T>(Map.GetElement(x, y));

    public void StepSeconds(float seconds)
    {
        for (var t = 0f; t < seconds; t += Frame) Engine.Step(Frame);
    }

    /// <summary>A press and release on the middle of cell (x, y).</summary>
    public void TapCell(int x, int y)
    {
        Engine.Input.Tap(Camera.Main!.WorldToScreenPoint(new Vector3(x, -y, 0f)));
        Engine.Step(Frame);
    }

    /// <summary>A quarter turn of (x, y) made on the board's model, as the editor turns any kind; no player's move.</summary>
    public void Turn(int x, int y, float seconds = 0.75f) =>
        Map.TurnTo(x, y, QuarterTurns.Tapped(Map.Puzzle.QuarterTurnsOf(Map.Puzzle.IndexOf(x, y))), null, seconds);

    /// <summary>A standard 9 × 6 level holding the given cells, with moves to spare.</summary>
    public static LevelData Level(params (int X, int Y, CellType Type, int Rotation, int Lotus)[] cells)
    {
        var level = new LevelData { m_Movements = 10 };
        level.ResetMapSize(Map.DefaultSizeY, Map.DefaultSizeX);
        foreach (var (x, y, type, rotation, lotus) in cells) level.SetCell(y, x, new CellData(type, rotation, lotus));
        return level;
    }

    /// <summary>A level with one element of <paramref name="type"/> in the middle of the board, at (2, 4).</summary>
    public static LevelData Single(CellType type, int rotation, int lotus = 0) => Level((2, 4, type, rotation, lotus));

    /// <summary>The neighbour of (x, y) on side 'L', 'R', 'U' (the row above) or 'D' (the row below).</summary>
    public static (int X, int Y) Neighbour(int x, int y, char side) => side switch
    {
        'L' => (x - 1, y),
        'R' => (x + 1, y),
        'U' => (x, y - 1),
        'D' => (x, y + 1),
        _ => throw new ArgumentOutOfRangeException(nameof(side)),
    };

    public static (int X, int Y) Neighbour(GameplayElement element, char side) => Neighbour(element.x, element.y, side);
}
