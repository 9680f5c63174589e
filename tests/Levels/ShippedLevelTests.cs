/*
 * Proves each shipped level playable by cross-checking its stored data against the editor's board,
 * the editor's move rule and the puzzle solver. A level is copied into a running editor scene,
 * found unsolved, turned to its hint and found solved; then the solved layout is loaded and the
 * hint recorded again to compare it with the stored one. A separate test checks the level list as
 * a whole.
 */
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Puzzle.Solving;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tavrosk.LevelEditor;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.Scenes;

namespace Pellix.Tests.Levels;

/// <summary>Every level the game ships, laid out on the editor's real board and walked by its own solver.</summary>
public sealed class ShippedLevelTests
{
    private const float Frame = 1 / 60f;
    private const float HintTurnSeconds = 0.5f;

    private static string ListPath => GameAssets.PathOf(GameLevels.ListFile);

    /// <summary>
    /// Turns each level name into its own test case, so a failure points at one level.
    /// </summary>
    public static TheoryData<string> LevelNames => new(LevelListFile.Read(ListPath).Levels);

    [Theory]
    [MemberData(nameof(LevelNames))]
    public void The_level_starts_unsolved_its_hint_solves_it_and_its_moves_are_the_editors_and_the_solvers_minimum(string name)
    {
        var level = LevelFile.Read(Path.Combine(Path.GetDirectoryName(ListPath)!, name));
        // Opened before the engine is built, so the last assertion also covers warnings and errors
        // from loading the scene.
        using var log = new LogCapture();
        var engine = new Engine();
        BuildList.Register(engine);
        engine.Scenes.LoadScene("Editor");
        engine.Step(Frame);
        var editor = engine.FindObjectOfType<LevelEditorManager>()!;
        // The editor works on its own level data; the level read from the file stays the reference
        // for the later comparisons.
        LevelDataCopy.CopyInto(level, editor.LevelData);
        editor.LoadLevel();
        var hint = level.Hint;
        // The hint runs in route order, from the water barrel to the empty barrel.
        var source = Assert.IsType<WaterBarrel>(editor.m_Map.GetElement(hint[0].m_XIndex, hint[0].m_YIndex));
        Assert.IsType<EmptyBarrel>(editor.m_Map.GetElement(hint[hint.Length - 1].m_XIndex, hint[hint.Length - 1].m_YIndex));

        Assert.False(editor.IsPuzzleSolved(source, out _));
        // The stored minimum is confirmed twice: by summing taps over the hint cells here, and by
        // the solver's search below.
        Assert.Equal(level.m_Movements, MovesToTurnIntoHint(level));
        var cheapest = new PuzzleSolver().Solve(LevelPuzzle.FromLevel(level));
        Assert.Equal((SolveStatus.Solved, level.m_Movements, false), (cheapest.Status, cheapest.MinimumTaps, cheapest.StartsSolved));
        // At least one tap beyond the minimum must be allowed.
        Assert.InRange(level.m_AdditionalMovements, 1, int.MaxValue);

        // As a bought hint does in play: the pipes turn to the recorded rotations, the rest already stands so.
        for (var i = 0; i < hint.Length; i++)
        {
            if (editor.m_Map.GetElement(hint[i].m_XIndex, hint[i].m_YIndex) is Pipe) editor.m_Map.TurnToAngle(hint[i].m_XIndex, hint[i].m_YIndex, hint[i].m_Rotation, null, HintTurnSeconds);
        }
        // Steps 0.1 s past the turn time, so the pipes have come to rest before the board is
        // judged.
        for (var t = 0f; t < HintTurnSeconds + 0.1f; t += Frame) engine.Step(Frame);
        Assert.True(editor.IsPuzzleSolved(source, out var pathSize));
        // The walked path must be as long as the hint, so the hint has neither a missing nor a
        // surplus cell.
        Assert.Equal(hint.Length, pathSize);

        // The hint is exactly what the editor's Set hint records from the solved layout.
        for (var i = 0; i < hint.Length; i++)
        {
            var cell = level.GetCell(hint[i].m_YIndex, hint[i].m_XIndex);
            // Type and lotus come from the level and only the rotation from the hint. Cells are
            // addressed row first here, whereas the map calls above take x first.
            editor.LevelData.SetCell(hint[i].m_YIndex, hint[i].m_XIndex, new CellData(cell.m_Type, hint[i].m_Rotation, cell.m_Lotus));
        }
        editor.LoadLevel();
        // Clears the copied hint, so that what is compared below was recorded by SetHint and not
        // left over from the file.
        editor.LevelData.ResetHintSize(0);
        editor.SetHint();
        Assert.Equal(level.StoredHint, editor.LevelData.StoredHint);
        Assert.DoesNotContain(log.Entries, entry => entry.Level != LogLevel.Info);
    }

    [Fact]
    public void The_list_plays_at_least_24_levels_from_the_first_and_together_they_use_every_element_kind()
    {
        var contents = LevelListFile.Read(ListPath);
        using var log = new LogCapture();
        var list = LevelDataList.LoadFromFile(ListPath);

        Assert.Empty(log.Entries);
        Assert.Equal(contents.Levels.Count, list.Length);
        Assert.InRange(list.Length, 24, int.MaxValue);
        Assert.Equal((0, 10), (contents.CurrentLevelIndex, contents.CycleCount));
        var kinds = Enumerable.Range(0, list.Length).Select(i => list[i]!.Data)
            .SelectMany(level => level.StoredRows.SelectMany(row => row.m_Cells))
            .Select(cell => (CellType)cell.m_Type).ToHashSet();
        // Set equality works both ways: each element kind must occur, and a stored number outside
        // the enum fails too.
        Assert.Equal(Enum.GetValues<CellType>().ToHashSet(), kinds);
    }

    // The editor's rule for the least taps, summed over the hint cells against the cells' starting rotations.
    private static int MovesToTurnIntoHint(LevelData level)
    {
        var hint = level.Hint;
        var total = 0;
        for (var i = 0; i < hint.Length; i++)
        {
            var cell = level.GetCell(hint[i].m_YIndex, hint[i].m_XIndex);
            // Barrels at the ends of the hint pass through this rule as well, so canMove has to be
            // true for them too.
            total += LevelEditorManager.GetRequiredMoves(cell.m_Type, cell.m_Rotation, hint[i].m_Rotation, out var canMove);
            Assert.True(canMove, $"The hint cell at {hint[i].m_XIndex}, {hint[i].m_YIndex} cannot be turned to its hint rotation.");
        }
        return total;
    }
}
