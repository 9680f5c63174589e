using System.Globalization;
using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.Records;
using Pellix.Tavrosk.Sessions;

namespace Pellix.Tavrosk.Daily;

/// <summary>The daily puzzle: the puzzle scene plays the level of the day it was started on as a one-level list,
/// beside the level list, whose index stays as it is. Its first win of the day pays lotus and carries the streak on;
/// playing it again pays nothing, as a replay. It is no level of the list and reports nothing to analytics. The first
/// other scene loaded ends it.</summary>
public sealed class DailySession : PlaySession
{
    public const string TitleFormat = "Daily {0}";
    private static readonly PlayTerms FirstWinTerms = new() { StoresProgress = false, ReportsAnalytics = false };
    private static readonly PlayTerms WonTerms = FirstWinTerms with { PaysLotus = false, IsReplay = true };

    private readonly LevelData m_level;

    private DailySession(Engine engine, DateOnly date) : base(engine)
    {
        Date = date;
        m_level = DailyPuzzle.LevelOf(date);
        Record = new DailyRecord(engine.Settings);
    }

    /// <summary>The day whose puzzle is played: the day Daily was pressed, even when play runs past midnight.</summary>
    public DateOnly Date { get; }

    public override string? AttemptKind => "daily:" + DailyPuzzle.NameOf(Date);

    public DailyRecord Record { get; }

    public override string Title(LevelManager levels) => string.Format(CultureInfo.InvariantCulture, TitleFormat, DailyPuzzle.NameOf(Date));

    /// <summary>As the scene is built: the day's puzzle won already plays as a replay.</summary>
    public override PlayTerms Terms => WonToday ? WonTerms : FirstWinTerms;

    private bool WonToday => Record.HasWon(Date);

    /// <summary>The level's par, for the win screen and the line to share.</summary>
    public int Par => LevelPar.Of(m_level);

    /// <summary>The daily under way in <paramref name="engine"/>, or null.</summary>
    public static DailySession? Find(Engine engine) => UnderWay(engine) as DailySession;

    /// <summary>Starts today's puzzle and asks for the puzzle scene.</summary>
    public static void Play(Engine engine) => Start(engine, new DailySession(engine, engine.Application.Today));

    public override SceneObject BuildWinScreen(Transform canvas, GameManager manager) => DailyWinScreen.Build(canvas, Exit.LoadScene, this, WonToday);

    public override void Attach(GameManager manager) => manager.Solved += () => Solved(manager.m_playerMove);

    /// <summary>A fresh one-level list holding a copy of the day's level, for the puzzle scene being built.</summary>
    public override LevelDataList Levels() => LevelDataList.Single(new LevelDataReference(LevelDataCopy.Of(m_level)));

    /// <summary>The day's puzzle is solved in <paramref name="moves"/>.</summary>
    public void Solved(int moves) => Record.RecordWin(Date, moves);

    /// <summary>The line about the day's win to paste elsewhere; empty before it is won.</summary>
    public string ShareText() => WonToday ? DailyShareLine.Text(Date, Record.MovesOn(Date), Par) : "";
}
