namespace Pellix.Puzzle;

/// <summary>A side of a cell, numbered by the quarter turns that face it: right 0, up (the row above) 1, left 2,
/// down (the row below) 3. A quarter turn counter-clockwise moves every opening one side on.</summary>
public enum Side : byte
{
    Right = 0,
    Up = 1,
    Left = 2,
    Down = 3,
}
