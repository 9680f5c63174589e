/*
 * Checks the lotus balance kept by the static ResourceManager against the settings of an Engine
 * built for the test. xUnit creates a new instance of the class for each case, so each case starts
 * with its own engine.
 */
using Pellix.Platform;
using Pellix.Tavrosk;

namespace Pellix.Tests.Gameplay;

public sealed class ResourceManagerTests
{
    private const string LotusKey = "Lotus_Collected_Count";
    /// <summary>
    /// The static calls reach this engine's settings although it is never passed to them, so it
    /// must exist before ResourceManager is used.
    /// </summary>
    private readonly Engine m_engine = new();

    /// <summary>
    /// A null balance leaves the key unset, which counts as 0. Near the top the sum stops at
    /// int.MaxValue instead of wrapping to a negative balance.
    /// </summary>
    [Theory]
    [InlineData(null, 15, 15)]
    [InlineData(40, 0, 40)]
    [InlineData(int.MaxValue - 1, 5, int.MaxValue)]
    public void Adding_lotus_stores_and_returns_the_new_balance(int? balance, int amount, int expected)
    {
        if (balance is int start) m_engine.Settings.SetInt(LotusKey, start);

        Assert.Equal(expected, ResourceManager.AddLotus(amount));
        Assert.Equal(expected, m_engine.Settings.GetInt(LotusKey));
        Assert.Equal(expected, ResourceManager.Lotus);
    }

    [Fact]
    public void A_negative_amount_is_refused_with_an_error_and_minus_one()
    {
        ResourceManager.Lotus = 20;
        using var log = new LogCapture();

        Assert.Equal(-1, ResourceManager.AddLotus(-5));
        Assert.Equal(["value is negative"], log.Messages(LogLevel.Error));
        Assert.Equal(20, ResourceManager.Lotus);
    }

    /// <summary>
    /// A price equal to the balance is still taken. In the last row a test by plain int subtraction
    /// would mislead: -5 minus int.MaxValue wraps to 2147483644, which looks like enough.
    /// </summary>
    [Theory]
    [InlineData(100, 100, true, 0)]
    [InlineData(100, 101, false, 100)]
    [InlineData(0, 0, true, 0)]
    [InlineData(-5, int.MaxValue, false, -5)]
    public void A_price_is_taken_only_when_the_balance_covers_it(int balance, int price, bool taken, int left)
    {
        ResourceManager.Lotus = balance;

        Assert.Equal(taken, ResourceManager.DecreaceLotus(price));
        Assert.Equal(left, ResourceManager.Lotus);
    }
}
