using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Art;

namespace Pellix.IconGen;

/// <summary>The game's icon: the water barrel on its lit tile, brimful, with a lotus floating beside it, drawn by the
/// game's own renderers in the order the board draws them.</summary>
internal static class IconArt
{
    // The image is one cell: the tile fills 0.9 of it, its shadow most of the rest.
    private const float CellsAcross = 1f;
    private static readonly Vector2 s_lotusAt = new(0.2f, -0.2f);

    public static byte[] Render(int size)
    {
        var engine = new Engine();
        var barrel = new SceneObject(engine, "Icon Barrel");
        var lotus = new SceneObject(engine, "Icon Lotus", barrel.Transform);
        lotus.Transform.LocalPosition = new Vector3(s_lotusAt, 0f);
        var water = barrel.AddComponent<BarrelRenderer>();
        water.WaterLevel = 1f;
        Renderer[] layers = [barrel.AddComponent<TileRenderer>(), barrel.AddComponent<TileGlowRenderer>(), water, lotus.AddComponent<LotusRenderer>()];

        var canvas = new PixelCanvas(size);
        var scale = size / CellsAcross;
        // Board units have y up; the image's rows run down.
        canvas.PushTransform(Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(size / 2f, size / 2f));
        foreach (var layer in layers)
        {
            canvas.PushTransform(layer.Transform.LocalToWorld);
            layer.Draw(canvas);
            canvas.PopTransform();
        }
        return canvas.ToRgba();
    }
}
