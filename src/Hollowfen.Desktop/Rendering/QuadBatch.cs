/*
 * Collects textured quads in one vertex array and sends them to the device together. Begin sets
 * the device state and the transform, then Add queues quads and Clip changes the scissor
 * rectangle. Queued quads share one texture and one clip, so a change of either, or a full array,
 * forces a Flush. Neither Begin nor Dispose draws what is queued, so the caller ends its drawing
 * with Flush.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Hollowfen.Desktop;

/// <summary>Gathers quads in world units and draws them in as few calls as their textures and clips allow.</summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// In quads. Four corners each make 16384 vertices, whose highest index, 16383, still fits a
    /// short.
    /// </summary>
    private const int Capacity = 4096;

    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly SpriteEffect effect = new(device);
    /// <summary>
    /// Without culling, a transform that mirrors a quad, such as the negative y scale of text, does
    /// not make it vanish.
    /// </summary>
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[Capacity * 4];
    private readonly short[] indices = CreateIndices();
    private Texture2D? texture;
    private int count;

    /// <summary>Since <see cref="Begin"/>.</summary>
    public int DrawCalls { get; private set; }

    /// <param name="toWindow">From the world to pixels from the window's top left.</param>
    public void Begin(Matrix3x2 toWindow)
    {
        DrawCalls = 0;
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        device.RasterizerState = clipping;
        effect.TransformMatrix = new Matrix4x4(toWindow);
        // Apply hands the matrix to the shader, so it has to follow the assignment above. Later
        // flushes rely on it staying applied.
        effect.CurrentTechnique.Passes[0].Apply();
    }

    /// <summary>Keeps what follows inside a rectangle of the window.</summary>
    public void Clip(Xna.Rectangle pixels)
    {
        if (pixels == device.ScissorRectangle)
            return;

        // What is queued was added under the old rectangle and must be drawn before it changes.
        Flush();
        device.ScissorRectangle = pixels;
    }

    public void Add(in TextureRegion region, Quad.Corner topLeft, Quad.Corner topRight, Quad.Corner bottomRight, Quad.Corner bottomLeft)
    {
        // The first quad gets here with no texture set; Flush then finds nothing queued and
        // returns.
        if (region.Texture != texture || count == Capacity)
        {
            Flush();
            texture = region.Texture;
        }

        var (min, max) = (region.Area.Min, region.Area.Max);
        // Quad n takes vertices 4n to 4n + 3, in the corner order that QuadCorners expects.
        var quad = vertices.AsSpan(4 * count++, 4);
        quad[0] = Vertex(topLeft, min.X, min.Y);
        quad[1] = Vertex(topRight, max.X, min.Y);
        quad[2] = Vertex(bottomRight, max.X, max.Y);
        quad[3] = Vertex(bottomLeft, min.X, max.Y);
    }

    /// <summary>Stretches a region over a rectangle whose y runs down, as a bitmap's does.</summary>
    public void Add(in TextureRegion region, Rect area, in Matrix3x2 transform, Color color)
    {
        // Only one corner needs the full transform. The sides are the matrix's axes scaled by
        // width and height, which also holds for turned or skewed quads.
        var corner = Vector2.Transform(area.Min, transform);
        var across = new Vector2(transform.M11, transform.M12) * area.Width;
        var down = new Vector2(transform.M21, transform.M22) * area.Height;
        Add(region, new(corner, color), new(corner + across, color), new(corner + across + down, color), new(corner + down, color));
    }

    public void Flush()
    {
        if (count == 0)
            return;

        device.Textures[0] = texture;
        device.DrawUserIndexedPrimitives(
            PrimitiveType.TriangleList, vertices, 0, count * 4, indices, 0, count * 2, VertexPositionColorTexture.VertexDeclaration);
        count = 0;
        DrawCalls++;
    }

    public void Dispose()
    {
        effect.Dispose();
        clipping.Dispose();
    }

    private static VertexPositionColorTexture Vertex(Quad.Corner corner, float u, float v)
    {
        // AlphaBlend expects premultiplied colours: white at alpha 0.5 becomes 0.5 in all four
        // channels.
        var (r, g, b, a) = corner.Color;
        return new(new Xna.Vector3(corner.Position.X, corner.Position.Y, 0), new Xna.Color(r * a, g * a, b * a, a), new Xna.Vector2(u, v));
    }

    private static short[] CreateIndices()
    {
        var indices = new short[Capacity * 6];
        // Index 7 belongs to the second quad: 7 / 6 * 4 = 4, plus corner 1, gives vertex 5.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (short)((i / 6 * 4) + QuadCorners[i % 6]);

        return indices;
    }
}
