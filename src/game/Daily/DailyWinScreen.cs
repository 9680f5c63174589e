using Pellix.Platform;
using Pellix.Tavrosk.Widgets;

namespace Pellix.Tavrosk.Daily;

/// <summary>The daily's win screen: the usual one with Menu, and Copy beside it (Ctrl+C as well), which puts the line
/// about the day's win on the clipboard.</summary>
internal static class DailyWinScreen
{
    public const string CopyButtonName = "Copy Button";
    private const string WonBeforeCaption = "Won before today: no lotus are paid";

    public static SceneObject Build(Transform canvas, Action toMenu, DailySession daily, bool wonBefore)
    {
        DailyShareLine? share = null;
        var screen = WinScreenBuilder.Build(canvas, "Menu", toMenu, wonBefore ? WonBeforeCaption : WinScreenBuilder.LotusCaption,
            (CopyButtonName, DailyShareLine.CopyLabel, () => share?.Copy()));
        share = screen.AddComponent<DailyShareLine>();
        share.m_daily = daily;
        var panel = screen.Transform.Children.Single(child => child.SceneObject.Name == "Panel");
        var copyButton = panel.Children.Single(child => child.SceneObject.Name == CopyButtonName);
        share.m_label = copyButton.SceneObject.GetComponentInChildren<UIText>(includeInactive: true);
        return screen;
    }
}
