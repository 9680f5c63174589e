using System.Globalization;
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.LevelSystem;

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

    /// <summary>The kind of cell this element is: the puzzle model's rules for that kind are the element's rules.</summary>
    public abstract CellType Kind { get; }

    /// <summary>How the element opens, in the model's quarter turns; none at an angle it opens nowhere at
    /// (<see cref="Puzzle.QuarterTurns.OfAngle"/>).</summary>
    public int? QuarterTurns => Puzzle.QuarterTurns.OfAngle(Kind, rotation);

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

    /// <summary>By the model's rules: whether water from (fromX, fromY), the partner's when
    /// <paramref name="fromPartner"/>, comes in; a pipe in the middle of its turn takes none.</summary>
    private protected bool TakesWater(int fromX, int fromY, bool fromPartner = false) =>
        QuarterTurns is { } quarterTurns && WaterRules.Accepts(Kind, quarterTurns, m_isRotating, Sides.Toward(x, y, fromX, fromY), fromPartner);

    /// <summary>By the model's rules: where water from (fromX, fromY) goes out, as <see cref="WaterRules.Outflow"/> says.</summary>
    private protected int Outflow(int fromX, int fromY, bool fromPartner = false, bool hasPartner = false) =>
        QuarterTurns is { } quarterTurns ? WaterRules.Outflow(Kind, quarterTurns, Sides.Toward(x, y, fromX, fromY), fromPartner, hasPartner) : WaterRules.Nowhere;

    /// <summary>For a pipe: the neighbour at the opening the water leaves by, or invalid input.</summary>
    private protected BoardPosition OtherOpening(int fromX, int fromY)
    {
        var outflow = Outflow(fromX, fromY);
        if (outflow != WaterRules.Nowhere) return Neighbour((Side)outflow);
        LogInvalidInput(fromX, fromY);
        return InvalidPosition;
    }

    /// <summary>The side a one-way element (the water barrel, a teleport) opens to; none for an angle that is no
    /// whole quarter turn.</summary>
    private protected Side? Facing => QuarterTurns is { } quarterTurns ? Openings.Facing(quarterTurns) : null;

    private protected BoardPosition Neighbour(Side side) => new(x + Sides.StepX(side), y + Sides.StepY(side));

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
