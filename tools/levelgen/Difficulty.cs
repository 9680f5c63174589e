namespace Pellix.LevelGen;

/// <summary>The shipped levels in play order, from a few pipes in a small corner of the board to long winding paths
/// with crosses, teleports and decoys over the whole of it.</summary>
internal static class Difficulty
{
    // The rating request comes at level 20: the curve keeps rising there, but that level is no wall.
    public static IReadOnlyList<LevelRecipe> Levels { get; } =
    [
        //  pipes  w  h  turns  crosses teleport decoys moves extra lotus
        new(3,     3, 3, 1.0,   0,      false,   0,     2,    5,    1),
        new(4,     3, 3, 1.0,   0,      false,   0,     3,    5,    1),
        new(4,     3, 4, 1.2,   0,      false,   0,     3,    5,    1),
        new(5,     3, 4, 1.2,   0,      false,   1,     4,    5,    1),
        new(6,     4, 4, 1.5,   0,      false,   1,     5,    5,    2),
        new(7,     4, 4, 1.5,   0,      false,   2,     6,    4,    2),
        new(8,     4, 5, 1.5,   0,      false,   2,     7,    4,    2),
        new(8,     4, 5, 2.0,   0,      false,   3,     8,    4,    2),
        new(9,     4, 5, 2.0,   0,      false,   3,     9,    4,    2),
        new(9,     4, 5, 1.5,   1,      false,   2,     9,    4,    2),
        new(10,    5, 5, 1.5,   1,      false,   3,     10,   4,    2),
        new(11,    5, 6, 2.0,   1,      false,   3,     11,   4,    2),
        new(11,    5, 6, 2.0,   1,      false,   4,     12,   3,    2),
        new(12,    5, 6, 2.0,   1,      false,   4,     13,   3,    3),
        new(9,     5, 6, 1.5,   0,      true,    3,     10,   3,    2),
        new(10,    5, 6, 2.0,   0,      true,    4,     11,   3,    2),
        new(11,    5, 7, 2.0,   1,      true,    4,     12,   3,    3),
        new(12,    5, 7, 2.0,   1,      true,    5,     13,   3,    3),
        new(13,    6, 7, 2.0,   1,      false,   5,     14,   3,    3),
        new(12,    6, 7, 2.0,   1,      true,    5,     14,   3,    3),
        new(13,    6, 7, 2.0,   2,      false,   5,     15,   3,    3),
        new(14,    6, 8, 2.0,   1,      true,    6,     16,   3,    3),
        new(14,    6, 8, 2.5,   2,      false,   6,     17,   3,    3),
        new(15,    6, 8, 2.5,   1,      true,    6,     18,   2,    3),
        new(16,    6, 8, 2.5,   2,      false,   7,     19,   2,    3),
        new(16,    6, 8, 2.5,   2,      true,    7,     20,   2,    3),
        new(17,    6, 8, 2.5,   2,      false,   8,     21,   2,    3),
        new(17,    6, 8, 2.5,   2,      true,    8,     22,   2,    3),
        new(18,    6, 9, 3.0,   2,      true,    8,     23,   2,    3),
        new(19,    6, 9, 3.0,   2,      true,    9,     24,   2,    3),
    ];
}
