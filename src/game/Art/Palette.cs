/*
 * Keeps the drawing colours in two groups: readonly fields that stay the same while the program
 * runs, and properties that Use replaces as a set. The static constructor fills the properties
 * with the default set, and a later call to Use overwrites them in place. Renderers such as
 * PortalRenderer read the properties inside Draw, so they pick up a new set the next time they
 * draw without being told. The state is static, so one choice holds for the whole game.
 */
using Pellix.Platform;
using Pellix.Tavrosk.Preferences;

namespace Pellix.Tavrosk.Art;

/// <summary>The colours of the board and its elements: a night-blue pond, ivory channels, clear cyan water.</summary>
public static class Palette
{
    /// <summary>
    /// Use does not touch the readonly fields; a colour that must differ between the sets has to
    /// become a property assigned in both branches of Use.
    /// </summary>
    public static readonly Color Background = Color.FromHex(0x0D2030);
    public static readonly Color BoardPanel = Color.FromHex(0x14324A);
    public static readonly Color BoardRim = Color.FromHex(0x1D4460);
    public static readonly Color Socket = Color.FromHex(0x183A53);
    public static readonly Color SocketEdge = Color.FromHex(0x11293C);

    public static readonly Color TileBase = Color.FromHex(0x24506C);
    public static readonly Color TileTop = Color.FromHex(0x2F6282);
    public static readonly Color TileShine = Color.FromHex(0x3B7395);
    /// <summary>
    /// Partly transparent, so what lies under a shadow still shows through; TileRenderer and
    /// LotusRenderer draw it first and slightly offset, which leaves only an edge of it visible.
    /// </summary>
    public static readonly Color Shadow = Color.FromHex(0x050E16, 0.45f);

    public static readonly Color PipeEdge = Color.FromHex(0xA99B7C);
    public static readonly Color PipeWall = Color.FromHex(0xEADFC6);
    public static readonly Color PipeShine = Color.FromHex(0xFFF9EC);
    public static readonly Color PipeLip = Color.FromHex(0xC7B896);
    public static readonly Color Channel = Color.FromHex(0x1B3443);
    public static readonly Color FlangeBand = Color.FromHex(0xD6C7A6);

    public static Color Water { get; private set; }
    public static Color WaterShine { get; private set; }
    public static Color WaterDeep { get; private set; }
    public static Color LitChannel { get; private set; }
    public static Color LitChannelShine { get; private set; }
    public static Color Halo { get; private set; }
    public static Color HaloCore { get; private set; }
    public static Color TileGlow { get; private set; }
    public static Color TileGlowEdge { get; private set; }

    public static readonly Color Wood = Color.FromHex(0xB97A43);
    public static readonly Color WoodDark = Color.FromHex(0x7C4B25);
    public static readonly Color WoodInside = Color.FromHex(0x5A3519);
    public static readonly Color WoodBottom = Color.FromHex(0x3E230F);
    public static readonly Color Iron = Color.FromHex(0x56616C);
    public static readonly Color IronShine = Color.FromHex(0x8C99A6);
    public static readonly Color Brass = Color.FromHex(0xC9973B);
    public static readonly Color BrassShine = Color.FromHex(0xF0C86A);

    /// <summary>
    /// PortalRenderer blends PortalRing into Water and PortalRingLight into WaterShine as its
    /// charge grows, so each pair has to differ in both sets for the colour change to show.
    /// </summary>
    public static Color Portal { get; private set; }
    public static Color PortalRing { get; private set; }
    public static Color PortalRingLight { get; private set; }
    public static Color PortalGlow { get; private set; }

    public static Color Petal { get; private set; }
    public static Color PetalLight { get; private set; }
    public static Color PetalEdge { get; private set; }
    public static Color FlowerHeart { get; private set; }
    public static Color Pad { get; private set; }
    public static Color PadDark { get; private set; }

    /// <summary>
    /// Runs after the field initialisers and before outside code first uses the class, so no reader
    /// meets an unset property. If the first use is Use with Safe, the default set is assigned
    /// first and then replaced.
    /// </summary>
    static Palette() => Use(ColourVision.Default);

    /// <summary>Switches the colours that tell water, flowers and portals apart; the safe set keeps them apart by
    /// lightness too (white-edged lit tiles, pale water, yellow flowers, amber portals), for red-green and blue-yellow
    /// colour blindness. Drawn colours change at once; bursts made before keep theirs.</summary>
    public static void Use(ColourVision vision)
    {
        // Each branch assigns every switchable property; one left out of a branch would keep its
        // colour from the set used before, mixing the two.
        if (vision == ColourVision.Safe)
        {
            Water = Color.FromHex(0x9BE8FF);
            WaterShine = Color.FromHex(0xFFFFFF);
            WaterDeep = Color.FromHex(0x3A9FD6);
            LitChannel = Color.FromHex(0x2F8FBF);
            LitChannelShine = Color.FromHex(0xFFFFFF, 0.7f);
            Halo = Color.FromHex(0xFFFFFF, 0.2f);
            HaloCore = Color.FromHex(0xFFFFFF, 0.3f);
            TileGlow = Color.FromHex(0xFFFFFF, 0.14f);
            TileGlowEdge = Color.FromHex(0xFFFFFF, 0.85f);
            Portal = Color.FromHex(0x3A1E00);
            PortalRing = Color.FromHex(0xE69F00);
            PortalRingLight = Color.FromHex(0xFFD27A);
            // HaloRenderer scales this alpha by 0.5, 1 and 1.3 for its three circles: 0.22 gives
            // 0.11, 0.22 and 0.286.
            PortalGlow = Color.FromHex(0xFFC24D, 0.22f);
            Petal = Color.FromHex(0xF0E442);
            PetalLight = Color.FromHex(0xFFFBC8);
            PetalEdge = Color.FromHex(0xB3A100);
            FlowerHeart = Color.FromHex(0xD55E00);
            Pad = Color.FromHex(0x1D5E4A);
            PadDark = Color.FromHex(0x123D30);
            return;
        }
        // Reached for any value other than Safe, so a new ColourVision value gets these colours
        // until it has a branch of its own.
        Water = Color.FromHex(0x4CD3FF);
        WaterShine = Color.FromHex(0xC4F3FF);
        WaterDeep = Color.FromHex(0x1F8FC4);
        LitChannel = Color.FromHex(0x175E7D);
        LitChannelShine = Color.FromHex(0x4FD0F5, 0.55f);
        Halo = Color.FromHex(0x5BE6FF, 0.2f);
        HaloCore = Color.FromHex(0x7FEEFF, 0.32f);
        TileGlow = Color.FromHex(0x5BE6FF, 0.1f);
        TileGlowEdge = Color.FromHex(0x8AF0FF, 0.55f);
        Portal = Color.FromHex(0x2A1650);
        PortalRing = Color.FromHex(0x8A5CFF);
        PortalRingLight = Color.FromHex(0xC7A6FF);
        PortalGlow = Color.FromHex(0xA98BFF, 0.2f);
        Petal = Color.FromHex(0xF48FB8);
        PetalLight = Color.FromHex(0xFFD0E2);
        PetalEdge = Color.FromHex(0xD9689A);
        FlowerHeart = Color.FromHex(0xFFD45E);
        Pad = Color.FromHex(0x3BA56A);
        PadDark = Color.FromHex(0x2A7F50);
    }
}
