namespace Pellix.Tavrosk.Gameplay;

/// <summary>Where the level being played stands.</summary>
public enum GameState
{
    Playing = 0,
    Compelete = 1,
    Faild = 2,
}
