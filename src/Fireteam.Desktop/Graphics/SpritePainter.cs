/*
 * Works out the corners of sprites, trails and overlays in clip space and hands them to the shared
 * batch as quads with premultiplied colours. Begin sets the texture and state for the Add calls
 * that follow, so it has to come first. Sprites and overlays pass through Quad, which measures
 * them in pixels, for Fetch to choose a texture size, and snaps them; trails build their corners
 * point by point. Only the overlay method flushes the batch.
 */
namespace Fireteam.Desktop;

/// <summary>
/// Turns sprites, trails and overlays into quads. Upright flat ones are fitted to whole pixels, to keep them sharp.
/// </summary>
internal sealed class SpritePainter(QuadBatch quads, TextureCache textures)
{
    private const float LargestInPerspective = 2896;
    private const float StepsPerDoubling = 2;
    /// <summary>
    /// How many pixels an edge may lean off its axis before the quad counts as turned and stays
    /// unsnapped.
    /// </summary>
    private const float Upright = 0.05f;

    public void Draw(Sprite sprite, View view)
    {
        var material = sprite.SharedMaterial;
        ref readonly var pose = ref sprite.Owner.Matrix;
        var position = Vector3.Transform(new Vector3(sprite.Area.Min, 0), pose) + sprite.Owner.DrawOffset;
        var quad = new Quad(
            view.ToClip(position),
            view.DirectionToClip(pose.X.AsVector3() * sprite.Size.X),
            view.DirectionToClip(pose.Y.AsVector3() * sprite.Size.Y));
        var pixels = quad.SizeIn(view.Pixels);
        // Put as a negation so that NaN is turned away along with zero.
        if (!(pixels.X > 0 && pixels.Y > 0))
            return;

        var isFlat = view.Camera.IsOrthographic;
        // Snapping does not divide by W, so it holds only where W is 1, as in an orthographic
        // view.
        if (isFlat)
            quad = quad.FittedTo(view.Pixels);
        var color = ColorOf(material, position, view);
        var state = StateOf(sprite, view);
        if (sprite is { Border: > 0, Texture: { } frame })
        {
            // A sprite 100 wide that covers 200 pixels, at a BorderScale of 1, has a density of 2:
            // a border of 8 takes 16 pixels, 0.08 of the width, and spans 0.25 of a 32-pixel
            // frame.
            var density = pixels / Vector2.Abs(sprite.Size) * sprite.BorderScale;
            quads.Begin(Fetch(frame, frame.Size * density, isFlat), state);
            AddNineSlices(
                quad,
                sprite.Border * density / Vector2.Max(Vector2.Round(pixels), Vector2.One),
                new Vector2(sprite.Border) / frame.Size,
                color);
        }
        else
        {
            // A texture repeated four times over 400 pixels is fetched for 100, the size of one
            // repeat.
            quads.Begin(Fetch(sprite.Texture, pixels / Vector2.Abs(material.TextureScale), isFlat), state);
            quads.Add(
                quad.Origin, quad.Across, quad.Up, material.TextureOffset, material.TextureOffset + material.TextureScale, color);
        }
    }

