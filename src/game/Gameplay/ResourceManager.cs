using Pellix.Platform;

namespace Pellix.Tavrosk;

/// <summary>The lotus wallet; its balance lives only in the persistent setting "Lotus_Collected_Count". What goes in
/// and out is also counted, for the statistics.</summary>
public static class ResourceManager
{
    private const string LotusKey = "Lotus_Collected_Count";

    public static int Lotus
    {
        get => Engine.Current.Settings.GetInt(LotusKey);
        set => Engine.Current.Settings.SetInt(LotusKey, value);
    }

    /// <summary>Adds a non-negative amount and gives the new balance; a negative one is refused with −1.</summary>
    public static int AddLotus(int value)
    {
        if (value < 0)
        {
            Log.Error("value is negative");
            return -1;
        }
        // Saturates rather than wrapping round to a negative balance.
        var balance = (int)Math.Min((long)Lotus + value, int.MaxValue);
        Records.PlayerStatistics.CountLotusEarned(Engine.Current.Settings, balance - Lotus);
        Lotus = balance;
        return balance;
    }

    /// <summary>Takes <paramref name="value"/> when the balance covers it.</summary>
    public static bool DecreaceLotus(int value)
    {
        var current = Lotus;
        if ((long)current - value < 0) return false;
        Records.PlayerStatistics.CountLotusSpent(Engine.Current.Settings, value);
        Lotus = current - value;
        return true;
    }
}
