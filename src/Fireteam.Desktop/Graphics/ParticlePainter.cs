namespace Fireteam.Desktop;

/// <summary>Draws emitters: flat particles as quads from one atlas, solid ones as copies of a small mesh.</summary>
internal sealed class ParticlePainter(QuadBatch quads, MeshBatch meshes, TextureCache textures)
{
    private const float SmallestShadowCaster = 0.8f;
    private const float FacetShade = 0.1f;

    private static readonly Mesh Lump = Ball(glow: 0.15f);
    private static readonly Mesh GlowingLump = Ball(glow: 1);
    private static readonly Mesh Chip = Stick(glow: 0);
    private static readonly Mesh GlowingChip = Stick(glow: 1);

    public static bool IsSolid(ParticleEmitter emitter) => emitter.Style.Look is ParticleLook.Lump or ParticleLook.Chip;

    public static Bounds BoundsOf(ParticleEmitter emitter)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < emitter.Count; i++)
        {
            var (position, reach) = (emitter.PositionOf(i), new Vector3(emitter.SizeOf(i)));
            (min, max) = (Vector3.Min(min, position - reach), Vector3.Max(max, position + reach));
        }

        return Bounds.Between(min, max);
    }

    public void Draw(ParticleEmitter emitter, View view)
    {
        if (!IsSolid(emitter))
        {
            meshes.Flush();
            DrawFlat(emitter, view);
            return;
        }

        quads.Flush();
        var isAdditive = emitter.Style.Blend == ParticleBlend.Additive;
        var features = ShaderFeatures.SeeThrough | (isAdditive ? ShaderFeatures.Additive : view.LitFeatures & ~ShaderFeatures.Shadows);
        var state = new DrawState(Blends: true, WritesDepth: !isAdditive, TwoSided: false, OnTop: false);
        DrawSolid(emitter, new MeshLook(features, state), smallest: 0);
    }

    public void DrawShadow(ParticleEmitter emitter, DrawState state)
    {
        if (IsSolid(emitter) && !emitter.Style.Glows)
            DrawSolid(emitter, new MeshLook(ShaderFeatures.DepthOnly, state), SmallestShadowCaster);
    }

    private static Mesh Ball(float glow)
    {
        var builder = new MeshBuilder();

        // Twelve corners on three golden rectangles; every three that are mutual neighbours make a face.
        var (a, b) = (0.29f, 0.29f * 1.618f);
        Vector3[] corners =
        [
            .. from s in new[] { -a, a } from t in new[] { -b, b }
               from corner in new Vector3[] { new(0, s, t), new(s, t, 0), new(t, 0, s) } select corner,
        ];
        bool Adjacent(Vector3 p, Vector3 q) => p != q && p.DistanceTo(q) < 2.1f * a;
        for (var i = 0; i < corners.Length; i++)
        {
            foreach (var second in corners[(i + 1)..].Where(corner => Adjacent(corners[i], corner)))
            {
                foreach (var third in corners[(i + 1)..].Where(corner => Adjacent(corners[i], corner) && Adjacent(second, corner)))
                {
                    if (Vector3.Dot(Vector3.Cross(second - corners[i], third - corners[i]), second) > 0)
                        builder.Paint(Color.White.Shaded(builder.Roll(1 - FacetShade * glow, 1)), 0, glow).Face(corners[i], second, third);
                }
            }
        }

        return builder.Build();
    }

    private static Mesh Stick(float glow) => new MeshBuilder().Paint(Color.White, 0, glow).Box((0, 0, 0), (1, 0.3f, 0.38f)).Build();

    private static Vector3 DrawOffsetOf(ParticleEmitter emitter) => emitter.Style.FollowsEmitter ? emitter.Owner.DrawOffset : default;

    private void DrawSolid(ParticleEmitter emitter, MeshLook look, float smallest)
    {
        var style = emitter.Style;
        var mesh = style.Look == ParticleLook.Lump ? style.Glows ? GlowingLump : Lump : style.Glows ? GlowingChip : Chip;
        var offset = DrawOffsetOf(emitter);
        for (var i = 0; i < emitter.Count; i++)
        {
            var size = emitter.SizeOf(i);
            if (size <= smallest)
                continue;

            ref readonly var particle = ref emitter.Particles[i];
            var turn = Rotations.Euler(particle.Roll + particle.Seed * 997, particle.Seed * 3600, particle.Roll * 0.6f);
            var pose = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn);
            meshes.Add(mesh, look, MeshInstance.At(pose, emitter.PositionOf(i) + offset, emitter.ColorOf(i)));
        }
    }

    private void DrawFlat(ParticleEmitter emitter, View view)
    {
        var style = emitter.Style;
        var light = style.Glows ? Color.White : view.FlatLight;
        var (uvMin, uvMax) = emitter.Texture is null ? BuiltInTextures.CellOf(style.Look) : (Vector2.Zero, Vector2.One);
        var offset = DrawOffsetOf(emitter);
        quads.Begin(textures.ForMesh(emitter.Texture ?? BuiltInTextures.Particles), DrawState.SeeThrough);
        for (var i = 0; i < emitter.Count; i++)
        {
            var position = emitter.PositionOf(i) + offset;
            var (across, up) = EdgesOf(emitter, i, view);
            var color = view.QuadColor(emitter.ColorOf(i) * light, position, style.Blend == ParticleBlend.Additive);
            var origin = view.ToClip(position - (across + up) / 2);
            if (style.Look is not (ParticleLook.Flat or ParticleLook.Ring))
                origin.Z = DepthNearer(position, emitter.SizeOf(i) / 2, view) * origin.W;
            quads.Add(origin, view.DirectionToClip(across), view.DirectionToClip(up), uvMin, uvMax, color);
        }
    }

    /// <summary>A disc is tested against the scene where the front of its ball would be, so the ground does not slice it.</summary>
    private static float DepthNearer(Vector3 position, float distance, View view)
    {
        var front = view.ToClip(position - view.Forward * Maths.Clamp(distance, 0, view.DepthOf(position) / 2));
        return front.Z / front.W;
    }

    private static (Vector3 Across, Vector3 Up) EdgesOf(ParticleEmitter emitter, int index, View view)
    {
        var size = emitter.SizeOf(index);
        var (right, up) = (view.Right, view.Up);
        if (emitter.Style.Look == ParticleLook.Streak)
        {
            var way = emitter.VelocityOf(index) * emitter.Style.Stretch;
            way -= way.Along(view.Forward);
            var heading = way == Vector3.Zero ? right : way.Unit;
            return (way + heading * size, Vector3.Cross(view.Forward, heading) * size);
        }

        if (emitter.Style.Look is ParticleLook.Flat or ParticleLook.Ring && !view.Camera.IsOrthographic)
            (right, up) = (Vector3.UnitX, Vector3.UnitZ);
        var (sin, cos) = MathF.SinCos(emitter.Particles[index].Roll * Maths.DegreesToRadians);
        return ((right * cos + up * sin) * size, (up * cos - right * sin) * size);
    }
}
