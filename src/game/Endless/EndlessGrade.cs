using Pellix.Platform;
using Pellix.Puzzle.Reasoning;

namespace Pellix.Tavrosk.Endless;

/// <summary>The grades endless play offers, every one of them, and the one chosen, kept in the settings.</summary>
public static class EndlessGrade
{
    public const string GradeKey = "endless_grade";

    /// <summary>As hard as the shipped list's last stretch but one.</summary>
    public static LevelGrade Default => new(5);

    public static LevelGrade Load(SettingsStore settings)
    {
        var stored = settings.GetInt(GradeKey);
        return stored is >= LevelGrade.Easiest and <= LevelGrade.Hardest ? new LevelGrade(stored) : Default;
    }

    public static void Save(SettingsStore settings, LevelGrade grade) => settings.SetInt(GradeKey, grade.Value);

    /// <summary>The grade after <paramref name="grade"/>; after the hardest comes the easiest again.</summary>
    public static LevelGrade Next(LevelGrade grade) => new(grade.Value >= LevelGrade.Hardest ? LevelGrade.Easiest : grade.Value + 1);
}
