using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.Gameplay.Element;

namespace Pellix.Tavrosk;

/// <summary>What the elements say about bad level data where the model's water walk stopped, so that it reaches the
/// log as whenever the water meets them: a teleport without a partner warns (and errs when it took the water), a
/// source without an outlet throws. The walk itself is the model's.</summary>
public static class WalkStopReport
{
    public static void Speak(Map map, WaterPath path, GameplayElement source)
    {
        if (path.Length == 0) return;
        var puzzle = map.Puzzle;
        var last = path[path.Length - 1];
        if (path.Length == 1 && path.End == WalkEnd.ClosedEnd)
        {
            source.NextPipePosition(source.x, source.y);
            return;
        }
        var current = map.GetElement(puzzle.XOf(last.Cell), puzzle.YOf(last.Cell));
        if (!current.IsAlive()) return;
        if (path.End == WalkEnd.NoPartner) current.NextPipePosition(puzzle.XOf(last.From), puzzle.YOf(last.From));
        if (path.End != WalkEnd.Refused) return;
        var next = puzzle.Downstream(last.Cell, last.From, puzzle.QuarterTurnsOf(last.Cell), out _);
        var refusing = next == PuzzleBoard.NoCell ? null : map.GetElement(puzzle.XOf(next), puzzle.YOf(next));
        if (refusing.IsAlive()) refusing.IsConnected(current.x, current.y);
    }
}
