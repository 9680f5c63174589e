/*
 * Checks the short form of the bar's numbers, and that the moves and the wallet fit their cards at
 * many window sizes. The layout test starts a PuzzlePlayer, sizes its screen, steps it once and
 * draws each number into a RecordingDraw, whose recorded text calls give the bounds of each line.
 */
using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tests.Play;
using Pellix.Tests.Platform;

namespace Pellix.Tests.UI;

public sealed class BarNumberTests
{
    /// <summary>
    /// The cases stand on both sides of each change of unit. 99,999,999 shows as 99999K because the
    /// rest is cut off, where rounding would give 100000K. int.MinValue has no positive counterpart
    /// in an int, so negating it as one would overflow.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(1000, "1000")]
    [InlineData(99_999, "99999")]
    [InlineData(100_000, "100K")]
    [InlineData(99_999_999, "99999K")]
    [InlineData(100_000_000, "100M")]
    [InlineData(int.MaxValue, "2147M")]
    [InlineData(-2, "-2")]
    [InlineData(int.MinValue, "-2147M")]
    public void Numbers_are_whole_up_to_five_digits_and_in_thousands_or_millions_beyond(int value, string shown) =>
        Assert.Equal(shown, BarNumber.Format(value));

    /// <summary>
    /// Four wallets at eight windows make 32 cases; 99,999,999 gives the longest wallet text, the
    /// six characters of 99999K.
    /// </summary>
    public static TheoryData<int, int, int> WalletsAndWindows()
    {
        var data = new TheoryData<int, int, int>();
        foreach (var wallet in new[] { 1000, 99_999, 99_999_999, int.MaxValue })
            foreach (var (width, height) in new[] { (540, 960), (360, 640), (400, 900), (719, 640), (720, 500), (1200, 500), (1920, 1080), (3840, 2160) })
                data.Add(wallet, width, height);
        return data;
    }

    // The widest digit of the bold sans-serif the game draws with (DejaVu Sans Bold) is 0.7 em.
    private const float DigitWidth = 0.7f;

    [Theory]
    [MemberData(nameof(WalletsAndWindows))]
    public void The_moves_and_the_wallet_fit_their_cards_on_one_line_at_a_readable_size(int wallet, int width, int height)
    {
        var player = new PuzzlePlayer(new EngineOptions(), lotus: wallet);
        player.Engine.Screen.SetSize(width, height);
        // The new size must be set before this step, and the text below replaced after it, as no
        // later step can then overwrite it.
        player.Step();
        // The widest text a move count can show.
        NumberOf(player, "Moves").Text = BarNumber.Format(int.MinValue);

        foreach (var card in new[] { "Wallet", "Moves" })
        {
            var number = NumberOf(player, card);
            var draw = new RecordingDraw { CharacterWidth = DigitWidth };
            number.DrawUI(draw);
            // Only text in the number's own colour counts, so a call in another colour does not
            // pass for a second line.
            var lines = draw.Calls.Where(call => call.Kind == "Text" && call.Color == number.Color).ToList();
            var box = player.Object(card).GetComponent<UIElement>()!.Rect;
            var where = $"{card} \"{number.Text}\" at {width}×{height}";
            Assert.True(lines.Count == 1, $"{where}: {lines.Count} lines");
            Assert.True(lines[0].Bounds.X >= box.X && lines[0].Bounds.Right <= box.Right, $"{where}: {lines[0].Bounds} leaves its card {box}");
            // Bounds are in canvas units; the canvas scale turns them into window pixels, and the
            // small allowance absorbs float rounding.
            Assert.True(lines[0].Bounds.Height * number.Canvas!.Scale >= 12f - 1e-3f, $"{where}: {lines[0].Bounds.Height * number.Canvas.Scale:F1} px high");
        }
    }

    /// <summary>
    /// Single throws unless the card has exactly one child of that name.
    /// </summary>
    private static UIText NumberOf(PuzzlePlayer player, string card) =>
        player.Object(card).Transform.Children.Single(child => child.SceneObject.Name == "Number").SceneObject.GetComponent<UIText>()!;
}
