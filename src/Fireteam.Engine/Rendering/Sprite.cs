namespace Fireteam.Engine;

/// <summary>
/// A picture on a rectangle in its object's x and y, read from the -z side and seen from both. It takes no light. Sprites
/// are drawn from far to near; turn the object 90 degrees about x to lay one on the ground.
/// </summary>
public class Sprite() : Renderer(Material.Alpha)
{
    /// <summary>The side of the standard rectangle.</summary>
    public const float StandardSide = 4;

    public Sprite(Texture? texture, float width, float height)
        : this()
    {
        Texture = texture;
        Size = new Vector2(width, height);
    }

    /// <summary>The material's texture. With none, the sprite is a plain coloured rectangle.</summary>
    public Texture? Texture
    {
        get => SharedMaterial.Texture;
        set => Material.Texture = value;
    }

    /// <summary>The material's colour.</summary>
    public Color Tint
    {
        get => SharedMaterial.Color;
        set => Material.Color = value;
    }

    /// <summary>Width and height in the object's own units.</summary>
    public Vector2 Size { get; set; } = new(StandardSide);

    /// <summary>The point of the rectangle that lies on the object, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The width, in the texture's own units, of the frame that keeps its shape while the middle stretches.</summary>
    public float Border { get; set; }

    /// <summary>The object's units for each texture unit of the frame.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The rectangle in the object's own units.</summary>
    public Rect Area => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    public override Bounds Bounds =>
        new Bounds(new Vector3(Area.Center, 0), new Vector3(Vector2.Abs(Size), 0)).Transformed(Owner.Matrix);
}
