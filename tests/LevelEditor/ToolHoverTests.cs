/*
 * Checks which tooltip the editor shows as the pointer moves between the tool buttons and the
 * board. HoverTool and HoverBoard move the pointer without pressing and step one frame, after
 * which the tests compare the shown text with the tooltip of the hovered or the picked tool.
 */
using Pellix.Platform;

namespace Pellix.Tests.LevelEditor;

public sealed class ToolHoverTests : IDisposable
{
    private const string NoTool = "Pick a tool, then tap cells of the board";

    private readonly EditorFixture m_editor = new();

    public void Dispose() => m_editor.Dispose();

    private string Tooltip => m_editor.Manager.m_Tooltip.Text;

    /// <summary>
    /// Null stands for no picked tool, for which the general prompt is expected.
    /// </summary>
    private string TooltipOf(string? toolName) => toolName is null ? NoTool : m_editor.Tool(toolName).Tooltip;

    /// <summary>Moves the pointer, without pressing, onto the tool's button.</summary>
    private void HoverTool(string toolName)
    {
        var button = m_editor.Manager.m_ActionButtons.Single(b => b.CellAction!.Name == toolName).m_Background!;
        m_editor.Engine.Input.PointerMove(button.Rect.Center * button.Canvas!.Scale);
        m_editor.Engine.Step(EditorFixture.Frame);
    }

    /// <summary>Moves the pointer, without pressing, onto an empty board cell: off every tool button.</summary>
    private void HoverBoard()
    {
        m_editor.Engine.Input.PointerMove(Camera.Main!.WorldToScreenPoint(m_editor.Map.GetCell(0, 0)!.Transform.Position));
        m_editor.Engine.Step(EditorFixture.Frame);
    }

    [Theory]
    [InlineData(null, "Rotate")]
    [InlineData("Remove", "Rotate")]
    [InlineData("Rotate", "Rotate")]
    public void Hovering_a_tool_button_shows_its_tooltip_and_leaving_shows_the_picked_tools_again(string? picked, string hovered)
    {
        if (picked is not null) m_editor.Pick(picked);
        HoverBoard();
        Assert.Equal(TooltipOf(picked), Tooltip);
        // Drops what picking the tool logged, so the final check covers the hovering alone.
        m_editor.Log.Clear();

        HoverTool(hovered);
        Assert.Equal(TooltipOf(hovered), Tooltip);

        HoverBoard();
        Assert.Equal(TooltipOf(picked), Tooltip);
        Assert.Equal(picked, m_editor.Manager.CurrentClickAction?.Name);
        Assert.Empty(m_editor.Infos);
    }

    /// <summary>
    /// The pointer doesn't touch the board in between, so leaving the first button and entering the
    /// second fall in the same frame. If the leaving had the last word, the tooltip would fall back
    /// to "Set lotus".
    /// </summary>
    [Theory]
    [InlineData("Water barrel", "Rotate")]
    [InlineData("Rotate", "Water barrel")]
    [InlineData("Show lotus", "Remove")]
    public void Moving_straight_from_one_tool_button_to_another_shows_the_second_ones_tooltip(string from, string to)
    {
        m_editor.Pick("Set lotus");
        HoverTool(from);

        HoverTool(to);

        Assert.Equal(TooltipOf(to), Tooltip);
        HoverBoard();
        Assert.Equal(TooltipOf("Set lotus"), Tooltip);
    }
}
