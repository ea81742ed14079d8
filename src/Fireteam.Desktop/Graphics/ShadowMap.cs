namespace Fireteam.Desktop;

/// <summary>The scene's depth as the sun sees it, fitted round what the camera sees.</summary>
internal sealed unsafe class ShadowMap(Graphics graphics)
{
    private const float TallestCaster = 220;

    /// <summary>Above this height over the ground, little is worth shading, and leaving it out makes the map sharper.</summary>
    private const float TallestReceiver = 30;

    private const int RowsSampled = 6;
    private const float SizeStepsPerDoubling = 4;

    private readonly uint frame = graphics.Gl.GenFramebuffer();
    private readonly uint texture = graphics.Gl.GenTexture();
    private int side;

    /// <summary>From the world to the map, whose three axes run from 0 to 1.</summary>
    public Matrix4x4 WorldToMap { get; private set; }

    /// <summary>What can throw a shadow into the map.</summary>
    public Frustum Frustum { get; private set; }

    /// <summary>The world size of a texel.</summary>
    public float TexelSize { get; private set; }

    /// <summary>Leaves the map's rim empty, so that everything beyond it is in the sun.</summary>
    public DrawState State => DrawState.Solid with { Clip = new PixelArea(1, 1, side - 2, side - 2) };

    /// <summary>Fits the map to the part of the receivers that is in view, and makes it the cleared target.</summary>
    public void Begin(View view, Bounds receivers, int wantedSide)
    {
        var gl = graphics.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        if (side != wantedSide)
            Allocate(wantedSide);
        Fit(view, receivers);
        gl.Viewport(0, 0, (uint)side, (uint)side);
        graphics.Clear();
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.2f, 3);
    }

    public void End() => graphics.Gl.Disable(EnableCap.PolygonOffsetFill);

    private static Bounds SeenPart(View view, Bounds receivers, in Matrix4x4 toSun)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var (near, far) = (view.Camera.Near, MathF.Min(view.Camera.Far, view.Lighting.ShadowDistance));
        var floor = receivers.Min.Y;
        for (var i = 0; i < 2 * RowsSampled; i++)
        {
            var place = new Vector2(i % 2 * 2 - 1, i / 2 * 2f / (RowsSampled - 1) - 1);
            var (from, to) = (view.PointAt(place, near), view.PointAt(place, far));
            var falls = to.Y < from.Y && floor < from.Y;
            var start = falls ? Maths.InverseLerp(from.Y, to.Y, floor + TallestReceiver) : 0;
            var end = falls ? Maths.InverseLerp(from.Y, to.Y, floor) : 1;
            var (a, b) =
                (Vector3.Transform(Vector3.Lerp(from, to, start), toSun), Vector3.Transform(Vector3.Lerp(from, to, end), toSun));
            (min, max) = (Vector3.Min(min, Vector3.Min(a, b)), Vector3.Max(max, Vector3.Max(a, b)));
        }

        var whole = receivers.Transformed(toSun);
        return Bounds.Between(whole.ClosestPoint(min), whole.ClosestPoint(max));
    }

    private static float RoundUp(float size) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(size * 1.01f + 1) * SizeStepsPerDoubling) / SizeStepsPerDoubling);

    private void Fit(View view, Bounds receivers)
    {
        var forward = -view.Lighting.TowardsSun.Unit;
        var toSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, forward, Vector3.Cross(forward, Vector3.UnitX));
        var seen = SeenPart(view, receivers, toSun);

        // Sizes in steps and a corner on a whole texel keep the edges of shadows from crawling as the camera moves.
        var size = new Vector2(RoundUp(seen.Size.X), RoundUp(seen.Size.Y));
        var texel = size / side;
        var corner = Vector2.Round((seen.Center.XY - size / 2) / texel) * texel;
        WorldToMap = toSun
            * Matrix4x4.CreateTranslation(-new Vector3(corner, seen.Min.Z - TallestCaster))
            * Matrix4x4.CreateScale(Vector3.One / new Vector3(size, seen.Size.Z + TallestCaster + 1));
        Frustum = new Frustum(WorldToMap * Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(-Vector3.One));
        TexelSize = MathF.Max(texel.X, texel.Y);
    }

    private void Allocate(int newSide)
    {
        var gl = graphics.Gl;
        side = newSide;
        graphics.BindPicture(texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)side, (uint)side, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        graphics.SetSampling(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        graphics.BindPicture(0);
        graphics.Bind(TextureSlot.Shadow, texture);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
