using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;

namespace Pellix.Tavrosk.UI.Pieces;

/// <summary>The card that explains pieces: as the level starts, the pieces it holds that the player meets for the
/// first time, stored at once so that each is explained once; from the key list, every piece.</summary>
/// <remarks>It stands on an object that stays active, above the overlay it shows and hides.</remarks>
public sealed class PieceCard : Component
{
    public const string FirstMeetingTitle = "New here";
    public const string EveryPieceTitle = "The pieces";

    internal SceneObject m_Overlay = null!;
    internal UIImage m_Panel = null!;
    internal UIText m_Title = null!;
    internal SceneObject[] m_Sections = [];
    internal float m_SectionsTop;
    internal float m_SectionStep;
    internal float m_FooterHeight;

    /// <summary>The level's manager, when this way of playing explains the pieces a player meets there first.</summary>
    internal GameManager? m_IntroducingFor;

    /// <summary>The pieces the card shows now.</summary>
    public Piece Shown { get; private set; }

    public bool IsOpen => m_Overlay.ActiveSelf;

    // After the manager's own start, which has laid the level out.
    protected override void OnStart()
    {
        if (!m_IntroducingFor.IsAlive() || m_IntroducingFor.levelData is not { } level) return;
        var settings = Engine.Settings;
        var fresh = PiecesMet.In(level) & ~PiecesMet.Read(settings);
        if (fresh == Piece.None) return;
        PiecesMet.Add(settings, fresh);
        Show(fresh, FirstMeetingTitle);
    }

    /// <summary>Shows the cards of <paramref name="pieces"/>, one under the other in the pieces' order, under
    /// <paramref name="title"/>.</summary>
    public void Show(Piece pieces, string title)
    {
        m_Title.Text = title;
        var shown = 0;
        for (var i = 0; i < m_Sections.Length; i++)
        {
            var section = m_Sections[i];
            var visible = (pieces & PieceCards.Order[i]) != 0;
            section.SetActive(visible);
            if (!visible) continue;
            var element = section.GetComponent<UIElement>()!;
            element.AnchoredPosition = element.AnchoredPosition with { Y = m_SectionsTop + shown * m_SectionStep };
            shown++;
        }
        m_Panel.Size = m_Panel.Size with { Y = m_SectionsTop + shown * m_SectionStep + m_FooterHeight };
        Shown = pieces;
        m_Overlay.SetActive(true);
    }

    public void ShowAll() => Show(Piece.All, EveryPieceTitle);
}
