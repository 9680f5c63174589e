using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.UI;
using Pellix.Tavrosk.Widgets;

namespace Pellix.Tavrosk.Scenes.Start;

/// <summary>The privacy notice on a canvas above everything: a full-window dim that takes every tap, a short text, a
/// button that opens the privacy text shipped with the game, and the accept button. Hidden until the manager shows it.</summary>
internal static class PrivacyNoticeBuilder
{
    public const string TextFile = "privacy.html";
    private const int AboveEverything = 100;
    private static readonly Vector2 PanelSize = new(460f, 470f);
    private static readonly Vector2 ButtonSize = new(196f, 68f);

    private const string Body = "Tavrosk keeps your progress, your settings and a short record of the levels you play "
        + "in files on this computer.\n\nNothing is sent anywhere.";

    /// <summary>The shipped privacy text as an address the desktop opens.</summary>
    public static string Address => new Uri(GameAssets.PathOf(TextFile)).AbsoluteUri;

    public static void Build(Action click)
    {
        var canvasObject = new SceneObject("Privacy Canvas");
        canvasObject.AddComponent<Canvas>().SortOrder = AboveEverything;
        var (notice, panel) = PuzzleWidgets.Overlay(canvasObject.Transform, "Privacy Notice", PanelSize);
        // The notice comes before the menu: no button of it shows, not even along the panel's edges.
        notice.GetComponent<UIImage>()!.Color = PuzzleStyle.Dim.WithAlpha(1f);
        var manager = canvasObject.AddComponent<PrivacyManager>();
        manager.m_privacyUI = notice;

        var title = PuzzleWidgets.Label(panel.Transform, "Title", "Your privacy", 38f, PuzzleStyle.Text);
        title.Place(new Vector2(0.5f, 0f), new Vector2(400f, 50f), new Vector2(0f, 36f));
        var body = PuzzleWidgets.Label(panel.Transform, "Body", Body, 24f, PuzzleStyle.SoftText);
        body.Place(new Vector2(0.5f, 0f), new Vector2(404f, 250f), new Vector2(0f, 100f));
        manager.m_bodyText = body;
        body.VerticalAlign = VerticalAlign.Top;
        body.LineSpacing = 1.3f;

        var address = Address;
        var (link, _) = PuzzleWidgets.TextButton(panel.Transform, "Privacy Text Button", "Read more", ButtonSize, PuzzleStyle.Secondary, PuzzleStyle.SecondaryEdge);
        PuzzleWidgets.Place(link, new Vector2(0f, 1f), new Vector2(26f, -34f));
        link.OnClick.AddListener(click);
        link.OnClick.AddListener(() => manager.OpenURL(address));

        var (accept, _) = PuzzleWidgets.TextButton(panel.Transform, "Accept Button", "Accept", ButtonSize, PuzzleStyle.Accent, PuzzleStyle.AccentEdge);
        PuzzleWidgets.Place(accept, new Vector2(1f, 1f), new Vector2(-26f, -34f));
        accept.OnClick.AddListener(click);
        accept.OnClick.AddListener(manager.AcceptButton);
        DialogKeys.Add(notice, accept, null, link, accept);
    }
}
