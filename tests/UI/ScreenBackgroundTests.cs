/*
 * Tests the privacy notice across launches and the colouring of the background material. A launch
 * is a new engine over the same settings store, so only the store carries the acceptance from one
 * to the next.
 */
using Pellix.Platform;
using Pellix.Tavrosk.UI;

namespace Pellix.Tests.UI;

public sealed class ScreenBackgroundTests
{
    [Fact]
    public void The_privacy_notice_shows_until_accepted_once()
    {
        var settings = new SettingsStore(null);
        // Only the first launch accepts, so the stored 1 checked at the end comes from it.
        Assert.True(LaunchShowsNotice(settings, accept: true));
        Assert.False(LaunchShowsNotice(settings, accept: false));
        Assert.Equal(1, settings.GetInt(PrivacyManager.PrivacyKey));
    }

    private static bool LaunchShowsNotice(SettingsStore settings, bool accept)
    {
        var engine = new Engine(new EngineOptions { Settings = settings });
        var notice = new SceneObject("Notice");
        // The notice starts hidden, so only the manager can have shown it.
        notice.SetActive(false);
        var manager = new SceneObject("Privacy").AddComponent<PrivacyManager>();
        manager.m_privacyUI = notice;
        engine.Step(1 / 60f);
        // Read before accepting, so the result is what the player met at launch.
        var shown = notice.ActiveSelf;
        if (accept) manager.AcceptButton();
        return shown;
    }

    [Fact]
    public void Each_scene_gets_a_copy_of_the_material_with_the_pair_crossed()
    {
        new Engine(new EngineOptions { Seed = 7 });
        var shared = new Material("Background");
        var image = new SceneObject("Image").AddComponent<UIImage>();
        var holder = new SceneObject("Background");
        // The holder stays inactive while the fields are filled; activating it lets the component
        // start with them, and the results are checked without a step.
        holder.SetActive(false);
        var background = holder.AddComponent<BackgroundColor>();
        var pair = new BackgroundColor.ColorPair(Color.FromHex(0x112233), Color.FromHex(0x445566));
        background.m_backgroundMaterial = shared;
        background.m_backgroundImage = image;
        background.m_colors = [pair];
        holder.SetActive(true);

        Assert.NotSame(shared, image.Material);
        // Crossed means that color1, 0x112233, goes to _Color2 and color2 to _Color.
        Assert.Equal(pair.color1, image.Material!.GetColor("_Color2"));
        Assert.Equal(pair.color2, image.Material.GetColor("_Color"));
        Assert.False(shared.HasColor("_Color"));
    }
}
