using Pellix.Platform;

namespace Pellix.Tavrosk.Daily;

/// <summary>On the daily's win screen: puts the line about the day's win on the clipboard, from its Copy button or
/// Ctrl+C, and says so on the button.</summary>
public sealed class DailyShareLine : Component
{
    public const string CopyLabel = "Copy";
    public const string CopiedLabel = "Copied";

    internal DailySession? m_daily;
    internal UIText? m_label;

    public void Copy()
    {
        if (!m_daily.IsAlive()) return;
        var line = m_daily.ShareText();
        if (line.Length == 0) return;
        Engine.Application.Clipboard.SetText(line);
        if (m_label.IsAlive()) m_label.Text = CopiedLabel;
    }

    protected override void OnFrame()
    {
        if (Engine.Input.WasPressed(Key.C) && Engine.Input.IsHeld(Key.Control)) Copy();
    }
}
