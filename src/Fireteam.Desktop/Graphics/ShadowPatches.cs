namespace Fireteam.Desktop;

/// <summary>
/// Keeps the shadow map that the lit pass samples equal to the still map inside this frame's square and empty outside it,
/// by rewriting only the texels that changed: those that the square left or took in as the view moved on, and those that
/// movers were drawn over in the last frame, but for movers drawn again just where they were. The texels are rewritten by
/// drawing quads over them, which a software renderer does on its own threads: a copy of each area in turn would stop this
/// one until all drawn so far was finished.
/// </summary>
internal sealed class ShadowPatches(Graphics graphics, QuadBatch quads)
{
    private readonly List<(PixelArea Area, object Caster)> covered = [];
    private readonly List<PixelArea> takenBack = [];
    private readonly HashSet<object> redrawn = new(ReferenceEqualityComparer.Instance);

    /// <summary>The square that holds the still map, with nothing outside it; null if the map holds something else.</summary>
    public PixelArea? Held { get; private set; }

    /// <summary>Notes that the sampled map now holds the still map in that square and nothing outside it.</summary>
    public void Hold(PixelArea square)
    {
        Held = square;
        covered.Clear();
        redrawn.Clear();
    }

    /// <summary>Notes that the sampled map no longer holds the still map anywhere, as when it is drawn afresh.</summary>
    public void Forget()
    {
        Held = null;
        covered.Clear();
        redrawn.Clear();
    }

    /// <summary>Notes texels that a mover was drawn over, which the next frame takes back from the still map.</summary>
    public void Cover(PixelArea area, object caster)
    {
        if (Held is { } square && Intersection(area, square) is { } inside)
            covered.Add((inside, caster));
    }

    /// <summary>
    /// Notes a caster that is drawn again in this frame just as in the last, over texels that need not be taken back for it.
    /// </summary>
    public void Redraw(object caster) => redrawn.Add(caster);

    /// <summary>
    /// Moves the held square: empties what it left, and takes back from the still map what it gained and what movers
    /// covered. Returns false, doing nothing, where that would cost more than copying the square whole.
    /// </summary>
    /// <param name="side">Texels a side of the sampled map, which is the draw target, and of the still map.</param>
    /// <param name="stillDepths">The texture of the still map.</param>
    public bool MoveTo(PixelArea square, int side, uint stillDepths)
    {
        var old = Held!.Value;
        Span<PixelArea> bands = stackalloc PixelArea[4];
        takenBack.Clear();
        foreach (var band in bands[..Subtract(square, old, bands)])
            takenBack.Add(band);
        foreach (var (area, caster) in covered)
        {
            if (!redrawn.Contains(caster) && Intersection(area, square) is { } inside)
                takenBack.Add(inside);
        }

        var texels = 0L;
        foreach (var area in takenBack)
            texels += (long)area.Width * area.Height;
        if (texels > (long)square.Width * square.Height)
            return false;

        // The quads must overwrite nearer depths too; the rest of the game tests depth as less or equal.
        var gl = graphics.Gl;
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.DepthFunc(DepthFunction.Always);
        quads.BeginDepthCopy(stillDepths);
        foreach (var area in takenBack)
            Add(area, side, depth: 0);
        quads.Begin(QuadBatch.NoTexture, DrawState.Solid);
        foreach (var band in bands[..Subtract(old, square, bands)])
            Add(band, side, depth: 1);
        quads.Flush();
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.PolygonOffsetFill);

        Hold(square);
        return true;
    }

    /// <summary>Adds a quad over an area of texels, at a depth from 0 to 1 unless it copies depths.</summary>
    private void Add(PixelArea area, int side, float depth)
    {
        var scale = 2f / side;
        var (left, bottom) = (area.X * scale - 1, area.Y * scale - 1);
        var (right, top) = ((area.X + area.Width) * scale - 1, (area.Y + area.Height) * scale - 1);
        var z = depth * 2 - 1;
        quads.Add(Corner(left, bottom, z), Corner(left, top, z), Corner(right, top, z), Corner(right, bottom, z));
    }

    private static QuadBatch.Corner Corner(float x, float y, float z) => new(new Vector4(x, y, z, 1), Vector2.Zero, Vector4.One);

    private static PixelArea? Intersection(PixelArea a, PixelArea b)
    {
        var (x, y) = (Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
        var (right, top) = (Math.Min(a.X + a.Width, b.X + b.Width), Math.Min(a.Y + a.Height, b.Y + b.Height));
        return right > x && top > y ? new PixelArea(x, y, right - x, top - y) : null;
    }

    /// <summary>Cuts what of one area lies outside another into at most four bands, and returns how many.</summary>
    private static int Subtract(PixelArea from, PixelArea away, Span<PixelArea> bands)
    {
        if (Intersection(from, away) is not { } inside)
        {
            bands[0] = from;
            return 1;
        }

        var count = 0;
        var (right, top) = (from.X + from.Width, from.Y + from.Height);
        var (insideRight, insideTop) = (inside.X + inside.Width, inside.Y + inside.Height);
        if (inside.Y > from.Y)
            bands[count++] = new PixelArea(from.X, from.Y, from.Width, inside.Y - from.Y);
        if (insideTop < top)
            bands[count++] = new PixelArea(from.X, insideTop, from.Width, top - insideTop);
        if (inside.X > from.X)
            bands[count++] = new PixelArea(from.X, inside.Y, inside.X - from.X, inside.Height);
        if (insideRight < right)
            bands[count++] = new PixelArea(insideRight, inside.Y, right - insideRight, inside.Height);
        return count;
    }
}
