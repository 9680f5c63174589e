using Raylib_cs;

namespace Pellix.Desktop;

/// <summary>The one shader everything is drawn with. Text and textures pass through as raylib draws them; shapes
/// come as a few quads whose fragments measure their distance to the shape's edge, so edges are smooth without
/// multisampling and without extra triangles.</summary>
/// <remarks>
/// A shape's vertex carries its kind in the position's z (raylib's own vertices have z in [-1, 0], which the shader
/// reads as "no shape"), the point in the shape's own units in the texture coordinate, and two parameters as the
/// direction of its normal, (a, b, 1) normalised, because raylib normalises every normal it is given.
/// Coverage is the signed distance over the size of a pixel in the shape's units, taken from the screen-space
/// derivatives, so it stays one pixel wide under any scale or rotation.
/// </remarks>
internal static class SmoothShapeShader
{
    public const float Ring = 1f;
    public const float Box = 2f;
    public const float BoxOutline = 3f;
    public const float Edges = 4f;

    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragShape;
        uniform mat4 mvp;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            float kind = vertexPosition.z > 0.5 ? vertexPosition.z : 0.0;
            fragShape = vec3(kind, vertexNormal.xy / vertexNormal.z);
            gl_Position = mvp * vec4(vertexPosition.xy, 0.0, 1.0);
        }
        """;

    // Kinds: 1 ring (point from the centre; inner and outer radius), 2 a quarter of a rounded box (the point's
    // distance past the straight part of each side; corner radius), 3 the same as an outline (centre line's radius,
    // half the thickness), 4 a triangle with its distances to up to three edges (two in the point, one in the first
    // parameter; an edge far away is not smoothed). Rings and boxes are drawn a pixel larger than the shape and
    // blend across the edge; triangles fade in over their outermost pixel.
    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragShape;
        out vec4 finalColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;

        float pixelSize(vec2 p)
        {
            vec2 dx = dFdx(p);
            vec2 dy = dFdy(p);
            return max(sqrt(0.5 * (dot(dx, dx) + dot(dy, dy))), 1e-6);
        }

        float roundBox(vec2 q, float radius)
        {
            return length(max(q, 0.0)) + min(max(q.x, q.y), 0.0) - radius;
        }

        float fadeIn(float distance)
        {
            float perPixel = max(length(vec2(dFdx(distance), dFdy(distance))), 1e-6);
            return clamp(distance / perPixel, 0.0, 1.0);
        }

        void main()
        {
            int kind = int(fragShape.x + 0.5);
            if (kind == 0)
            {
                finalColor = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
                return;
            }
            vec2 p = fragTexCoord;
            float coverage;
            if (kind == 4)
            {
                coverage = min(fadeIn(p.x), min(fadeIn(p.y), fadeIn(fragShape.y)));
            }
            else
            {
                float distance;
                if (kind == 1)
                {
                    float radius = length(p);
                    distance = max(radius - fragShape.z, fragShape.y - radius);
                }
                else if (kind == 2) distance = roundBox(p, fragShape.y);
                else distance = abs(roundBox(p, fragShape.y)) - fragShape.z;
                coverage = clamp(0.5 - distance / pixelSize(p), 0.0, 1.0);
            }
            finalColor = vec4(fragColor.rgb, fragColor.a * coverage) * colDiffuse;
        }
        """;

    public static Shader Load() => Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
}
