using System.Globalization;
using Pellix.Platform;
using Pellix.Puzzle.Reasoning;

namespace Pellix.Tavrosk.Endless;

/// <summary>The start menu's way into endless play: the seed typed in its field, or with the field left empty the
/// stored seed (shown there as a placeholder), at the grade its grade button shows (each press moves it to the next
/// grade); a typed text that is no seed is answered on the message line.</summary>
public sealed class EndlessMenu : Component
{
    public const string PlaceholderFormat = "Seed {0}";
    public const string InvalidSeedFormat = "A seed is a number from {0} to {1}";
    public const string GradeFormat = "Grade {0}";
    public const string GradeNameFormat = "Grade {0}: {1}";

    internal UIInputField? m_seedField;
    internal UIText? m_message;
    internal ILevelGenerator? m_generator;
    internal UIText? m_gradeLabel;

    /// <summary>The grade the next endless level is made to.</summary>
    public LevelGrade Grade { get; private set; } = EndlessGrade.Default;

    protected override void OnStart()
    {
        Grade = EndlessGrade.Load(Engine.Settings);
        ShowGrade(announce: false);
        if (m_seedField.IsAlive())
            m_seedField.Placeholder = string.Format(CultureInfo.InvariantCulture, PlaceholderFormat, EndlessSeed.Load(Engine.Settings));
    }

    public void Play()
    {
        if (!m_seedField.IsAlive() || m_generator is null) return;
        var typed = m_seedField.Text;
        int seed;
        if (typed.Trim().Length == 0) seed = EndlessSeed.Load(Engine.Settings);
        else if (!EndlessSeed.TryParse(typed, out seed))
        {
            if (m_message.IsAlive())
                m_message.Text = string.Format(CultureInfo.InvariantCulture, InvalidSeedFormat, EndlessSeed.First, EndlessSeed.Last);
            return;
        }
        EndlessSession.Play(Engine, m_generator, seed, Grade);
    }

    public void NextGrade()
    {
        Grade = EndlessGrade.Next(Grade);
        EndlessGrade.Save(Engine.Settings, Grade);
        ShowGrade(announce: true);
    }

    private void ShowGrade(bool announce)
    {
        if (m_gradeLabel.IsAlive()) m_gradeLabel.Text = string.Format(CultureInfo.InvariantCulture, GradeFormat, Grade.Value);
        if (announce && m_message.IsAlive())
            m_message.Text = string.Format(CultureInfo.InvariantCulture, GradeNameFormat, Grade.Value, Grade.Name);
    }
}
