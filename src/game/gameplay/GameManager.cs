using Pellix.Platform;

namespace Pellix.Tavrosk.Gameplay;

/// <summary>The controller of the level being played. For now it holds what the board and its elements call:
/// the single instance, the input gate, the sound manager, and the notifications of a turn, a lotus and the end
/// of the stream. The level-play code fills in the level itself (moves, water walk, win and loss).</summary>
public sealed class GameManager : Component
{
    /// <summary>The global input gate: taps on pipes act only while it is true. False when the program starts.</summary>
    public static bool isInputEnabled;

    public SoundManager? soundManager;
    public int collectedLotus;
    internal int m_playerMove;

    public static GameManager? Instance { get; private set; }

    protected override void OnCreate()
    {
        if (Instance.IsAlive() && Instance != this) { SceneObject.Destroy(); return; }
        Instance = this;
    }

    /// <summary>A turn has started: the gate closes until it is over and the move is counted.</summary>
    public void PlayerRotatePipe()
    {
        isInputEnabled = false;
        m_playerMove++;
    }

    /// <summary>The turn's animation has ended.</summary>
    public void PlayerRotatePipeCompleted() => isInputEnabled = true;

    public void LotusCollected(int value) => collectedLotus += value;

    /// <summary>The stream has filled the target barrel.</summary>
    public void LevelComplete() => Log.Info("Level Complete");
}
