using System.Globalization;
using Pellix.Platform;
using Pellix.Puzzle.Reasoning;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.Endless;

/// <summary>Endless play: the puzzle scene plays the level made from the current seed as a one-level list, beside the
/// level list and its stored index, which stay untouched; a win moves the stored seed on. The first scene loaded that
/// is not the puzzle ends it.</summary>
/// <remarks>Registered in the engine's resources, which outlive scene loads; an ended session is destroyed, so it is no
/// longer found.</remarks>
public sealed class EndlessSession : PuzzleSceneSession
{
    public const string ResourcePath = "Endless/EndlessSession";
    public const string TitleFormat = "Puzzle {0}";

    private readonly ILevelGenerator m_generator;

    private EndlessSession(Engine engine, ILevelGenerator generator, int seed, LevelGrade grade) : base(engine)
    {
        m_generator = generator;
        Seed = seed;
        Grade = grade;
    }

    /// <summary>The seed of the level being played, or to be played when the puzzle scene next loads.</summary>
    public int Seed { get; private set; }

    /// <summary>The grade the player chose; every level of the session is made to it.</summary>
    public LevelGrade Grade { get; }

    public string Title => string.Format(CultureInfo.InvariantCulture, TitleFormat, Seed);

    /// <summary>The endless play under way in <paramref name="engine"/>, or null.</summary>
    public static EndlessSession? Find(Engine engine) => engine.Resources.Load<EndlessSession>(ResourcePath);

    /// <summary>Starts endless play at <paramref name="seed"/> and <paramref name="grade"/>, stores both as the current
    /// ones and asks for the puzzle scene.</summary>
    public static void Play(Engine engine, ILevelGenerator generator, int seed, LevelGrade grade)
    {
        EndlessSeed.Save(engine.Settings, seed);
        EndlessGrade.Save(engine.Settings, grade);
        Start(engine, ResourcePath, new EndlessSession(engine, generator, seed, grade));
    }

    /// <summary>A fresh one-level list holding the level of the current seed, for the puzzle scene being built.</summary>
    public LevelDataList MakeLevels()
    {
        var level = m_generator.Generate(Seed, Grade);
        return new LevelDataList { m_levelDatas = [new LevelDataReference(level) { Name = Title }], m_CycleCount = 1 };
    }

    /// <summary>The level of the current seed is solved: the next seed becomes current and is stored at once, as the
    /// level list stores its index on a win.</summary>
    public void MoveToNextSeed()
    {
        Seed = EndlessSeed.Next(Seed);
        EndlessSeed.Save(Engine.Settings, Seed);
    }
}
