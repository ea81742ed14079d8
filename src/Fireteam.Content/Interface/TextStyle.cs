namespace Fireteam.Content;

/// <summary>A font, size and colour. Vary one with <c>TextStyle.Heading with { Size = 11 }</c>.</summary>
/// <param name="Font">The face.</param>
/// <param name="Size">The em size, on a screen 200 high.</param>
/// <param name="Color">The tint.</param>
/// <param name="HasRim">Whether a dark rim sets it off from a busy background.</param>
public sealed record TextStyle(Font Font, float Size, Color Color, bool HasRim = false)
{
    public static TextStyle Title { get; } = new(KitFonts.Stencil, 14, KitColors.Text);

    public static TextStyle Heading { get; } = new(KitFonts.Stencil, 8.5f, KitColors.Accent);

    /// <summary>On buttons.</summary>
    public static TextStyle Caption { get; } = new(KitFonts.Stencil, 8, KitColors.Text);

    public static TextStyle Number { get; } = new(KitFonts.Figures, 8.5f, KitColors.Text);

    public static TextStyle Body { get; } = new(KitFonts.Body, 6.8f, KitColors.Text);

    public static TextStyle Strong { get; } = new(KitFonts.Bold, 6.4f, KitColors.Text);

    public static TextStyle Small { get; } = new(KitFonts.Body, 5.4f, KitColors.Muted);

    /// <summary>This style for text that stands straight over the battlefield.</summary>
    public TextStyle Rimmed => this with { HasRim = true };
}
