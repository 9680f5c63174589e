/*
 * Covers the editor's level check, which finds the fewest taps that bring the water to an empty
 * barrel, counts the solutions within moves plus additional moves, and appends warnings about the
 * budget and the hint. The tests lay out a board, mostly record a hint while it is solved, then
 * turn or swap pipes and compare the whole message. SetHint has to come before the board is
 * disturbed, because it records a route that already carries water.
 */
using Pellix.Platform;
using Pellix.Puzzle;
using static Pellix.Puzzle.CellType;

namespace Pellix.Tests.LevelEditor;

public sealed class CheckTests : IDisposable
{
    private readonly EditorFixture m_editor = new();

    public void Dispose() => m_editor.Dispose();

    // Barrel → corner down → corner right → straight → target; Set hint records it.
    private void RecordCornerLevel(int movements, int additionalMovements)
    {
        // These rotations already connect the route, which SetHint needs. Callers that want an
        // unsolved board lay some of the cells again afterwards.
        m_editor.Lay((0, 0, WaterBarrel, 0, 0), (1, 0, CornerPipe, 180, 0), (1, 1, CornerPipe, 0, 0),
            (2, 1, StraightPipe, 0, 0), (3, 1, EmptyBarrel, 0, 0));
        m_editor.Manager.SetHint();
        m_editor.Level.m_Movements = movements;
        m_editor.Level.m_AdditionalMovements = additionalMovements;
    }

    private void PressCheck()
    {
        var button = m_editor.Engine.FindObjectsOfType<UIButton>().Single(b => b.SceneObject.Name == "Check");
        // Cleared just before the tap, so the log afterwards holds what the check itself wrote.
        m_editor.Log.Clear();
        m_editor.TapUI(button.GetComponent<UIImage>()!);
    }

    [Fact]
    public void The_check_button_shows_the_fewest_taps_and_the_solutions_within_the_moves()
    {
        RecordCornerLevel(movements: 6, additionalMovements: 2);
        // Both corners a quarter turn past the hint: three taps each bring them round.
        m_editor.Lay((1, 0, CornerPipe, 270, 0), (1, 1, CornerPipe, 90, 0));

        PressCheck();

        Assert.Equal("Fewest taps: 6. Solutions within 8 moves: 1", m_editor.Message);
        Assert.Equal(["Fewest taps: 6. Solutions within 8 moves: 1"], m_editor.Infos);
    }

    [Fact]
    public void A_layout_that_starts_solved_is_warned_about()
    {
        // Two taps on the straight pipe would leave the way open as well, and they fit the budget
        // of 3, yet the count stays at 1: a route is not counted again for another rotation that
        // connects it.
        RecordCornerLevel(movements: 0, additionalMovements: 3);

        m_editor.Manager.CheckLevel();

        Assert.Equal("Fewest taps: 0. Solutions within 3 moves: 1\nWarning: the layout starts solved", m_editor.Message);
    }

    [Fact]
    public void A_hint_on_a_dearer_route_and_a_second_route_within_the_budget_are_warned_about()
    {
        // Round the pair of corners above (3 taps) or below (6 taps); the hint is recorded on the way below.
        m_editor.Lay((0, 1, WaterBarrel, 0, 0), (1, 0, CornerPipe, 270, 0), (2, 0, CornerPipe, 0, 0),
            (1, 1, CornerPipe, 180, 0), (2, 1, CornerPipe, 270, 0), (3, 1, EmptyBarrel, 0, 0),
            (1, 2, CornerPipe, 0, 0), (2, 2, CornerPipe, 90, 0));
        m_editor.Manager.SetHint();
        // For the hint, (1, 1) now needs 2 taps, (2, 1) needs 3 and (2, 2) needs 1, which is the 6
        // that SetMinMoves stores. The way above needs 1 tap at (1, 1) and 2 at (2, 0), so 3. With
        // 2 additional moves the budget is 8 and both ways fit.
        m_editor.Lay((1, 1, CornerPipe, 0, 0), (2, 1, CornerPipe, 0, 0), (2, 2, CornerPipe, 0, 0));
        m_editor.Manager.SetMinMoves();
        m_editor.Level.m_AdditionalMovements = 2;

        m_editor.Manager.CheckLevel();

        Assert.Equal(6, m_editor.Level.m_Movements);
        Assert.Equal("Fewest taps: 3. Solutions within 8 moves: 2\nWarning: the hint takes 6 taps, not the fewest\n"
            + "Warning: another route fits the budget", m_editor.Message);
    }

    /// <summary>
    /// The first entry merely labels the row. With no moves set the budget is 0, so even a single
    /// tap is too many. Taps do not turn a water barrel in the game, so one that faces off the
    /// board leaves no solution at all.
    /// </summary>
    public static TheoryData<string, (int, int, CellType, float, int)[], string> OtherVerdicts => new()
    {
        {
            "no hint, and too few moves", [(0, 0, WaterBarrel, 0, 0), (1, 0, StraightPipe, 90, 0), (2, 0, EmptyBarrel, 0, 0)],
            "Fewest taps: 1. Solutions within 0 moves: 0\nWarning: no hint recorded\nWarning: no solution fits the budget"
        },
        { "no way at all", [(0, 0, WaterBarrel, 180, 0), (1, 0, EmptyBarrel, 0, 0)], "Check: no taps let the water reach an empty barrel" },
        { "no water barrel", [(1, 0, StraightPipe, 0, 0), (2, 0, EmptyBarrel, 0, 0)], "Check: no taps let the water reach an empty barrel" },
    };

    [Theory]
    [MemberData(nameof(OtherVerdicts))]
    public void Without_a_hint_or_a_way_the_check_says_so(string layoutName, (int, int, CellType, float, int)[] layout, string message)
    {
        m_editor.Lay(layout);

        m_editor.Manager.CheckLevel();

        // Assert.True is used instead of Assert.Equal so that a failure names the layout next to
        // the message it got.
        Assert.True(message == m_editor.Message, $"{layoutName}: {m_editor.Message}");
    }

    [Fact]
    public void A_hint_that_no_longer_matches_the_layout_is_warned_about()
    {
        RecordCornerLevel(movements: 0, additionalMovements: 5);
        // A cross pipe still lets the water through, so the board stays solved with 0 taps, but
        // its kind differs from the straight pipe in the hint. Both warnings must therefore appear
        // together.
        m_editor.Pick("Cross pipe");
        m_editor.TapCell(2, 1);

        m_editor.Manager.CheckLevel();

        Assert.Equal("Fewest taps: 0. Solutions within 5 moves: 1\nWarning: the layout starts solved\nWarning: the hint no longer matches the layout",
            m_editor.Message);
    }
}
