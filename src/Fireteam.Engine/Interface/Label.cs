using SkiaSharp;

namespace Fireteam.Engine;

/// <summary>A text in the scene. It is laid out whenever its text or format changes; its colour is only a tint.</summary>
public class Label : Sprite, ICameraUser
{
    /// <summary>Room round the text for accents, tails and the rim, in ems.</summary>
    private const float Margin = 0.3f;

    private readonly VectorTexture picture;
    private string text = "";
    private TextFormat format = new();

    /// <summary>New-line characters and wraps met in all the texts since the last reset.</summary>
    protected int lineBreaksCounter;

    public Label()
    {
        Texture = picture = new VectorTexture(Vector2.Zero, Paint);
        Size = Vector2.Zero;
        Layout = new TextLayout(text, format);
    }

    /// <summary>Reads back exactly what was set, colour tags and all.</summary>
    public virtual string Text
    {
        get => text;
        set
        {
            if (value != text)
            {
                text = value;
                LayOut();
            }

            CountLineBreaks();
        }
    }

    public TextFormat Format
    {
        get => format;
        set
        {
            format = value;
            LayOut();
        }
    }

    /// <inheritdoc cref="TextFormat.Size"/>
    public float CharacterSize { get => format.Size; set => Format = format with { Size = value }; }

    /// <inheritdoc cref="TextFormat.CharacterSpacing"/>
    public float CharacterSpacing { get => format.CharacterSpacing; set => Format = format with { CharacterSpacing = value }; }

    /// <inheritdoc cref="TextFormat.MaxWidth"/>
    public float MaxWidth { get => format.MaxWidth; set => Format = format with { MaxWidth = value }; }

    /// <inheritdoc cref="TextFormat.MaxHeight"/>
    public float MaxHeight { get => format.MaxHeight; set => Format = format with { MaxHeight = value }; }

    public Color Color { get => Tint; set => Tint = value; }

    public Font Font { get => format.Font; set => Format = format with { Font = value }; }

    public Camera? RenderCamera { get => field.OrNull() ?? InterfaceCamera.First; set; }

    /// <summary>The lines and measures of the text as it is shown.</summary>
    public TextLayout Layout { get; private set; }

    /// <inheritdoc cref="TextLayout.Overflows"/>
    public bool Overflows => Layout.Overflows;

    /// <summary>Changes the font and the material that the text is drawn with; the colour stays.</summary>
    public void SetFont(Font font, Material material)
    {
        var color = Color;
        SharedMaterial = material;
        (Texture, Color, Font) = (picture, color, font);
    }

    public int GetLineBreaksCount() => lineBreaksCounter;

    public void ResetLineBreaksCount() => lineBreaksCounter = 0;

    protected virtual void CountLineBreaks() => lineBreaksCounter += Layout.LineCount - 1;

    private void LayOut()
    {
        Layout = new TextLayout(text, format);
        if (Layout.Width <= 0)
        {
            Size = Vector2.Zero;
            return;
        }

        float margin = Margin * Layout.Size;
        Size = new Vector2(Layout.Width + 2 * margin, Layout.Height + 2 * margin);
        Pivot = new Vector2(margin - Layout.TopLeft.X, margin - Layout.BottomRight.Y + format.Font.Sink * format.Size) / Size;
        picture.Repaint(Size);
    }

    private void Paint(SKCanvas canvas)
    {
        canvas.Translate(Margin * Layout.Size, Margin * Layout.Size);
        Layout.Paint(canvas);
    }
}
