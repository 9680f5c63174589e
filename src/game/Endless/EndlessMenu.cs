using System.Globalization;
using Pellix.Platform;
using Pellix.Tavrosk.Sharing;

namespace Pellix.Tavrosk.Endless;

/// <summary>The start menu's way into endless play: the seed typed in its field, or with the field left empty the
/// stored seed (shown there as a placeholder); a share code typed or pasted there plays the puzzle it names. A typed
/// text that is neither is answered on the message line.</summary>
public sealed class EndlessMenu : Component
{
    public const string PlaceholderFormat = "Seed {0}";
    public const string InvalidSeedFormat = "A seed is a number from {0} to {1}";

    internal UIInputField? m_seedField;
    internal UIText? m_message;
    internal ILevelGenerator? m_generator;

    protected override void OnStart()
    {
        if (m_seedField.IsAlive())
            m_seedField.Placeholder = string.Format(CultureInfo.InvariantCulture, PlaceholderFormat, EndlessSeed.Load(Engine.Settings));
    }

    public void Play()
    {
        if (!m_seedField.IsAlive() || m_generator is null) return;
        var typed = m_seedField.Text.Trim();
        if (typed.Length == 0) EndlessSession.Play(Engine, m_generator, EndlessSeed.Load(Engine.Settings));
        else if (EndlessSeed.TryParse(typed, out var seed)) EndlessSession.Play(Engine, m_generator, seed);
        // Digits alone are a seed, never a code: every code starts with a letter.
        else if (typed.All(char.IsAsciiDigit)) Say(SeedRange);
        // A few symbols are more likely a mistyped seed than a code.
        else if (!ShareCode.TryRead(typed, out var puzzle, out var problem)) Say(problem == ShareCode.TooShortMessage ? SeedRange : problem);
        else if (puzzle!.Seed is { } sharedSeed) EndlessSession.Play(Engine, m_generator, sharedSeed);
        else SharedLevelSession.Play(Engine, puzzle.Level!);
    }

    private static string SeedRange => string.Format(CultureInfo.InvariantCulture, InvalidSeedFormat, EndlessSeed.First, EndlessSeed.Last);

    private void Say(string message)
    {
        if (m_message.IsAlive()) m_message.Text = message;
    }
}
