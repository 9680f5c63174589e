using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Scenes;

/// <summary>A square tile with a corner pipe on it; a tap turns it a quarter turn counter-clockwise with a burst of sparks.</summary>
internal sealed class SandboxTile : Renderer, ITapHandler
{
    private static readonly Color Shadow = Color.FromHex(0x0B2233, 0.28f);
    private static readonly Color Body = Color.FromHex(0xFFF3DC);
    private static readonly Color Rim = Color.FromHex(0xE5CDA3);
    private static readonly Color PipeOuter = Color.FromHex(0x35576B);
    private static readonly Color PipeInner = Color.FromHex(0x5CC8E0);
    private static readonly Color PipeShine = Color.FromHex(0xB9F0FA);
    private static readonly Color Bolt = Color.FromHex(0xCDB487);

    private static readonly Vector2[] BoltPositions = [new(-0.34f, -0.34f), new(0.34f, -0.34f), new(-0.34f, 0.34f), new(0.34f, 0.34f)];

    private const float PipeHalfWidth = 0.14f;
    private const float WallThickness = 0.05f;

    private float m_targetRotation;

    internal float m_turnDuration = 0.3f;
    internal AudioSource? m_audioSource;
    internal AudioClip? m_turnClip;

    public void OnTap()
    {
        // Turning from the target rather than the current angle keeps quick taps on exact quarter turns.
        m_targetRotation += 90f;
        Transform.RotateTo(m_targetRotation, m_turnDuration);
        if (m_audioSource.IsAlive()) m_audioSource.PlayOneShot(m_turnClip);
        SpawnBurst();
    }

    public override void Draw(IDraw draw)
    {
        var tile = new RectF(-0.5f, -0.5f, 1f, 1f);
        // The shadow falls down and to the right on screen however the tile is turned.
        var shadow = Vector2.Transform(new Vector2(0.03f, -0.06f), Matrix3x2.CreateRotation(-Transform.Rotation * MathF.PI / 180f));
        draw.FillRoundedRect(tile.Offset(shadow.X, shadow.Y), 0.17f, Shadow);
        draw.FillRoundedRect(tile, 0.17f, Rim);
        draw.FillRoundedRect(tile.Inset(0.045f), 0.13f, Body);
        foreach (var bolt in BoltPositions) draw.FillCircle(bolt, 0.035f, Bolt);
        // The pipe bends round the tile's top-left corner, from the middle of the left edge to the middle of the top edge.
        var bend = new Vector2(-0.5f, 0.5f);
        draw.FillRing(bend, 0.5f - PipeHalfWidth - WallThickness, 0.5f + PipeHalfWidth + WallThickness, 270f, 360f, PipeOuter);
        draw.FillRing(bend, 0.5f - PipeHalfWidth, 0.5f + PipeHalfWidth, 270f, 360f, PipeInner);
        draw.FillRing(bend, 0.5f + 0.03f, 0.5f + 0.07f, 270f, 360f, PipeShine);
        draw.FillRoundedRect(new RectF(-0.5f, -0.24f, 0.08f, 0.48f), 0.025f, PipeOuter);
        draw.FillRoundedRect(new RectF(-0.24f, 0.42f, 0.48f, 0.08f), 0.025f, PipeOuter);
    }

    private void SpawnBurst()
    {
        var sparks = new SceneObject("Tile Sparks");
        sparks.Transform.Position = Transform.Position;
        var burst = sparks.AddComponent<ParticleBurst>();
        burst.Count = 18;
        burst.Lifetime = 0.55f;
        burst.MinSpeed = 2.2f;
        burst.MaxSpeed = 4.6f;
        burst.MinSize = 0.06f;
        burst.MaxSize = 0.14f;
        burst.Gravity = new Vector2(0f, -5f);
        burst.StartColor = PipeShine;
        burst.EndColor = PipeInner.WithAlpha(0f);
        burst.SortingOrder = SortingOrder + 1;
    }
}
