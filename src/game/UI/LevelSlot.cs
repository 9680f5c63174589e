using System.Globalization;
using Pellix.Platform;
using Pellix.Puzzle.Reasoning;

namespace Pellix.Tavrosk.UI;

/// <summary>One level on the level grid: its number, its grade and what the player has done with it. A solved level shows the
/// fewest moves it was solved with against its par ("12 / 10", at par in the highlight's colour) and can be replayed;
/// the next level is highlighted; the rest are locked.</summary>
public sealed class LevelSlot : Component
{
    public enum State { Solved, Next, Locked }

    internal UIImage? m_image;
    internal UIButton? m_button;
    internal UIText? m_number;
    internal UIText? m_note;
    internal UIText? m_grade;
    internal UIImage? m_lock;
    internal Color m_solvedColor;
    internal Color m_nextColor;
    internal Color m_lockedColor;
    internal Color m_lightText;
    internal Color m_darkText;
    internal Color m_textShadow;
    internal Color m_atParText;

    /// <summary>The 0-based index of the level shown, or −1 when the slot is empty.</summary>
    public int LevelIndex { get; private set; } = -1;

    public State Shown { get; private set; }

    /// <summary>Shows level <paramref name="index"/> in <paramref name="state"/>; <paramref name="bestMoves"/> 0 means
    /// solved before its moves were kept, <paramref name="par"/> 0 that it is not known.</summary>
    public void Show(int index, State state, int bestMoves, int par = 0, LevelGrade grade = default)
    {
        LevelIndex = index;
        Shown = state;
        SceneObject.SetActive(true);
        if (m_number.IsAlive())
        {
            m_number.Text = (index + 1).ToString(CultureInfo.InvariantCulture);
            m_number.Color = state == State.Next ? m_darkText : m_lightText;
            // Dark text on the highlight needs no shadow to read.
            m_number.ShadowColor = state == State.Next ? Color.Clear : m_textShadow;
        }
        if (m_note.IsAlive())
        {
            m_note.Text = state switch
            {
                State.Solved when bestMoves > 0 && par > 0 => string.Create(CultureInfo.InvariantCulture, $"{bestMoves} / {par}"),
                State.Solved when bestMoves > 0 => bestMoves.ToString(CultureInfo.InvariantCulture) + (bestMoves == 1 ? " move" : " moves"),
                State.Solved => "solved",
                State.Next => "play",
                _ => "",
            };
            m_note.Color = state == State.Next ? m_darkText
                : state == State.Solved && bestMoves > 0 && bestMoves <= par ? m_atParText
                : m_lightText;
        }
        if (m_grade.IsAlive())
        {
            m_grade.Text = grade.Value == 0 ? "" : grade.Name;
            m_grade.Color = state == State.Next ? m_darkText : m_lightText;
            m_grade.ShadowColor = state == State.Next ? Color.Clear : m_textShadow;
        }
        if (m_lock.IsAlive()) m_lock.SceneObject.SetActive(state == State.Locked);
        if (m_image.IsAlive()) m_image.Color = state switch { State.Solved => m_solvedColor, State.Next => m_nextColor, _ => m_lockedColor };
        if (m_button.IsAlive()) m_button.Interactable = state != State.Locked;
    }

    public void Hide()
    {
        LevelIndex = -1;
        SceneObject.SetActive(false);
    }
}
