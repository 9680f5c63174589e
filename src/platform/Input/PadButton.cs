namespace Pellix.Platform;

/// <summary>The gamepad's buttons the game reacts to, by their place on a common pad (A the lower face button).</summary>
public enum PadButton { Up, Down, Left, Right, A, B, X, Y, Start }
