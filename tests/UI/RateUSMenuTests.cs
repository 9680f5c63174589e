/*
 * Drives the rating panel through star clicks, button taps and simulated time. The constructor
 * builds an engine, a panel with five gray stars and a rate button, and counts the closings; the
 * opener only notes the addresses it is given. Each test then steps the engine to just before and
 * just after the expected closing.
 */
using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.UI;

namespace Pellix.Tests.UI;

public sealed class RateUSMenuTests
{
    private readonly Engine m_engine = new();
    private readonly List<string> m_opened = new();
    private readonly RateUSMenu m_menu;
    private readonly SceneObject m_panel;
    private int m_closed;

    public RateUSMenuTests()
    {
        m_engine.Application.UrlOpener = new RecordingOpener(m_opened);
        m_panel = new SceneObject("RatePanel");
        m_menu = m_panel.AddComponent<RateUSMenu>();
        m_menu.m_rateUsUI = m_panel;
        m_menu.m_grayStars = Enumerable.Range(0, 5).Select(i => new SceneObject($"Gray{i}", m_panel.Transform)).ToArray();
        m_menu.rateButton = new SceneObject("Rate", m_panel.Transform).AddComponent<UIButton>();
        m_menu.OnClose += () => m_closed++;
        // The fields are filled before this first step, so that whatever the menu does on its
        // first frame finds them set.
        m_engine.Step(1 / 60f);
    }

    /// <summary>
    /// Time moves in slices of 0.05 s, so a call may run past the asked time by up to about one
    /// slice.
    /// </summary>
    private void StepSeconds(float seconds)
    {
        for (var t = 0f; t < seconds; t += 0.05f) m_engine.Step(0.05f);
    }

    /// <summary>
    /// With 0.25 the panel must still be open after about 0.15 s and closed after about 0.35 s.
    /// </summary>
    [Theory]
    [InlineData(2, 0.25f)]
    [InlineData(0, 0.25f)]
    public void A_low_rating_marks_the_player_rated_and_closes_soon_without_the_store(int starIndex, float closeAfter)
    {
        m_menu.StarClick(starIndex);
        m_menu.rateButton!.OnTap();
        StepSeconds(closeAfter - 0.1f);
        Assert.Equal(0, m_closed);
        StepSeconds(0.2f);

        Assert.Equal(1, m_closed);
        Assert.False(m_panel.ActiveSelf);
        Assert.True(m_menu.IsPlayerRated);
        Assert.Empty(m_opened);
    }

    [Fact]
    public void Five_stars_open_the_store_once_and_close_after_two_seconds()
    {
        // The capture must begin before the tap that causes the message.
        using var log = new LogCapture();
        m_menu.StarClick(4);
        m_menu.rateButton!.OnTap();
        StepSeconds(1.8f);
        Assert.Equal(0, m_closed);
        StepSeconds(0.4f);

        Assert.Equal(["market://details?id=Tavrosk"], m_opened);
        Assert.Contains("Rate US URL opened", log.Messages(LogLevel.Info));
        Assert.Equal(1, m_closed);
        Assert.Equal(1, m_engine.Settings.GetInt(RateUSMenu.RateCheckKey));
    }

    [Fact]
    public void Stars_up_to_the_chosen_one_light_and_no_choice_keeps_the_request_open()
    {
        m_menu.StarClick(2);
        // Index 2 hides the gray stars 0 to 2; a hidden gray star is a lit one.
        Assert.Equal([false, false, false, true, true], m_menu.m_grayStars.Select(s => s.ActiveSelf));

        // Zero here means no choice, although StarClick(0) gives a valid rating, so this field is
        // not the index that StarClick takes.
        m_menu.starSelected = 0;
        m_menu.RateButton();
        StepSeconds(3f);
        Assert.Equal(0, m_closed);
        Assert.False(m_menu.IsPlayerRated);
    }

    private sealed class RecordingOpener(List<string> opened) : IUrlOpener
    {
        public void Open(string url) => opened.Add(url);
    }
}
