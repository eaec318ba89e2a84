/*
 * Turns quads into four vertices each, uploads them in one go and draws runs of them as indexed
 * triangles. Upload must come before Draw, since it fills the buffers and binds them to the
 * device. The vertex array and both buffers grow together and are kept between frames.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Quillmere.Desktop;

/// <summary>A frame's quads on the graphics card.</summary>
sealed class QuadBuffer(GraphicsDevice device) : IDisposable
{
    const int LeastQuads = 4096;
    const int Corners = 4;
    static readonly int[] Triangles = [0, 1, 2, 0, 2, 3];

    VertexPositionColorTexture[] vertices = [];
    DynamicVertexBuffer? vertexBuffer;
    IndexBuffer? indexBuffer;

    public void Upload(ReadOnlySpan<Quad> quads)
    {
        // Room for twice the need keeps a slowly growing scene from reallocating in each frame:
        // 3000 quads get room for 6000, 1000 for 4096.
        if (quads.Length * Corners > vertices.Length)
            Grow(Math.Max(LeastQuads, quads.Length * 2));

        int next = 0;
        foreach (ref readonly var quad in quads)
        {
            var color = new Xna.Color(quad.Color);

            // The wash is scaled by alpha, so it would put out added light, which has none.
            float depth = color.A == 0 ? 0 : -Math.Clamp(quad.Flash, 0, 1);
            vertices[next++] = Vertex(quad.A, depth, color);
            vertices[next++] = Vertex(quad.B, depth, color);
            vertices[next++] = Vertex(quad.C, depth, color);
            vertices[next++] = Vertex(quad.D, depth, color);
        }

        // Discard lets the driver hand out fresh memory instead of waiting for draws that still
        // read the old contents.
        vertexBuffer!.SetData(vertices, 0, next, SetDataOptions.Discard);
        device.SetVertexBuffer(vertexBuffer);
        device.Indices = indexBuffer;
    }

    /// <summary>
    /// A batch counts in quads: First 10 starts at index 60, and Count 3 draws 6 triangles.
    /// </summary>
    public void Draw(Batch batch) => device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, batch.First * Triangles.Length, batch.Count * 2);

    public void Dispose()
    {
        vertexBuffer?.Dispose();
        indexBuffer?.Dispose();
    }

    static VertexPositionColorTexture Vertex(Corner corner, float depth, Xna.Color color) => new(new Xna.Vector3(corner.Point.X, corner.Point.Y, depth), color, corner.Uv);

    void Grow(int quads)
    {
        Dispose();
        vertices = new VertexPositionColorTexture[quads * Corners];
        vertexBuffer = new DynamicVertexBuffer(device, VertexPositionColorTexture.VertexDeclaration, vertices.Length, BufferUsage.WriteOnly);
        indexBuffer = new IndexBuffer(device, IndexElementSize.ThirtyTwoBits, quads * Triangles.Length, BufferUsage.WriteOnly);
        // The pattern does not depend on the quads' contents, so it is written once per growth:
        // quad 1 gets 4, 5, 6, 4, 6, 7. Sixteen-bit indices would run out beyond 16384 quads.
        indexBuffer.SetData(Enumerable.Range(0, quads).SelectMany(quad => Triangles.Select(corner => quad * Corners + corner)).ToArray());
    }
}
