/*
 * Turns an emitter's particles into entries in two shared batches. Draw sends solid looks through
 * LookOf and DrawSolid to the mesh batch, and the rest through DrawFlat to the quad batch.
 * DrawShadow reuses DrawSolid with a depth-only look. Both paths shift positions by DrawOffsetOf,
 * which DrawnBoundsOf includes and BoundsOf leaves out. Neither Draw nor DrawShadow flushes the
 * batch it has just added to.
 */
namespace Fireteam.Desktop;

/// <summary>Draws emitters: flat particles as quads from one atlas, solid ones as copies of a small mesh.</summary>
internal sealed class ParticlePainter(QuadBatch quads, MeshBatch meshes, TextureCache textures)
{
    private const float SmallestShadowCaster = 0.5f;

    /// <summary>
    /// Chips need no entry for their shader, as LookOf gives them the same look as lumps of the
    /// same blend.
    /// </summary>
    private static readonly ParticleStyle[] SolidKinds =
    [
        new() { Look = ParticleLook.Lump },
        new() { Look = ParticleLook.Billow },
        new() { Look = ParticleLook.Billow, Glows = true },
    ];

    public static bool IsSolid(ParticleEmitter emitter) =>
        emitter.Style.Look is ParticleLook.Lump or ParticleLook.Chip or ParticleLook.Billow;

    /// <summary>
    /// In the world, particles are drawn by kind rather than by depth, so that a whole battle shares a few draw calls.
    /// </summary>
    public static int QueueOf(ParticleStyle style) => Material.SeeThroughQueue + (style.Look, style.Glows) switch
    {
        (ParticleLook.Chip, _) => -3,
        (ParticleLook.Lump, _) => -2,
        (ParticleLook.Billow, true) => -1,
        (ParticleLook.Billow, false) => 3,
        (ParticleLook.Flat or ParticleLook.Ring, _) => 1,
        (_, false) => 2,
        (_, true) => 4,
    };

