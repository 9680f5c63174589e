/*
 * Checks how an endless seed is read from typed text, loaded from the settings and moved on, with
 * 1 to 99999 as the valid range.
 */
using Pellix.Platform;
using Pellix.Tavrosk.Endless;

namespace Pellix.Tests.Endless;

public sealed class EndlessSeedTests
{
    /// <summary>
    /// Spaces around the digits and leading zeros are accepted, so "007" gives 7. A sign, an inner
    /// space or a number too long for an int is refused without an exception.
    /// </summary>
    [Theory]
    [InlineData("1", 1)]
    [InlineData(" 48213 ", 48213)]
    [InlineData("007", 7)]
    [InlineData("99999", 99999)]
    [InlineData("", null)]
    [InlineData("0", null)]
    [InlineData("100000", null)]
    [InlineData("-5", null)]
    [InlineData("+5", null)]
    [InlineData("4 2", null)]
    [InlineData("12a", null)]
    [InlineData("99999999999999", null)]
    public void A_typed_seed_is_digits_within_1_to_99999(string typed, int? expected)
    {
        var read = EndlessSeed.TryParse(typed, out var seed);
        // A refused text is compared as null, whatever the out value holds.
        Assert.Equal(expected, read ? seed : null);
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(0, 1)]
    [InlineData(-4, 1)]
    [InlineData(123456, 1)]
    [InlineData(777, 777)]
    public void The_stored_seed_is_played_next_and_one_out_of_range_starts_over(int? stored, int expected)
    {
        var settings = new SettingsStore(null);
        // A null case leaves the key unset, which is the state before any seed was stored.
        if (stored is { } value) settings.SetInt(EndlessSeed.SeedKey, value);
        Assert.Equal(expected, EndlessSeed.Load(settings));
    }

    [Fact]
    public void After_the_last_seed_comes_the_first() =>
        Assert.Equal((2, EndlessSeed.First), (EndlessSeed.Next(1), EndlessSeed.Next(EndlessSeed.Last)));
}
