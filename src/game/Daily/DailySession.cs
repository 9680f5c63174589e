using Pellix.Platform;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.Records;

namespace Pellix.Tavrosk.Daily;

/// <summary>The daily puzzle: the puzzle scene plays the level of the day it was started on as a one-level list,
/// beside the level list, whose index stays as it is. Its first win of the day pays lotus and carries the streak on;
/// playing it again pays nothing. The first other scene loaded ends it.</summary>
public sealed class DailySession : PuzzleSceneSession
{
    public const string ResourcePath = "Daily/DailySession";
    public const string TitleFormat = "Daily {0}";

    private readonly LevelData m_level;

    private DailySession(Engine engine, DateOnly date) : base(engine)
    {
        Date = date;
        m_level = DailyPuzzle.LevelOf(date);
        Record = new DailyRecord(engine.Settings);
    }

    /// <summary>The day whose puzzle is played: the day Daily was pressed, even when play runs past midnight.</summary>
    public DateOnly Date { get; }

    public DailyRecord Record { get; }

    public string Title => string.Format(System.Globalization.CultureInfo.InvariantCulture, TitleFormat, DailyPuzzle.NameOf(Date));

    /// <summary>The level's par, for the win screen and the line to share.</summary>
    public int Par => LevelPar.Of(m_level);

    /// <summary>The daily under way in <paramref name="engine"/>, or null.</summary>
    public static DailySession? Find(Engine engine) => engine.Resources.Load<DailySession>(ResourcePath);

    /// <summary>Starts today's puzzle and asks for the puzzle scene.</summary>
    public static void Play(Engine engine) => Start(engine, ResourcePath, new DailySession(engine, engine.Application.Today));

    /// <summary>A fresh one-level list holding a copy of the day's level, for the puzzle scene being built.</summary>
    public LevelDataList MakeLevels()
    {
        var played = new LevelData();
        LevelDataCopy.CopyInto(m_level, played);
        return new LevelDataList { m_levelDatas = [new LevelDataReference(played)], m_CycleCount = 1 };
    }

    /// <summary>The day's puzzle is solved in <paramref name="moves"/>.</summary>
    public void Solved(int moves) => Record.RecordWin(Date, moves);

    /// <summary>The line about the day's win to paste elsewhere; empty before it is won.</summary>
    public string ShareText() => Record.HasWon(Date) ? DailyRecord.ShareText(Date, Record.MovesOn(Date), Par) : "";
}
