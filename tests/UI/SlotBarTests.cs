/*
 * Checks where SlotBar.Apply puts its slots, in a row when sideways is false and in a column when
 * it is true. Each layout test creates an engine, sets the bar's margins, fills it through Add and
 * compares the resulting rectangles with sums written out from those margins. EdgeMargin is the
 * distance from the window edge the bar clings to, EndMargin the space at the two ends of a line
 * and Gap the space between slots. Y grows downwards, so slots at the bottom edge are counted back
 * from 960.
 */
using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.UI.Bars;

namespace Pellix.Tests.UI;

/// <summary>The bar of slots the puzzle's bars are made of, on a 540 × 960 canvas.</summary>
public sealed class SlotBarTests
{
    private static readonly RectF Canvas = new(0f, 0f, 540f, 960f);

    [Fact]
    public void A_row_lines_start_slots_up_from_the_left_end_slots_from_the_right_and_gives_the_rest_to_a_flexible_slot()
    {
        new Engine();
        var bar = new SlotBar(WindowEdge.Bottom, WindowEdge.Right) { EdgeMargin = 24f, EndMargin = 20f, Gap = 10f };
        var first = Add(bar, 60f, 60f, SlotGroup.Start);
        var flexible = Add(bar, 300f, 40f, SlotGroup.Start, minimumWidth: 50f);
        var last = Add(bar, 150f, 72f, SlotGroup.End);

        bar.Apply(Canvas, sideways: false);

        // The tallest slot, 72, sets the height of the line and lower ones are centred in it: (72
        // - 60) / 2 = 6 here, and 16 for the flexible slot of 40.
        Assert.Equal(new RectF(20f, 960f - 24f - 72f + 6f, 60f, 60f), first.Rect);
        Assert.Equal(new RectF(370f, 960f - 24f - 72f, 150f, 72f), last.Rect);
        // It begins at 20 + 60 + 10 = 90 and ends one gap before 370, at 360, so 270 of its wished
        // 300 remain, well above the minimum of 50.
        Assert.Equal(new RectF(90f, 960f - 24f - 72f + 16f, 270f, 40f), flexible.Rect);
        // Depth is counted from the window edge, so it includes the margin.
        Assert.Equal(24f + 72f, bar.Depth(Canvas, sideways: false));
    }

    [Fact]
    public void Slots_that_do_not_fit_one_line_go_on_to_a_further_line_and_the_bar_grows_by_it()
    {
        new Engine();
        var bar = new SlotBar(WindowEdge.Top, WindowEdge.Left) { EdgeMargin = 18f, EndMargin = 20f, Gap = 12f };
        var slots = Enumerable.Range(0, 5).Select(_ => Add(bar, 120f, 50f, SlotGroup.Start)).ToList();

        bar.Apply(Canvas, sideways: false);

        // Four of 120 with three gaps of 12 fill 516 of the 500 the row has: three fit, two go on.
        Assert.All(slots.Take(3), slot => Assert.Equal(18f, slot.Rect.Y));
        Assert.All(slots.Skip(3), slot => Assert.Equal(18f + 50f + 12f, slot.Rect.Y));
        // A further line begins at the left margin again.
        Assert.Equal(20f, slots[3].Rect.X);
        // Two lines of 50, the gap between them and the margin make 130.
        Assert.Equal(18f + 50f + 12f + 50f, bar.Depth(Canvas, sideways: false));
    }

