using System.Globalization;
using Pellix.Platform;

namespace Pellix.Tavrosk.LevelEditor;

/// <summary>The list of saved levels that Open shows, a page at a time: a tap on a name opens that level, Cancel or
/// Escape closes the list and changes nothing.</summary>
/// <remarks>It stands on an object that stays active, above the overlay it shows and hides.</remarks>
public sealed class SavedLevelChooser : Component
{
    private const string PageFormat = "{0} of {1}";

    internal SceneObject m_Overlay = null!;
    internal UIButton[] m_Entries = [];
    internal UIText[] m_EntryLabels = [];
    internal UIButton m_Previous = null!;
    internal UIButton m_Next = null!;
    internal UIButton m_Cancel = null!;
    internal UIText m_PageText = null!;

    private IReadOnlyList<string> m_Names = [];
    private Action<string>? m_Choose;
    private int m_Page;

    /// <summary>True while the list shows.</summary>
    public bool IsOpen => m_Overlay.ActiveSelf;

    private int PageCount => Math.Max(1, (m_Names.Count + m_Entries.Length - 1) / m_Entries.Length);

    protected override void OnCreate()
    {
        for (var i = 0; i < m_Entries.Length; i++)
        {
            var row = i;
            m_Entries[i].OnClick.AddListener(() => Choose(row));
        }
        m_Previous.OnClick.AddListener(() => ShowPage(m_Page - 1));
        m_Next.OnClick.AddListener(() => ShowPage(m_Page + 1));
        m_Cancel.OnClick.AddListener(Close);
    }

    /// <summary>Shows <paramref name="names"/> from the first page; a tap on one hands it to <paramref name="choose"/>
    /// once the list has closed.</summary>
    public void Open(IReadOnlyList<string> names, Action<string> choose)
    {
        m_Names = names;
        m_Choose = choose;
        m_Overlay.SetActive(true);
        ShowPage(0);
    }

    public void Close()
    {
        m_Overlay.SetActive(false);
        m_Choose = null;
    }

    private void ShowPage(int page)
    {
        m_Page = Math.Clamp(page, 0, PageCount - 1);
        for (var i = 0; i < m_Entries.Length; i++)
        {
            var index = m_Page * m_Entries.Length + i;
            var shown = index < m_Names.Count;
            m_Entries[i].SceneObject.SetActive(shown);
            if (shown) m_EntryLabels[i].Text = m_Names[index];
        }
        m_Previous.Interactable = m_Page > 0;
        m_Next.Interactable = m_Page < PageCount - 1;
        m_PageText.Text = string.Format(CultureInfo.InvariantCulture, PageFormat, m_Page + 1, PageCount);
    }

    private void Choose(int row)
    {
        var index = m_Page * m_Entries.Length + row;
        var choose = m_Choose;
        if (index >= m_Names.Count || choose is null) return;
        Close();
        choose(m_Names[index]);
    }
}
