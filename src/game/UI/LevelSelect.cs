using System.Globalization;
using Pellix.Platform;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.UI;

/// <summary>The level grid of the start menu, a page of levels at a time: the solved ones with their best result, the
/// next one highlighted, the rest locked. The next level plays as Play does; a solved one starts a replay, which
/// neither moves the level index nor pays lotus. PageUp and PageDown turn the pages, Escape closes.</summary>
public sealed class LevelSelect : Component
{
    private const string PageFormat = "Page {0} of {1}";

    internal SceneObject? m_overlay;
    internal LevelSlot[] m_slots = [];
    internal UIText? m_pageText;
    internal UIButton? m_previousPage;
    internal UIButton? m_nextPage;
    internal KeyNavigator? m_navigator;
    internal LevelDataList? m_levels;
    internal StartMenu? m_startMenu;

    /// <summary>Plays a solved level again by its index in the list; the scene that builds the grid sets it.</summary>
    internal Action<int>? m_replay;

    private int m_page;
    private int m_nextLevel;

    public int PageCount => m_levels.IsAlive() && m_slots.Length > 0 ? Math.Max(1, (m_levels.Length + m_slots.Length - 1) / m_slots.Length) : 1;

    public bool IsOpen => m_overlay.IsAlive() && m_overlay.ActiveSelf;

    /// <summary>Opens the grid on the page of the next level, with the keyboard's focus on it.</summary>
    public void Open()
    {
        if (!m_overlay.IsAlive() || !m_levels.IsAlive()) return;
        m_levels.LoadLevelNumber(Engine.Settings);
        m_nextLevel = m_levels.LevelIndex;
        ShowPage(m_slots.Length == 0 ? 0 : m_nextLevel / m_slots.Length);
        var next = Array.Find(m_slots, slot => slot.LevelIndex == m_nextLevel);
        if (m_navigator.IsAlive() && next.IsAlive()) m_navigator.Main = next.m_button;
        m_overlay.SetActive(true);
    }

    public void Close()
    {
        if (m_overlay.IsAlive()) m_overlay.SetActive(false);
    }

    public void PreviousPage() => ShowPage(m_page - 1);

    public void NextPage() => ShowPage(m_page + 1);

    /// <summary>A slot's button: the next level plays on, a solved one is replayed, a locked one does nothing.</summary>
    public void Choose(LevelSlot slot)
    {
        if (!IsOpen || slot.LevelIndex < 0) return;
        switch (slot.Shown)
        {
            case LevelSlot.State.Next:
                if (m_startMenu.IsAlive()) m_startMenu.LoadLevel();
                break;
            case LevelSlot.State.Solved:
                m_replay?.Invoke(slot.LevelIndex);
                break;
        }
    }

    protected override void OnFrame()
    {
        if (!IsOpen) return;
        var input = Engine.Input;
        if (input.WasPressed(Key.PageUp)) PreviousPage();
        if (input.WasPressed(Key.PageDown)) NextPage();
    }

    private void ShowPage(int page)
    {
        var levels = m_levels!;
        m_page = Math.Clamp(page, 0, PageCount - 1);
        var allSolved = LevelRecords.AllLevelsSolved(Engine.Settings);
        for (var i = 0; i < m_slots.Length; i++)
        {
            var index = m_page * m_slots.Length + i;
            if (index >= levels.Length) { m_slots[i].Hide(); continue; }
            var name = levels[index]!.Name;
            var best = string.IsNullOrEmpty(name) ? 0 : LevelRecords.BestMoves(Engine.Settings, name);
            var state = index == m_nextLevel ? LevelSlot.State.Next
                : index < m_nextLevel || best > 0 || allSolved ? LevelSlot.State.Solved
                : LevelSlot.State.Locked;
            var par = state == LevelSlot.State.Solved && best > 0 ? Records.LevelPar.Of(levels[index]!.Data) : 0;
            m_slots[i].Show(index, state, best, par, LevelGrades.Of(levels[index]!.Data));
        }
        if (m_pageText.IsAlive()) m_pageText.Text = string.Format(CultureInfo.InvariantCulture, PageFormat, m_page + 1, PageCount);
        if (m_previousPage.IsAlive()) m_previousPage.Interactable = m_page > 0;
        if (m_nextPage.IsAlive()) m_nextPage.Interactable = m_page < PageCount - 1;
    }
}
