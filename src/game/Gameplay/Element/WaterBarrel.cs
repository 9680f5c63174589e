using Pellix.Platform;
using Pellix.Puzzle;

namespace Pellix.Tavrosk.Gameplay.Element;

/// <summary>The source: always reached, nothing flows into it, and its water leaves through the outlet its rotation faces.</summary>
public sealed class WaterBarrel : GameplayElement
{
    public override void Initialize(int x, int y, int rotation)
    {
        base.Initialize(x, y, rotation);
        isActive = true;
    }

    public override CellType Kind => CellType.WaterBarrel;

    public override bool IsConnected(int x, int y) => TakesWater(x, y);

    public override BoardPosition NextPipePosition(int x, int y) => NextPipePosition();

    /// <summary>The neighbour at the outlet: right, up, left or down for rotation 0, 90, 180, 270.</summary>
    public BoardPosition NextPipePosition() => Facing is { } outlet ? Neighbour(outlet) : throw new InvalidOperationException();

    public override void PlayStream(int x, int y) => StartStreamAnimation("RTL");

    public override void SetActive(bool value) => isActive = true;
}
