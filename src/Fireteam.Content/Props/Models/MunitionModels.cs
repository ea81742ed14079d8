/*
 * Makes the meshes of the munitions, each built on first use and then kept. The squad's and the
 * enemy's grenades share one shape and differ in colours, and the rocket and the bomb share
 * MakeFinned with other measures. Explosives places its smoke and sparks by these sizes, so a
 * changed length or fuse has to be matched there.
 */
using static Fireteam.Content.CampPaint;

namespace Fireteam.Content;

/// <summary>What is thrown and fired. All are larger than life, to be followed by eye; those that fly point along +z.</summary>
public static class MunitionModels
{
    private const uint Olive = 0x55662F;

    public static Mesh Grenade => field ??= MakeGrenade(Olive, 0x3F8FE0);

    public static Mesh EnemyGrenade => field ??= MakeGrenade(Charcoal, 0xFF3B2A);

    public static Mesh Dynamite => field ??= MakeDynamite();

    public static Mesh Rocket => field ??= MakeFinned(Olive, Hazard, 0.34f, 2.8f);

    public static Mesh Bomb => field ??= MakeFinned(Olive, Hazard, 0.75f, 4.4f);

    public static Mesh Shell => field ??= MakeShell();

    private static Mesh MakeGrenade(uint body, uint band)
    {
        var b = new MeshBuilder().Paint(body, 0.2f).Ellipsoid(default, (0.48, 0.6, 0.48));
        // At 0.51 the band stands just outside the body's 0.48, which keeps it from being buried
        // in it.
        b.Paint(band, glow: 0.7f).Cylinder((0, -0.1, 0), 0.51f, 0.2f);
        return b.Paint(Steel).Cylinder((0, 0.5, 0), 0.18f, 0.3f, 6).Beam((0, 0.8, 0), (0.55, 0.2, 0), 0.12f).Build();
    }

    private static Mesh MakeDynamite()
    {
        var b = new MeshBuilder();
        b.Around(3, _ => b.Paint(0xE03A28, glow: 0.2f).Cylinder((0, -0.75, 0.22), 0.21f, 1.5f, 6));
        return b.Paint(Shadow).Cylinder((0, -0.15, 0), 0.46f, 0.3f, 6).Paint(White).Beam((0, 0.7, 0), (0.1, 1.15, 0), 0.07f)
            .Build();
    }

    private static Mesh MakeFinned(uint body, uint nose, float radius, float length)
    {
        var b = new MeshBuilder();
        // The parts below are drawn upwards along y. This frame lays them along +z and moves them
        // back by half the length, so a rocket of 2.8 runs from -1.4 to 1.4 about its pivot.
        using (b.At((0, 0, -length / 2), (90, 0, 0)))
        {
            b.Paint(body).Lathe(
                default, 8, (radius * 0.5, 0), (radius * 0.6, length * 0.3), (radius, length * 0.5), (radius, length * 0.75));
            b.Around(
                4, _ => b.Profile(default, 0.08f, (0, 0), (radius * 1.7, 0), (radius * 1.7, length * 0.12), (0, length * 0.35)));
            // The nose starts where the body ends, at 0.75 of the length, and adds the last 0.25.
            // The two shares must sum to 1 for the length to hold.
            b.Paint(nose).Lathe((0, length * 0.75, 0), 8, (radius, 0), (radius * 0.6, length * 0.16), (0, length * 0.25));
        }

        return b.Build();
    }

    private static Mesh MakeShell()
    {
        // Body and nose meet at z 0.3, and the glowing tail starts at -0.8 where the body ends.
        var b = new MeshBuilder().Paint(Charcoal).Rod((0, 0, -0.8), (0, 0, 0.3), 0.42f, 8).Paint(Red)
            .Rod((0, 0, 0.3), (0, 0, 1.2), 0.42f, 8, 0);
        return b.Paint(0xFFB347, glow: 1).Rod((0, 0, -0.8), (0, 0, -2.8), 0.38f, 6, 0).Build();
    }
}
