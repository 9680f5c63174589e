using Pellix.Platform;

namespace Pellix.Tests.Platform;

/// <summary>Counts the taps that reach its object.</summary>
public sealed class TapCounter : Component, ITapHandler
{
    public int Taps { get; private set; }

    public void OnTap() => Taps++;
}
