using System.Globalization;
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.Gameplay.Element;

/// <summary>Anything that stands in a board cell: its place, the rotation it shows (the board's model decides it and
/// the element turns to it), how water passes it, and the hooks its stream animation calls by name.</summary>
/// <remarks>Every (x, y) argument is the board position of the neighbour the water comes from, not a direction.</remarks>
public abstract class GameplayElement : Component
{
    internal const string InvalidRotationError = "The rotation must be 0 or 90 or 180 or 270";
    private const string InvalidInputFormat = "Invalid Input{0},{1}{2}";

    public int x;
    public int y;
    public int rotation;
    protected internal Animator? m_animator;
    public bool isActive;
    protected bool m_isRotating;
    protected int m_tempWaterEnterPosX;
    protected int m_tempWaterEnterPosY;

    /// <summary>The board the element stands on, set as the board places it.</summary>
    internal Map? m_map;

    // Made once per element, so that a turn allocates no completion.
    private Action? m_turnFinished;
    private Action? m_onTurned;

    public bool IsRotating => m_isRotating;

    /// <summary>The kind of cell this element is: the puzzle model's rules for that kind are the element's rules.</summary>
    public abstract CellType Kind { get; }

    /// <summary>The rotation in the model's quarter turns, as laid (−3 to 3); an angle that is no whole quarter turn
    /// reads as <see cref="Puzzle.QuarterTurns.Askew"/>.</summary>
    public int QuarterTurns => rotation % 90 == 0 ? Puzzle.QuarterTurns.FromDegrees(rotation) : Puzzle.QuarterTurns.Askew;

    public static BoardPosition InvalidPosition => new(-1, -1);

    public virtual void Initialize(int x, int y, int rotation)
    {
        this.x = x;
        this.y = y;
        this.rotation = rotation / 90 * 90 % 360;
        Transform.Rotation = this.rotation;
    }

    /// <summary>Turns the element to <paramref name="degrees"/>, which the board's model has just decided: the logical
    /// rotation changes at once, the drawing follows the short way in <paramref name="seconds"/>, then the board hears
    /// that the turn is over and <paramref name="onTurned"/> is called.</summary>
    internal void TurnTo(int degrees, Action? onTurned, float seconds)
    {
        rotation = degrees;
        RotationChanged();
        m_isRotating = true;
        m_onTurned = onTurned;
        m_turnFinished ??= FinishTurn;
        Transform.RotateTo(degrees, seconds).SetEase(Easing.OutQuad).OnComplete(m_turnFinished);
    }

    /// <summary>Called whenever the rotation has been set, for what turns along with it.</summary>
    private protected virtual void RotationChanged()
    {
    }

    /// <summary>Stands at <paramref name="degrees"/>, which the board's model holds, at once and with no turn to watch
    /// (a cross turns its arms too): a resumed attempt laid over a fresh board.</summary>
    internal void TurnAtOnce(int degrees)
    {
        rotation = degrees;
        Transform.Rotation = degrees;
        RotationChanged();
    }

    public abstract void PlayStream(int x, int y);

    /// <summary>Called by the stream animation once the water has passed: starts the stream of the element it flows into.</summary>
    /// <remarks>A stream with nowhere to go on cannot fill the barrel: the level is told, so that it ends.</remarks>
    public virtual void PlayNextStream()
    {
        var next = NextPipePosition(m_tempWaterEnterPosX, m_tempWaterEnterPosY);
        var element = ElementAt(next.x, next.y);
        if (element.IsAlive())
        {
            element.PlayStream(x, y);
            return;
        }
        var manager = GameManager.Instance;
        if (manager.IsAlive()) manager.StreamStopped();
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

    /// <summary>Ends the stream clip playing now, firing the events it had still to fire; false when none plays.</summary>
    public virtual bool FinishStreamAnimation()
    {
        if (!m_animator.IsAlive() || !m_animator.IsPlaying) return false;
        m_animator.Finish();
        return true;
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
    protected GameplayElement? ElementAt(int x, int y) => m_map.IsAlive() ? m_map.GetElement(x, y) : null;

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
        WaterRules.Accepts(Kind, QuarterTurns, m_isRotating, Sides.Toward(x, y, fromX, fromY), fromPartner);

    /// <summary>By the model's rules: where water from (fromX, fromY) goes out, as <see cref="WaterRules.Outflow"/> says.</summary>
    private protected int Outflow(int fromX, int fromY, bool fromPartner = false, bool hasPartner = false) =>
        WaterRules.Outflow(Kind, QuarterTurns, Sides.Toward(x, y, fromX, fromY), fromPartner, hasPartner);

    /// <summary>For a pipe: the neighbour at the opening the water leaves by, or invalid input.</summary>
    private protected BoardPosition OtherOpening(int fromX, int fromY)
    {
        var outflow = Outflow(fromX, fromY);
        if (outflow != WaterRules.Nowhere) return Neighbour((Side)outflow);
        LogInvalidInput(fromX, fromY);
        return InvalidPosition;
    }

    /// <summary>The side a one-way element (the water barrel, a teleport) opens to; none below zero.</summary>
    private protected Side? Facing => QuarterTurns >= 0 ? Openings.Facing(QuarterTurns) : null;

    private protected BoardPosition Neighbour(Side side) => new(x + Sides.StepX(side), y + Sides.StepY(side));

    private void FinishTurn()
    {
        m_isRotating = false;
        if (m_map.IsAlive()) m_map.TurnEnded(x, y);
        var onTurned = m_onTurned;
        m_onTurned = null;
        onTurned?.Invoke();
    }
}
