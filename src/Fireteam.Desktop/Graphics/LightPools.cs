namespace Fireteam.Desktop;

/// <summary>
/// Paints the point lights in view onto a small map of the ground, seen from above. A surface then pays for one look-up,
/// however many lights there are.
/// </summary>
internal sealed class LightPools
{
    private const int Side = 384;
    private const float FurthestLight = 320;
    private const float Faintest = 0.02f;

    /// <summary>Matches poolRange in common.glsl.</summary>
    private const float Headroom = 2;

    /// <summary>How far from a surface its look-up in the map goes: matches the step along the normal in mesh.vert.</summary>
    private const float LookAhead = 2;

    /// <summary>In daylight lamps hardly show, and must not bleach the ground.</summary>
    private const float ShareInDaylight = 0.18f;

    private const float ShareAtNight = 0.8f;

    /// <summary>Smaller pools would not be noticed by day, and any pool at all makes every lit pixel dearer.</summary>
    private const float SmallestInDaylight = 19;

    private readonly Graphics graphics;
    private readonly QuadBatch quads;
    private readonly TextureCache textures;
    private readonly List<Pool> pools = [];
    private readonly List<Rect> lit = [];
    private readonly uint frame;

    public LightPools(Graphics graphics, QuadBatch quads, TextureCache textures)
    {
        (this.graphics, this.quads, this.textures) = (graphics, quads, textures);
        graphics.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame = graphics.Gl.GenFramebuffer());
        graphics.Bind(TextureSlot.Pools, graphics.AttachColorTexture(Side, Side));
    }

    /// <summary>The scale (x, y) and offset (z, w) from the world's x and z to the map.</summary>
    public Vector4 WorldToMap { get; private set; }

    /// <summary>
    /// Whether a pool of the last map can fall on something within these bounds. Elsewhere the map is black, and a surface
    /// that is drawn without looking it up looks the same for less.
    /// </summary>
    public bool Reaches(in Bounds bounds)
    {
        var ground = Rect.Between(bounds.Min.XZ, bounds.Max.XZ);
        foreach (var area in lit)
        {
            if (area.Overlaps(ground))
                return true;
        }

        return false;
    }

    /// <summary>Paints the map, or answers false if no light is in view.</summary>
    public bool Paint(View view)
    {
        Gather(view);
        lit.Clear();
        if (pools.Count == 0)
            return false;

        var reach = pools[0].Reach;
        foreach (var pool in pools)
            reach = reach.Including(pool.Reach);
        var texel = reach.Size.Length() / Side;
        var area = Rect.Between(reach.Min.XZ, reach.Max.XZ).Grown(texel);
        var scale = Vector2.One / area.Size;
        WorldToMap = new Vector4(scale, -area.X * scale.X, -area.Y * scale.Y);
        graphics.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        graphics.Gl.Viewport(0, 0, Side, Side);
        graphics.Clear(Color.Black);

        var (uvMin, uvMax) = BuiltInTextures.CellOf(ParticleLook.Soft);
        quads.Begin(textures.ForMesh(BuiltInTextures.Particles), DrawState.Flat);
        foreach (var pool in pools)
        {
            var corner = (pool.Reach.Min.XZ - area.Min) * scale * 2 - Vector2.One;
            var size = 4 * pool.Radius * scale;
            var color = new Vector4(pool.Light / Headroom, 0);
            quads.Add(new Vector4(corner, 0, 1), Vector4.UnitX * size.X, Vector4.UnitY * size.Y, uvMin, uvMax, color);
            lit.Add(Rect.Between(pool.Reach.Min.XZ, pool.Reach.Max.XZ).Grown(LookAhead + 2 * texel));
        }

        quads.Flush();
        return true;
    }

    private void Gather(View view)
    {
        pools.Clear();
        foreach (var light in World.Use<Stagecraft>().Lights)
        {
            if (view.Shows(light.Owner))
                Add(new Pool(light.Owner.Position, light.Range, light.Color.Rgb * light.Brightness), view);
        }

        foreach (var emitter in World.Use<ParticleField>().Emitters)
        {
            for (var i = 0; emitter.Style.Look == ParticleLook.Light && i < emitter.Count && view.Shows(emitter.Owner); i++)
            {
                var color = emitter.ColorOf(i);
                Add(new Pool(emitter.PositionOf(i), emitter.SizeOf(i) / 2, color.Rgb * color.A), view);
            }
        }
    }

    private void Add(Pool pool, View view)
    {
        var daylight = Maths.InverseLerp(0.5f, 0.95f, view.FlatLight.G);
        var light = pool.Light * Maths.Lerp(ShareAtNight, ShareInDaylight, daylight);
        if (light.Length() > Faintest && pool.Radius > SmallestInDaylight * daylight
            && view.DepthOf(pool.Center) < FurthestLight && view.Frustum.Touches(pool.Reach))
        {
            pools.Add(pool with { Light = light });
        }
    }

    private readonly record struct Pool(Vector3 Center, float Radius, Vector3 Light)
    {
        public Bounds Reach => new(Center, new Vector3(2 * Radius));
    }
}
