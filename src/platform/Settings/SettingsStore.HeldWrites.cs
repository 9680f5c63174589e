namespace Pellix.Platform;

public sealed partial class SettingsStore
{
    private int m_holds;
    private bool m_savePending;

    /// <summary>Holds the file's writes until the returned handle is disposed, then writes once: changes that belong
    /// together (a solved level's next index and its lotus) reach the disk in one file, or none of them does.</summary>
    /// <remarks>Holds nest; the outermost one writes. Reads see the held changes at once.</remarks>
    public IDisposable HoldWrites()
    {
        m_holds++;
        return new WriteHold(this);
    }

    // True while writes are held: the change is kept for the hold's end.
    private bool DeferSave()
    {
        if (m_holds == 0) return false;
        m_savePending = true;
        return true;
    }

    private void ReleaseHold()
    {
        if (--m_holds > 0 || !m_savePending) return;
        m_savePending = false;
        Save();
    }

    private sealed class WriteHold(SettingsStore store) : IDisposable
    {
        private bool m_released;

        public void Dispose()
        {
            if (m_released) return;
            m_released = true;
            store.ReleaseHold();
        }
    }
}
