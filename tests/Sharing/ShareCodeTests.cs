/*
 * Checks the short texts that carry either an endless seed or a whole level. A code is a row of
 * symbols: kind, version, payload and a final check symbol, with dashes that do not count. Most
 * tests encode with OfSeed or OfLevel and hand the text, sometimes altered, to TryRead. Where a
 * test needs a payload of its own, Checked builds the code with a correct check symbol, so that
 * the refusal comes from a later stage than the check.
 */
using Pellix.Puzzle;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Endless;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.Sharing;

namespace Pellix.Tests.Sharing;

public sealed class ShareCodeTests
{
    private static LevelData ShippedLevel(string name) => LevelFile.Read(GameAssets.PathOf("levels/" + name));

    [Theory]
    [InlineData(EndlessSeed.First)]
    [InlineData(48213)]
    [InlineData(EndlessSeed.Last)]
    public void An_endless_code_reads_back_as_its_seed_and_is_short(int seed)
    {
        var code = ShareCode.OfSeed(seed);
        Assert.True(ShareCode.TryRead(code, out var puzzle, out var problem), problem);
        Assert.Equal(seed, puzzle!.Seed);
        Assert.Null(puzzle.Level);
        // Kind, version and check take three of the eight symbols, which leaves at most five for
        // the seed.
        Assert.True(code.Replace("-", "").Length <= 8, code);
    }

    [Theory]
    [InlineData("level_03.json")]
    [InlineData("level_99.json")]
    [InlineData("level_159.json")]
    public void A_level_code_reads_back_as_the_same_level_file(string name)
    {
        var level = ShippedLevel(name);
        var code = ShareCode.OfLevel(level);
        Assert.True(ShareCode.TryRead(code, out var puzzle, out var problem), problem);
        Assert.Equal(LevelFile.ToJson(level), LevelFile.ToJson(puzzle!.Level!));
    }

    [Fact]
    public void A_level_with_lotus_negative_counts_and_a_long_hint_survives_the_round_trip()
    {
        var level = ShippedLevel("level_159.json");
        // The negative -90 and -3 and the large 250000 and 1234567 show that neither sign nor size
        // is lost in the encoding.
        level.SetCell(0, 0, new CellData(CellType.CrossPipe, 270f, 250000));
        level.SetCell(0, 1, new CellData(CellType.CornerPipe, -90f, -3));
        level.m_Movements = 1234567;
        var code = ShareCode.OfLevel(level);
        Assert.True(ShareCode.TryRead(code, out var puzzle, out _));
        Assert.Equal(LevelFile.ToJson(level), LevelFile.ToJson(puzzle!.Level!));
    }

    [Fact]
    public void Case_dashes_spaces_and_look_alike_letters_do_not_matter()
    {
        var code = ShareCode.OfSeed(31337);
        // Lower case comes first, then spaces for dashes, "l" for 1 and "o" for 0. The reader has
        // to undo each of these and ignore the outer spaces.
        var typed = " " + code.ToLowerInvariant().Replace("-", " ").Replace('1', 'l').Replace('0', 'o') + " ";
        Assert.True(ShareCode.TryRead(typed, out var puzzle, out _));
        Assert.Equal(31337, puzzle!.Seed);
    }

    [Fact]
    public void Every_single_wrong_symbol_and_every_swap_of_neighbours_is_caught_by_the_check()
    {
        var code = ShareCode.OfLevel(ShippedLevel("level_40.json")).Replace("-", "");
        // These are the 32 symbols a code can hold; I, L, O and U are left out.
        const string symbols = "0123456789ABCDEFGHJKMNPQRSTVWXYZ";
        for (var at = 0; at < code.Length; at++)
        {
            foreach (var other in symbols.Where(symbol => symbol != code[at]))
                Assert.False(ShareCode.TryRead(code[..at] + other + code[(at + 1)..], out _, out _), $"{other} at {at}");
            // Swapping two equal symbols gives the same valid code, so those pairs are skipped.
            // The blind pair is skipped because, in base 32, doubling 31 gives 62, whose digits 1
            // and 30 add up to 31 again. The values 0 and 31 therefore add 31 in either order.
            if (at + 1 < code.Length && code[at] != code[at + 1] && !IsLuhnBlindPair(code[at], code[at + 1]))
            {
                var swapped = code[..at] + code[at + 1] + code[at] + code[(at + 2)..];
                Assert.False(ShareCode.TryRead(swapped, out _, out var problem), $"swap at {at}");
                // At position 0 the swap exchanges kind and version, and the answer must still be
                // "mistyped". The check therefore has to be judged before the kind and the
                // version.
                Assert.Equal(ShareCode.MistypedMessage, problem);
            }
        }
    }

