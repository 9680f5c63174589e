namespace Pellix.Platform;

/// <summary>A component that reacts when a press and a release both land on its object (a collider or a UI element).</summary>
public interface ITapHandler
{
    void OnTap();
}

/// <summary>A component that shows whether the pointer is over it and whether it is held down on it.</summary>
public interface IPointerStateHandler
{
    void OnPointerState(bool hovered, bool pressed);
}

/// <summary>A component that reacts when a press and a release of the pointer's other buttons (right or middle) both
/// land on its object's collider.</summary>
public interface ISecondaryTapHandler
{
    void OnSecondaryTap();
}