    [Fact]
    public void A_column_stacks_start_slots_from_the_top_end_slots_from_the_bottom_and_widens_column_slots()
    {
        new Engine();
        var bar = new SlotBar(WindowEdge.Bottom, WindowEdge.Right) { EdgeMargin = 24f, EndMargin = 20f, Gap = 10f };
        var round = Add(bar, 60f, 60f, SlotGroup.Start);
        var card = Add(bar, 100f, 76f, SlotGroup.Start, fillsColumn: true);
        var hint = Add(bar, 150f, 72f, SlotGroup.End);
        var cover = new SceneObject("Cover").AddComponent<UIElement>();
        bar.Cover = cover;

        bar.Apply(Canvas, sideways: true);

        // The widest slot, 150, sets the width of the column, whose left side is then at 366.
        var columnLeft = 540f - 24f - 150f;
        // A slot that does not fill the column is centred: (150 - 60) / 2 = 45.
        Assert.Equal(new RectF(columnLeft + 45f, 20f, 60f, 60f), round.Rect);
        // The card starts one gap below the round slot, at 20 + 60 + 10 = 90, and is widened from
        // 100 to 150.
        Assert.Equal(new RectF(columnLeft, 90f, 150f, 76f), card.Rect);
        // Its top is at 868; the cover, 838 high from 20, ends at 858, one gap above it.
        Assert.Equal(new RectF(columnLeft, 960f - 20f - 72f, 150f, 72f), hint.Rect);
        // Over the start slots, up to the end slots.
        Assert.Equal(new RectF(columnLeft, 20f, 150f, 960f - 20f - 72f - 10f - 20f), cover.Rect);
    }

    [Fact]
    public void Groups_that_do_not_share_a_line_keep_to_lines_of_their_own_the_end_slots_nearest_the_edge()
    {
        new Engine();
        var bar = new SlotBar(WindowEdge.Bottom, WindowEdge.Right) { EdgeMargin = 24f, EndMargin = 20f, Gap = 10f };
        // Three switches need 200 and two actions 310; with a gap between the groups that is 520,
        // more than the 500 a line has.
        var switches = Enumerable.Range(0, 3).Select(_ => Add(bar, 60f, 60f, SlotGroup.Start)).ToList();
        var actions = Enumerable.Range(0, 2).Select(_ => Add(bar, 150f, 72f, SlotGroup.End)).ToList();
        var cover = new SceneObject("Cover").AddComponent<UIElement>();
        bar.Cover = cover;

        bar.Apply(Canvas, sideways: false);

        Assert.All(actions, action => Assert.Equal(960f - 24f - 72f, action.Rect.Y));
        Assert.Equal(540f - 20f, actions[1].Rect.Right);
        // The upper line ends one gap above the actions' line at 864, which puts its top at 794.
        var upper = 960f - 24f - 72f - 10f - 60f;
        Assert.All(switches, slot => Assert.Equal(upper, slot.Rect.Y));
        Assert.Equal(20f, switches[0].Rect.X);
        // The message stands over the switches' line, which has room for it.
        Assert.Equal(new RectF(20f, upper, 500f, 60f), cover.Rect);
    }

    [Fact]
    public void The_cover_is_drawn_over_slots_added_after_it()
    {
        new Engine();
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>().Transform;
        var bar = new SlotBar(WindowEdge.Bottom, WindowEdge.Right);
        bar.Cover = new SceneObject("Cover", canvas).AddComponent<UIElement>();
        var late = new SceneObject("Late", canvas).AddComponent<UIElement>();
        // Before this call the children stand as Cover, Late. Adding the slot must move the cover
        // to the end, as later children are drawn on top.
        bar.Add(new BarSlot(late, new Vector2(48f, 48f), SlotGroup.Start));

        Assert.Equal(["Late", "Cover"], canvas.Children.Select(child => child.SceneObject.Name));
    }

    /// <summary>
    /// Slots take their places in the order of these calls. A minimum width of 0 leaves a slot at
    /// its full width: the five slots of 120 above wrap instead of shrinking.
    /// </summary>
    private static UIElement Add(SlotBar bar, float width, float height, SlotGroup group, float minimumWidth = 0f, bool fillsColumn = false)
    {
        var element = new SceneObject("Slot").AddComponent<UIElement>();
        bar.Add(new BarSlot(element, new Vector2(width, height), group) { MinimumWidth = minimumWidth, FillsColumn = fillsColumn });
        return element;
    }
}
