/*
 * Works LevelEditorManager mostly as an author would, through tool buttons, cell taps, text fields
 * and the keys. Results are read from the message line, the Info log and the level data, which can
 * differ: some actions are logged without being shown. The log is compared as a complete list, so
 * a test that picks a tool or taps during its setup clears it before the step under test.
 */
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tavrosk.LevelEditor;

namespace Pellix.Tests.LevelEditor;

public sealed class LevelEditorManagerTests : IDisposable
{
    private readonly EditorFixture m_editor = new();

    public void Dispose() => m_editor.Dispose();

    [Fact]
    public void With_no_tool_picked_a_tap_on_a_cell_logs_its_place_and_changes_nothing()
    {
        m_editor.Lay((2, 3, CellType.CornerPipe, 0, 0));

        m_editor.TapCell(2, 3);

        // The full list is compared, so a second line from the same tap would fail here too.
        Assert.Equal(["Clicked on x: 2, y: 3"], m_editor.Infos);
        Assert.Equal((0, false), (m_editor.Element<CornerPipe>(2, 3).rotation, m_editor.Element<CornerPipe>(2, 3).IsRotating));
    }

    [Fact]
    public void Pressing_a_tool_button_picks_the_tool_shows_and_logs_its_tooltip_and_marks_only_that_button()
    {
        m_editor.Pick("Rotate");
        var rotate = m_editor.Tool("Rotate");

        Assert.Same(rotate, m_editor.Manager.CurrentClickAction);
        Assert.Equal(rotate.Tooltip, m_editor.Message);
        Assert.Equal([rotate.Tooltip], m_editor.Infos);
        Assert.Equal(rotate.Tooltip, m_editor.Manager.m_Tooltip.Text);
        // The outline is what marks a picked button. Collecting the names of all outlined buttons
        // also catches an earlier mark that was not removed.
        Assert.Equal(["Rotate"], m_editor.Manager.m_ActionButtons.Where(b => b.m_Background!.OutlineThickness > 0).Select(b => b.CellAction!.Name));
    }

    [Fact]
    public void A_tapped_pipe_reaches_the_picked_tool_through_its_cell_and_a_tool_that_logged_skips_the_position_line()
    {
        m_editor.Lay((1, 5, CellType.StraightPipe, 0, 2));
        m_editor.Pick("Show lotus");
        // Picking the tool has logged its tooltip, which would otherwise stand before the line
        // expected below.
        m_editor.Log.Clear();

        m_editor.TapCell(1, 5);

        Assert.Equal("Lotus: 2", m_editor.Message);
        // No "Clicked on" line may follow: the manager writes that one when the tool has logged
        // nothing itself.
        Assert.Equal(["Lotus: 2"], m_editor.Infos);
    }

    [Fact]
    public void A_rotate_tap_during_a_turn_logs_only_the_position_line()
    {
        m_editor.Lay((4, 4, CellType.CornerPipe, 0, 0));
        m_editor.Pick("Rotate");
        // This tap starts the turn and steps a single frame, so the next tap meets a pipe that is
        // still turning. The tool answers with an empty status, and the manager falls back to the
        // position line.
        m_editor.TapCell(4, 4);
        m_editor.Log.Clear();

        m_editor.TapCell(4, 4);

        Assert.Equal(["Clicked on x: 4, y: 4"], m_editor.Infos);
        // The rotation field holds the target angle from the start of the turn, so 90 means one
        // turn was accepted and the second tap added nothing.
        Assert.Equal(90, m_editor.Element<CornerPipe>(4, 4).rotation);
    }

    /// <summary>
    /// Text that is no int, including 2147483648, is reported as 0 and not stored. The limit
    /// applies to the sum: with 2 additional moves, 429496727 just fits as 429496729, and one more
    /// is refused. Surrounding spaces and a plus sign are accepted.
    /// </summary>
    [Theory]
    [InlineData("12", 12, "Moves 12 has been set")]
    [InlineData(" +7 ", 7, "Moves 7 has been set")]
    [InlineData("abc", 3, "No valid moves 0 to be set")]
    [InlineData("-4", 3, "No valid moves -4 to be set")]
    [InlineData("", 3, "No valid moves 0 to be set")]
    [InlineData("2147483648", 3, "No valid moves 0 to be set")]
    [InlineData("2147483647", 3, "No valid moves 2147483647 to be set: moves and additional moves add up to at most 429496729")]
    [InlineData("429496727", 429496727, "Moves 429496727 has been set")]
    [InlineData("429496728", 3, "No valid moves 429496728 to be set: moves and additional moves add up to at most 429496729")]
    public void The_moves_field_stores_only_whole_numbers_of_zero_or_more_within_the_budget(string text, int stored, string message)
    {
        // The starting 3 lets the refused rows prove that the old value stays; the 2 enters the
        // sum that is checked against the limit.
        m_editor.Level.m_Movements = 3;
        m_editor.Level.m_AdditionalMovements = 2;
        m_editor.Manager.m_MovesField.Text = text;

        m_editor.TapUI(m_editor.Manager.m_MovesSet.GetComponent<UIImage>()!);

        Assert.Equal(stored, m_editor.Level.m_Movements);
        Assert.Equal(message, m_editor.Message);
        Assert.Equal([message], m_editor.Infos);
    }

    /// <summary>
    /// The limit covers both fields together here too, now with 3 moves already set. The setter is
    /// called directly rather than through a button.
    /// </summary>
    [Theory]
    [InlineData("5", 5, "Additional moves 5 has been set")]
    [InlineData("x", 2, "No valid additional moves 0 to be set")]
    [InlineData("-1", 2, "No valid additional moves -1 to be set")]
    [InlineData("2147483647", 2, "No valid additional moves 2147483647 to be set: moves and additional moves add up to at most 429496729")]
    public void The_additional_moves_field_follows_the_same_rule(string text, int stored, string message)
    {
        m_editor.Level.m_AdditionalMovements = 2;
        m_editor.Level.m_Movements = 3;
        m_editor.Manager.m_AdditionalMovesField.Text = text;

        m_editor.Manager.SetAdditionalMoves();

        Assert.Equal((stored, message), (m_editor.Level.m_AdditionalMovements, m_editor.Message));
    }

