/*
 * Turns sizes, looks and tints into textures that are painted once and then shared. A public
 * method packs its arguments into a tuple, and Cached returns the stored result for an equal tuple
 * or else builds VectorTextures around painting callbacks. The plate callbacks take their shape
 * from Plate and lay it down through Fill and Stroke, while DrawTinted adds pictures. Spot, Fade
 * and Haze have no arguments and are kept by their own properties. Nothing here removes a cached
 * entry, so each new size or colour stays.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Fireteam.Content;

/// <summary>Paints the kit's plates and glows, each for its exact size in interface units.</summary>
public static class KitArt
{
    private const float Hairline = 0.55f;

    /// <summary>The darker edge under a button, into which it sinks when pressed.</summary>
    private const float Lip = 1.2f;

    /// <summary>
    /// Holds both textures and ButtonFaces under boxed tuples. Tuples of different element types
    /// are never equal, which keeps Panel's (60, 18, Well) apart from Outline's (60, 18, 6). A
    /// method that reused another's combination of types would be handed that method's entries.
    /// </summary>
    private static readonly ConcurrentDictionary<object, object> Painted = new();

    /// <summary>A soft white spot.</summary>
    public static Texture Spot => field ??= SvgPicture.Of(64, 64, """
        <radialGradient id="g"><stop stop-color="#fff"/><stop offset=".45" stop-color="#fff" stop-opacity=".45"/>
        <stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient><circle cx="32" cy="32" r="32" fill="url(#g)"/>
        """);

    /// <summary>White on the left, fading to nothing on the right.</summary>
    public static Texture Fade =>
        field ??= PixelTexture.Paint(64, 1, (x, _) => Color.White.WithAlpha(Maths.SmoothStep(1, 0, x / 63f)));

    /// <summary>A white rectangle with blurred edges, solid over the middle two thirds.</summary>
    public static Texture Haze => field ??= PixelTexture.Paint(64, 64, (x, y) => Color.White.WithAlpha(HazeAt(x) * HazeAt(y)));

    public static Texture Panel(float width, float height, PanelLook look) => Cached((width, height, look), () =>
        new VectorTexture(width, height, canvas => PaintPanel(canvas, SKRect.Create(width, height), look)));

    /// <summary>A white outline in the shape of a plate, with a soft glow round it that reaches out by the margin.</summary>
    public static Texture Outline(float width, float height, float margin) => Cached((width, height, margin), () =>
        new VectorTexture(width + 2 * margin, height + 2 * margin, canvas =>
        {
            using var shape = Plate(SKRect.Create(margin, margin, width, height));
            // The glow's pen reaches a quarter of the margin beyond the shape, and two sigmas of
            // blur reach two thirds more. At a margin of 6 that is 1.5 + 4 = 5.5, so the glow has
            // all but faded where the canvas ends.
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, margin / 3);
            using var glow =
                new SKPaint { Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = margin / 2, MaskFilter = blur };
            canvas.DrawPath(shape, glow);
            Stroke(canvas, shape, Color.White, 2 * Hairline);
        }));

    /// <summary>A button's four faces.</summary>
    /// <param name="width">Across, margins included.</param>
    /// <param name="height">Up, margins included.</param>
    /// <param name="look">The colours.</param>
    /// <param name="icon">Painted on it, so that it sinks, greys and hides with the plate.</param>
    /// <param name="iconArea">Where, from the top left; by default in the middle.</param>
    /// <param name="margin">Left empty all round.</param>
    public static ButtonFaces Faces(float width, float height, ButtonLook look, Texture? icon = null, Rect? iconArea = null,
        float margin = 0) =>
        Cached((width, height, look, icon, iconArea, margin), () =>
        {
            var plate = new SKRect(margin, margin, width - margin, height - margin);
            // The default icon is centred on the raised face, not on the whole plate, whose lowest
            // strip is the lip. For 60 by 20 the centre is (30, 9.4).
            var area = iconArea ?? Rect.Around(new Vector2(width, height - Lip) / 2,
                new Vector2(0.66f * MathF.Min(plate.Width, plate.Height)));
            return new ButtonFaces(Face(ControlState.Normal), Face(ControlState.Over), Face(ControlState.Active),
                Face(ControlState.Disabled));

            Texture Face(ControlState state) =>
                new VectorTexture(width, height, canvas => PaintButton(canvas, plate, look, state, icon, area));
        });

    /// <summary>A picture in another colour, for where no renderer can tint it alone.</summary>
    public static Texture Tinted(Texture picture, Color tint) => Cached((picture, tint), () =>
        new VectorTexture(picture.Size,
            canvas => DrawTinted(canvas, picture, SKRect.Create(picture.Size.X, picture.Size.Y), tint)));

    /// <summary>
    /// Threads that ask for the same new key at once may each run paint, but GetOrAdd stores one
    /// result and gives it to all of them, so paint must have no side effects. The cast holds only
    /// while a key's tuple type stands for a single result type.
    /// </summary>
    private static T Cached<T>(object key, Func<T> paint) where T : class => (T)Painted.GetOrAdd(key, _ => paint());

    /// <summary>
    /// Measures to the nearer edge: 0 at pixels 0 and 63, 31 in the middle. Pixels 13 to 50 give 1
    /// or more, where the curve has to hold its end value.
    /// </summary>
    private static float HazeAt(int pixel) => Maths.SmoothStep(0, 1, Math.Min(pixel, 63 - pixel) / 13f);

    /// <summary>
    /// Takes 16% of the shorter side, held between 1.2 and 5: a plate 18 high is cut by 2.88, one
    /// under 7.5 by 1.2 and one over 31.25 by 5.
    /// </summary>
    private static float CutOf(SKRect box) => Math.Clamp(MathF.Min(box.Width, box.Height) * 0.16f, 1.2f, 5);

    /// <summary>The kit's one shape: a rectangle with its top left and bottom right corners cut off.</summary>
    private static SKPath Plate(SKRect box)
    {
        float cut = CutOf(box);
        // Runs clockwise from just right of the top left corner. The L draws the lower right cut
        // and the closing Z the upper left one. The caller owns the path and disposes of it.
        return SKPath.ParseSvgPathData(
            $"M{box.Left + cut} {box.Top}H{box.Right}V{box.Bottom - cut}"
            + $"L{box.Right - cut} {box.Bottom}H{box.Left}V{box.Top + cut}Z");
    }

    private static void PaintPanel(SKCanvas canvas, SKRect box, PanelLook look)
    {
        // Skia centres a stroke on its path, so without this the outer half of the outline would
        // fall off the texture.
        box.Inflate(-Hairline, -Hairline);
        using var shape = Plate(box);
        var (top, bottom, line) = look switch
        {
            PanelLook.Window => (KitColors.Panel.Shaded(1.22f), KitColors.Panel.Shaded(0.92f), KitColors.Line),
            PanelLook.Well => (KitColors.Shade, KitColors.Shade.Shaded(1.25f), KitColors.Line.WithAlpha(0.55f)),
            _ => (KitColors.Panel.WithAlpha(0.9f), KitColors.Shade.WithAlpha(0.88f), KitColors.Line),
        };
        Fill(canvas, shape, top, bottom);
        Stroke(canvas, shape, line, Hairline);
        if (look != PanelLook.Window)
            return;

        // Taken from the shrunken box, as Plate took it, so that the marks lie on the outline.
        // With a cut of 5 and the corner at (0, 0) the first runs (0, 10), (0, 5), (5, 0), (10,
        // 0); the second is the same turned half round.
        float cut = CutOf(box);
        using var marks = SKPath.ParseSvgPathData(
            $"M{box.Left} {box.Top + 2 * cut}v{-cut}l{cut} {-cut}h{cut}"
            + $"M{box.Right} {box.Bottom - 2 * cut}v{cut}l{-cut} {cut}h{-cut}");
        Stroke(canvas, marks, KitColors.Accent, 1.7f * Hairline);
    }

    private static void PaintButton(SKCanvas canvas, SKRect box, ButtonLook look, ControlState state,
        Texture? icon, Rect iconArea)
    {
        // The disabled arms must precede those that accept any state, or a disabled button would
        // get its live colour.
        var body = (look, state) switch
        {
            (ButtonLook.Primary, ControlState.Disabled) => Color.Hex(0x66705E),
            (_, ControlState.Disabled) => Color.Hex(0x272E27),
            (ButtonLook.Primary, _) => KitColors.Accent.Shaded(0.94f),
            (ButtonLook.Danger, _) => KitColors.Danger.Shaded(0.68f),
            _ => KitColors.Raised,
        };
        var line = Color.Lerp(body, KitColors.Text, look == ButtonLook.Primary ? 0.45f : 0.2f);
        if (state is ControlState.Over or ControlState.Active)
        {
            body = state == ControlState.Over ? Color.Lerp(body, KitColors.Text, 0.13f) : body.Shaded(0.8f);
            line = look == ButtonLook.Plain ? KitColors.Accent : KitColors.Text;
        }

        float sink = state == ControlState.Active ? Lip : 0;
        box.Inflate(-Hairline / 2, -Hairline / 2);
        // Both plates are a lip shorter than the box, and this one stays at its bottom. For a box
        // from 0 to 18 the face covers 0 to 16.8 and shows 1.2 of the edge; pressed, it covers 1.2
        // to 18 and hides the edge.
        using var under = Plate(box with { Top = box.Top + Lip });
        using var top = Plate(box with { Top = box.Top + sink, Bottom = box.Bottom - Lip + sink });
        Fill(canvas, under, body.Shaded(0.42f), body.Shaded(0.42f));
        Fill(canvas, top, body.Shaded(1.1f), body.Shaded(0.86f));
        Stroke(canvas, top, line, Hairline);
        if (icon == null)
            return;

        var ink = look == ButtonLook.Primary && icon.Name.StartsWith("icons/") ? KitColors.Shade : KitColors.Text;
        DrawTinted(canvas, icon, SKRect.Create(iconArea.X, iconArea.Y + sink, iconArea.Width, iconArea.Height),
            state == ControlState.Disabled ? ink.Shaded(0.75f).WithAlpha(0.4f) : ink);
    }

    private static void DrawTinted(SKCanvas canvas, Texture picture, SKRect area, Color tint)
    {
        // Modulate multiplies every channel, alpha included, so white takes the tint and black
        // stays black. The filter acts on the whole layer at Restore, because the picture draws
        // itself and is given no paint.
        using var filter = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        using var layer = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(layer);
        picture.Draw(canvas, area);
        canvas.Restore();
    }

    private static void Fill(SKCanvas canvas, SKPath shape, Color top, Color bottom)
    {
        using var gradient = SKShader.CreateLinearGradient(new SKPoint(0, shape.Bounds.Top), new SKPoint(0, shape.Bounds.Bottom),
            [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = gradient };
        canvas.DrawPath(shape, paint);
    }

    private static void Stroke(SKCanvas canvas, SKPath shape, Color color, float width)
    {
        using var paint =
            new SKPaint { IsAntialias = true, Color = color.ToSkia(), Style = SKPaintStyle.Stroke, StrokeWidth = width };
        canvas.DrawPath(shape, paint);
    }
}
