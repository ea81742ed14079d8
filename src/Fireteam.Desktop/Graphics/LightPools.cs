namespace Fireteam.Desktop;

/// <summary>
/// Paints the point lights in view onto a small map of the ground, seen from above. A surface then pays for one look-up,
/// however many lights there are.
/// </summary>
internal sealed unsafe class LightPools
{
    private const int Side = 384;
    private const float FurthestLight = 320;
    private const float Faintest = 0.02f;

    /// <summary>Matches poolRange in common.glsl.</summary>
    private const float Headroom = 2;

    /// <summary>In daylight lamps hardly show, and must not bleach the ground.</summary>
    private const float ShareInDaylight = 0.35f;

    private const float ShareAtNight = 0.8f;

    private readonly Graphics graphics;
    private readonly QuadBatch quads;
    private readonly TextureCache textures;
    private readonly List<PointLight> lights = [];
    private readonly uint frame;

    public LightPools(Graphics graphics, QuadBatch quads, TextureCache textures)
    {
        (this.graphics, this.quads, this.textures) = (graphics, quads, textures);
        var gl = graphics.Gl;
        var texture = gl.GenTexture();
        graphics.BindPicture(texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, Side, Side, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        graphics.SetSampling(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
        graphics.BindPicture(0);
        graphics.Bind(TextureSlot.Pools, texture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
    }

    /// <summary>The scale (x, y) and offset (z, w) from the world's x and z to the map.</summary>
    public Vector4 WorldToMap { get; private set; }

    /// <summary>Paints the map, or answers false if no light is in view.</summary>
    public bool Paint(View view)
    {
        if (Gather(view) is not { } lit)
            return false;

        var area = Rect.Between(lit.Min.XZ, lit.Max.XZ).Grown(lit.Size.Length() / Side);
        var scale = Vector2.One / area.Size;
        WorldToMap = new Vector4(scale, -area.X * scale.X, -area.Y * scale.Y);
        graphics.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        graphics.Gl.Viewport(0, 0, Side, Side);
        graphics.Clear(Color.Black);

        var strength = Maths.Lerp(ShareAtNight, ShareInDaylight, Maths.InverseLerp(0.5f, 0.95f, view.FlatLight.G)) / Headroom;
        var (uvMin, uvMax) = BuiltInTextures.CellOf(ParticleLook.Soft);
        quads.Begin(textures.ForMesh(BuiltInTextures.Particles), DrawState.Flat);
        foreach (var light in lights)
        {
            var corner = (light.Owner.Position.XZ - new Vector2(light.Range) - area.Min) * scale * 2 - Vector2.One;
            var size = 4 * light.Range * scale;
            var color = new Vector4(light.Color.Rgb * (light.Brightness * strength), 0);
            quads.Add(new Vector4(corner, 0, 1), Vector4.UnitX * size.X, Vector4.UnitY * size.Y, uvMin, uvMax, color);
        }

        quads.Flush();
        return true;
    }

    private Bounds? Gather(View view)
    {
        Bounds? all = null;
        lights.Clear();
        foreach (var light in World.Use<Stagecraft>().Lights)
        {
            var reach = new Bounds(light.Owner.Position, new Vector3(2 * light.Range));
            if (!view.Shows(light.Owner) || light.Brightness < Faintest || !view.Frustum.Touches(reach)
                || view.DepthOf(reach.Center) > FurthestLight)
            {
                continue;
            }

            lights.Add(light);
            all = all?.Including(reach) ?? reach;
        }

        return all;
    }
}
