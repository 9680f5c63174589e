/*
 * Paints back to front, sized from the Map on the same object: shadow, rim, panel, then sockets,
 * each over the last.
 */
using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Art;

/// <summary>The board under the elements: a rounded panel with a recessed socket for every cell.</summary>
public sealed class BoardRenderer : Renderer
{
    private const float Margin = 0.18f;
    private const float SocketSize = 0.92f;

    public override void Draw(IDraw draw)
    {
        var map = GetComponent<Map>();
        // An empty map would otherwise still leave a panel made of the margins alone.
        if (map is null || map.SizeX == 0 || map.SizeY == 0) return;
        var width = map.SizeX + 2 * Margin;
        var height = map.SizeY + 2 * Margin;
        // Cell (0, 0) is centred on the origin and rows run downward: a 3 by 2 map gives x -0.68
        // to 2.68, y -1.68 to 0.68.
        var panel = new RectF(-0.5f - Margin, 0.5f + Margin - height, width, height);
        draw.FillRoundedRect(panel.Offset(0.04f, -0.08f), 0.3f, Palette.Shadow);
        draw.FillRoundedRect(panel, 0.3f, Palette.BoardRim);
        draw.FillRoundedRect(panel.Inset(0.05f), 0.26f, Palette.BoardPanel);
        for (var y = 0; y < map.SizeY; y++)
        {
            for (var x = 0; x < map.SizeX; x++)
            {
                var socket = RectF.Centered(new Vector2(x, -y), SocketSize, SocketSize);
                draw.FillRoundedRect(socket, 0.16f, Palette.SocketEdge);
                // The edge shows 0.03 at the top but 0.02 on the other sides.
                draw.FillRoundedRect(new RectF(socket.X + 0.02f, socket.Y + 0.02f, SocketSize - 0.04f, SocketSize - 0.05f), 0.14f, Palette.Socket);
            }
        }
    }
}
