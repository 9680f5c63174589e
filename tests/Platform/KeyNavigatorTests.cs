/*
 * Feeds key presses into the engine and checks which buttons a KeyNavigator focuses and clicks.
 * NewMenu builds a screen whose buttons append their names to m_pressed, Press sends keys one
 * frame apart, and the tests compare the list of names. The order in which menus are made matters,
 * since the navigator enabled last is the one that hears the keys.
 */
using Pellix.Platform;

namespace Pellix.Tests.Platform;

/// <summary>Buttons walked and pressed with keys pushed in by the host.</summary>
public sealed class KeyNavigatorTests
{
    private readonly Engine m_engine = new();
    private readonly List<string> m_pressed = [];

    private UIButton NewButton(string name, Transform parent)
    {
        var buttonObject = new SceneObject(name, parent);
        buttonObject.AddComponent<UIImage>();
        var button = buttonObject.AddComponent<UIButton>();
        button.OnClick.AddListener(() => m_pressed.Add(name));
        return button;
    }

    /// <summary>A navigator over buttons named by <paramref name="names"/>, the main one first unless given.</summary>
    private (KeyNavigator Navigator, UIButton[] Buttons) NewMenu(string name, params string[] names)
    {
        var screen = new SceneObject(name);
        screen.AddComponent<Canvas>();
        var buttons = names.Select(n => NewButton(n, screen.Transform)).ToArray();
        // The screen is already active, so the navigator is enabled here, before it has buttons.
        // The order of the Add calls is the order in which keys walk them.
        var navigator = screen.AddComponent<KeyNavigator>();
        foreach (var button in buttons) navigator.Add(button);
        return (navigator, buttons);
    }

    private void Press(params Key[] keys)
    {
        foreach (var key in keys)
        {
            // The key goes down and up before the step, so a press must count even though the key
            // is no longer held when the frame runs.
            m_engine.Input.KeyDown(key);
            m_engine.Input.KeyUp(key);
            m_engine.Step(EngineTestExtensions.Frame);
        }
    }

    /// <summary>
    /// With c unusable the walk is a, b, d, e. Two Downs go from a to b to d, five Rights stop at
    /// e, Left stays on a, and Tab, Tab, Up goes to d and back to b.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Enter }, "a")]
    [InlineData(new[] { Key.Tab, Key.Space }, "b")]
    [InlineData(new[] { Key.Down, Key.Down, Key.Enter }, "d")]
    [InlineData(new[] { Key.Right, Key.Right, Key.Right, Key.Right, Key.Right, Key.Enter }, "e")]
    [InlineData(new[] { Key.Left, Key.Enter }, "a")]
    [InlineData(new[] { Key.Tab, Key.Tab, Key.Up, Key.Enter }, "b")]
    public void Keys_walk_the_buttons_stepping_over_unusable_ones_and_stopping_at_the_ends(Key[] keys, string pressed)
    {
        var (_, buttons) = NewMenu("Menu", "a", "b", "c", "d", "e");
        buttons[2].Interactable = false;
        m_engine.Step(EngineTestExtensions.Frame);

        Press(keys);

        Assert.Equal([pressed], m_pressed);
    }

    [Fact]
    public void Presses_that_arrive_before_one_frame_all_act_a_repeated_key_in_the_frames_after_it()
    {
        NewMenu("Menu", "a", "b", "c", "d");
        m_engine.Step(EngineTestExtensions.Frame);

        // A slow frame: the host polls two Downs and an Enter at once.
        foreach (var key in new[] { Key.Down, Key.Down, Key.Enter })
        {
            m_engine.Input.KeyDown(key);
            m_engine.Input.KeyUp(key);
        }
        // Three frames leave one for each press. Both Downs must move the focus, a to b to c,
        // before Enter acts; losing one, or letting Enter overtake it, would press b or a instead.
        for (var frame = 0; frame < 3; frame++) m_engine.Step(EngineTestExtensions.Frame);

        Assert.Equal(["c"], m_pressed);
    }

    [Fact]
    public void In_a_grid_up_and_down_move_by_a_row_and_the_focus_starts_on_the_main_button()
    {
        var (navigator, buttons) = NewMenu("Grid", "a", "b", "c", "d", "e", "f");
        navigator.Columns = 3;
        navigator.Main = buttons[1];
        // Main was set after the navigator had been enabled, so switching the screen off and on
        // enables it again with Main known.
        navigator.SceneObject.SetActive(false);
        navigator.SceneObject.SetActive(true);
        m_engine.Step(EngineTestExtensions.Frame);

        Assert.True(buttons[1].IsFocused);
        // The grid rows are a b c and d e f. From b, Down reaches e, which Enter presses; Up
        // returns to b, Left reaches a, and the second Enter presses that.
        Press(Key.Down, Key.Enter, Key.Up, Key.Left, Key.Enter);
        Assert.Equal(["e", "a"], m_pressed);
        Assert.Equal([true, false, false, false, false, false], buttons.Select(b => b.IsFocused));
    }

    [Fact]
    public void Only_the_navigator_enabled_last_hears_the_keys_and_the_keys_it_takes_are_gone_for_the_rest_of_the_frame()
    {
        var (menu, _) = NewMenu("Menu", "play");
        var (dialog, dialogButtons) = NewMenu("Dialog", "ok", "close");
        dialog.Cancel = dialogButtons[1];
        var escapeSeen = false;
        m_engine.Step(EngineTestExtensions.Frame);
        var reader = new SceneObject("Reader").AddComponent<FrameProbe>();
        // The flag only ever turns true, so one sighting of Escape in any frame is remembered
        // until the asserts.
        reader.OnEachFrame = () => escapeSeen |= m_engine.Input.WasPressed(Key.Escape);

        // Enter presses the dialog's first button and Escape its Cancel button; the menu below
        // hears neither.
        Press(Key.Enter, Key.Escape);
        Assert.Equal(["ok", "close"], m_pressed);
        Assert.False(escapeSeen);
        Assert.True(m_engine.IsKeyNavigating);

        // Switching the dialog off hands the keys back to the menu, which has no Cancel button
        // set.
        dialog.SceneObject.SetActive(false);
        Press(Key.Enter, Key.Escape);
        Assert.Equal(["ok", "close", "play"], m_pressed);
        Assert.True(escapeSeen, "a navigator without a way out leaves Escape to the scene");
        Assert.True(menu.IsActiveAndEnabled);
    }

    private sealed class FrameProbe : Component
    {
        public Action? OnEachFrame;

        protected internal override void OnFrame() => OnEachFrame?.Invoke();
    }
}
