using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Art;

namespace Pellix.Tavrosk.Templates.Effects;

/// <summary>The puff of petals when a hint's price leaves the wallet. It waits for its cue and stays for the next one.</summary>
public static class ReduceLotusBurst
{
    public static ParticleBurst Build(Transform? parent = null)
    {
        var burst = new SceneObject("ReduceLotusParticle", parent).AddComponent<ParticleBurst>();
        burst.SortingOrder = ArtLayer.Effects;
        burst.PlayOnStart = false;
        burst.DestroyWhenDone = false;
        burst.Count = 18;
        burst.Lifetime = 0.8f;
        burst.MinSpeed = 0.8f;
        burst.MaxSpeed = 2f;
        burst.MinSize = 0.04f;
        burst.MaxSize = 0.09f;
        burst.Gravity = new Vector2(0f, -2.4f);
        burst.StartColor = Palette.Petal;
        burst.EndColor = Palette.PetalLight.WithAlpha(0f);
        return burst;
    }
}
