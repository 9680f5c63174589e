namespace Pellix.Platform;

/// <summary>The order in which UI is drawn (and, reversed, takes taps): canvases by sort order then creation,
/// and inside a canvas parents before children, siblings in order.</summary>
internal static class UITraversal
{
    /// <summary>Fills <paramref name="output"/> with every active element and the canvas it is drawn under.</summary>
    public static void Collect(Engine engine, List<Canvas> canvasBuffer, List<(UIElement Element, Canvas Canvas)> output)
    {
        output.Clear();
        canvasBuffer.Clear();
        foreach (var component in engine.Lifecycle.All)
            if (component is Canvas canvas && canvas.IsActiveAndEnabled) canvasBuffer.Add(canvas);
        canvasBuffer.Sort(static (a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.Sequence.CompareTo(b.Sequence));
        foreach (var canvas in canvasBuffer) Walk(canvas.Transform, canvas, output);
    }

    private static void Walk(Transform transform, Canvas canvas, List<(UIElement, Canvas)> output)
    {
        if (!transform.SceneObject.ActiveInHierarchy) return;
        foreach (var component in transform.SceneObject.ComponentList)
            if (component is UIElement element && element.IsActiveAndEnabled) output.Add((element, canvas));
        foreach (var child in transform.ChildList) Walk(child, canvas, output);
    }
}
