using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.UI;

/// <summary>Lays a screen out for the window's shape: its tall arrangement or its wide one, whichever shows it larger;
/// again whenever the window is resized. The canvas takes the arrangement's reference size, an optional root the same
/// size in the window's middle, and each element its placement in that arrangement.</summary>
public sealed class ShapeLayout : Component
{
    internal Canvas? m_Canvas;
    internal Vector2 m_TallSize = new(540f, 960f);
    internal Vector2 m_WideSize;
    internal UIElement? m_Root;
    internal readonly List<(UIElement Element, Placement Tall, Placement Wide)> m_Elements = [];

    /// <summary>True while the wide arrangement shows.</summary>
    public bool IsWide { get; private set; }

    /// <summary>Gives <paramref name="element"/> a placement in each arrangement.</summary>
    internal void Add(UIElement element, Placement tall, Placement wide) => m_Elements.Add((element, tall, wide));

    protected override void OnCreate()
    {
        Engine.Screen.Resized += Apply;
        Apply();
    }

    protected override void OnDestroy() => Engine.Screen.Resized -= Apply;

    private void Apply()
    {
        if (!m_Canvas.IsAlive()) return;
        var screen = Engine.Screen;
        IsWide = FitScale(m_WideSize, screen) > FitScale(m_TallSize, screen);
        var size = IsWide ? m_WideSize : m_TallSize;
        m_Canvas.ReferenceWidth = size.X;
        m_Canvas.ReferenceHeight = size.Y;
        if (m_Root.IsAlive()) m_Root.Place(new Vector2(0.5f, 0.5f), size);
        foreach (var (element, tall, wide) in m_Elements)
            if (element.IsAlive()) (IsWide ? wide : tall).Apply(element);
    }

    private static float FitScale(Vector2 size, ScreenInfo screen) => MathF.Min(screen.Width / size.X, screen.Height / size.Y);
}