    public void Draw(Trail trail, View view)
    {
        var points = trail.Points;
        var material = trail.SharedMaterial;
        quads.Begin(material.Texture is { } texture ? textures.ForMesh(texture) : QuadBatch.NoTexture, StateOf(trail, view));
        // The corners at the previous point. The first point only fills them, so a single point
        // draws nothing.
        QuadBatch.Corner left = default, right = default;
        for (var i = 0; i < points.Count; i++)
        {
            var (position, time) = points[i];
            var life = 1 - Maths.Clamp01((Clock.RealTime - time) / trail.Duration);
            // Taken between both neighbours, so that the ribbon bends evenly; at either end the
            // point stands in for the missing one.
            var along = points[Math.Min(i + 1, points.Count - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var side = Vector3.Cross(view.Forward, along).Unit * (trail.Width / 2 * life);
            var color = ColorOf(material, position, view) * life;
            var nextLeft = new QuadBatch.Corner(view.ToClip(position + side), new Vector2(life, 1), color);
            var nextRight = new QuadBatch.Corner(view.ToClip(position - side), new Vector2(life, 0), color);
            if (i > 0)
                quads.Add(left, nextLeft, nextRight, right);
            (left, right) = (nextLeft, nextRight);
        }
    }

    public void Draw(Overlay overlay, Vector2 targetPixels)
    {
        var toClip = new Vector2(2, -2) / Screen.Size;
        foreach (var (area, texture, color, angle) in overlay.Shapes)
        {
            var (sin, cos) = MathF.SinCos(angle * Maths.DegreesToRadians);
            // Turned in screen units before scaling to clip space, so that a rotated shape keeps
            // its right angles on a screen that is not square.
            var across = new Vector2(cos, sin) * area.Width * toClip;
            var up = new Vector2(sin, -cos) * area.Height * toClip;
            var origin = area.Center * toClip + new Vector2(-1, 1) - (across + up) / 2;
            var quad = new Quad(new Vector4(origin, 0, 1), new Vector4(across, 0, 0), new Vector4(up, 0, 0));
            var pixels = quad.SizeIn(targetPixels);
            if (!(pixels.X > 0 && pixels.Y > 0))
                continue;

            quad = quad.FittedTo(targetPixels);
            var alpha = Maths.Clamp01(color.A);
            quads.Begin(Fetch(texture, pixels, isFlat: true), DrawState.Flat);
            quads.Add(quad.Origin, quad.Across, quad.Up, Vector2.Zero, Vector2.One, new Vector4(color.Rgb * alpha, alpha));
        }

        quads.Flush();
    }

    private static DrawState StateOf(Renderer renderer, View view) =>
        DrawState.SeeThrough with { OnTop = renderer.SharedMaterial.AlwaysOnTop, Clip = view.ClipOf(renderer) };

    private static Vector4 ColorOf(Material material, Vector3 position, View view) => view.QuadColor(
        material.Shading is Shading.Lit or Shading.LitAlpha ? material.Color * view.FlatLight : material.Color,
        position,
        material.Shading == Shading.Additive);

    private uint Fetch(Texture? texture, Vector2 pixels, bool isFlat)
    {
        if (texture is null || texture == Texture.White)
            return QuadBatch.NoTexture;
        if (isFlat)
            return textures.Get(texture, pixels, exact: true);

        // In perspective the size changes with every step of the camera, so it is taken in steps.
        var steps = MathF.Ceiling(MathF.Log2(MathF.Max(pixels.X, pixels.Y) + 8) * StepsPerDoubling);
        var longest = MathF.Min(LargestInPerspective, MathF.Pow(2, steps / StepsPerDoubling));
        return textures.Get(texture, texture.Size * (longest / Math.Max(texture.Size.X, texture.Size.Y)), exact: false);
    }

    private void AddNineSlices(in Quad quad, Vector2 border, Vector2 uvBorder, Vector4 color)
    {
        // At most half each, so that opposite borders meet on a small quad instead of crossing.
        border = Vector2.Min(border, new Vector2(0.5f));
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, border, Vector2.One - border, Vector2.One];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, uvBorder, Vector2.One - uvBorder, Vector2.One];
        Span<QuadBatch.Corner> grid = stackalloc QuadBatch.Corner[16];
        for (var i = 0; i < grid.Length; i++)
        {
            // Points are numbered row by row, four to a row. At i = 5 both x and y are 1, and
            // points 0, 4, 5 and 1 go round the first slice.
            var (y, x) = Math.DivRem(i, 4);
            grid[i] = new(quad.Origin + quad.Across * cuts[x].X + quad.Up * cuts[y].Y, new Vector2(uvs[x].X, uvs[y].Y), color);
            if (x > 0 && y > 0)
                quads.Add(grid[i - 5], grid[i - 1], grid[i], grid[i - 4]);
        }
    }

    /// <summary>A corner and two edges in clip space.</summary>
    private readonly record struct Quad(Vector4 Origin, Vector4 Across, Vector4 Up)
    {
        /// <summary>
        /// Clip space is 2 wide, hence the 2. W is taken at the quad's centre and held to at least
        /// 1, so that a quad close to or behind the eye does not come out huge or negative.
        /// </summary>
        public Vector2 SizeIn(Vector2 target) =>
            new Vector2((Across.AsVector2() * target).Length(), (Up.AsVector2() * target).Length())
            / (2 * MathF.Max(1, (Origin + (Across + Up) / 2).W));

        public Quad FittedTo(Vector2 target)
        {
            var half = target / 2;
            if (MathF.Abs(Across.Y * half.Y) > Upright || MathF.Abs(Up.X * half.X) > Upright)
                return this;

            var exact = new Vector2(Across.X, Up.Y) * half;
            // At least one pixel, so that thin quads do not vanish; the sign is put back to keep
            // mirrored ones mirrored.
            var size = Vector2.CopySign(Vector2.Max(Vector2.Round(Vector2.Abs(exact)), Vector2.One), exact);
            // Half the change in size goes to each side before rounding: 10.4 pixels from 3.2
            // become 10 from 3.4, which rounds to 3.
            var corner = Vector2.Round((Origin.AsVector2() + Vector2.One) * half + (exact - size) / 2) / half - Vector2.One;
            return new Quad(
                new Vector4(corner, Origin.Z, Origin.W), Across with { X = size.X / half.X }, Up with { Y = size.Y / half.Y });
        }
    }
}
