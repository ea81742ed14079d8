namespace Fireteam.Desktop;

/// <summary>
/// The scene's depth as the sun sees it, fitted round what the camera sees. Still scenery is drawn once into a larger map
/// on the same grid of texels, and what moves is drawn each frame over a copy of that, which the lit pass then samples: a
/// software renderer pays for the shadow pass by the triangle, and most of those belong to scenery that has not moved since
/// the last frame. Before what moves is drawn, only the texels that it covered in the last frame are taken back from the
/// still map, as copying the whole map would cost a pass over every texel.
/// </summary>
internal sealed unsafe class ShadowMap(Graphics graphics, QuadBatch quads)
{
    private const float TallestCaster = 220;

    /// <summary>Above this height over the ground, little is worth shading, and leaving it out makes the map sharper.</summary>
    private const float TallestReceiver = 30;

    private const int RowsSampled = 6;
    private const float SizeStepsPerDoubling = 4;

    /// <summary>
    /// The still map reaches this share of a side beyond the frame's map all round, so that the view can wander that far
    /// before the scenery is drawn again. A wider one would last through longer runs of the squad, but it is held in memory
    /// for as long as the level lasts.
    /// </summary>
    private const float StillMargin = 1 / 16f;

    /// <summary>
    /// Casters this many times as far out as the still map reaches, from its middle, are watched: it is fitted anew when the
    /// view has wandered through its margin, and what then comes into it has been seen to keep still.
    /// </summary>
    private const float WatchedScale = 1.5f;

    /// <summary>How much further in depth the still map reaches, as a share of what the view needs, and at least in units.</summary>
    private const float DepthMargin = 0.5f, LeastDepthMargin = 20;

    /// <summary>
    /// While the view moves on faster than this, in frames between refits, the scenery is drawn straight into each frame's
    /// map, as drawing the larger still map each time would cost more than it saves.
    /// </summary>
    private const int FewestFramesBetweenRefits = 30;

    /// <summary>Texels more all round than what a mover's box covers, for the rounding of its corners.</summary>
    private const int CoverMargin = 2;

    /// <summary>Holds the still scenery alone, untouched by what moves.</summary>
    private readonly Layer stillLayer = new(graphics, slot: null);

    /// <summary>
    /// What the lit pass samples: this frame's square of the still map, in its place, with what moves drawn over it and
    /// nothing outside it; or, while the view moves on too fast, this frame's map alone in the bottom left corner.
    /// </summary>
    private readonly Layer sampledLayer = new(graphics, TextureSlot.Shadow);

    private readonly ShadowPatches patches = new(graphics, quads);
    private int side;
    private (Vector3 TowardsSun, Vector2 Size, int Side) grid;
    private Vector2 stillCorner;
    private (float Min, float Range) depth;
    private (int X, int Y) offset;
    private long lastRefit = long.MinValue / 2;

    /// <summary>From the world to the map, whose three axes run from 0 to 1.</summary>
    public Matrix4x4 WorldToMap { get; private set; }

    /// <summary>What can throw a shadow into the map.</summary>
    public Frustum Frustum { get; private set; }

    /// <summary>From the world to the still map, as <see cref="WorldToMap"/>.</summary>
    public Matrix4x4 WorldToStill { get; private set; }

    /// <summary>What can throw a shadow into the still map.</summary>
    public Frustum StillFrustum { get; private set; }

    /// <summary>What may come within <see cref="StillFrustum"/> when the still map is next fitted.</summary>
    public Frustum WatchedFrustum { get; private set; }

    /// <summary>The still map's sight from the sun, for sifting the triangles of the scenery drawn into it.</summary>
    public Sight StillSight { get; private set; }

    /// <summary>From the world to the map that what moves is drawn into this frame.</summary>
    public Matrix4x4 WorldToTarget => UsesStill ? WorldToStill : WorldToMap;

    /// <summary>From the world to the texture that the lit pass samples, as <see cref="WorldToMap"/>.</summary>
    public Matrix4x4 WorldToSampled { get; private set; }

    /// <summary>The size of a texel in the texture that the lit pass samples.</summary>
    public float SampledTexel => 1f / Math.Max(StillSide(side), 1);

    /// <summary>The world size of a texel.</summary>
    public float TexelSize { get; private set; }

    /// <summary>Whether this frame's map is copied from the still map, to which only what moves is added.</summary>
    public bool UsesStill { get; private set; }

    /// <summary>Whether the still map was fitted anew this frame, and so must be drawn before it is used.</summary>
    public bool StillMoved { get; private set; }

    /// <summary>Leaves the rim of this frame's square empty, so that everything beyond it is in the sun.</summary>
    public DrawState State => DrawState.Solid with { Clip = Square };

