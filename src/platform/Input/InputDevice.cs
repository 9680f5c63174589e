namespace Pellix.Platform;

/// <summary>What the player last played with, so that the game shows that device's buttons.</summary>
public enum InputDevice { Pointer, Keyboard, Pad }
