/*
 * Checks when the piece card opens, which pieces it shows and what the settings then remember as
 * met. Each test builds a PuzzlePlayer with a chosen set of pieces already met, which decides what
 * is left to explain when the puzzle scene starts. Card and Stored then read the open card and the
 * stored flags, while Load moves the same engine on to another way of playing. Pieces are bit
 * flags, so the expected sets are written as unions and differences.
 */
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Endless;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.Sessions;
using Pellix.Tavrosk.Scenes.Puzzle;
using Pellix.Tavrosk.UI.Pieces;

namespace Pellix.Tests.Play;

/// <summary>The cards that explain each piece the first time a player meets it, in the real puzzle scene with the
/// shipped levels.</summary>
public sealed class PieceCardTests
{
    private static PieceCard Card(PuzzlePlayer player) => player.Engine.FindObjectOfType<PieceCard>()!;

    private static Piece Stored(PuzzlePlayer player) => PiecesMet.Read(player.Engine.Settings);

    /// <summary>Starts a way of playing and steps until its puzzle scene has started.</summary>
    private static void Load(PuzzlePlayer player, Action start)
    {
        // The old manager is kept for comparison, because without it the wait could end at once on
        // the puzzle that is being left.
        var earlier = player.Manager;
        start();
        Assert.True(player.StepUntil(() => GameManager.Instance != earlier && GameManager.Instance.IsAlive(), 2f), "no new puzzle");
        player.Step(2);
    }

    /// <summary>A pipe of the board whose middle the card's button does not cover.</summary>
    private static (int X, int Y) PipeBesideTheButton(PuzzlePlayer player)
    {
        var close = player.Button("Close Piece Card Button").GetComponent<UIImage>()!;
        // This rectangle is in canvas units, while the camera gives window pixels. Each pipe's
        // point is therefore divided by the canvas scale before the test: at scale 2, pixel (300,
        // 400) becomes (150, 200).
        var covered = close.Rect;
        var map = Map.Instance!;
        for (var y = 0; y < map.SizeY; y++)
            for (var x = 0; x < map.SizeX; x++)
            {
                // Empty cells and elements that a tap does not turn are passed over, as a tap on
                // them could not show whether the board reacts.
                if (map.GetElement(x, y) is not { } element || !TapRules.Turns(element.Kind)) continue;
                var point = Camera.Main!.WorldToScreenPoint(element.Transform.Position) / close.Canvas!.Scale;
                if (!covered.Contains(point)) return (x, y);
            }
        throw new InvalidOperationException("every pipe lies under the button");
    }

    [Fact]
    public void The_first_level_explains_its_pieces_once_stores_them_at_once_and_keeps_the_board_from_taps_until_closed()
    {
        // PuzzlePlayer counts every piece as met by default, which would leave nothing to explain,
        // so this test passes None.
        var player = new PuzzlePlayer(new EngineOptions(), piecesMet: Piece.None);
        player.Step();
        var card = Card(player);

        Assert.True(card.IsOpen);
        Assert.Equal(Piece.WaterBarrel | Piece.EmptyBarrel | Piece.Lotus, card.Shown);
        // Read while the card is still open, which shows that storing does not wait for the player
        // to close it.
        Assert.Equal(card.Shown, Stored(player));
        Assert.Equal(["Water barrel", "Empty barrel", "Lotus"],
            card.m_Sections.Where(section => section.ActiveSelf).Select(section => section.Name));

        var (x, y) = PipeBesideTheButton(player);
        // The rotation is taken before the tap, then compared after 60 frames, one second of play,
        // so a turn that started late would show up too.
        var before = Map.Instance!.GetElement(x, y)!.rotation;
        player.TapCell(x, y);
        player.Step(60);
        Assert.True(card.IsOpen);
        Assert.Equal((before, 0), (Map.Instance!.GetElement(x, y)!.rotation, player.Manager.m_playerMove));

        player.Tap(player.Button("Close Piece Card Button"));
        player.Step();
        Assert.False(card.IsOpen);
        player.TapCell(x, y);
        player.Step(60);
        // The same tap on the same cell now counts as one move, so it was the open card that held
        // back the earlier one.
        Assert.Equal(1, player.Manager.m_playerMove);

        player.Manager.RestartLevel();
        player.Step(2);
        Assert.False(Card(player).IsOpen);
    }