    /// <summary>Leaves the still map's rim empty, as the lit pass samples it with what moves drawn over it.</summary>
    public DrawState StillState => DrawState.Solid with { Clip = Inside(0, 0, StillSide(side)) };

    /// <summary>This frame's map in the sampled one, but for its rim.</summary>
    private PixelArea Square => Inside(offset.X, offset.Y, side);

    /// <summary>Fits the map to the part of the receivers that is in view, and the still map round it if it must move.</summary>
    /// <param name="frame">A count that goes up by one a frame.</param>
    public void Fit(View view, Bounds receivers, int wantedSide, long frame)
    {
        side = wantedSide;
        var forward = -view.Lighting.TowardsSun.Unit;
        var toSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, forward, Vector3.Cross(forward, Vector3.UnitX));
        var seen = SeenPart(view, receivers, toSun);

        // Sizes in steps and a corner on a whole texel keep the edges of shadows from crawling as the camera moves.
        var size = new Vector2(RoundUp(seen.Size.X), RoundUp(seen.Size.Y));
        var texel = size / side;
        var corner = Vector2.Round((seen.Center.XY - size / 2) / texel) * texel;
        var stillTexels = StillSide(side) - side;
        var place = Vector2.Round((corner - stillCorner) / texel);
        var fits = grid == (-forward, size, side) && place is { X: >= 0, Y: >= 0 } && place.X <= stillTexels
            && place.Y <= stillTexels && seen.Min.Z - TallestCaster >= depth.Min
            && seen.Max.Z + 1 <= depth.Min + depth.Range;
        StillMoved = !fits && frame - lastRefit >= FewestFramesBetweenRefits;
        UsesStill = fits || StillMoved;
        if (StillMoved)
        {
            lastRefit = frame;
            grid = (-forward, size, side);
            stillCorner = corner - new Vector2(stillTexels / 2) * texel;
            place = new Vector2(stillTexels / 2);
            depth = DepthFor(seen);
        }
        else if (!fits)
        {
            // Until the view settles, the still map is given up, and each frame is drawn whole with depths of its own.
            depth = DepthFor(seen);
            grid = default;
        }

