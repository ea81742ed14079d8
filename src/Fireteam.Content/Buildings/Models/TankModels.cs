/*
 * Builds the meshes of an upright fuel tank and a chemical sphere, and the wreck of each. All four
 * start on Plinth, whose top at y = 0.6 is the floor for the rest, and both intact tanks get their
 * pipe from Outlet. Wrecks end in BuildScorched, which blackens everything except glowing
 * vertices, so spilled poison stays bright.
 */
using static Fireteam.Content.CampPaint;

namespace Fireteam.Content;

/// <summary>Storage tanks for fuel and for worse.</summary>
internal static class TankModels
{
    private const uint Poison = 0x9BD42E;

    /// <summary>An upright oil tank, 13 across and 10 high.</summary>
    public static Mesh FuelTank(CampPaint paint)
    {
        var b = Plinth(new MeshBuilder(51), paint);
        // The wall has radius 6; bands and rust are separate cylinders slightly wider, at 6.06 to
        // 6.2, so that they show over it.
        b.Paint(0xD9D4C4, 0.04f).Cylinder((0, 0.6, 0), 6, 8, 16).Paint(Red).Cylinder((0, 5.6, 0), 6.06f, 1.7f, 16);
        b.Paint(Rust, 0.15f).Cylinder((0, 0.6, 0), 6.06f, 0.7f, 16);
        b.Paint(Steel).Cylinder((0, 3.2, 0), 6.1f, 0.18f, 16).Cylinder((0, 8.4, 0), 6.2f, 0.3f, 16);
        b.Paint(0xB9B7AE, 0.06f).Topped(paint.Cover).Lathe((0, 8.7, 0), 16, (6, 0), (1.2, 1.3));
        b.Paint(Steel).Around(8, _ => b.Beam((0, 8.75, 5.9), (0, 10.05, 1.2), 0.2f)).Paint(Red).Cylinder((0, 9.9, 0), 1.3f, 0.6f);
        // Posts 1.3 high on the rim at 8.7 meet the rail at y = 10.
        b.Paint(Hazard).Torus((0, 10, 0), 5.8f, 0.1f, 16, 3).Around(8, _ => b.Block((0, 8.7, 5.8), (0.14, 1.3, 0.14)));
        b.Around(2, _ =>
        {
            // The flame below lies 0.04 further out than this diamond, or it would vanish in it.
            b.Paint(Hazard).Plate((0, 3.4, 6.1), 0.16f, (0, -1.5), (1.5, 0), (0, 1.5), (-1.5, 0));
            b.Paint(Shadow).Plate((0, 3.3, 6.14), 0.16f, (0, -0.7), (0.55, -0.3), (0.45, 0.3), (0.2, 0.1), (0, 1), (-0.55, -0.1));
        });
        using (b.At(default, (0, 50, 0)))
            b.Ladder((0, 0, 6.5), (0, 10, 6.3), Color.Hex(Charcoal));
        // Starts at 5.8, inside the wall of radius 6, which hides the pipe's end. The turn keeps
        // it clear of the signs at front and back and of the ladder.
        using (b.At(default, (0, -45, 0)))
            Outlet(b, 5.8f);
        return b.ShadeGround(3).Build();
    }

    public static Mesh FuelTankRubble(CampPaint paint)
    {
        var b = Plinth(new MeshBuilder(52), paint).TornShell(5.9f, 6, Color.Hex(0xB9A894))
            .Debris(9, 9, Color.Hex(Rust), Color.Hex(Steel));
        return b.Paint(Steel, 0.1f).Cone((1.5, 2.4, 0), 4.4f, 1.1f, 10, (18, 0, 26)).BuildScorched();
    }

