using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Art;

namespace Pellix.Tavrosk.Templates;

/// <summary>The pieces the element templates are built from.</summary>
internal static class ElementParts
{
    public static void AddTile(SceneObject element) =>
        element.AddComponent<TileRenderer>().SortingOrder = ArtLayer.Tile;

    /// <summary>A pipe's own collider: taps on it turn the pipe rather than reaching the cell below.</summary>
    public static void AddTapCollider(SceneObject element)
    {
        var collider = element.AddComponent<Collider2D>();
        collider.Size = Vector2.One;
        collider.IsTrigger = true;
    }

    /// <summary>The animator that plays the stream; it waits, disabled, until the water arrives.</summary>
    public static Animator AddStreamAnimator(SceneObject element)
    {
        var animator = element.AddComponent<Animator>();
        animator.Enabled = false;
        return animator;
    }

    public static Transform AddLotusSpawn(SceneObject element, Vector2 at)
    {
        var spawn = new SceneObject("LotusSpawn", element.Transform);
        spawn.Transform.LocalPosition = new Vector3(at, 0f);
        return spawn.Transform;
    }

    /// <summary>A channel's body and its water on <paramref name="owner"/>; the deck lifts a cross's second arm.</summary>
    public static ChannelWaterRenderer AddChannel(SceneObject owner, ChannelPath path, int deckOffset, bool flangeAtA = true, bool flangeAtB = true)
    {
        var body = owner.AddComponent<ChannelRenderer>();
        body.Path = path;
        body.FlangeAtA = flangeAtA;
        body.FlangeAtB = flangeAtB;
        body.SortingOrder = ArtLayer.Body + deckOffset;
        var water = owner.AddComponent<ChannelWaterRenderer>();
        water.Path = path;
        water.SortingOrder = ArtLayer.Water + deckOffset;
        return water;
    }

    /// <summary>The glow object of a channel, hidden until the water reaches the element: a lit tile, a halo and a lit channel.</summary>
    public static SceneObject AddChannelGlow(SceneObject owner, int deckOffset, ChannelPath path)
    {
        var glow = AddGlow(owner);
        var halo = glow.AddComponent<ChannelHaloRenderer>();
        halo.Path = path;
        halo.SortingOrder = ArtLayer.Halo;
        var lit = glow.AddComponent<LitChannelRenderer>();
        lit.Path = path;
        lit.SortingOrder = ArtLayer.LitChannel + deckOffset;
        return glow;
    }

    /// <summary>A hidden glow object that lights the element's tile; the element shows it while the water reaches it.</summary>
    public static SceneObject AddGlow(SceneObject owner)
    {
        var glow = new SceneObject("Glow", owner.Transform);
        glow.AddComponent<TileGlowRenderer>().SortingOrder = ArtLayer.TileGlow;
        glow.SetActive(false);
        return glow;
    }

    public static BarrelRenderer AddBarrel(SceneObject owner, float waterLevel, bool brassHoop)
    {
        var barrel = owner.AddComponent<BarrelRenderer>();
        barrel.WaterLevel = waterLevel;
        barrel.BrassHoop = brassHoop;
        barrel.SortingOrder = ArtLayer.BarrelBody;
        return barrel;
    }
}
