using Pellix.Platform;

namespace Pellix.Tavrosk.Art;

/// <summary>The colours of the board and its elements: a night-blue pond, ivory channels, clear cyan water.</summary>
public static class Palette
{
    public static readonly Color Background = Color.FromHex(0x0D2030);
    public static readonly Color BoardPanel = Color.FromHex(0x14324A);
    public static readonly Color BoardRim = Color.FromHex(0x1D4460);
    public static readonly Color Socket = Color.FromHex(0x183A53);
    public static readonly Color SocketEdge = Color.FromHex(0x11293C);

    public static readonly Color TileBase = Color.FromHex(0x24506C);
    public static readonly Color TileTop = Color.FromHex(0x2F6282);
    public static readonly Color TileShine = Color.FromHex(0x3B7395);
    public static readonly Color Shadow = Color.FromHex(0x050E16, 0.45f);

    public static readonly Color PipeEdge = Color.FromHex(0xA99B7C);
    public static readonly Color PipeWall = Color.FromHex(0xEADFC6);
    public static readonly Color PipeShine = Color.FromHex(0xFFF9EC);
    public static readonly Color PipeLip = Color.FromHex(0xC7B896);
    public static readonly Color Channel = Color.FromHex(0x1B3443);
    public static readonly Color FlangeBand = Color.FromHex(0xD6C7A6);

    public static readonly Color Water = Color.FromHex(0x4CD3FF);
    public static readonly Color WaterShine = Color.FromHex(0xC4F3FF);
    public static readonly Color WaterDeep = Color.FromHex(0x1F8FC4);
    public static readonly Color LitChannel = Color.FromHex(0x175E7D);
    public static readonly Color LitChannelShine = Color.FromHex(0x4FD0F5, 0.55f);
    public static readonly Color Halo = Color.FromHex(0x5BE6FF, 0.2f);
    public static readonly Color HaloCore = Color.FromHex(0x7FEEFF, 0.32f);
    public static readonly Color TileGlow = Color.FromHex(0x5BE6FF, 0.1f);
    public static readonly Color TileGlowEdge = Color.FromHex(0x8AF0FF, 0.55f);

    public static readonly Color Wood = Color.FromHex(0xB97A43);
    public static readonly Color WoodDark = Color.FromHex(0x7C4B25);
    public static readonly Color WoodInside = Color.FromHex(0x5A3519);
    public static readonly Color WoodBottom = Color.FromHex(0x3E230F);
    public static readonly Color Iron = Color.FromHex(0x56616C);
    public static readonly Color IronShine = Color.FromHex(0x8C99A6);
    public static readonly Color Brass = Color.FromHex(0xC9973B);
    public static readonly Color BrassShine = Color.FromHex(0xF0C86A);

    public static readonly Color Portal = Color.FromHex(0x2A1650);
    public static readonly Color PortalRing = Color.FromHex(0x8A5CFF);
    public static readonly Color PortalRingLight = Color.FromHex(0xC7A6FF);
    public static readonly Color PortalGlow = Color.FromHex(0xA98BFF, 0.2f);

    public static readonly Color Petal = Color.FromHex(0xF48FB8);
    public static readonly Color PetalLight = Color.FromHex(0xFFD0E2);
    public static readonly Color PetalEdge = Color.FromHex(0xD9689A);
    public static readonly Color FlowerHeart = Color.FromHex(0xFFD45E);
    public static readonly Color Pad = Color.FromHex(0x3BA56A);
    public static readonly Color PadDark = Color.FromHex(0x2A7F50);
}
