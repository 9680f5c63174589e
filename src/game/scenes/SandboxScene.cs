/*
 * Fills a scene with two independent groups of objects: a world group with the camera, the
 * backdrop and a tappable tile, and a canvas group with the texts and a click counter. The entry
 * method sets up camera and backdrop itself, then hands each group to its own builder, and the
 * canvas texts share one helper for their look. The builders only create and wire objects; what
 * happens later comes from the attached components and from the counter's click handler.
 */
using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Scenes;

/// <summary>A small scene that exercises the engine in a window: a tile that turns when tapped, a button that counts
/// its clicks with a sound, a hint that fades in and out, over a gradient background.</summary>
public static class SandboxScene
{
    private static readonly Color Ink = Color.FromHex(0x173042);
    private static readonly Color ButtonColor = Color.FromHex(0xFFB84D);

    public static void Build(Scene scene)
    {
        var camera = new SceneObject("Main Camera").AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        camera.BackgroundColor = Color.FromHex(0x1B4E6B);

        var background = new SceneObject("Background").AddComponent<GradientBackdrop>();
        // A low sorting order puts the gradient behind whatever sorts higher, regardless of which
        // object is created first.
        background.SortingOrder = -100;
        background.m_material = new Material("Sandbox Background");
        // The colours are set by property name, so a mistyped name would still compile.
        background.m_material.SetColor("_Color", Color.FromHex(0x3FA7C9));
        background.m_material.SetColor("_Color2", Color.FromHex(0x17425E));

        BuildTile();
        BuildInterface();
    }

    private static void BuildTile()
    {
        var tileObject = new SceneObject("Tile");
        tileObject.Transform.LocalPosition = new Vector3(0f, 0.9f, 0f);
        tileObject.Transform.LocalScale = new Vector2(2.6f, 2.6f);
        tileObject.AddComponent<Collider2D>();
        var tile = tileObject.AddComponent<SandboxTile>();
        tile.m_audioSource = tileObject.AddComponent<AudioSource>();
        tile.m_turnClip = SandboxSounds.Load("rotate_1.wav", 520f);
    }

    private static void BuildInterface()
    {
        var canvasObject = new SceneObject("Canvas");
        canvasObject.AddComponent<Canvas>();
        var root = canvasObject.Transform;

        var title = Text(root, "Title", "Tavrosk", 64f, Color.White);
        title.Place(new Vector2(0.5f, 0f), new Vector2(500f, 80f), new Vector2(0f, 64f));
        var subtitle = Text(root, "Subtitle", "Engine sandbox", 26f, Color.White.WithAlpha(0.75f));
        subtitle.Place(new Vector2(0.5f, 0f), new Vector2(500f, 36f), new Vector2(0f, 142f));

        var hint = Text(root, "Hint", "Tap the tile to turn it", 30f, Color.White);
        hint.Place(new Vector2(0.5f, 0.625f), new Vector2(500f, 44f));
        var fading = hint.SceneObject.AddComponent<FadingHint>();
        fading.m_text = hint;

        BuildCounterButton(root);
    }

    private static void BuildCounterButton(Transform parent)
    {
        var buttonObject = new SceneObject("Counter Button", parent);
        var image = buttonObject.AddComponent<UIImage>();
        image.Place(new Vector2(0.5f, 0.79f), new Vector2(300f, 76f));
        image.Color = ButtonColor;
        // Half the button's height of 76, which rounds both ends into full semicircles.
        image.CornerRadius = 38f;
        image.OutlineColor = ButtonColor.Darker(0.25f);
        image.OutlineThickness = 3f;
        var button = buttonObject.AddComponent<UIButton>();
        var audio = buttonObject.AddComponent<AudioSource>();
        // Loaded once while building, so the handler reuses the same clip on every click.
        var click = SandboxSounds.Load("click.wav", 880f);

        var label = Text(buttonObject.Transform, "Label", "Click me", 30f, Ink);
        label.Stretch();

        // The handler captures this local, so the count lives as long as the handler and starts
        // from zero on each build. The first click makes it 1 and shows "Clicked once"; the next
        // shows "Clicked 2 times".
        var clicks = 0;
        button.OnClick.AddListener(() =>
        {
            clicks++;
            label.Text = clicks == 1 ? "Clicked once" : $"Clicked {clicks} times";
            audio.PlayOneShot(click);
        });
    }

    private static UIText Text(Transform parent, string name, string text, float size, Color color)
    {
        var uiText = new SceneObject(name, parent).AddComponent<UIText>();
        uiText.Text = text;
        uiText.FontSize = size;
        uiText.Color = color;
        // Text in the dark ink colour gets no shadow; other colours, such as the subtitle's
        // translucent white, get a dark one at 0.35 opacity.
        uiText.ShadowColor = color == Ink ? Color.Clear : Color.FromHex(0x0B2233, 0.35f);
        return uiText;
    }
}