    [Fact]
    public void Typing_into_a_moves_field_and_pressing_Enter_sets_the_moves()
    {
        // Enter alone must submit the field; the Set button is not pressed in this test.
        m_editor.Type(m_editor.Manager.m_MovesField, "9");
        m_editor.PressEnter();

        Assert.Equal(9, m_editor.Level.m_Movements);
        Assert.Equal("Moves 9 has been set", m_editor.Message);
    }

    [Theory]
    [InlineData("5", 5, true)]
    [InlineData("x", 4, false)]
    [InlineData("-1", 4, false)]
    public void The_lotus_field_feeds_the_set_lotus_tool_and_ignores_other_text_silently(string text, int value, bool logged)
    {
        m_editor.Manager.m_SetLotusAction.m_LotusValue = 4;

        // Assigning the text is enough, with no button or Enter, because the field passes its
        // value on as it changes. Refused text leaves the earlier 4 in the tool and writes
        // nothing.
        m_editor.Manager.m_LotusField.Text = text;

        Assert.Equal(value, m_editor.Manager.m_SetLotusAction.m_LotusValue);
        Assert.Equal(logged ? ["Set value in set value action: 5"] : [], m_editor.Infos);
        Assert.Null(m_editor.Message);
    }

    [Fact]
    public void A_second_message_restarts_the_fade_from_full_strength()
    {
        var message = m_editor.Manager.m_Message;
        var duration = m_editor.Manager.m_ShowMessageDuration;
        m_editor.Manager.ShowUIMessage("first");
        m_editor.StepSeconds(0.3f);
        // The fade is linear, so 0.3 s in, the alpha is 1 - 0.3 / duration. The margin of 0.02
        // allows for time advancing in whole frames.
        Assert.InRange(message.Color.A, 1f - 0.3f / duration - 0.02f, 1f - 0.3f / duration + 0.02f);

        m_editor.Manager.ShowUIMessage("second");
        Assert.True(message.Color.A > 0.99f);
        m_editor.StepSeconds(duration / 2f);
        Assert.InRange(message.Color.A, 0.45f, 0.55f);
        // The second message is now about 0.1 s short of its end. Without a restart, the 0.3 s
        // spent on the first message would already have used up the duration, and the line would
        // be gone.
        m_editor.StepSeconds(duration / 2f - 0.1f);
        Assert.Equal("second", m_editor.Message);
        m_editor.StepSeconds(0.2f);

        Assert.Null(m_editor.Message);
    }

    [Fact]
    public void Load_lays_the_level_out_with_its_lotus_flowers_and_shows_its_moves()
    {
        // Both pipes are laid without lotus, so any flower seen after Load must come from the
        // counts the tool writes into the level.
        m_editor.Lay((0, 0, CellType.StraightPipe, 0, 0), (1, 0, CellType.CornerPipe, 90, 0));
        m_editor.Manager.m_SetLotusAction.m_LotusValue = 2;
        m_editor.Pick("Set lotus");
        m_editor.TapCell(0, 0);
        m_editor.TapCell(1, 0);
        // Set lotus changed the level but not the board, so the flower is still missing. This
        // makes the check after Load meaningful.
        Assert.False(m_editor.Element<StraightPipe>(0, 0).m_lotus.IsAlive());
        m_editor.Level.m_Movements = 8;
        m_editor.Level.m_AdditionalMovements = 5;

        m_editor.TapUI(m_editor.Manager.m_Load.GetComponent<UIImage>()!);

        Assert.True(m_editor.Element<StraightPipe>(0, 0).m_lotus.IsAlive());
        Assert.Equal(2, m_editor.Element<CornerPipe>(1, 0).lotusCount);
        Assert.Equal(90, m_editor.Element<CornerPipe>(1, 0).rotation);
        Assert.Equal(("8", "5"), (m_editor.Manager.m_MovesField.Text, m_editor.Manager.m_AdditionalMovesField.Text));
    }
    /// <summary>
    /// The saved case leaves by the Back button and the unsaved case by Escape, so the two rows
    /// cover both ways out.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_with_unsaved_changes_takes_a_second_press_after_a_warning_and_a_saved_level_leaves_at_once(bool saved)
    {
        m_editor.Lay((0, 0, CellType.WaterBarrel, 0f, 0));
        if (saved)
        {
            // SaveLevel takes the file name from this field, so the name must be set first.
            m_editor.Manager.m_FileNameField.Text = "kept";
            m_editor.Manager.SaveLevel();
            m_editor.TapUI(m_editor.Engine.FindObjectsOfType<UIButton>().Single(button => button.SceneObject.Name == "Back Button").GetComponent<UIImage>()!);
        }
        else
        {
            m_editor.PressEscape();
            Assert.Equal("Unsaved changes: press Escape again to leave", m_editor.Message);
            m_editor.StepSeconds(0.1f);
            // After the first Escape the editor must still be open even though frames have run;
            // otherwise the warning would come too late to keep the author's changes.
            Assert.Equal("Editor", m_editor.Engine.Scenes.ActiveScene.Name);
            m_editor.PressEscape();
        }
        // Loading the next scene needs frames to run, so the active scene is checked after a short
        // wait.
        m_editor.StepSeconds(0.1f);

        Assert.Equal("Start", m_editor.Engine.Scenes.ActiveScene.Name);
    }
}
