using Pellix.Puzzle.Generation;

namespace Pellix.LevelGen;

/// <summary>The shipped levels after the first, in bands of rising grade: a first stretch of plain deduction that brings
/// in one rule at a time, then what-ifs, then an expert stretch of what-ifs inside what-ifs; the boards grow with the
/// grade. A kind of element comes in with a band of one small, loose level that teaches it, ahead of every other level
/// that holds the kind.</summary>
internal static class ShippedRamp
{
    /// <param name="Count">Levels made from the band's recipe.</param>
    /// <param name="Grade">The grade each of them is made to.</param>
    internal sealed record Band(int Count, GenerationRecipe Recipe, int Grade);

    public static IReadOnlyList<Band> Bands { get; } =
    [
        //         w  h  route     crosses teleport fill  moves extra lotus  grade
        new(4,  new(3, 3, (4, 6),   0, false, 0.6,  2, 4, 1), 1),
        new(5,  new(3, 4, (6, 8),   0, false, 0.7,  4, 4, 1), 1),
        new(5,  new(4, 4, (7, 10),  0, false, 0.75, 6, 5, 2), 2),
        new(1,  new(4, 4, (9, 11),  1, false, 0.6,  5, 5, 2), 1),
        new(9,  new(4, 5, (9, 13),  1, false, 0.75, 8, 5, 2), 2),
        new(10, new(5, 5, (11, 15), 0, false, 0.8,  10, 4, 2), 3),
        new(1,  new(5, 5, (9, 12),  0, true,  0.6,  6, 5, 2), 2),
        new(9,  new(5, 6, (12, 16), 0, true,  0.8,  11, 4, 2), 3),
        new(10, new(5, 6, (13, 17), 1, false, 0.8,  12, 4, 3), 3),
        new(10, new(5, 7, (14, 19), 1, true,  0.82, 14, 4, 3), 4),
        new(10, new(6, 7, (16, 21), 1, false, 0.82, 16, 4, 3), 4),
        new(10, new(6, 8, (17, 23), 1, true,  0.84, 18, 4, 3), 4),
        new(10, new(6, 8, (18, 24), 2, false, 0.85, 19, 3, 3), 5),
        new(10, new(6, 9, (19, 25), 1, true,  0.86, 20, 3, 3), 5),
        new(10, new(6, 9, (20, 27), 2, false, 0.87, 21, 3, 3), 5),
        new(10, new(6, 9, (21, 28), 2, true,  0.88, 22, 3, 3), 5),
        new(10, new(6, 9, (22, 30), 1, true,  0.88, 23, 3, 3), 6),
        new(12, new(6, 9, (24, 32), 2, true,  0.9,  24, 3, 3), 6),
        new(12, new(6, 9, (24, 32), 2, false, 0.92, 24, 3, 3), 6),
    ];
}
