using Pellix.Platform;

namespace Pellix.Tests.Platform;

/// <summary>Draws a unit square centred on its object.</summary>
public sealed class SquareRenderer : Renderer
{
    public override void Draw(IDraw draw) => draw.FillRect(new RectF(-0.5f, -0.5f, 1f, 1f), Color.White);
}
