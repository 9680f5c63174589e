/*
 * Checks the input field's focus, editing, limits and drawing through the same input calls a host
 * would make. The constructor puts one field in the middle of a canvas and logs its change and
 * end-of-edit events in two lists. The helpers push input and then step one frame, since the field
 * reacts during a step. A test must tap the field before typing, because characters sent without
 * focus are lost.
 */
using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tests.Platform;

public sealed class TextFieldTests
{
    /// <summary>
    /// The centre of the default 540 × 960 window. The 300 × 60 field around it covers x from 120
    /// to 420 and y from 450 to 510.
    /// </summary>
    private static readonly Vector2 FieldPixel = new(270, 480);
    private readonly Engine m_engine = new();
    private readonly UIInputField m_field;
    private readonly List<string> m_changes = new();
    private readonly List<string> m_endings = new();

    public TextFieldTests()
    {
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        m_field = new SceneObject("Name", canvas.Transform).AddComponent<UIInputField>();
        m_field.Place(new Vector2(0.5f, 0.5f), new Vector2(300, 60));
        m_field.OnValueChanged.AddListener(m_changes.Add);
        m_field.OnEndEdit.AddListener(m_endings.Add);
        m_engine.Step(EngineTestExtensions.Frame);
    }

    /// <summary>
    /// Sends the whole text within one frame, so the field must handle several characters per step,
    /// in order, and report each as its own change.
    /// </summary>
    private void Type(string text)
    {
        foreach (var character in text) m_engine.Input.TypeCharacter(character);
        m_engine.Step(EngineTestExtensions.Frame);
    }

    /// <summary>
    /// The key is released only after the step, so it is still down while the frame runs.
    /// </summary>
    private void Press(Key key)
    {
        m_engine.Input.KeyDown(key);
        m_engine.Step(EngineTestExtensions.Frame);
        m_engine.Input.KeyUp(key);
    }

    private void Tap(Vector2 point)
    {
        m_engine.Input.Tap(point);
        m_engine.Step(EngineTestExtensions.Frame);
    }

    /// <summary>
    /// The change list starts at "a", which shows that "lost" was dropped and not saved up until
    /// the field got focus. The separate "c" shows that a later frame appends to the text.
    /// </summary>
    [Fact]
    public void Typing_goes_to_the_field_only_once_a_tap_focused_it()
    {
        Type("lost");
        Tap(FieldPixel);
        Type("ab");
        Type("c");

        Assert.True(m_field.IsFocused);
        Assert.Equal("abc", m_field.Text);
        Assert.Equal(["a", "ab", "abc"], m_changes);
    }

    /// <summary>
    /// Three presses meet two characters. The third finds the field empty and raises no change
    /// event, so the list ends with a single empty text.
    /// </summary>
    [Fact]
    public void Backspace_removes_the_last_character_and_does_nothing_on_an_empty_field()
    {
        Tap(FieldPixel);
        Type("ab");

        Press(Key.Backspace);
        Assert.Equal("a", m_field.Text);
        Press(Key.Backspace);
        Press(Key.Backspace);

        Assert.Equal("", m_field.Text);
        Assert.Equal(["a", "ab", "a", ""], m_changes);
    }

    [Theory]
    [InlineData("Enter")]
    [InlineData("tap elsewhere")]
    public void Enter_or_a_tap_elsewhere_ends_the_edit_once_with_the_text(string how)
    {
        Tap(FieldPixel);
        Type("level 7");

        if (how == "Enter") Press(Key.Enter);
        else Tap(new Vector2(10, 10));
        // Input after the end of the edit must do nothing: the "x" is not added, and the second
        // Enter does not report another ending.
        Type("x");
        Press(Key.Enter);

        Assert.False(m_field.IsFocused);
        Assert.Equal("level 7", m_field.Text);
        Assert.Equal(["level 7"], m_endings);
    }

    [Theory]
    [InlineData("a\tb\u0007c", 64, "abc")]
    [InlineData("abcdefgh", 5, "abcde")]
    public void Control_characters_are_dropped_and_the_text_stops_at_its_limit(string typed, int limit, string expected)
    {
        m_field.CharacterLimit = limit;
        Tap(FieldPixel);

        Type(typed);

        Assert.Equal(expected, m_field.Text);
    }

    // The recording draw makes a character half as wide as it is tall: 12 pixels, 23 of them fit the 300-pixel field.
    [Theory]
    [InlineData("level 7", "level 7")]
    [InlineData("abcdefghijklmnopqrstuvwxyz0123", "hijklmnopqrstuvwxyz0123")]
    public void A_text_too_wide_for_the_field_shows_its_end_and_the_caret_inside_the_field(string typed, string shown)
    {
        Tap(FieldPixel);
        // The long text has 30 characters and would need 360 pixels. Dropping the first seven
        // leaves "h" to "3", which is 23 characters or 276 pixels.
        Type(typed);

        var draw = new RecordingDraw();
        new SceneDrawer().Draw(m_engine, draw);

        // The field's box and caret are told apart by shape and colour. The caret must stay 10
        // pixels clear of the box's right edge.
        var box = draw.Calls.First(c => c.Kind == "FillRoundedRect" && c.Color == m_field.Color).Bounds;
        var text = draw.Calls.Single(c => c.Kind == "Text");
        var caret = draw.Calls.Single(c => c.Kind == "FillRect" && c.Color == m_field.TextColor).Bounds;
        Assert.Equal(shown, text.Text);
        Assert.True(caret.Right <= box.Right - 10f, $"caret ends at {caret.Right}, the field at {box.Right}");
    }
}
