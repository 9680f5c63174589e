using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk;

/// <summary>The live board as the puzzle model sees it, for the walks of the game and the editor.</summary>
public static class MapPuzzle
{
    /// <summary>Each cell's element as a model cell: its kind, rotation, lotus, and whether it is in the middle of a
    /// turn. Fills <paramref name="reuse"/> when it has the board's size, so that a walk on every move allocates nothing.</summary>
    public static PuzzleBoard Read(Map map, PuzzleBoard? reuse = null)
    {
        var board = reuse is not null && reuse.Width == map.SizeX && reuse.Height == map.SizeY ? reuse : new PuzzleBoard(map.SizeX, map.SizeY);
        for (var y = 0; y < board.Height; y++)
            for (var x = 0; x < board.Width; x++)
            {
                var element = map.GetElement(x, y);
                // An angle that is no whole quarter turn opens nowhere, like an empty cell.
                if (!element.IsAlive() || element.QuarterTurns is not { } quarterTurns)
                {
                    board.Set(x, y, CellType.None, 0);
                    continue;
                }
                board.Set(x, y, element.Kind, quarterTurns, element is Pipe pipe ? pipe.lotusCount : 0);
                if (element.IsRotating) board.SetTurning(x, y, true);
            }
        return board;
    }

    /// <summary>Asks the elements once more the question on which the walk from <paramref name="source"/> stopped, so
    /// that what they report about bad level data reaches the log as whenever the water meets them: a teleport
    /// without a partner warns, a source without an outlet throws. The answers are the model's already.</summary>
    public static void AskWhereTheWalkStopped(Map map, PuzzleBoard board, WaterPath path, GameplayElement source)
    {
        if (path.End == WalkEnd.NoSource)
        {
            source.NextPipePosition(source.x, source.y);
            return;
        }
        if (path.End is not (WalkEnd.NoPartner or WalkEnd.Refused)) return;
        var last = path[path.Length - 1];
        var current = map.GetElement(board.XOf(last.Cell), board.YOf(last.Cell));
        if (!current.IsAlive()) return;
        var next = current.NextPipePosition(board.XOf(last.From), board.YOf(last.From));
        var element = map.GetElement(next.x, next.y);
        if (element.IsAlive()) element.IsConnected(current.x, current.y);
    }
}
