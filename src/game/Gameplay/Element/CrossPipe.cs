using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.Gameplay.Element;

/// <summary>Two straight pipes crossing: water keeps to the arm on the axis it came in by.</summary>
/// <remarks><see cref="straightPipes1"/> lies along the row at rotation 0, <see cref="straightPipes2"/> along the column;
/// both are child objects that turn with the cross and hold the cross's rotation and that plus 90.</remarks>
public sealed class CrossPipe : Pipe
{
    public StraightPipe? straightPipes1;
    public StraightPipe? straightPipes2;

    public override CellType Kind => CellType.CrossPipe;

    public override void Initialize(int x, int y, int rotation)
    {
        base.Initialize(x, y, rotation);
        PlaceArm(straightPipes1);
        PlaceArm(straightPipes2);
        SetInnerRotations();
    }

    public override void Initialize(int x, int y, int rotation, int lotus)
    {
        base.Initialize(x, y, rotation, lotus);
        if (lotus < 1) return;
        ShareLotus(straightPipes1);
        ShareLotus(straightPipes2);
    }

    private protected override void RotationChanged() => SetInnerRotations();

    public override bool IsConnected(int x, int y)
    {
        if (m_isRotating) return false;
        var inner = InnerPipeFor(x, y);
        return inner.IsAlive() && inner.IsConnected(x, y);
    }

    public override BoardPosition NextPipePosition(int x, int y)
    {
        var inner = InnerPipeFor(x, y);
        if (inner.IsAlive()) return inner.NextPipePosition(x, y);
        LogInvalidInput(x, y);
        return InvalidPosition;
    }

    public override void PlayStream(int x, int y)
    {
        var inner = InnerPipeFor(x, y);
        if (inner.IsAlive()) inner.PlayStream(x, y);
    }

    public override void SetActive(bool value)
    {
        isActive = value;
        SetArmActive(straightPipes1, value);
        SetArmActive(straightPipes2, value);
    }

    /// <summary>Lights only the arm that water entering from (x, y) runs through; used on the first passage.</summary>
    public void SetActive(bool value, int x, int y, bool test = false)
    {
        if (!value)
        {
            SetActive(false);
            return;
        }
        isActive = true;
        var chosen = InnerPipeFor(x, y);
        if (!chosen.IsAlive()) return;
        SetArmActive(straightPipes1, straightPipes1 == chosen);
        SetArmActive(straightPipes2, straightPipes2 == chosen);
    }

    /// <summary>Each half carries its own stream.</summary>
    public override bool FinishStreamAnimation()
    {
        var first = straightPipes1.IsAlive() && straightPipes1.FinishStreamAnimation();
        var second = straightPipes2.IsAlive() && straightPipes2.FinishStreamAnimation();
        return first || second;
    }

    public override void SetAnimatorSpeed(int speed)
    {
        if (straightPipes1.IsAlive()) straightPipes1.SetAnimatorSpeed(speed);
        if (straightPipes2.IsAlive()) straightPipes2.SetAnimatorSpeed(speed);
    }

    /// <summary>The arm on the axis of the entry: the row is tested first; none when the entry is on neither axis.</summary>
    private StraightPipe? InnerPipeFor(int x, int y)
    {
        var crossIsUpright = rotation is 0 or 180;
        if (y == this.y) return crossIsUpright ? straightPipes1 : straightPipes2;
        if (x == this.x) return crossIsUpright ? straightPipes2 : straightPipes1;
        return null;
    }

    private void SetInnerRotations()
    {
        if (straightPipes1.IsAlive()) straightPipes1.rotation = rotation;
        if (straightPipes2.IsAlive()) straightPipes2.rotation = (rotation + 90) % 360;
    }

    // Written out per arm: the water walk lights and darkens crosses on every move, and must not allocate for it.
    private void PlaceArm(StraightPipe? arm)
    {
        if (!arm.IsAlive()) return;
        arm.x = x;
        arm.y = y;
        arm.m_map = m_map;
    }

    private void ShareLotus(StraightPipe? arm)
    {
        if (!arm.IsAlive()) return;
        arm.lotusCount = lotusCount;
        arm.m_lotus = m_lotus;
    }

    private static void SetArmActive(StraightPipe? arm, bool value)
    {
        if (arm.IsAlive()) arm.SetActive(value);
    }
}
