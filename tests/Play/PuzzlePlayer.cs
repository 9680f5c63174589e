using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.Scenes;
using Pellix.Tavrosk.Scenes.Puzzle;
using Pellix.Tavrosk.Sessions;
using Pellix.Tavrosk.UI.Pieces;

namespace Pellix.Tests.Play;

/// <summary>Plays the real game headless: the shipped build list and levels, the puzzle scene loaded, and taps
/// delivered where a player's mouse would land.</summary>
internal sealed class PuzzlePlayer
{
    public const float Frame = 1 / 60f;
    public const string LevelIndexKey = "level_index_number";

    /// <param name="piecesMet">The pieces already explained; by default all, so that no card stands over the board.</param>
    public PuzzlePlayer(EngineOptions options, int lotus = 0, int levelIndex = 0, Piece piecesMet = Piece.All)
    {
        GameManager.isInputEnabled = false;
        Engine = new Engine(options);
        BuildList.Register(Engine);
        ResourceManager.Lotus = lotus;
        Engine.Settings.SetInt(LevelIndexKey, levelIndex);
        PiecesMet.Add(Engine.Settings, piecesMet);
        Engine.Scenes.LoadScene(SceneReferences.PuzzleSceneName);
        Engine.Step(Frame);
    }

    public Engine Engine { get; }

    public GameManager Manager => GameManager.Instance!;

    public string SceneName => Engine.Scenes.ActiveScene.Name;

    public int StoredLevelIndex => Engine.Settings.GetInt(LevelIndexKey);

    public int LevelCount => GameLevels.Get(Engine).Length;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Engine.Step(Frame);
    }

    /// <summary>Steps until <paramref name="condition"/> holds; false when <paramref name="seconds"/> of play passed first.</summary>
    public bool StepUntil(Func<bool> condition, float seconds)
    {
        for (var t = 0f; t < seconds; t += Frame)
        {
            if (condition()) return true;
            Engine.Step(Frame);
        }
        return condition();
    }

    /// <summary>A press and release over the middle of board cell (x, y), delivered in the next frame.</summary>
    public void TapCell(int x, int y)
    {
        var cell = Map.Instance!.GetCell(x, y)!;
        Engine.Input.Tap(Camera.Main!.WorldToScreenPoint(cell.Transform.Position));
    }

    /// <summary>A press and release over the middle of a button, delivered in the next frame.</summary>
    public void Tap(UIButton button)
    {
        var image = button.GetComponent<UIImage>()!;
        Engine.Input.Tap(image.Rect.Center * image.Canvas!.Scale);
    }

    /// <summary>The active button on the object named <paramref name="name"/>.</summary>
    public UIButton Button(string name) =>
        Engine.FindObjectsOfType<UIButton>().Single(button => button.SceneObject.Name == name);

    public SceneObject Object(string name) => Engine.Scenes.AllObjects().First(o => o.Name == name);

    /// <summary>The taps that turn every pipe of the level's hint into its solved rotation, by the game's tap rule.</summary>
    public List<(int X, int Y)> SolutionTaps()
    {
        var taps = new List<(int, int)>();
        var hint = Manager.levelData!.Hint;
        for (var i = 0; i < hint.Length; i++)
        {
            var cell = hint[i];
            var element = Map.Instance!.GetElement(cell.m_XIndex, cell.m_YIndex);
            if (!element.IsAlive() || !TapRules.Turns(element.Kind)) continue;
            var turns = TapRules.TapsBetween(element.Kind, element.QuarterTurns, QuarterTurns.FromDegrees(cell.m_Rotation));
            for (var turn = 0; turn < turns; turn++) taps.Add((cell.m_XIndex, cell.m_YIndex));
        }
        return taps;
    }

    /// <summary>Taps the solution, each turn after the previous one has finished; the last one solves the level.</summary>
    public void Solve()
    {
        foreach (var (x, y) in SolutionTaps())
        {
            TapCell(x, y);
            Step();
            Assert.True(StepUntil(() => GameManager.isInputEnabled || Manager.m_isPuzzelSolved, 2f), "a turn did not finish");
        }
    }
}
