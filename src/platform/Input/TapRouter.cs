/*
 * Resolves every pointer event to one target object, tells that target's state handler about
 * hovering and pressing, and calls tap handlers when a press and release match. Handle drives it
 * all: it looks the target up afresh, updates the hover state, then acts on the kind of event. The
 * pressed targets and the hovered handler are the state carried from one event to the next, while
 * the lists are scratch space for the lookup. Primary taps reach UI handlers or a collider's
 * components; secondary ones reach only colliders.
 */
using System.Numerics;

namespace Pellix.Platform;

/// <summary>Turns pointer events into taps. A tap is a press and a release on the same target. The target is the
/// topmost UI element under the pointer that takes taps; when there is none, the topmost collider (nearer first,
/// then child before parent, then the later-made one); when there is none either, a backdrop canvas's element.</summary>
internal sealed class TapRouter
{
    private readonly Engine m_engine;
    private readonly List<Canvas> m_canvases = new();
    private readonly List<(UIElement Element, Canvas Canvas)> m_elements = new();
    private readonly List<Collider2D> m_colliders = new();
    private object? m_pressed;
    private object? m_secondaryPressed;
    private IPointerStateHandler? m_hovered;

    public TapRouter(Engine engine) => m_engine = engine;

    public void Handle(InputState.PointerEventKind kind, Vector2 screenPoint)
    {
        var target = FindTarget(screenPoint);
        // Runs before the switch, so a handler hears that it is no longer pressed before its OnTap
        // runs.
        UpdatePointerStates(PointerStateHandlerOf(target), kind);
        switch (kind)
        {
            case InputState.PointerEventKind.Down:
                m_pressed = target;
                if (target is not UIInputField) m_engine.Input.Focus(null);
                break;
            case InputState.PointerEventKind.Up:
                var pressed = m_pressed;
                // Any release ends the press, even one elsewhere, and the field is already clear
                // when the handlers run. The null test below keeps a press and release over
                // nothing from counting as a match.
                m_pressed = null;
                if (target is not null && Equals(target, pressed)) Deliver(target);
                break;
            case InputState.PointerEventKind.SecondaryDown:
                m_secondaryPressed = target;
                break;
            case InputState.PointerEventKind.SecondaryUp:
                var secondaryPressed = m_secondaryPressed;
                m_secondaryPressed = null;
                if (target is Collider2D collider && Equals(target, secondaryPressed)) DeliverSecondary(collider);
                break;
        }
    }

    private void UpdatePointerStates(IPointerStateHandler? over, InputState.PointerEventKind kind)
    {
        // The hovered object may have been destroyed since the last event, so it is told of the
        // leave only while alive. The cast requires every state handler to be an EngineObject.
        if (m_hovered is not null && m_hovered != over && ((EngineObject)m_hovered).IsAlive()) m_hovered.OnPointerState(false, false);
        m_hovered = over;
        if (over is null) return;
        // Press a UI handler, drag off it and back: it hears (true, true), (false, false), then
        // (true, true) again, because m_pressed is kept until the release.
        var pressed = kind == InputState.PointerEventKind.Down || (kind == InputState.PointerEventKind.Move && m_pressed == over);
        over.OnPointerState(true, pressed);
    }

    /// <summary>A UI element hears its pointer state itself; a collider through the components of its object.</summary>
    private static IPointerStateHandler? PointerStateHandlerOf(object? target)
    {
        if (target is not Collider2D collider) return target as IPointerStateHandler;
        foreach (var component in collider.SceneObject.ComponentList)
            if (component is IPointerStateHandler handler && component.IsActiveAndEnabled) return handler;
        return null;
    }

    private static void Deliver(object target)
    {
        switch (target)
        {
            case ITapHandler handler:
                Call(handler);
                break;
            case Collider2D collider:
                // Iterates over a copy because a handler may add or remove components. Each one's
                // enabled state is read just before its call, so an earlier handler can switch off
                // a later one.
                foreach (var component in collider.SceneObject.Components.ToArray())
                    if (component is ITapHandler handler && component.IsActiveAndEnabled) Call(handler);
                break;
        }
    }

    // Only colliders take the other buttons: a UI element under the pointer keeps them from the board, doing nothing.
    private static void DeliverSecondary(Collider2D collider)
    {
        foreach (var component in collider.SceneObject.Components.ToArray())
        {
            if (component is not ISecondaryTapHandler handler || !component.IsActiveAndEnabled) continue;
            try { handler.OnSecondaryTap(); }
            catch (Exception exception) { Log.Exception(exception, handler); }
        }
    }

    private static void Call(ITapHandler handler)
    {
        // A handler that throws is logged and does not stop the remaining handlers.
        try { handler.OnTap(); }
        catch (Exception exception) { Log.Exception(exception, handler); }
    }

    /// <summary>The tap handler, blocking UI element or collider under the point, or null.</summary>
    private object? FindTarget(Vector2 screenPoint)
    {
        UITraversal.Collect(m_engine, m_canvases, m_elements);
        return FindElement(screenPoint, backdrops: false) ?? FindCollider(screenPoint) ?? FindElement(screenPoint, backdrops: true);
    }

    private object? FindElement(Vector2 screenPoint, bool backdrops)
    {
        // Scans from the end because later elements lie on top.
        for (var i = m_elements.Count - 1; i >= 0; i--)
        {
            var (element, canvas) = m_elements[i];
            if (!element.RaycastTarget || canvas.IsBackdrop != backdrops) continue;
            // Rects are in canvas units: at scale 2, pixel (300, 200) is tested as (150, 100).
            var point = screenPoint / canvas.Scale;
            if (!element.Rect.Contains(point)) continue;
            // An element without a handler is returned itself, so it still covers whatever lies
            // behind it.
            return HandlerFor(element) ?? (object)element;
        }
        return null;
    }

    private static object? HandlerFor(UIElement element)
    {
        // The nearest handler going up wins, so a label inside a button taps the button. The
        // canvas check comes after the components, so a handler on the canvas object itself still
        // counts.
        for (var t = element.Transform; t is not null; t = t.Parent)
        {
            foreach (var component in t.SceneObject.ComponentList)
                if (component is ITapHandler && component.IsActiveAndEnabled) return component;
            if (t.SceneObject.GetComponent<Canvas>() is not null) break;
        }
        return null;
    }

    private Collider2D? FindCollider(Vector2 screenPoint)
    {
        var camera = Camera.Main;
        if (camera is null) return null;
        var world = camera.ScreenToWorld(screenPoint);
        m_colliders.Clear();
        foreach (var component in m_engine.Lifecycle.All)
            if (component is Collider2D collider && collider.IsActiveAndEnabled && collider.Contains(world)) m_colliders.Add(collider);
        if (m_colliders.Count == 0) return null;
        // Smaller Z sorts first. At equal Z, depths 2 and 1 compare as 1 to 2, putting the deeper
        // one first; Sequence settles the rest, as List.Sort keeps no order between equals.
        m_colliders.Sort(static (a, b) =>
        {
            var z = a.Transform.Position.Z.CompareTo(b.Transform.Position.Z);
            if (z != 0) return z;
            var depth = Depth(b.Transform).CompareTo(Depth(a.Transform));
            return depth != 0 ? depth : b.Sequence.CompareTo(a.Sequence);
        });
        return m_colliders[0];
    }

    private static int Depth(Transform transform)
    {
        var depth = 0;
        for (var t = transform.Parent; t is not null; t = t.Parent) depth++;
        return depth;
    }
}
