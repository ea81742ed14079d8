namespace Fireteam.Engine;

/// <summary>Draws birthplaces and headings from a style's shape.</summary>
internal static class ParticleShapes
{
    /// <summary>A place and a direction of length 1, both in the emitter's own space.</summary>
    public static (Vector3 Place, Vector3 Heading) Pick(ParticleStyle style, Random random)
    {
        var axis = style.Direction.Unit;
        var side = Vector3.Cross(axis, MathF.Abs(axis.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY).Unit;
        var outwards = Rotations.Around(axis, 360 * random.NextSingle()).Turn(side);

        // An even cosine spreads headings evenly over a cap of the sphere.
        var widest = style.Shape switch { ParticleShape.Sphere => 180, ParticleShape.Dome => 90, _ => style.Spread };
        var rise = style.Shape == ParticleShape.Circle
            ? Maths.Sin(style.Spread * random.NextSingle())
            : Maths.Lerp(1, Maths.Cos(widest), random.NextSingle());
        var heading = axis * rise + outwards * MathF.Sqrt(MathF.Max(0, 1 - rise * rise));

        var place = style.Shape switch
        {
            ParticleShape.Cone => outwards * style.Radius * MathF.Sqrt(random.NextSingle()),
            ParticleShape.Circle => outwards * style.Radius,
            ParticleShape.Box =>
                (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f)) * style.Box,
            _ => heading * style.Radius * MathF.Cbrt(random.NextSingle()),
        };
        return (style.Offset + place, heading);
    }
}
