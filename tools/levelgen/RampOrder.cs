using Pellix.Puzzle.Generation;

namespace Pellix.LevelGen;

/// <summary>Orders levels by grade, and within a grade by the effort their reasoning takes, easiest first, except that the first level (in the order made) holding a
/// cross, and the first holding a teleport pair, teach it: each comes before every other level that holds its kind.</summary>
internal static class RampOrder
{
    private static readonly Func<LevelFigures, bool>[] TaughtKinds = [f => f.Crosses > 0, f => f.Teleports > 0];

    public static List<ShippedLevel> Arrange(IReadOnlyList<ShippedLevel> made)
    {
        var order = made.OrderBy(l => l.Reasoning.Effort).ToList();
        foreach (var holds in TaughtKinds)
        {
            var teacher = made.FirstOrDefault(l => holds(l.Figures));
            if (teacher is null) continue;
            order.Remove(teacher);
            var firstPupil = order.FindIndex(l => holds(l.Figures));
            order.Insert(firstPupil < 0 ? order.Count : firstPupil, teacher);
        }
        return order;
    }
}