    /// <summary>A pressure sphere on legs, 12 across and 13 high.</summary>
    public static Mesh ChemicalTank(CampPaint paint)
    {
        var b = Plinth(new MeshBuilder(53), paint);
        b.Paint(0xD5DCCB, 0.03f).Topped(paint.Cover).Sphere((0, 7.2, 0), 5.2f, 14).Paint(Poison)
            .Cylinder((0, 6.4, 0), 5.3f, 1.6f, 14);
        b.Around(6, _ =>
        {
            b.Paint(Charcoal).Rod((0, 0.6, 5.4), (0, 7, 5.2), 0.36f);
            // Cross braces to the next leg, 60 degrees on: 5.4 × sin 60 = 4.68 and 5.4 × cos 60 =
            // 2.7. With another number of legs these ends must be worked out again.
            b.Paint(Steel).Beam((0, 1, 5.4), (4.5, 5.6, 2.6), 0.15f).Beam((0, 5.6, 5.2), (4.68, 1, 2.7), 0.15f);
        });
        b.Paint(Charcoal).Cylinder((0, 12, 0), 1.9f, 0.5f).Paint(Poison, glow: 0.9f).Cylinder((0, 12.5, 0), 0.8f, 0.9f);
        b.Paint(Hazard).Torus((0, 13.5, 0), 1.8f, 0.09f, 8, 3).Around(4, _ => b.Block((0, 12.5, 1.8), (0.12, 1, 0.12)));
        b.Paint(Poison).Tube(0.36f, 6, (1, 12.2, 0), (4, 11.8, 0), (6, 8.6, 0), (6.2, 0.6, 0));
        b.Around(2, _ =>
        {
            // From the sphere's centre at 7.2 this point is 2.5 up and 4.6 out, about 5.2 away at
            // 29 degrees, so the tilt lays the sign flat on the surface.
            using (b.At((0, 9.7, 4.6), (-29, 0, 0)))
            {
                b.Paint(Hazard).Plate(default, 0.3f, (-1.5, -1), (1.5, -1), (0, 1.5));
                b.Paint(Shadow).Box((0, 0.3, 0), (0.3, 1, 0.36)).Box((0, -0.6, 0), (0.3, 0.3, 0.36));
            }
        });
        b.Paint(Steel).Cylinder((0, 0.6, 0), 0.7f, 2).Paint(Poison, glow: 0.5f).Disc((-2, 0.66, 3), 1.3f, 7);
        Outlet(b, 0.5f);
        return b.ShadeGround(3).Build();
    }

    public static Mesh ChemicalTankRubble(CampPaint paint)
    {
        var b = Plinth(new MeshBuilder(54), paint).Debris(10, 10, Color.Hex(0xD5DCCB), Color.Hex(Steel));
        b.Around(6, _ => b.Paint(Charcoal).Rod((0, 0.6, 5.4), (b.Roll(-1, 1), b.Roll(2, 5.5f), b.Roll(5.4f, 7)), 0.36f));
        // Shell and pool share one tilted frame, so the liquid, at radius 3.5, stays within the
        // torn wall of 3.6.
        using (b.At((0.4, 0.8, 0), (8, 0, -10)))
            b.TornShell(3.6f, 5, Color.Hex(0xD5DCCB), 10).Paint(Poison, glow: 0.8f).Disc((0, 0.9, 0), 3.5f, 10);
        return b.Around(3, _ => b.Paint(Poison, glow: 0.6f).Disc((1, 0.68, b.Roll(4.4f, 5.2f)), b.Roll(1, 1.6f), 7))
            .BuildScorched();
    }

    /// <summary>
    /// Runs from y = -1.5 to 0.6, so the base reaches well below the ground.
    /// </summary>
    private static MeshBuilder Plinth(MeshBuilder b, CampPaint paint) =>
        b.Paint(paint.Concrete.Shaded(0.9f), 0.04f).Cylinder((0, -1.5, 0), 7, 2.1f, 16);

    /// <summary>
    /// The pipe passes the plinth's edge at 7 before it dives below ground at 8, so from has to
    /// stay short of the bend at 7.4. The valve wheel tops its spindle at 2 + 0.9 = 2.9.
    /// </summary>
    private static void Outlet(MeshBuilder b, float from)
    {
        b.Paint(Steel).Tube(0.42f, 6, (0, 1.8, from), (0, 1.8, 7.4), (0, 1.2, 8), (0, -0.5, 8));
        b.Paint(Red).Cylinder((0, 2, 6.8), 0.12f, 0.9f, 4).Torus((0, 2.9, 6.8), 0.6f, 0.13f, 8, 3);
    }
}
