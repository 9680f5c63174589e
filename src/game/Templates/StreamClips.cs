using Pellix.Platform;
using Pellix.Tavrosk.Art;
using Pellix.Tavrosk.Gameplay.Element;

namespace Pellix.Tavrosk.Templates;

/// <summary>The stream animations: each fills its element with water from the side the water enters, and calls
/// the element's hooks as the water enters (the stream sound), passes the flower, and has passed or filled up.</summary>
public static class StreamClips
{
    private const string PlayStreamSound = nameof(GameplayElement.PlayStreamSound);
    private const string CollectLotus = nameof(Pipe.CollectLotus);
    private const string PlayNextStream = nameof(GameplayElement.PlayNextStream);
    private const string BarrelFilled = nameof(EmptyBarrel.BarrelFilled);

    /// <summary>Water runs the whole channel from end A or B, collects the flower half-way, then flows on.</summary>
    public static AnimationClip ThroughPipe(string parameter, ChannelWaterRenderer water, bool fromB)
    {
        const float length = StreamTiming.PipeSeconds;
        return new AnimationClip(parameter, length)
            .Track(amount => water.SetWater(fromB, amount), (0f, 0f), (length, 1f))
            .Event(0f, PlayStreamSound)
            .Event(length / 2f, CollectLotus)
            .Event(length, PlayNextStream);
    }

    /// <summary>Water runs in through the teleport's opening (end B of its stub) and the portal fills with it.</summary>
    public static AnimationClip IntoPortal(string parameter, ChannelWaterRenderer stub, PortalRenderer portal)
    {
        const float length = StreamTiming.TeleportSeconds;
        return new AnimationClip(parameter, length)
            .Track(amount => stub.SetWater(true, amount), (0f, 0f), (length * 0.6f, 1f))
            .Track(charge => portal.Charge = charge, (0f, 0f), (length * 0.45f, 0f), (length, 1f))
            .Event(0f, PlayStreamSound)
            .Event(length, PlayNextStream);
    }

    /// <summary>Water wells up out of the portal and runs out through the opening.</summary>
    public static AnimationClip OutOfPortal(string parameter, ChannelWaterRenderer stub, PortalRenderer portal)
    {
        const float length = StreamTiming.TeleportSeconds;
        return new AnimationClip(parameter, length)
            .Track(charge => portal.Charge = charge, (0f, 0f), (length * 0.4f, 1f))
            .Track(amount => stub.SetWater(false, amount), (0f, 0f), (length * 0.3f, 0f), (length, 1f))
            .Event(0f, PlayStreamSound)
            .Event(length, PlayNextStream);
    }

    /// <summary>The source pours out through its spout (from end A) while its level drops.</summary>
    public static AnimationClip Drain(string parameter, BarrelRenderer barrel, ChannelWaterRenderer spout)
    {
        const float length = StreamTiming.DrainSeconds;
        return new AnimationClip(parameter, length)
            .Track(level => barrel.WaterLevel = level, (0f, 1f), (length, StreamTiming.DrainedLevel))
            .Track(amount => spout.SetWater(false, amount), (0f, 0f), (length, 1f))
            .Event(0f, PlayStreamSound)
            .Event(length, PlayNextStream);
    }

    /// <summary>Water runs in through one inlet (from its outer end A) and the target barrel fills up.</summary>
    public static AnimationClip Fill(string parameter, ChannelWaterRenderer inlet, BarrelRenderer barrel)
    {
        const float length = StreamTiming.FillSeconds;
        return new AnimationClip(parameter, length)
            .Track(amount => inlet.SetWater(false, amount), (0f, 0f), (length * 0.25f, 1f))
            .Track(level => barrel.WaterLevel = level, (0f, 0f), (length * 0.2f, 0f), (length, 1f))
            .Event(0f, PlayStreamSound)
            .Event(length, BarrelFilled);
    }
}
