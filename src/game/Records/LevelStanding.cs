namespace Pellix.Tavrosk.Records;

/// <summary>One solved level of the list: its place, the fewest moves it was solved with and its par.</summary>
public readonly record struct LevelStanding(int Index, int BestMoves, int Par)
{
    public bool IsAtPar => BestMoves <= Par;

    public int OverPar => Math.Max(0, BestMoves - Par);
}
