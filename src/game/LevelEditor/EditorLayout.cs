using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.LevelEditor;

/// <summary>Lays the editor out for the window's shape: the fields and the message line under the board and its tools
/// (540 × 960), or beside them (1080 × 628), whichever shows everything larger. The board, its tools and the top
/// line stay where they are in both.</summary>
public sealed class EditorLayout : Component
{
    public static readonly Vector2 TallSize = new(540f, 960f);
    public static readonly Vector2 WideSize = new(1080f, 628f);

    internal Canvas? m_Canvas;
    internal UIElement? m_Layout;
    internal UIElement? m_Fields;
    internal UIElement? m_Message;

    /// <summary>The fields panel and the message line: where they stand under the board, and beside it.</summary>
    internal RectF m_TallFields, m_TallMessage, m_WideFields, m_WideMessage;

    /// <summary>True while the fields stand beside the board.</summary>
    public bool IsWide { get; private set; }

    protected override void OnCreate()
    {
        Engine.Screen.Resized += Apply;
        Apply();
    }

    protected override void OnDestroy() => Engine.Screen.Resized -= Apply;

    private void Apply()
    {
        if (!m_Canvas.IsAlive() || !m_Layout.IsAlive() || !m_Fields.IsAlive() || !m_Message.IsAlive()) return;
        var screen = Engine.Screen;
        IsWide = FitScale(WideSize, screen) > FitScale(TallSize, screen);
        var size = IsWide ? WideSize : TallSize;
        m_Canvas.ReferenceWidth = size.X;
        m_Canvas.ReferenceHeight = size.Y;
        m_Layout.Place(new Vector2(0.5f, 0.5f), size);
        EditorWidgets.PlaceAt(m_Fields, IsWide ? m_WideFields : m_TallFields);
        EditorWidgets.PlaceAt(m_Message, IsWide ? m_WideMessage : m_TallMessage);
    }

    private static float FitScale(Vector2 size, ScreenInfo screen) => MathF.Min(screen.Width / size.X, screen.Height / size.Y);
}
