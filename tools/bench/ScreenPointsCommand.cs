using System.Globalization;
using Pellix.Platform;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.LevelEditor;
using Pellix.Tavrosk.LevelEditor.TestPlay;
using Pellix.Tavrosk.Scenes;
using Pellix.Tavrosk.Scenes.Puzzle;
using Pellix.Tavrosk.Sessions;
using Pellix.Tavrosk.UI.Pieces;
using Pellix.Tavrosk.UI;

namespace Pellix.Bench;

/// <summary>"points WIDTH HEIGHT [LEVEL_FILE]": plays the smoke scripts' tour headless in a window of WIDTH × HEIGHT pixels and
/// prints where each screen's buttons and text fields are, one "SCREEN&lt;tab&gt;NAME&lt;tab&gt;x&lt;tab&gt;y" per line, so that scripts
/// clicking the real window ask the game instead of keeping pixel positions of their own. The screens, in the tour's
/// order: notice (the privacy notice over the menu), menu, card (the card of level 1's pieces), puzzle (level 1, with "source" for the water barrel and one
/// "tap" per click of its solution), keys (the key list), win, next (level 2, with its "tap" lines), level-3 (level 3
/// after level 2's win, with its "tap" lines), grid (the level grid after the win), replay (level 1
/// from the grid, with its own "tap" lines), replay-win, statistics, daily (today's daily, with its "tap" lines), and editor (its buttons, fields and "cell X,Y" for every cell
/// of its board). With LEVEL_FILE, a level the editor saved (in the levels folder of a data folder), the editor lists
/// the saved levels (open: "Saved Level 1" is the first name in the list), opens the file
/// and test-plays it: testplay gives "cell X,Y" for every element on the board.</summary>
internal static partial class ScreenPointsCommand
{
    public const string Name = "points";
    private const float Frame = 1 / 60f;

    public static int Run(IReadOnlyList<string> args)
    {
        if (args.Count is not (2 or 3) || !TryNumber(args[0], out var width) || !TryNumber(args[1], out var height))
        {
            Console.Error.WriteLine($"Usage: dotnet run -c Release --project tools/bench -- {Name} WIDTH HEIGHT [LEVEL_FILE]");
            return 2;
        }
        var engine = PuzzleBench.CreateEngine(0, width, height);
        engine.Scenes.LoadScene(SceneReferences.StartSceneName);
        Step(engine, 3);
        Print(engine, "notice");
        // A first launch: level 1 explains its pieces.
        engine.Settings.DeleteKey(PiecesMet.Key);
        Press(engine, "Accept Button");
        Print(engine, "menu");

        Press(engine, "Play Button");
        if (!StepUntil(engine, () => engine.Scenes.ActiveScene.Name == SceneReferences.PuzzleSceneName)) return Lost("the puzzle");
        Step(engine, 2);
        Print(engine, "card");
        Press(engine, "Close Piece Card Button");
        PrintPuzzle(engine, "puzzle");
        Press(engine, "Keys Button");
        Print(engine, "keys");
        Press(engine, "Close Keys Button");
        PuzzleBench.Solve(engine);
        var winScreen = engine.Scenes.AllObjects().First(o => o.Name == "Win Screen");
        if (!StepUntil(engine, () => winScreen.ActiveInHierarchy, 30f)) return Lost("the win screen");
        Step(engine, 60);
        Print(engine, "win");
        var finished = GameManager.Instance;
        Press(engine, "Next Button");
        if (!StepUntil(engine, () => GameManager.Instance.IsAlive() && !ReferenceEquals(GameManager.Instance, finished))) return Lost("level 2");
        Step(engine, 2);
        PrintPuzzle(engine, "next");
        if (ThirdLevelTour(engine) is var thirdLost and not 0) return thirdLost;

        engine.Scenes.LoadScene(SceneReferences.StartSceneName);
        Step(engine, 3);
        Press(engine, "Levels Button");
        Print(engine, "grid");
        Press(engine, "Level Slot 1");
        if (!StepUntil(engine, () => engine.Scenes.ActiveScene.Name == SceneReferences.PuzzleSceneName)) return Lost("the replay");
        Step(engine, 2);
        PrintPuzzle(engine, "replay");
        PuzzleBench.Solve(engine);
        winScreen = engine.Scenes.AllObjects().First(o => o.Name == "Win Screen");
        if (!StepUntil(engine, () => winScreen.ActiveInHierarchy, 30f)) return Lost("the replay's win screen");
        Step(engine, 60);
        Print(engine, "replay-win");
        if (StatisticsAndDailyTour(engine) is var dailyLost and not 0) return dailyLost;
        return EditorTour(engine, args.Count == 3 ? Path.GetFullPath(args[2]) : null);
    }

