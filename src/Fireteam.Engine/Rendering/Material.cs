namespace Fireteam.Engine;

/// <summary>How a surface is drawn. Its colour and texture multiply the mesh's vertex colours.</summary>
public sealed class Material(string name = "", Shading shading = Shading.Lit)
{
    /// <summary>The queue of solid things, which are drawn first.</summary>
    public const int SolidQueue = 2000;

    /// <summary>The queue of water: over the ground, under everything see-through.</summary>
    public const int WaterQueue = 2500;

    /// <summary>The queue of marks that lie on the ground.</summary>
    public const int GroundMarkQueue = 2700;

    /// <summary>The queue of see-through things, which are drawn from far to near.</summary>
    public const int SeeThroughQueue = 3000;

    private int? queue;

    /// <summary>Plain lit vertex colours: what a mesh renderer starts with.</summary>
    public static Material Lit { get; } = new("lit");

    public static Material Unlit { get; } = new("unlit", Shading.Unlit);

    /// <summary>What a sprite starts with.</summary>
    public static Material Alpha { get; } = new("alpha", Shading.Alpha) { TwoSided = true };

    public static Material Additive { get; } = new("additive", Shading.Additive) { TwoSided = true };

    public string Name { get; set; } = name;

    public Shading Shading { get; set; } = shading;

    /// <summary>The tint. Channels above 1 brighten.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>Multiplies the texture coordinates.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Is added to the scaled texture coordinates.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>Lower queues are drawn first. Follows the shading until it is set.</summary>
    public int Queue
    {
        get => queue ?? (Shading == Shading.Water ? WaterQueue : IsSeeThrough ? SeeThroughQueue : SolidQueue);
        set => queue = value;
    }

    /// <summary>Whether the backs of triangles are drawn too.</summary>
    public bool TwoSided { get; set; }

    /// <summary>Whether it shows through whatever stands in front of it.</summary>
    public bool AlwaysOnTop { get; set; }

    /// <summary>How far the wind moves a vertex, per unit of its second texture coordinate.</summary>
    public float Sway { get; set; }

    /// <summary>The scroll speeds of water's two wave layers: (x, y) and (z, w).</summary>
    public Vector4 WaveSpeed { get; set; } = new(0.9f, 0.5f, -0.6f, 0.35f);

    /// <summary>The world units after which water's wave pattern repeats.</summary>
    public float WaveScale { get; set; } = 36;

    /// <summary>How far the two wave layers have scrolled.</summary>
    public Vector4 WaveOffset { get; set; }

    /// <summary>Takes a world (x, z) to the first wave layer. While it is unset the water scrolls by itself.</summary>
    public Matrix3x2? WaveMatrix { get; set; }

    /// <summary>Takes a world (x, z) to the second wave layer.</summary>
    public Matrix3x2? WaveMatrix2 { get; set; }

    /// <summary>Whether what lies behind it shows through.</summary>
    public bool IsSeeThrough => Shading is not (Shading.Lit or Shading.Unlit) || Color.A < 1;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Opacity
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Material Copy() => (Material)MemberwiseClone();
}
