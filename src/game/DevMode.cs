namespace Pellix.Tavrosk;

/// <summary>Whether the game runs with its test aids (the desktop's --dev flag); scenes read it while they are built.</summary>
public static class DevMode
{
    public static bool Enabled { get; set; }
}
