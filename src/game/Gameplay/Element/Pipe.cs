using Pellix.Platform;

namespace Pellix.Tavrosk.Gameplay.Element;

/// <summary>An element the player turns by tapping it, and that may carry a lotus flower.</summary>
public abstract class Pipe : GameplayElement, ITapHandler, ISecondaryTapHandler
{
    private const float TurnSeconds = 0.75f;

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

    /// <summary>The player's turn of this pipe, when a tap reaches the pipe's own collider: the same move as a tap on
    /// its cell, without the cell's effect; with no level running (the board alone), a plain turn while the gate is open.</summary>
    public virtual void OnClick()
    {
        var manager = GameManager.Instance;
        if (!manager.IsAlive())
        {
            if (GameManager.isInputEnabled && m_map.IsAlive()) m_map.Tap(x, y, null, TurnSeconds);
            return;
        }
        if (GameManager.isInputEnabled) manager.TapPipe(x, y);
        else manager.KeepTapForTurnEnd(this);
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

    /// <summary>The other mouse buttons lock or unlock the pipe.</summary>
    void ISecondaryTapHandler.OnSecondaryTap()
    {
        var manager = GameManager.Instance;
        if (manager.IsAlive()) manager.ToggleLock(x, y);
    }
}
