using SkiaSharp;

namespace Fireteam.Desktop;

/// <summary>Keeps the textures in use on the graphics card, vector ones rasterised at the size they are shown at.</summary>
internal sealed class TextureCache(Graphics graphics)
{
    private const int LargestSide = 4096;
    private const int LargestKept = 256 * 256;
    private const int FramesKeptUnused = 1800;
    private const int FramesBetweenSweeps = 120;

    // While a picture grows it keeps its raster up to this factor, and gets an exact one when it comes to rest.
    private const float MostStretch = 1.2f;
    private const float MostShrinkWithoutMipmaps = 1.5f;
    private const int FramesToRest = 3;

    private readonly Dictionary<Texture, Entry> entries = [];
    private int frame;

    /// <summary>The texture for use on a mesh, where it may be seen at any size.</summary>
    public uint ForMesh(Texture texture)
    {
        var longest = Math.Max(texture.Size.X, texture.Size.Y);
        Vector2 size = texture is VectorTexture vector ? texture.Size * (vector.MeshResolution / longest) : texture.Size;
        return Get(texture, size, exact: false);
    }

    /// <summary>The texture for showing at a size in pixels; an exact use maps texels to pixels one to one.</summary>
    public uint Get(Texture texture, Vector2 pixels, bool exact)
    {
        if (!entries.TryGetValue(texture, out Entry? entry))
            entries[texture] = entry = new Entry(graphics.Gl.GenTexture());

        (int Width, int Height) size = ToRaster(texture is VectorTexture ? pixels : texture.Size);
        entry.Note(size, frame);
        var outgrown = size.Width > entry.Size.Width * MostStretch || size.Height > entry.Size.Height * MostStretch;
        if (entry.Version != texture.Version || outgrown)
            Upload(texture, entry, entry.Wanted);
        else if (entry.FramesAtRest >= FramesToRest && entry.Size != entry.LastWanted)
            Upload(texture, entry, entry.LastWanted);

        // Smaller copies cost a software renderer time on every pixel, so they are made only once a picture is seen shrunk.
        var isShrunk = !exact || pixels.X * MostShrinkWithoutMipmaps < entry.Size.Width;
        if (!entry.HasMipmaps && isShrunk && texture is not PixelTexture { Sharp: true })
            AddMipmaps(entry);
        return entry.Handle;
    }

    /// <summary>Takes every picture to be at rest, so that the next frame is as sharp as it can be.</summary>
    public void Settle()
    {
        foreach (Entry entry in entries.Values)
            (entry.LastWanted, entry.FramesAtRest) = (entry.Wanted, FramesToRest);
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps == 0)
            Drop(entry => frame - entry.LastFrame > FramesKeptUnused);
    }

    /// <summary>Lets go of the large pictures that the last frame did not show. Small ones cost more to paint than to keep.</summary>
    public void Trim() => Drop(entry => frame - entry.LastFrame > 1 && IsLarge(entry));

    /// <summary>Lets go of every large picture, for a new scene that will paint what it shows.</summary>
    public void ClearLarge() => Drop(IsLarge);

    private static bool IsLarge(Entry entry) => entry.Size.Width * entry.Size.Height > LargestKept;

    private void Drop(Predicate<Entry> isUnwanted)
    {
        foreach ((Texture texture, Entry entry) in entries)
        {
            if (!isUnwanted(entry))
                continue;
            graphics.DeleteTexture(entry.Handle);
            entries.Remove(texture);
        }
    }

    private static (int Width, int Height) ToRaster(Vector2 pixels) =>
        (Math.Clamp((int)MathF.Round(pixels.X), 1, LargestSide), Math.Clamp((int)MathF.Round(pixels.Y), 1, LargestSide));

    private static void Paint(Texture texture, SKCanvas canvas, SKRect area)
    {
        try
        {
            texture.Draw(canvas, area);
        }
        catch (Exception exception)
        {
            Log.Error($"Painting the texture \"{texture.Name}\"", exception);
        }
    }

    private unsafe void Upload(Texture texture, Entry entry, (int Width, int Height) size)
    {
        (entry.Size, entry.Version, entry.HasMipmaps) = (size, texture.Version, false);
        using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            Paint(texture, canvas, SKRect.Create(size.Width, size.Height));
        }

        graphics.BindPicture(entry.Handle);
        graphics.Gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        var filter = texture is PixelTexture { Sharp: true } ? GLEnum.Nearest : GLEnum.Linear;
        graphics.SetSampling(filter, filter, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    private void AddMipmaps(Entry entry)
    {
        entry.HasMipmaps = true;
        graphics.BindPicture(entry.Handle);
        graphics.Gl.GenerateMipmap(TextureTarget.Texture2D);
        graphics.Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
    }

    private sealed class Entry(uint handle)
    {
        public uint Handle { get; } = handle;

        public int Version { get; set; } = -1;

        public bool HasMipmaps { get; set; }

        public (int Width, int Height) Size { get; set; }

        /// <summary>The largest size asked for in the frame of its latest use.</summary>
        public (int Width, int Height) Wanted { get; private set; }

        /// <summary>The same for the frame of use before that.</summary>
        public (int Width, int Height) LastWanted { get; set; }

        public int FramesAtRest { get; set; }

        public int LastFrame { get; private set; } = -1;

        public void Note((int Width, int Height) size, int frame)
        {
            if (LastFrame != frame)
            {
                FramesAtRest = Wanted == LastWanted ? FramesAtRest + 1 : 0;
                (LastWanted, Wanted, LastFrame) = (Wanted, size, frame);
            }

            Wanted = (Math.Max(Wanted.Width, size.Width), Math.Max(Wanted.Height, size.Height));
        }
    }
}
