using System.Runtime.InteropServices;

namespace Fireteam.Desktop;

/// <summary>Gathers ready-placed quads into as few draw calls as their textures and states allow.</summary>
internal sealed unsafe class QuadBatch
{
    /// <summary>Stands for plain colour where a texture is asked for.</summary>
    public const uint NoTexture = 0;

    private const int Capacity = 4096;

    private readonly Graphics graphics;
    private readonly Corner[] corners = new Corner[Capacity * 4];
    private readonly uint layout;
    private readonly uint buffer;
    private int count;
    private uint texture;
    private DrawState state;
    private ShaderFeatures features;

    public QuadBatch(Graphics graphics)
    {
        this.graphics = graphics;
        graphics.Use("quad", ShaderFeatures.Textured);
        var gl = graphics.Gl;
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        foreach ((uint index, int size, int offset) in new[] { (0u, 4, 0), (1u, 2, 16), (2u, 4, 24) })
        {
            gl.EnableVertexAttribArray(index);
            gl.VertexAttribPointer(index, size, VertexAttribPointerType.Float, false, (uint)sizeof(Corner), (void*)offset);
        }

        ushort[] pattern = [0, 1, 2, 0, 2, 3];
        ushort[] indices = [.. Enumerable.Range(0, Capacity * 6).Select(i => (ushort)(i / 6 * 4 + pattern[i % 6]))];
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    /// <summary>Chooses the texture and state of the quads that follow.</summary>
    public void Begin(uint texture, DrawState state) =>
        Begin(texture, state, texture == NoTexture ? ShaderFeatures.None : ShaderFeatures.Textured);

    /// <summary>Has the quads that follow write the depths of a depth texture as large as the target, in the same places.</summary>
    public void BeginDepthCopy(uint depths) => Begin(depths, DrawState.Solid, ShaderFeatures.DepthOnly);

    /// <summary>Adds the parallelogram that spans two edges from a corner, all in clip space.</summary>
    public void Add(Vector4 origin, Vector4 across, Vector4 up, Vector2 uvMin, Vector2 uvMax, Vector4 color) => Add(
        new Corner(origin, uvMin, color),
        new Corner(origin + up, new Vector2(uvMin.X, uvMax.Y), color),
        new Corner(origin + across + up, uvMax, color),
        new Corner(origin + across, new Vector2(uvMax.X, uvMin.Y), color));

    public void Add(in Corner a, in Corner b, in Corner c, in Corner d)
    {
        if (count == corners.Length)
            Flush();
        corners[count++] = a;
        corners[count++] = b;
        corners[count++] = c;
        corners[count++] = d;
    }

    public void Flush()
    {
        if (count == 0)
            return;

        var gl = graphics.Gl;
        graphics.Use("quad", features);
        graphics.BindPicture(texture);
        graphics.Set(state);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, corners.AsSpan(0, count), BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)(count / 4 * 6), DrawElementsType.UnsignedShort, null);
        graphics.CountDraw(count / 2);
        count = 0;
    }

    private void Begin(uint texture, DrawState state, ShaderFeatures features)
    {
        if (texture != this.texture || state != this.state || features != this.features)
            Flush();
        (this.texture, this.state, this.features) = (texture, state, features);
    }

    /// <summary>A corner in clip space, with a premultiplied colour.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Corner(Vector4 Position, Vector2 Uv, Vector4 Color);
}
