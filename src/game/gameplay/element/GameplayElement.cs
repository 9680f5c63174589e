using System.Globalization;
using Pellix.Platform;

namespace Pellix.Tavrosk.Gameplay.Element;

/// <summary>Anything that stands in a board cell: its place, its rotation and quarter turn, how water passes it,
/// and the hooks its stream animation calls by name.</summary>
/// <remarks>Every (x, y) argument is the board position of the neighbour the water comes from, not a direction.</remarks>
public abstract class GameplayElement : Component
{
    private const string InvalidRotationError = "The rotation must be 0 or 90 or 180 or 270";
    private const string InvalidInputFormat = "Invalid Input{0},{1}{2}";

    public int x;
    public int y;
    public int rotation;
    protected internal Animator? m_animator;
    public bool isActive;
    public bool canRotate = true;
    protected int m_degreeOfRotation = 90;
    protected bool m_isRotating;
    protected int m_tempWaterEnterPosX;
    protected int m_tempWaterEnterPosY;

    public bool IsRotating => m_isRotating;

    public static BoardPosition InvalidPosition => new(-1, -1);

    public virtual void Initialize(int x, int y, int rotation)
    {
        this.x = x;
        this.y = y;
        this.rotation = rotation / 90 * 90 % 360;
        Transform.Rotation = this.rotation;
    }

    /// <summary>A quarter turn counter-clockwise; the logical rotation changes at once, the drawing follows in <paramref name="speed"/> seconds.</summary>
    public virtual void Rotate(Action? onRotateComplete = null, float speed = 0.75f)
    {
        rotation = (rotation + m_degreeOfRotation) % 360;
        TurnTo(rotation, onRotateComplete, speed);
    }

    public virtual void Rotate(int endValue, Action? onRotateComplete = null, float speed = 0.5f)
    {
        if (endValue is not (0 or 90 or 180 or 270))
        {
            Log.Error(InvalidRotationError);
            return;
        }
        rotation = endValue;
        TurnTo(endValue, onRotateComplete, speed);
    }

    public abstract void PlayStream(int x, int y);

    /// <summary>Called by the stream animation once the water has passed: starts the stream of the element it flows into.</summary>
    public virtual void PlayNextStream()
    {
        var next = NextPipePosition(m_tempWaterEnterPosX, m_tempWaterEnterPosY);
        var element = ElementAt(next.x, next.y);
        if (element.IsAlive()) element.PlayStream(x, y);
    }

    public abstract bool IsConnected(int x, int y);

    public abstract BoardPosition NextPipePosition(int x, int y);

    public virtual void SetActive(bool value) => isActive = value;

    /// <summary>Lit or dark, with the glow that shows it.</summary>
    private protected void SetActiveWithGlow(SceneObject? glow, bool value)
    {
        isActive = value;
        if (glow.IsAlive()) glow.SetActive(value);
    }

    /// <summary>Called by the stream animation as the water enters.</summary>
    public virtual void PlayStreamSound()
    {
        var sounds = Sounds;
        if (sounds.IsAlive()) sounds.PlayStreamNormalSound();
    }

    public virtual void SetAnimatorSpeed(int speed)
    {
        if (m_animator.IsAlive()) m_animator.Speed = speed;
    }

    /// <summary>The sound manager of the running level, when there is one.</summary>
    protected static SoundManager? Sounds
    {
        get
        {
            var manager = GameManager.Instance;
            return manager.IsAlive() && manager.soundManager.IsAlive() ? manager.soundManager : null;
        }
    }

    /// <summary>The element the board holds at (x, y), if any.</summary>
    protected static GameplayElement? ElementAt(int x, int y)
    {
        var map = Map.Instance;
        return map.IsAlive() ? map.GetElement(x, y) : null;
    }

    /// <summary>Enables the stream animator and starts the clip of <paramref name="parameter"/>; an empty name starts nothing.</summary>
    protected void StartStreamAnimation(string parameter)
    {
        if (!m_animator.IsAlive()) return;
        m_animator.Enabled = true;
        m_animator.SetBool(parameter, true);
    }

    protected void RecordWaterEntry(int x, int y)
    {
        m_tempWaterEnterPosX = x;
        m_tempWaterEnterPosY = y;
    }

    protected static void LogInvalidInput(int x, int y, string detail = "") =>
        Log.Error(string.Format(CultureInfo.InvariantCulture, InvalidInputFormat, x, y, detail));

    private protected Side SideOf(int fromX, int fromY)
    {
        if (fromY == y && fromX == x + 1) return Side.Right;
        if (fromY == y && fromX == x - 1) return Side.Left;
        if (fromX == x && fromY == y - 1) return Side.Up;
        if (fromX == x && fromY == y + 1) return Side.Down;
        return Side.None;
    }

    /// <summary>The side a one-way element (the water barrel, a teleport) opens to: right, up, left or down for
    /// rotation 0, 90, 180, 270; none for any other rotation.</summary>
    private protected Side Facing => rotation switch
    {
        0 => Side.Right,
        90 => Side.Up,
        180 => Side.Left,
        270 => Side.Down,
        _ => Side.None,
    };

    private protected BoardPosition Neighbour(Side side) => side switch
    {
        Side.Right => new BoardPosition(x + 1, y),
        Side.Up => new BoardPosition(x, y - 1),
        Side.Left => new BoardPosition(x - 1, y),
        Side.Down => new BoardPosition(x, y + 1),
        _ => InvalidPosition,
    };

    /// <summary>For an element with two openings: where water entering from (x, y) leaves, or invalid input.</summary>
    private protected BoardPosition OtherOpening(int fromX, int fromY, Side first, Side second)
    {
        var entry = SideOf(fromX, fromY);
        if (entry != Side.None && entry == first) return Neighbour(second);
        if (entry != Side.None && entry == second) return Neighbour(first);
        LogInvalidInput(fromX, fromY);
        return InvalidPosition;
    }

    private protected bool IsOpening(int fromX, int fromY, Side first, Side second)
    {
        var entry = SideOf(fromX, fromY);
        return entry != Side.None && (entry == first || entry == second);
    }

    private void TurnTo(int angle, Action? onRotateComplete, float speed)
    {
        m_isRotating = true;
        Transform.RotateTo(angle, speed).SetEase(Easing.OutQuad).OnComplete(() =>
        {
            m_isRotating = false;
            onRotateComplete?.Invoke();
        });
    }
}
