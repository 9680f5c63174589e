using System.Globalization;
using Pellix.Platform;
using Pellix.Puzzle.Reasoning;
using Pellix.Tavrosk.Sharing;

namespace Pellix.Tavrosk.Endless;

/// <summary>The start menu's way into endless play: the seed typed in its field, or with the field left empty the
/// stored seed (shown there as a placeholder), at the grade its grade button shows (each press moves it to the next
/// grade); a share code typed or pasted there plays the puzzle it names. A typed text that is neither is answered on
/// the message line.</summary>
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
        var typed = m_seedField.Text.Trim();
        if (typed.Length == 0) EndlessSession.Play(Engine, m_generator, EndlessSeed.Load(Engine.Settings), Grade);
        else if (EndlessSeed.TryParse(typed, out var seed)) EndlessSession.Play(Engine, m_generator, seed, Grade);
        // Digits alone are a seed, never a code: every code starts with a letter.
        else if (typed.All(char.IsAsciiDigit)) Say(SeedRange);
        // A few symbols are more likely a mistyped seed than a code.
        else if (!ShareCode.TryRead(typed, out var puzzle, out var problem)) Say(problem == ShareCode.TooShortMessage ? SeedRange : problem);
        else if (puzzle!.Seed is { } sharedSeed) EndlessSession.Play(Engine, m_generator, sharedSeed, Grade);
        else SharedLevelSession.Play(Engine, puzzle.Level!);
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
        if (announce) Say(string.Format(CultureInfo.InvariantCulture, GradeNameFormat, Grade.Value, Grade.Name));
    }

    private static string SeedRange => string.Format(CultureInfo.InvariantCulture, InvalidSeedFormat, EndlessSeed.First, EndlessSeed.Last);

    private void Say(string message)
    {
        if (m_message.IsAlive()) m_message.Text = message;
    }
}
