using Pellix.Platform;

namespace Pellix.Tavrosk.Gameplay.Element;

/// <summary>An element the player turns by tapping it, and that may carry a lotus flower.</summary>
public abstract class Pipe : GameplayElement, ITapHandler
{
    // One completion for every pipe's turn, made on first use and kept for the program's life.
    private static Action? s_rotateCompleted;

    protected internal Transform? m_lotusSpawnTransform;
    protected internal ObjectTemplate? m_lotusTemplate;
    public int lotusCount;
    public Lotus? m_lotus;

    public virtual void Initialize(int x, int y, int rotation, int lotus)
    {
        Initialize(x, y, rotation);
        if (lotus < 1) return;
        lotusCount = lotus;
        if (m_lotusTemplate is null || m_lotusSpawnTransform is null) return;
        var flower = SceneObject.Instantiate(m_lotusTemplate, m_lotusSpawnTransform.Position, 0f, m_lotusSpawnTransform);
        m_lotus = flower.GetComponent<Lotus>();
    }

    /// <summary>The player's turn of this pipe, when a tap reaches the pipe's own collider.</summary>
    public virtual void OnClick()
    {
        if (!canRotate) return;
        var manager = GameManager.Instance;
        if (!GameManager.isInputEnabled)
        {
            if (manager.IsAlive()) manager.KeepTapForTurnEnd(this);
            return;
        }
        s_rotateCompleted ??= static () =>
        {
            var completedManager = GameManager.Instance;
            if (completedManager.IsAlive()) completedManager.PlayerRotatePipeCompleted();
        };
        if (!manager.IsAlive()) { Rotate(s_rotateCompleted); return; }
        Rotate(s_rotateCompleted, manager.TurnSeconds);
        manager.RememberTurn(this);
        manager.PlayerRotatePipe();
    }

    /// <summary>Called by the stream animation as the water passes the flower; a flower counts once.</summary>
    public virtual void CollectLotus()
    {
        if (!m_lotus.IsAlive()) return;
        m_lotus.Collect();
        m_lotus = null;
        var manager = GameManager.Instance;
        if (manager.IsAlive()) manager.LotusCollected(lotusCount);
    }

    void ITapHandler.OnTap() => OnClick();
}
