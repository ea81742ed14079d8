namespace Fireteam.Game;

/// <summary>How the squad's grenades are thrown, on foot or from the gun vehicle.</summary>
public static class GrenadeLob
{
    /// <summary>A grenade that has struck nothing goes off after this long.</summary>
    public const float FuseSeconds = 6;

    private const float LongestThrow = 60;
    private const float HighestRise = 2.5f;
    private const float Spin = 4000;

    /// <summary>Sends a new grenade, spinning, in an arc towards a target.</summary>
    public static void Throw(SceneObject grenade, SceneObject? shooter, Vector3 target)
    {
        grenade.Get<AreaDamage>()?.shooter = shooter;
        if (grenade.Get<Body>() is not { } body)
            return;

        var way = target - grenade.Position;
        var reach = MathF.Min(way.Length(), LongestThrow);
        body.Push((way + Vector3.Up * reach).Unit * Force(reach, rise: Maths.Clamp(way.Y, 0, HighestRise)));
        body.Twist((grenade.Up - grenade.Right) * Spin);
    }

    private static float Force(float reach, float rise)
    {
        var farness = 0.01f * reach;
        var nearness = 1 - farness;
        var uphill = nearness + (reach < 30 ? 2 * farness : 0) + (reach < 20 ? 8 * farness : 0);
        var shortThrow = (reach < 40 ? 2000 * nearness : 0) + (reach < 30 ? 2500 * nearness : 0);
        return reach / 140 * (6500 + 400 * rise * uphill + shortThrow);
    }
}
