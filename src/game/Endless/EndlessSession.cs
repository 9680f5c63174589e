using System.Globalization;
using Pellix.Platform;
using Pellix.Puzzle.Reasoning;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.Sessions;
using Pellix.Tavrosk.Widgets;

namespace Pellix.Tavrosk.Endless;

/// <summary>Endless play: the puzzle scene plays the level made from the current seed as a one-level list, beside the
/// level list and its stored index, which stay untouched; a win moves the stored seed on. The first scene loaded that
/// is not the puzzle ends it.</summary>
public sealed class EndlessSession : PlaySession
{
    public const string TitleFormat = "Puzzle {0}";

    /// <summary>The win screen's caption for a seed that has paid before.</summary>
    public const string PaidBeforeCaption = "This seed has paid before: no lotus now";
    private const string SeedParameterName = "seed";
    private const string GradeParameterName = "grade";

    private readonly ILevelGenerator m_generator;

    private EndlessSession(Engine engine, ILevelGenerator generator, int seed, LevelGrade grade) : base(engine)
    {
        m_generator = generator;
        Seed = seed;
        Grade = grade;
    }

    /// <summary>The seed of the level being played, or to be played when the puzzle scene next loads.</summary>
    public int Seed { get; private set; }

    public override string? AttemptKind => string.Create(CultureInfo.InvariantCulture, $"endless:{Seed}:{Grade.Value}");

    /// <summary>The grade the player chose; every level of the session is made to it.</summary>
    public LevelGrade Grade { get; }

    /// <summary>The top bar's title and the level's name: the seed.</summary>
    public string SeedTitle => string.Format(CultureInfo.InvariantCulture, TitleFormat, Seed);

    public override string Title(LevelManager levels) => SeedTitle;

    /// <summary>Beside the level list's own progress; a seed pays once, and its levels are reported by seed and grade.</summary>
    public override PlayTerms Terms => new()
    {
        StoresProgress = false,
        PaysLotus = !HasPaid,
        AnalyticsLevel = new Dictionary<string, object> { [SeedParameterName] = Seed, [GradeParameterName] = Grade.Value },
    };

    /// <summary>Whether the level of the current seed and grade has paid before.</summary>
    public bool HasPaid => EndlessPaidSeeds.Has(Engine.Settings, Seed, Grade);

    public override SceneObject BuildWinScreen(Transform canvas, GameManager manager) => HasPaid
        ? WinScreenBuilder.Build(canvas, NextLabel, manager.NextAfterWin, PaidBeforeCaption)
        : base.BuildWinScreen(canvas, manager);

    /// <summary>The endless play under way in <paramref name="engine"/>, or null.</summary>
    public static EndlessSession? Find(Engine engine) => UnderWay(engine) as EndlessSession;

    /// <summary>Starts endless play at <paramref name="seed"/> and <paramref name="grade"/>, stores both as the current
    /// ones and asks for the puzzle scene.</summary>
    public static void Play(Engine engine, ILevelGenerator generator, int seed, LevelGrade grade)
    {
        EndlessSeed.Save(engine.Settings, seed);
        EndlessGrade.Save(engine.Settings, grade);
        Start(engine, new EndlessSession(engine, generator, seed, grade));
    }

    /// <summary>A fresh one-level list holding the level of the current seed, for the puzzle scene being built.</summary>
    public override LevelDataList Levels()
    {
        var level = m_generator.Generate(Seed, Grade);
        return LevelDataList.Single(new LevelDataReference(level) { Name = SeedTitle });
    }

    // The seed paid and the next one are stored in the same write as the win's lotus.
    public override void Attach(GameManager manager) => manager.Solved += MoveToNextSeed;

    /// <summary>The level of the current seed is solved: it has paid, and the next seed becomes current, both stored at
    /// once, as the level list stores its index on a win.</summary>
    public void MoveToNextSeed()
    {
        EndlessPaidSeeds.Add(Engine.Settings, Seed, Grade);
        Seed = EndlessSeed.Next(Seed);
        EndlessSeed.Save(Engine.Settings, Seed);
    }
}
