using Pellix.Puzzle.Reasoning;

namespace Pellix.Puzzle.Generation;

/// <summary>A generated level with what the reasoner found on it.</summary>
public sealed record GradedLevel(GeneratedLevel Made, ReasoningReport Reasoning)
{
    public LevelGrade Grade => Reasoning.Grade;
}
