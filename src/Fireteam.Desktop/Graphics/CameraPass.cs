/*
 * Draws one camera's picture from start to end. Draw aims the shared view, paints the light pools,
 * lists what is visible in items, fills the shadow map if something lit is in sight, and only then
 * binds the target for the backdrop and the sorted items. The earlier steps leave their results in
 * view, whose LitFeatures and Pools the painters read later, so their order matters. Meshes and
 * quads gather in two batches, which must be flushed before the target changes or the other kind
 * is drawn. Shadows of scenery that keeps still are drawn apart and reused over frames.
 */
using System.Runtime.InteropServices;

namespace Fireteam.Desktop;

/// <summary>Draws what one camera sees: shadows and light pools first, then the backdrop and everything in its order.</summary>
internal sealed class CameraPass
{
    /// <summary>
    /// The sky's colour is worked out only at the corners of each band and blended between them, so
    /// the bands let it follow the curve of the elevation.
    /// </summary>
    private const int SkyBands = 12;

    /// <summary>The sine of the elevation at which the sky has its full colour.</summary>
    private const float SkyDepth = 0.42f;

    private readonly Graphics graphics;
    private readonly QuadBatch quads;
    private readonly MeshCache meshCache;
    private readonly MeshBatch meshBatch;
    private readonly MeshPainter meshes;
    private readonly ParticlePainter particles;
    private readonly ShadowMap shadows;
    private readonly LightPools pools;
    private readonly View view = new();
    /// <summary>
    /// Filled anew by Collect and sorted in Draw; the shadow pass reads it in between, for the
    /// emitters.
    /// </summary>
    private readonly List<DrawItem> items = [];
    private readonly List<DrawItem> casters = [];
    private readonly List<MeshRenderer> movers = [];
    private readonly SwayHeights swayHeights = new();
    private readonly StillScenery scenery = new();
    private World? world;
    private long lastFrame;
    /// <summary>
    /// The lighting and sample count last rehearsed for; a change in either brings on another
    /// rehearsal.
    /// </summary>
    private (Lighting Lighting, int Samples)? rehearsed;
    private int shadowTriangles;

    public CameraPass(Graphics graphics, MeshCache meshCache, TextureCache textures)
    {
        this.graphics = graphics;
        quads = new QuadBatch(graphics);
        this.meshCache = meshCache;
        meshBatch = new MeshBatch(graphics, meshCache);
        meshes = new MeshPainter(meshBatch, textures);
        Sprites = new SpritePainter(quads, textures);
        particles = new ParticlePainter(quads, meshBatch, textures);
        shadows = new ShadowMap(graphics, quads);
        pools = new LightPools(graphics, quads, textures);
    }

    public SpritePainter Sprites { get; }

    /// <summary>Of the passes since the last <see cref="Graphics.ResetCounts"/>.</summary>
    public Workload Work { get; set; }

    public void Draw(Camera camera, RenderTarget target, float aspect, Quality quality)
    {
        view.Aim(camera, new Vector2(target.Width, target.Height), aspect);
        shadowTriangles = 0;
        // Has to come before Collect, which asks the pools whether they reach each solid mesh.
        if (pools.Paint(view))
            (view.LitFeatures, view.Pools) = (view.LitFeatures | ShaderFeatures.Pools, pools);
        // Null means that nothing lit is in view to receive a shadow. The items are listed all the
        // same.
        if (Collect() is { } receivers)
        {
            if (view.Lighting.ShadowDistance > 0)
                DrawShadows(receivers, quality);
        }

        // The shadow pass has set its own matrices, so the camera's are put back here.
        SetUniforms(quality);
        target.Bind();
        meshBatch.Sight = view.Sight;
        CollectionsMarshal.AsSpan(items).Sort();
        // The rehearsal draws into the bound target, and the backdrop then clears it away. A
        // camera that clears nothing would leave it visible, so it does not rehearse.
        if (view.HasSky && camera.Clear != CameraClear.Nothing && rehearsed != (view.Lighting, target.Samples))
        {
            rehearsed = (view.Lighting, target.Samples);
            Rehearse();
        }

        DrawBackdrop();
        SiftAhead();
        // Taken after the backdrop, so that only the items' own draw calls are counted.
        var callsBefore = graphics.DrawCalls;
        DrawItems();
        graphics.ForgoDepthClear();
        if (view.Lighting.ShadowDistance > 0)
            Work += new Workload(graphics.DrawCalls - callsBefore, WholeTriangles(items), shadowTriangles);
    }