    /// <summary>
    /// Each row pairs a piece with every other piece as already met. The card can then show only
    /// that piece, and storing it completes the set to All.
    /// </summary>
    public static TheoryData<Piece, Piece> FirstMeetings => new()
    {
        { Piece.CrossPipe, Piece.All & ~Piece.CrossPipe },
        { Piece.TeleportPipe, Piece.All & ~Piece.TeleportPipe },
    };

    [Theory]
    [MemberData(nameof(FirstMeetings))]
    public void The_first_level_of_the_list_holding_a_piece_explains_that_piece_alone(Piece piece, Piece met)
    {
        var levels = GameLevels.Get(new Engine());
        // Finds the lowest level index whose data holds the piece's flag. First throws if no level
        // has it, so the test cannot pass without a level to look at.
        var first = Enumerable.Range(0, levels.Length).First(index => (PiecesMet.In(levels[index]!.Data!) & piece) != 0);
        var player = new PuzzlePlayer(new EngineOptions(), levelIndex: first, piecesMet: met);
        player.Step();

        Assert.Equal(piece, Card(player).Shown);
        Assert.True(Card(player).IsOpen);
        Assert.Equal(Piece.All, Stored(player));
    }

    [Fact]
    public void Endless_play_explains_what_it_meets_first_and_a_replay_explains_nothing()
    {
        var player = new PuzzlePlayer(new EngineOptions(), piecesMet: Piece.WaterBarrel | Piece.EmptyBarrel);
        player.Step();
        // Starting level 1 has already added the lotus to the two barrels passed in, so the set is
        // read back here and not assumed.
        var met = Stored(player);
        var endlessPieces = PiecesMet.In(new EndlessLevelGenerator().Generate(1, EndlessGrade.Default));
        // Guards the test: if this endless level held nothing new, no card would be due. The
        // comparison below also relies on two generators giving the same pieces for the same
        // number and grade.
        Assert.NotEqual(Piece.None, endlessPieces & ~met);
        Load(player, () => EndlessSession.Play(player.Engine, new EndlessLevelGenerator(), 1, EndlessGrade.Default));
        Assert.Equal((true, endlessPieces & ~met), (Card(player).IsOpen, Card(player).Shown));
        Assert.Equal(met | endlessPieces, Stored(player));

        // Through the menu, as a player goes, which ends endless play.
        player.Engine.Scenes.LoadScene(SceneReferences.StartSceneName);
        player.Step(2);
        // Forgets every met piece, so the replayed level has pieces that would otherwise be
        // explained. The final check for None shows that the replay stores nothing either.
        player.Engine.Settings.SetInt(PiecesMet.Key, 0);
        Load(player, () => LevelReplay.Play(player.Engine, 0));
        Assert.False(Card(player).IsOpen);
        Assert.Equal(Piece.None, Stored(player));
    }

    [Fact]
    public void The_key_list_says_which_way_a_tap_turns_and_opens_the_card_of_every_piece_without_storing_anything()
    {
        var player = new PuzzlePlayer(new EngineOptions(), piecesMet: Piece.All);
        // The scene was loaded with all pieces met, so no card stands in the way. The store is
        // then cut to three pieces, so any write by the card opened from the key list would be
        // seen.
        player.Engine.Settings.SetInt(PiecesMet.Key, (int)(Piece.WaterBarrel | Piece.EmptyBarrel | Piece.Lotus));
        player.Step();
        Assert.Contains("a quarter turn anticlockwise", player.Object("List").GetComponent<UIText>()!.Text);

        player.Tap(player.Button("Keys Button"));
        player.Step();
        player.Tap(player.Button("Pieces Button"));
        player.Step();

        // Opening the card from the key list also closes the list.
        Assert.False(player.Object("Key List").ActiveSelf);
        Assert.Equal((true, Piece.All), (Card(player).IsOpen, Card(player).Shown));
        Assert.Equal(Piece.WaterBarrel | Piece.EmptyBarrel | Piece.Lotus, Stored(player));
        Assert.All(Card(player).m_Sections, section => Assert.True(section.ActiveSelf));
    }
}
