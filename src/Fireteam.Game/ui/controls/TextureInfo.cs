namespace Fireteam.Game;

/// <summary>The look of one layer of a health bar.</summary>
public sealed class TextureInfo : Component
{
    public Rect PixelInsets;
    public Texture? Texture;
    public Color Color = Color.White;
}