    private static int EditorTour(Engine engine, string? levelFile)
    {
        // The editor opens levels from the levels folder of the data folder, which holds the file.
        if (levelFile is not null) DataFolders.DataDirectory = Path.GetDirectoryName(Path.GetDirectoryName(levelFile))!;
        engine.Scenes.LoadScene(SceneReferences.EditorSceneName);
        Step(engine, 3);
        Print(engine, "editor");
        PrintCells("editor", includeEmpty: true);
        if (levelFile is null) return 0;

        Press(engine, LevelEditorManager.OpenButtonName);
        Print(engine, "open");
        Press(engine, "Cancel");
        var editor = engine.FindObjectOfType<LevelEditorManager>()!;
        editor.OpenLevel(Path.GetFileName(levelFile));
        Step(engine, 2);
        TestPlaySession.Play(editor);
        if (!StepUntil(engine, () => engine.Scenes.ActiveScene.Name == SceneReferences.PuzzleSceneName)) return Lost("the test play");
        Step(engine, 2);
        PrintCells("testplay", includeEmpty: false);
        return 0;
    }

    private static void PrintCells(string screen, bool includeEmpty)
    {
        var map = Map.Instance!;
        for (var y = 0; y < map.SizeY; y++)
            for (var x = 0; x < map.SizeX; x++)
                if (includeEmpty || map.GetElement(x, y) is not null)
                    Line(screen, string.Create(CultureInfo.InvariantCulture, $"cell {x},{y}"), Camera.Main!.WorldToScreenPoint(map.GetCell(x, y)!.Transform.Position));
    }

    private static void PrintPuzzle(Engine engine, string screen)
    {
        Print(engine, screen);
        var map = Map.Instance!;
        var source = engine.FindObjectOfType<Tavrosk.Gameplay.Element.WaterBarrel>()!;
        Line(screen, "source", Camera.Main!.WorldToScreenPoint(map.GetCell(source.x, source.y)!.Transform.Position));
        foreach (var (point, taps) in PuzzleBench.SolutionTaps())
            for (var tap = 0; tap < taps; tap++) Line(screen, "tap", point);
    }

    private static void Print(Engine engine, string screen)
    {
        foreach (var button in engine.FindObjectsOfType<UIButton>())
        {
            if (!button.Interactable || button.GetComponent<UIImage>() is not { Canvas: not null } image) continue;
            Line(screen, button.SceneObject.Name, image.Rect.Center * image.Canvas.Scale);
        }
        foreach (var field in engine.FindObjectsOfType<UIInputField>())
            if (field.Canvas is not null) Line(screen, field.SceneObject.Name, field.Rect.Center * field.Canvas.Scale);
    }

    private static void Line(string screen, string name, System.Numerics.Vector2 point) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{screen}\t{name}\t{point.X:F0}\t{point.Y:F0}"));

    private static void Press(Engine engine, string name)
    {
        var button = engine.FindObjectsOfType<UIButton>().First(b => b.SceneObject.Name == name);
        var image = button.GetComponent<UIImage>()!;
        engine.Input.Tap(image.Rect.Center * image.Canvas!.Scale);
        Step(engine, 30);
    }

    private static void Step(Engine engine, int frames)
    {
        for (var i = 0; i < frames; i++) engine.Step(Frame);
    }

    private static bool StepUntil(Engine engine, Func<bool> condition, float seconds = 3f)
    {
        for (var t = 0f; t < seconds && !condition(); t += Frame) engine.Step(Frame);
        return condition();
    }

    private static int Lost(string what)
    {
        Console.Error.WriteLine($"points: the tour did not reach {what}; {PuzzleBench.FirstProblem() ?? "nothing was logged"}");
        return 1;
    }

    private static bool TryNumber(string text, out int value) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);
}