    public static Bounds BoundsOf(ParticleEmitter emitter)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < emitter.Count; i++)
        {
            // The full size is allowed on every side, though a mesh reaches at most about 0.66 of
            // it from its centre, so a solid particle fits however it is turned.
            var (position, reach) = (emitter.PositionOf(i), new Vector3(emitter.SizeOf(i)));
            (min, max) = (Vector3.Min(min, position - reach), Vector3.Max(max, position + reach));
        }

        return Bounds.Between(min, max);
    }

    public void Draw(ParticleEmitter emitter, View view)
    {
        if (!IsSolid(emitter))
        {
            // What waits in the other batch is drawn first, which keeps the order of the calls.
            // The batch about to be used is left to go on gathering.
            meshes.Flush();
            DrawFlat(emitter, view);
            return;
        }

        quads.Flush();
        DrawSolid(emitter, LookOf(emitter.Style, view), isShadow: false);
    }

    /// <summary>Draws each kind of solid particle at no size, so that its shader is ready.</summary>
    public void Rehearse(View view)
    {
        foreach (var style in SolidKinds)
            meshes.Add(ParticleMeshes.For(style), LookOf(style, view), default);
        meshes.Flush();
    }

    /// <summary>Where the particles are drawn, which follow their emitter between steps of the world.</summary>
    public static Bounds DrawnBoundsOf(ParticleEmitter emitter)
    {
        var bounds = BoundsOf(emitter);
        return bounds with { Center = bounds.Center + DrawOffsetOf(emitter) };
    }

    /// <summary>Draws the shadows of solid particles, and says whether the emitter has any.</summary>
    public bool DrawShadow(ParticleEmitter emitter, DrawState state)
    {
        // True means only that this kind casts shadows: it is returned even if each particle
        // proves too small to add.
        if (!IsSolid(emitter) || emitter.Style.Glows)
            return false;

        DrawSolid(emitter, new MeshLook(ShaderFeatures.DepthOnly, state), isShadow: true);
        return true;
    }

    private static MeshLook LookOf(ParticleStyle style, View view)
    {
        var (isAdditive, isBillow) = (style.Blend == ParticleBlend.Additive, style.Look == ParticleLook.Billow);
        var features = ShaderFeatures.SeeThrough
            | (isAdditive ? ShaderFeatures.Additive : ShaderFeatures.Lit | (view.LitFeatures & ShaderFeatures.Pools))
            | (isBillow ? ShaderFeatures.Billow : 0);
        // Lumps, chips and glowing billows hide what is drawn behind them later. Smoke and
        // additive particles leave depth alone, so that they layer over one another.
        var writesDepth = !isAdditive && (!isBillow || style.Glows);
        return new MeshLook(features, new DrawState(Blends: true, writesDepth, TwoSided: false, OnTop: false));
    }

    private static Vector3 DrawOffsetOf(ParticleEmitter emitter) =>
        emitter.Style.FollowsEmitter ? emitter.Owner.DrawOffset : default;

    private void DrawSolid(ParticleEmitter emitter, MeshLook look, bool isShadow)
    {
        var mesh = ParticleMeshes.For(emitter.Style);
        var offset = DrawOffsetOf(emitter);
        for (var i = 0; i < emitter.Count; i++)
        {
            // A shadow cannot fade, so it shrinks instead.
            var color = emitter.ColorOf(i);
            // At alpha 0.45 a shadow has half its particle's size: a particle of size 2 casts one
            // of size 1, while one of size 0.8 comes to 0.4 and is skipped. At alpha 0.3 or less
            // none is cast.
            var size = emitter.SizeOf(i) * (isShadow ? Maths.InverseLerp(0.3f, 0.6f, color.A) : 1);
            if (size <= (isShadow ? SmallestShadowCaster : 0))
                continue;

            ref readonly var particle = ref emitter.Particles[i];
            // The seed gives each particle its own starting pose, and Roll then tumbles it about
            // two axes at different rates. A seed of 0.25 with a Roll of 10 gives angles of
            // 259.25, 900 and 6.
            var turn = Rotations.Euler(particle.Roll + particle.Seed * 997, particle.Seed * 3600, particle.Roll * 0.6f);
            var pose = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn);
            meshes.Add(mesh, look, MeshInstance.At(pose, emitter.PositionOf(i) + offset, color));
        }
    }

    private void DrawFlat(ParticleEmitter emitter, View view)
    {
        var style = emitter.Style;
        var light = style.Glows ? Color.White : view.FlatLight;
        // The corners must match the texture bound below: one cell of the shared atlas, or the
        // whole of the emitter's own texture.
        var (uvMin, uvMax) = emitter.Texture is null ? BuiltInTextures.CellOf(style.Look) : (Vector2.Zero, Vector2.One);
        var offset = DrawOffsetOf(emitter);
        quads.Begin(textures.ForMesh(emitter.Texture ?? BuiltInTextures.Particles), DrawState.SeeThrough);
        for (var i = 0; i < emitter.Count; i++)
        {
            var position = emitter.PositionOf(i) + offset;
            var (across, up) = EdgesOf(emitter, i, view);
            var color = view.QuadColor(emitter.ColorOf(i) * light, position, style.Blend == ParticleBlend.Additive);
            // Both edges are full lengths, so half of each is taken off the centre to reach the
            // corner they start from.
            var origin = view.ToClip(position - (across + up) / 2);
            if (style.Look is not (ParticleLook.Flat or ParticleLook.Ring))
                origin.Z = DepthNearer(position, emitter.SizeOf(i) / 2, view) * origin.W;
            quads.Add(origin, view.DirectionToClip(across), view.DirectionToClip(up), uvMin, uvMax, color);
        }
    }

    /// <summary>
    /// A disc is tested against the scene where the front of its ball would be, so the ground does not slice it.
    /// </summary>
    private static float DepthNearer(Vector3 position, float distance, View view)
    {
        // The shift stops at half the particle's depth, so a large one close by is never pulled
        // through the camera: with a reach of 2 at depth 3, it moves 1.5.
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
            // Nothing is left of the velocity when it is zero or points straight along the view,
            // and no direction can be taken from that.
            var heading = way == Vector3.Zero ? right : way.Unit;
            // The streak is as long as its stretched motion plus its size: motion of 3 and a size
            // of 0.5 make it 3.5 by 0.5. Roll is not applied.
            return (way + heading * size, Vector3.Cross(view.Forward, heading) * size);
        }

        // Under a perspective camera these looks lie level on the ground; under an orthographic
        // one they face the view like the others.
        if (emitter.Style.Look is ParticleLook.Flat or ParticleLook.Ring && !view.Camera.IsOrthographic)
            (right, up) = (Vector3.UnitX, Vector3.UnitZ);
        // Roll is in degrees and turns both edges together, so they stay square: at 90, across
        // becomes up and up becomes minus right.
        var (sin, cos) = MathF.SinCos(emitter.Particles[index].Roll * Maths.DegreesToRadians);
        return ((right * cos + up * sin) * size, (up * cos - right * sin) * size);
    }
}
