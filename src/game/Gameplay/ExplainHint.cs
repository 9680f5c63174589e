using System.Globalization;
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Puzzle.Reasoning;
using Pellix.Puzzle.Solving;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.Gameplay;

/// <summary>The explaining hint, beside the hint: for a price of its own in lotus it points at one pipe that can be
/// settled from the board as the player has it and says why on the hint's message line; when the player's turns
/// already send the water off the level's route, it names the pipe that does. It turns nothing and costs no moves.</summary>
public sealed class ExplainHint : Component
{
    public const string NotEnoughLotusFormat = "You don't have enough lotus\nA reason costs {0} Lotus";
    public const string NothingToExplain = "Every pipe on the water's way stands right";
    public const string NoSolution = "This level has no solution to reason from";
    public const float ShowSeconds = 6f;
    private static readonly long[] RefusalBuzzPattern = [0, 70, 55, 70];

    internal int m_cost = 40;
    internal Hint? m_hint;
    internal HintMarker? m_marker;
    private readonly HintExplainer m_explainer = new();
    private PuzzleBoard? m_start;
    private List<RouteCell> m_solution = [];

    public void Initialize(LevelData level)
    {
        m_start = LevelPuzzle.FromLevel(level);
        var hint = level.Hint;
        m_solution = Enumerable.Range(0, hint.Length)
            .Select(i => hint.GetCell(i))
            .Select(cell => new RouteCell(cell.m_XIndex, cell.m_YIndex, QuarterTurns.FromDegrees(cell.m_Rotation))).ToList();
    }

    /// <summary>The explaining hint's button and key: explains one pipe, or says why it cannot.</summary>
    public void Explain()
    {
        if (!GameManager.isInputEnabled || m_start is null || !m_hint.IsAlive()) return;
        var manager = GameManager.Instance;
        var map = Map.Instance;
        if (!manager.IsAlive() || !map.IsAlive()) return;
        if (m_solution.Count == 0)
        {
            m_hint.Say(NoSolution);
            return;
        }
        // A copy: the walk the explainer makes must leave the board's own walk buffer as the game left it.
        var explanation = m_explainer.Explain(map.Puzzle.Clone(), m_start, m_solution);
        if (explanation is null)
        {
            m_hint.Say(NothingToExplain);
            return;
        }
        // Nothing is paid for a hint that could not be given.
        if (!manager.ConsumeLotus(m_cost))
        {
            m_hint.Say(string.Format(CultureInfo.InvariantCulture, NotEnoughLotusFormat, m_cost));
            Vibration.Vibrate(Engine, RefusalBuzzPattern, -1);
            return;
        }
        if (m_marker.IsAlive()) m_marker.Point(explanation.Cell, explanation.IsWrong, ShowSeconds);
        m_hint.Say(explanation.Reason, ShowSeconds);
    }
}