    private static int WholeTriangles(List<DrawItem> drawn)
    {
        var count = 0;
        foreach (var item in drawn)
            count += item.Thing is MeshRenderer mesh ? mesh.Mesh!.TriangleCount : 0;
        return count;
    }

    /// <summary>
    /// Drivers compile a shader when it is first drawn with, which would stall the game at its first blast. So a new scene is
    /// drawn once unseen, the other way as to light pools, and with it the solid particles.
    /// </summary>
    private void Rehearse()
    {
        // The emitters' solid particles are rehearsed with the pools' feature as it is and then
        // flipped; the items only flipped, since the real pass draws them the other way. The
        // second flip and the saved pools put the view back.
        var pooled = view.Pools;
        view.Pools = null;
        particles.Rehearse(view);
        view.LitFeatures ^= ShaderFeatures.Pools;
        particles.Rehearse(view);
        DrawItems();
        view.LitFeatures ^= ShaderFeatures.Pools;
        view.Pools = pooled;
    }

    /// <summary>
    /// Sifts the large meshes that are drawn one by one before the first is drawn: a software renderer holds the first lit
    /// draw back until the shadow map is filled, and meanwhile this work takes none of the frame's time.
    /// </summary>
    private void SiftAhead()
    {
        meshCache.BeginSiftingAhead();
        // Relies on the sorted order, in which equal meshes that can share a draw are neighbours.
        // Of A, A, B, C only B and C are sifted.
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Thing is MeshRenderer mesh && !IsMeshOf(i - 1, mesh) && !IsMeshOf(i + 1, mesh))
                meshes.SiftAhead(mesh);
        }

        meshCache.EndSiftingAhead();
    }

    /// <summary>Whether the item at that place shows the same mesh, with which a draw may share it.</summary>
    private bool IsMeshOf(int place, MeshRenderer renderer) =>
        place >= 0 && place < items.Count && items[place].Thing is MeshRenderer other && other.Mesh == renderer.Mesh;

    private void DrawItems()
    {
        foreach (var item in items)
            Draw(item.Thing);
        meshBatch.Flush();
        quads.Flush();
    }

    /// <summary>Lists what is in view, and returns the box round the lit part of it.</summary>
    private Bounds? Collect()
    {
        Bounds? lit = null;
        var frustum = view.Frustum;
        items.Clear();
        foreach (var renderer in World.Use<Stagecraft>().Renderers)
        {
            // Later steps use the mesh of a listed renderer without a null check, which this makes
            // valid.
            if (!view.Shows(renderer.Owner) || renderer is MeshRenderer { Mesh: null or { TriangleCount: 0 } })
                continue;
            var (bounds, material) = (renderer.Bounds, renderer.SharedMaterial);
            if (!frustum.Touches(bounds) || material.Color.A <= 0 || bounds.Size == Vector3.Zero)
                continue;

            // Solid meshes are listed without a depth. See-through ones and other renderers carry
            // theirs, with their order and arrival to settle ties.
            items.Add(renderer is MeshRenderer solid && !material.IsSeeThrough
                ? DrawItem.Solid(solid, material.Queue, view.Pools?.Reaches(bounds) ?? false)
                : new DrawItem(renderer, material.Queue, view.DepthOf(bounds.Center), renderer.Order, renderer.Arrival));
            // Both shadings count for meshes only. The first such box starts the union, and
            // particles never widen it.
            if (renderer is MeshRenderer && material.Shading is Shading.Lit or Shading.Water)
                lit = lit?.Including(bounds) ?? bounds;
        }

        CollectParticles();
        return lit;
    }

    private void CollectParticles()
    {
        foreach (var emitter in World.Use<ParticleField>().Emitters)
        {
            if (emitter is not { Count: > 0, IsRunning: true, Style.Look: not ParticleLook.Light } || !view.Shows(emitter.Owner))
                continue;
            var bounds = ParticlePainter.BoundsOf(emitter);
            if (!view.Frustum.Touches(bounds))
                continue;

            var queue = view.Camera.IsOrthographic ? Material.SeeThroughQueue : ParticlePainter.QueueOf(emitter.Style);
            // In the place of a renderer's arrival stands a number from half of long's range
            // upwards, and the owner's id tells emitters apart.
            items.Add(new DrawItem(emitter, queue, view.DepthOf(bounds.Center), 0, long.MaxValue / 2 + emitter.Owner.Id));
        }
    }

    /// <summary>
    /// Fits the map to the receivers, gathers the casters, refreshes the still scenery if need be,
    /// and then draws what that does not hold. The still scenery must come before the movers are
    /// picked, because keeping a mesh there takes it off their list.
    /// </summary>
    private void DrawShadows(Bounds receivers, Quality quality)
    {
        var frame = FrameNumber();
        shadows.Fit(view, receivers, quality.ShadowSize, frame);
        var (frustum, usesStill) = (shadows.Frustum, shadows.UsesStill);
        var reach = usesStill ? shadows.StillFrustum : frustum;
        scenery.Begin(frame);
        casters.Clear();
        // Goes through all renderers again rather than the items, since a mesh outside the
        // camera's view can still throw its shadow into it.
        foreach (var renderer in World.Use<Stagecraft>().Renderers)
        {
            if (renderer is not MeshRenderer mesh || !view.Shows(mesh.Owner) || !MeshPainter.ThrowsShadow(mesh))
                continue;

            if (reach.Touches(mesh.Bounds))
            {
                scenery.Note(mesh);
                casters.Add(DrawItem.Solid(mesh, 0));
                if (frustum.Touches(mesh.Bounds))
                    shadowTriangles += mesh.Mesh!.TriangleCount;
            }
            else if (usesStill && shadows.WatchedFrustum.Touches(mesh.Bounds))
                scenery.Watch(mesh);
        }

        CollectionsMarshal.AsSpan(casters).Sort();
        // While neither the still map's place nor its scenery has changed, the shadows drawn into
        // it earlier serve again.
        if (usesStill && (shadows.StillMoved || scenery.IsStale))
            DrawStillScenery(quality);

        var sight = view.Sight.FromSun(view.Lighting.TowardsSun.Unit, receivers.Min.Y);
        movers.Clear();
        foreach (var caster in casters)
        {
            var mesh = (MeshRenderer)caster.Thing;
            // A caster is drawn now only if the still map lacks it and it touches both the map's
            // frustum and the sight traced from the sun down to the lowest receiver.
            if (!(usesStill && scenery.IsKept(mesh)) && frustum.Touches(mesh.Bounds) && sight.Touches(mesh.Bounds))
            {
                movers.Add(mesh);
                if (scenery.IsUnchanged(mesh) && mesh.SharedMaterial.Sway <= 0)
                    shadows.Redraw(mesh);
            }
        }

        shadows.Begin();
        SetUniforms(quality, shadows.WorldToTarget);
        meshBatch.Sight = sight;
        foreach (var mesh in movers)
        {
            meshes.DrawShadow(mesh, shadows.State);
            shadows.Cover(ShadowBoundsOf(mesh), mesh);
        }

        // Emitters come from the items, so only those in the camera's view throw shadows.
        foreach (var item in items)
        {
            if (item.Thing is ParticleEmitter emitter && particles.DrawShadow(emitter, shadows.State))
                shadows.Cover(ParticlePainter.DrawnBoundsOf(emitter), emitter);
        }

        // Batched draws may still be waiting, and they belong in the shadow map, so they go out
        // before it is ended.
        meshBatch.Flush();
        shadows.End();
        view.LitFeatures |= ShaderFeatures.Shadows | (quality.SoftShadows ? ShaderFeatures.SoftShadows : 0);
    }

    /// <summary>Where a caster is drawn, which the wind may blow out of its box.</summary>
    private Bounds ShadowBoundsOf(MeshRenderer mesh)
    {
        var (bounds, sway) = (mesh.Bounds, mesh.SharedMaterial.Sway);
        bounds = bounds with { Center = bounds.Center + mesh.Owner.DrawOffset };
        if (sway <= 0)
            return bounds;

        // As far as the gusts of the sway shader reach, for the tallest vertex.
        var reach = 1.4f * sway * swayHeights.Of(mesh.Mesh!);
        // Size spans both sides, hence the doubling. With a sway of 0.1 and a height of 5 the
        // reach is 0.7, which widens the box by 1.12 in X and 0.7 in Z; Y stays.
        return bounds with { Size = bounds.Size + 2 * new Vector3(0.8f * reach, 0, 0.5f * reach) };
    }

    /// <summary>Draws the shadows of the casters that have kept still, without the wind, for the frames to come.</summary>
    private void DrawStillScenery(Quality quality)
    {
        shadows.BeginStill();
        SetUniforms(quality, shadows.WorldToStill);
        scenery.BeginDrawing();
        meshBatch.Sight = shadows.StillSight;
        foreach (var caster in casters)
        {
            var mesh = (MeshRenderer)caster.Thing;
            // Keep marks the mesh as held by the still map, by which DrawShadows then leaves it
            // out of the movers.
            if (scenery.MayKeep(mesh))
            {
                meshes.DrawShadow(mesh, shadows.StillState, sways: false);
                scenery.Keep(mesh);
            }
        }

        meshBatch.Flush();
        shadows.End();
    }

    /// <summary>The world's frame; when the world starts over, so does what is kept of its scenery.</summary>
    private long FrameNumber()
    {
        // A frame number lower than the last one also tells of a restart, even if the world object
        // is the same.
        if (World.Current != world || Clock.Frame < lastFrame)
        {
            world = World.Current;
            scenery.Clear();
            shadows.Restart();
        }

        return lastFrame = Clock.Frame;
    }

    private void SetUniforms(Quality quality) => SetUniforms(quality, shadows.WorldToSampled);

    /// <summary>
    /// The fourth component of several vectors carries a separate number, such as the time beside
    /// the eye, so the order here must match what the shaders read.
    /// </summary>
    private void SetUniforms(Quality quality, in Matrix4x4 worldToShadow) => graphics.SetView(new ViewUniforms
    {
        ViewProjection = view.ViewProjection,
        WorldToShadow = worldToShadow,
        Eye = new Vector4(view.Eye, Clock.Time),
        TowardsSun = new Vector4(view.Lighting.TowardsSun.Unit, shadows.TexelSize * (quality.SoftShadows ? 1.5f : 1)),
        SunColor = new Vector4(view.Lighting.Sun.Rgb, shadows.SampledTexel),
        SkyColor = new Vector4(view.Lighting.Sky.Rgb, view.Lighting.Saturation),
        BounceColor = new Vector4(view.Lighting.Bounce.Rgb, view.Lighting.FigureLight),
        FogColor = view.Fog?.Color.Rgba ?? Vector4.Zero,
        FogPlane = view.FogPlane,
        WorldToPools = pools.WorldToMap,
    });

    private void DrawBackdrop()
    {
        var camera = view.Camera;
        // The colours already in the target stay, and only the depth is to be cleared.
        if (camera.Clear == CameraClear.Nothing)
        {
            graphics.ClearDepthOnWrite();
            return;
        }

        if (camera.Clear != CameraClear.Sky || !view.HasSky)
        {
            graphics.Clear(camera.Background);
            return;
        }

        // The fog's colour, where there is fog, becomes the horizon, so that distant things fade
        // into the sky without an edge.
        var horizon = (view.Fog?.Color ?? view.Lighting.Horizon).WithAlpha(1);
        graphics.Clear(horizon);
        quads.Begin(QuadBatch.NoTexture, DrawState.Flat with { Blends = false });
        for (var band = 0; band < SkyBands; band++)
        {
            var (bottom, top) = (band * 2f / SkyBands - 1, (band + 1) * 2f / SkyBands - 1);
            // Screen height runs from -1 to 1, so band 6 of 12 spans 0 to 1/6. A band whose upper
            // corners both look level or downwards is left to the horizon colour of the clear.
            if (ElevationAt(-1, top) > 0 || ElevationAt(1, top) > 0)
                quads.Add(SkyAt(-1, bottom, horizon), SkyAt(-1, top, horizon), SkyAt(1, top, horizon), SkyAt(1, bottom, horizon));
        }

        quads.Flush();
    }

    /// <summary>
    /// Two points on the same line of sight give its direction, and the Y of that unit vector is
    /// the sine of the elevation.
    /// </summary>
    private float ElevationAt(float x, float y) =>
        (view.PointAt(new Vector2(x, y), 2) - view.PointAt(new Vector2(x, y), 1)).Unit.Y;

    /// <summary>
    /// The corner is already in clip space. A sine of 0.21 is half of SkyDepth and gives an even
    /// blend of horizon and zenith.
    /// </summary>
    private QuadBatch.Corner SkyAt(float x, float y, Color horizon) =>
        new(new Vector4(x, y, 0, 1), Vector2.Zero, Color.Lerp(horizon, view.Lighting.Zenith, ElevationAt(x, y) / SkyDepth).Rgba);

    /// <summary>
    /// Before a mesh the waiting quads are flushed, and before a sprite or trail the waiting
    /// meshes, or things would overlap in another order than the sorted one. Emitters flush nothing
    /// here, as their painter holds both batches.
    /// </summary>
    private void Draw(Component thing)
    {
        switch (thing)
        {
            case MeshRenderer mesh:
                quads.Flush();
                meshes.Draw(mesh, view);
                break;
            case Sprite sprite:
                meshBatch.Flush();
                Sprites.Draw(sprite, view);
                break;
            case Trail trail:
                meshBatch.Flush();
                Sprites.Draw(trail, view);
                break;
            case ParticleEmitter emitter:
                particles.Draw(emitter, view);
                break;
        }
    }
}