    // Luhn's check cannot see the swap of the symbols worth 0 and 31 (nor of 0 and 0), as its decimal form misses 09.
    private static bool IsLuhnBlindPair(char a, char b) => (a, b) is ('0', 'Z') or ('Z', '0');

    /// <summary>
    /// A foreign symbol is named before the check is considered, and "Ä" is not taken for an "A".
    /// Four zeros add up to zero and so pass the check, which is why they are refused as unreadable
    /// and not as mistyped.
    /// </summary>
    [Theory]
    [InlineData("", ShareCode.EmptyMessage)]
    [InlineData(" - ", ShareCode.EmptyMessage)]
    [InlineData("E1A", ShareCode.TooShortMessage)]
    [InlineData("E1AB-U7", "\"U\" is not in any code: codes hold letters and digits only")]
    [InlineData("E1AB_7", "\"_\" is not in any code: codes hold letters and digits only")]
    [InlineData("E1ÄB", "\"Ä\" is not in any code: codes hold letters and digits only")]
    [InlineData("0000", ShareCode.UnreadableMessage)]
    public void Bad_input_is_refused_with_a_message_for_the_player(string typed, string expected)
    {
        Assert.False(ShareCode.TryRead(typed, out var puzzle, out var problem));
        Assert.Null(puzzle);
        Assert.Equal(expected, problem);
    }

    [Fact]
    public void A_wrong_symbol_says_the_code_is_mistyped()
    {
        var code = ShareCode.OfSeed(500).Replace("-", "");
        // The fourth symbol becomes "A", or "B" if it already was "A", so the code is sure to
        // change.
        var wrong = code[..3] + (code[3] == 'A' ? 'B' : 'A') + code[4..];
        Assert.False(ShareCode.TryRead(wrong, out _, out var problem));
        Assert.Equal(ShareCode.MistypedMessage, problem);
    }

    /// <summary>
    /// The first two rows are known kinds with a higher version, and the third is an unknown kind
    /// at version 1.
    /// </summary>
    [Theory]
    [InlineData('E', 2)]
    [InlineData('B', 9)]
    [InlineData('D', 1)]
    public void A_checked_code_of_a_later_version_or_an_unknown_kind_says_it_is_from_a_newer_version(char kind, int version)
    {
        // The payload has no meaning here: kind and version have to be judged before it is read.
        var code = Checked(kind, version, [1, 2, 3, 4]);
        Assert.False(ShareCode.TryRead(code, out _, out var problem));
        Assert.Equal(ShareCode.NewerVersionMessage, problem);
    }

    /// <summary>
    /// One symbol, four of the highest value, 31, and six with leading zeros: payloads of different
    /// length and size, none of which gives a valid seed.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5 })]
    [InlineData(new[] { 31, 31, 31, 31 })]
    [InlineData(new[] { 0, 0, 0, 0, 0, 1 })]
    public void A_checked_endless_code_without_a_seed_in_range_cannot_be_read(int[] payload)
    {
        Assert.False(ShareCode.TryRead(Checked('E', 1, payload), out _, out var problem));
        Assert.Equal(ShareCode.UnreadableMessage, problem);
    }

    [Fact]
    public void A_checked_level_code_cut_short_or_with_extra_symbols_cannot_be_read()
    {
        var symbols = Symbols(ShareCode.OfLevel(ShippedLevel("level_03.json")));
        // Drops kind and version at the front and the check symbol at the end. Of 20 symbols, for
        // example, the 17 in the middle remain.
        var payload = symbols.Skip(2).Take(symbols.Count - 3).ToArray();
        // Three symbols too few, one too many, and the right number but with each set to 31.
        foreach (var changed in new[] { payload[..^3], payload.Append(7).ToArray(), payload.Select(_ => 31).ToArray() })
        {
            Assert.False(ShareCode.TryRead(Checked('B', 1, changed), out _, out var problem));
            Assert.Equal(ShareCode.UnreadableMessage, problem);
        }
    }

    private static List<int> Symbols(string code) => code.Where(c => c != '-').Select(CodeAlphabet.ValueOf).ToList();

    private static string Checked(char kind, int version, int[] payload)
    {
        var symbols = new List<int> { CodeAlphabet.ValueOf(kind), version };
        symbols.AddRange(payload);
        // The check is computed over kind, version and payload together, so it has to be added
        // after them.
        symbols.Add(CodeAlphabet.CheckOf(symbols));
        return string.Concat(symbols.Select(CodeAlphabet.SymbolOf));
    }
}
