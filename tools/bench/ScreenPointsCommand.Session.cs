using Pellix.Platform;
using Pellix.Tavrosk.Daily;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.Sessions;

namespace Pellix.Bench;

/// <summary>The screens of the tour that the session smoke script clicks beyond the first two levels: level 3 (whose
/// pipes it locks), the statistics and today's daily.</summary>
internal static partial class ScreenPointsCommand
{
    /// <summary>Level 2 won and left with its win screen's Next: "level-3".</summary>
    private static int ThirdLevelTour(Engine engine)
    {
        PuzzleBench.Solve(engine);
        var winScreen = engine.Scenes.AllObjects().First(o => o.Name == "Win Screen");
        if (!StepUntil(engine, () => winScreen.ActiveInHierarchy, 30f)) return Lost("level 2's win screen");
        Step(engine, 60);
        var finished = GameManager.Instance;
        Press(engine, "Next Button");
        if (!StepUntil(engine, () => GameManager.Instance.IsAlive() && !ReferenceEquals(GameManager.Instance, finished))) return Lost("level 3");
        Step(engine, 2);
        PrintPuzzle(engine, "level-3");
        return 0;
    }

    /// <summary>The menu's Statistics, then its Daily: "statistics" and "daily", the daily of the day the game shows
    /// today.</summary>
    private static int StatisticsAndDailyTour(Engine engine)
    {
        engine.Application.DateSource = static () => DateOnly.FromDateTime(DateTime.Now);
        engine.Scenes.LoadScene(SceneReferences.StartSceneName);
        Step(engine, 3);
        Press(engine, "Statistics Button");
        Print(engine, "statistics");
        Press(engine, "Close Statistics Button");

        var daily = LevelFile.ToJson(DailyPuzzle.LevelOf(engine.Application.Today));
        Press(engine, "Daily Button");
        if (!StepUntil(engine, () => SolutionTapsCommand.IsPlaying(daily))) return Lost("the daily");
        Step(engine, 2);
        PrintPuzzle(engine, "daily");
        return 0;
    }
}
