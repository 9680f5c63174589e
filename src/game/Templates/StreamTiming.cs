namespace Pellix.Tavrosk.Templates;

/// <summary>How long the water takes through each kind of element at animator speed 1.</summary>
public static class StreamTiming
{
    public const float PipeSeconds = 0.42f;
    public const float TeleportSeconds = 0.5f;
    public const float DrainSeconds = 0.7f;
    public const float FillSeconds = 1.1f;

    /// <summary>How low the source's water stands once it has poured out.</summary>
    public const float DrainedLevel = 0.45f;
}
