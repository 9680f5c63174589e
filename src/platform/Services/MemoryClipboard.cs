namespace Pellix.Platform;

/// <summary>A clipboard of the engine's own, for headless runs and tests.</summary>
public sealed class MemoryClipboard : IClipboard
{
    private string m_text = "";

    public string GetText() => m_text;

    public void SetText(string text) => m_text = text;
}