        var toDepth = Matrix4x4.CreateScale(1, 1, 1 / depth.Range);
        WorldToMap = toSun * Matrix4x4.CreateTranslation(-new Vector3(corner, depth.Min))
            * Matrix4x4.CreateScale(new Vector3(Vector2.One / size, 1)) * toDepth;
        Frustum = new Frustum(ToClip(WorldToMap));
        WorldToStill = toSun * Matrix4x4.CreateTranslation(-new Vector3(stillCorner, depth.Min))
            * Matrix4x4.CreateScale(new Vector3(Vector2.One / (size * StillSide(side) / side), 1)) * toDepth;
        offset = UsesStill ? ((int)place.X, (int)place.Y) : (0, 0);
        WorldToSampled = UsesStill
            ? WorldToStill
            : WorldToMap * Matrix4x4.CreateScale(new Vector3(new Vector2((float)side / StillSide(side)), 1));
        var stillToClip = ToClip(WorldToStill);
        StillFrustum = new Frustum(stillToClip);
        WatchedFrustum = new Frustum(stillToClip * Matrix4x4.CreateScale(1 / WatchedScale, 1 / WatchedScale, 1));
        StillSight = Sight.Of(stillToClip, new Vector4(-forward, 0));
        TexelSize = MathF.Max(texel.X, texel.Y);
    }

    /// <summary>Makes the still map the cleared target, whose rim is left empty.</summary>
    public void BeginStill()
    {
        stillLayer.Begin(StillSide(side), clears: true);
        patches.Forget();
    }

    /// <summary>
    /// Makes the target what the lit pass samples: this frame's square of the still map, or, when that is not used, this
    /// frame's map, cleared.
    /// </summary>
    public void Begin()
    {
        var stillSide = StillSide(side);
        if (!UsesStill)
        {
            sampledLayer.Begin(stillSide, clears: true);
            sampledLayer.Aim(side);
            patches.Forget();
            return;
        }

        sampledLayer.Begin(stillSide, clears: false);
        if (sampledLayer.WasAllocated || patches.Held is null || !patches.MoveTo(Square, stillSide, stillLayer.Texture))
        {
            graphics.Clear();
            stillLayer.CopyTo(sampledLayer, Square);
            patches.Hold(Square);
        }

        // What comes back from the still map is filled while the movers are drawn to go over it.
        graphics.StartFilling();
    }

    /// <summary>Notes a mover that is drawn in this frame just as in the last, before <see cref="Begin"/>.</summary>
    public void Redraw(MeshRenderer mover)
    {
        if (UsesStill)
            patches.Redraw(mover);
    }

    /// <summary>Notes what a mover drawn into the sampled map covers, so that the next frame takes it back.</summary>
    public void Cover(Bounds bounds, object mover)
    {
        if (!UsesStill)
            return;

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X, (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            var onMap = Vector3.Transform(point, WorldToStill).XY * StillSide(side);
            (min, max) = (Vector2.Min(min, onMap), Vector2.Max(max, onMap));
        }

        // Far outside the map, texels would not fit an integer; what is outside this frame's square is never drawn anyway.
        var square = Square;
        var (low, high) = (new Vector2(square.X, square.Y), new Vector2(square.X + square.Width, square.Y + square.Height));
        (min, max) = (Vector2.Clamp(min, low, high), Vector2.Clamp(max, low, high));
        var (x, y) = ((int)MathF.Floor(min.X) - CoverMargin, (int)MathF.Floor(min.Y) - CoverMargin);
        patches.Cover(
            new PixelArea(x, y, (int)MathF.Ceiling(max.X) + CoverMargin - x, (int)MathF.Ceiling(max.Y) + CoverMargin - y),
            mover);
    }

    public void End() => graphics.Gl.Disable(EnableCap.PolygonOffsetFill);

    /// <summary>Gives up the still map, for a world that starts over.</summary>
    public void Restart()
    {
        (grid, lastRefit) = (default, long.MinValue / 2);
        patches.Forget();
    }

    /// <summary>A square of texels but for its rim.</summary>
    private static PixelArea Inside(int x, int y, int length) => new(x + 1, y + 1, length - 2, length - 2);

    private static (float Min, float Range) DepthFor(Bounds seen)
    {
        var reach = MathF.Max(seen.Size.Z * DepthMargin, LeastDepthMargin);
        return (seen.Min.Z - TallestCaster - reach, seen.Size.Z + TallestCaster + 1 + 2 * reach);
    }

    private static int StillSide(int side) => side + 2 * (int)(side * StillMargin);

    private static Matrix4x4 ToClip(in Matrix4x4 toMap) =>
        toMap * Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(-Vector3.One);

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

    /// <summary>A square depth texture with a frame buffer that draws into it.</summary>
    private sealed class Layer(Graphics graphics, TextureSlot? slot)
    {
        private readonly uint frame = graphics.Gl.GenFramebuffer();
        private int side;

        public uint Texture { get; } = graphics.Gl.GenTexture();

        /// <summary>Whether the last <see cref="Begin"/> made the texture anew, so that what it held is lost.</summary>
        public bool WasAllocated { get; private set; }

        /// <summary>Makes it the target, of that many texels a side, cleared if asked.</summary>
        public void Begin(int wantedSide, bool clears)
        {
            var gl = graphics.Gl;
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
            WasAllocated = side != wantedSide;
            if (WasAllocated)
                Allocate(wantedSide);
            Aim(side);
            if (clears || WasAllocated)
                graphics.Clear();
            gl.Enable(EnableCap.PolygonOffsetFill);
            gl.PolygonOffset(1.2f, 3);
        }

        /// <summary>Draws into the square of that many texels a side in the bottom left corner.</summary>
        public void Aim(int length) => graphics.Gl.Viewport(0, 0, (uint)length, (uint)length);

        /// <summary>
        /// Copies an area of depths into the same place in another layer, and leaves that the target. Copied one for one,
        /// depths cost a software renderer far less a texel than when a shader writes them.
        /// </summary>
        public void CopyTo(Layer other, PixelArea area)
        {
            var gl = graphics.Gl;
            graphics.Set(DrawState.Solid);
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, frame);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.frame);
            var (right, top) = (area.X + area.Width, area.Y + area.Height);
            gl.BlitFramebuffer(
                area.X, area.Y, right, top, area.X, area.Y, right, top, ClearBufferMask.DepthBufferBit,
                BlitFramebufferFilter.Nearest);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, other.frame);
        }

        private void Allocate(int newSide)
        {
            var gl = graphics.Gl;
            side = newSide;
            graphics.BindPicture(Texture);
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)side, (uint)side, 0,
                PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
            graphics.SetSampling(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);

            // Only the map in a slot is looked up as shadows; the still map is read depth for depth as it is copied.
            if (slot is not null)
            {
                gl.TexParameter(
                    TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
            }
            graphics.BindPicture(0);
            if (slot is { } shadowSlot)
                graphics.Bind(shadowSlot, Texture);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Texture, 0);
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
    }
}
