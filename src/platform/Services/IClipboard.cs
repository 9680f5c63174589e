namespace Pellix.Platform;

/// <summary>The desktop's clipboard: text copied for the player to paste elsewhere, and text pasted into a field.</summary>
public interface IClipboard
{
    /// <summary>The text on the clipboard; empty when it holds none.</summary>
    string GetText();

    void SetText(string text);
}
