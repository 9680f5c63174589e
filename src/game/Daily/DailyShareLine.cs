using System.Globalization;
using Pellix.Platform;

namespace Pellix.Tavrosk.Daily;

/// <summary>On the daily's win screen: puts the line about the day's win on the clipboard, from its Copy button or
/// Ctrl+C, and says so on the button.</summary>
public sealed class DailyShareLine : Component
{
    public const string CopyLabel = "Copy";
    public const string CopiedLabel = "Copied";
    public const string ShareFormat = "Tavrosk daily {0}: {1} moves, par {2}";

    internal DailySession? m_daily;
    internal UIText? m_label;

    /// <summary>The line to paste elsewhere about <paramref name="date"/>'s win.</summary>
    public static string Text(DateOnly date, int moves, int par) =>
        string.Format(CultureInfo.InvariantCulture, ShareFormat, DailyPuzzle.NameOf(date), moves, par);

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
