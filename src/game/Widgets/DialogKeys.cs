using Pellix.Platform;

namespace Pellix.Tavrosk.Widgets;

/// <summary>Keyboard control of a dialog or menu: Tab and the arrows walk <c>buttons</c>, Enter presses the focused
/// one (<c>main</c> until the player walks), Escape presses <c>cancel</c> when the dialog has a way out.</summary>
internal static class DialogKeys
{
    public static KeyNavigator Add(SceneObject screen, UIButton main, UIButton? cancel, params UIButton[] buttons)
    {
        var navigator = screen.AddComponent<KeyNavigator>();
        foreach (var button in buttons) navigator.Add(button);
        navigator.Main = main;
        navigator.Cancel = cancel;
        return navigator;
    }
}
