/*
 * Runs one coroutine from scene start that alternates colour fades with pauses; the text has to be
 * assigned before then, or nothing starts.
 */
using System.Collections;
using Pellix.Platform;

namespace Pellix.Tavrosk.Scenes;

/// <summary>Fades a text in and out a few times when the scene starts, then leaves it shown.</summary>
internal sealed class FadingHint : Component
{
    private static readonly WaitSeconds HoldShown = new(1.6f);
    private static readonly WaitSeconds HoldHidden = new(0.8f);

    internal UIText? m_text;
    internal int m_pulses = 2;
    internal float m_fadeDuration = 0.7f;

    protected override void OnStart()
    {
        if (m_text.IsAlive()) StartRoutine(Pulse(m_text));
    }

    private IEnumerator Pulse(UIText text)
    {
        // Full opacity replaces whatever alpha the text had. With the defaults, two pulses of 3.8
        // seconds and a last fade of 0.7 take 8.3 seconds; zero pulses leave just that last fade.
        var shown = text.Color.WithAlpha(1f);
        var hidden = text.Color.WithAlpha(0.08f);
        text.Color = hidden;
        for (var i = 0; i < m_pulses; i++)
        {
            yield return Fade(text, shown);
            yield return HoldShown;
            yield return Fade(text, hidden);
            yield return HoldHidden;
        }
        yield return Fade(text, shown);
    }

    private IEnumerator Fade(UIText text, Color color)
    {
        text.FadeColor(color, m_fadeDuration);
        yield return new WaitSeconds(m_fadeDuration);
    }
}
