namespace Fireteam.Engine;

/// <summary>
/// The sun and sky of the cameras that see its layer. Sun and sky add up to about 1 on level ground, so colours show as they
/// are written. A camera without one gets this daylight, but no shadows.
/// </summary>
public sealed class Lighting : Component
{
    /// <summary>Points at the sun. From the south-west it lights the faces that the level camera sees.</summary>
    public Vector3 TowardsSun { get; set; } = new(-0.58f, 0.7f, -0.42f);

    public Color Sun { get; set; } = new(0.49f, 0.48f, 0.35f);

    /// <summary>The fill from above, which is the colour of shadows on the ground.</summary>
    public Color Sky { get; set; } = new(0.62f, 0.62f, 0.73f);

    /// <summary>The fill from below.</summary>
    public Color Bounce { get; set; } = new(0.62f, 0.55f, 0.5f);

    /// <summary>How much of their own colour things show under sun and sky. Lamps bring all of it back.</summary>
    public float Saturation { get; set; } = 1;

    /// <summary>White light added to jointed meshes alone, so that people stand out from the ground.</summary>
    public float FigureLight { get; set; } = 0.05f;

    /// <summary>The backdrop overhead.</summary>
    public Color Zenith { get; set; } = Color.Hex(0x5C9FDB);

    /// <summary>The backdrop at and below the horizon, where no fog gives it a colour.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xDDE8F2);

    /// <summary>How far in front of the camera there are shadows. Nearer makes them sharper; 0 switches them off.</summary>
    public float ShadowDistance { get; set; } = 170;

    /// <summary>Blue, readable moonlight, under which point lights stand out.</summary>
    public static Lighting Night() => new()
    {
        TowardsSun = new Vector3(0.5f, 0.76f, -0.4f),
        Sun = new Color(0.24f, 0.3f, 0.32f),
        Sky = new Color(0.25f, 0.33f, 0.52f),
        Bounce = new Color(0.26f, 0.3f, 0.46f),
        Saturation = 0.65f,
        FigureLight = 0.36f,
        Zenith = Color.Hex(0x0A1330),
        Horizon = Color.Hex(0x1F2F52),
    };

    internal override void OnPresenceChanged() => World.Use<Stagecraft>().Note(this);
}
