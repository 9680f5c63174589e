using System.Globalization;
using System.Runtime.CompilerServices;
using Pellix.Puzzle.Reasoning;

namespace Pellix.Tavrosk.LevelSystem;

/// <summary>The grade of a level as the reasoner gives it, worked out once per level object and remembered while the
/// level lives; and the words the game shows for a grade.</summary>
public static class LevelGrades
{
    public const string LineFormat = "Grade {0} · {1}";

    private static readonly ConditionalWeakTable<LevelData, StrongBox<LevelGrade>> Known = new();

    public static LevelGrade Of(LevelData level) =>
        Known.GetValue(level, l => new StrongBox<LevelGrade>(new PuzzleReasoner().Reason(LevelPuzzle.FromLevel(l)).Grade)).Value;

    /// <summary>"Grade 4 · Deep"; empty for a level reasoning cannot settle.</summary>
    public static string Line(LevelGrade grade) =>
        grade.Value == 0 ? "" : string.Format(CultureInfo.InvariantCulture, LineFormat, grade.Value, grade.Name);
}
