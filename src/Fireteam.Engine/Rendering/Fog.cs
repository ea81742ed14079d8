namespace Fireteam.Engine;

/// <summary>
/// Haze that thickens with distance, for the camera on whose object or under whose object it lies. On an object at the top of
/// the scene it serves every perspective camera that has none of its own.
/// </summary>
public sealed class Fog() : Renderer(Material.Unlit)
{
    public Color Color { get; set; } = Color.Hex(0xDDE8F2);

    /// <summary>The distance in front of the camera at which it begins.</summary>
    public float Start { get; set; } = 70;

    /// <summary>The distance at which it hides everything.</summary>
    public float End { get; set; } = 420;

    public override Bounds Bounds => new(Owner.Position, Vector3.Zero);

    internal override void OnPresenceChanged() => World.Use<Stagecraft>().Note(this);
}
