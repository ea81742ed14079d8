/*
 * Draws the meshes of pick-ups, their stands and the snowman out of simple solids with
 * MeshBuilder. The properties draw a mesh on first use and keep it, while Skull takes a colour and
 * draws anew at every call. What floats is drawn round the origin; what stands on the ground is
 * drawn upward from about y = 0 and ends with ShadeGround. Paint holds for the solids after it and
 * At for what is drawn until it is disposed, so the order of calls matters.
 */
namespace Fireteam.Content;

/// <summary>What can be picked up. All of it is larger than life and a little luminous, to stand out from above.</summary>
public static class PickupModels
{
    private const uint White = 0xF4F1E6, Red = 0xD8362B, Gold = 0xF5BE3A, DarkGold = 0xC98A1E, Steel = 0xC9D2DA, Blue = 0x3D8FDB;
    private const uint Wood = 0x9A6E40, DarkWood = 0x6E4C2A, Olive = 0x66783C, Black = 0x24262A, Hazard = 0xF0C22E, Bone =
        0xE9E2C8;
    private const float Shine = 0.3f;

    public static Mesh Medkit => field ??= MakeMedkit();

    public static Mesh Grenade =>
        field ??= new MeshBuilder().Append(MunitionModels.Grenade, turn: (0, 0, 20), scale: 1.9f).Build();

    public static Mesh Rocket =>
        field ??= new MeshBuilder().Append(MunitionModels.Rocket, turn: (-35, 90, 0), scale: 1.6f).Build();

    public static Mesh Folder => field ??= MakeFolder();

    public static Mesh Lightning => field ??= new MeshBuilder().Paint(0x59D3FF, glow: 0.6f)
        .Plate(default, 0.6f, (0.9, 2), (-1.2, -0.3), (-0.15, -0.3), (-0.9, -2), (1.2, 0.45), (0.15, 0.45)).Build();

    public static Mesh Medal => field ??= MakeMedal();

    public static Mesh SmallTags => field ??= MakeSmallTags();

    /// <summary>
    /// Draws the two commas with DrawComma and not with Mirror, which would turn one tail the other
    /// way. The heads are 1.24 wide, which leaves a gap of 0.46 between them.
    /// </summary>
    public static Mesh QuotationMarks =>
        field ??= DrawComma(DrawComma(new MeshBuilder().Paint(White, glow: 0.6f), -0.85f), 0.85f).Build();

    public static Mesh IntelTable => field ??= MakeIntelTable();

    public static Mesh Warhead => field ??= MakeWarhead();

    public static Mesh Diary => field ??= MakeDiary();

    /// <summary>A fallen soldier's rifle stuck in a mound, his helmet at its foot, over which his medal floats.</summary>
    public static Mesh Memorial => field ??= MakeMemorial();

    public static Mesh Snowman => field ??= MakeSnowman();

    /// <summary>
    /// The colour serves the glowing eyes and, at half the glow, the crossed bones. Nothing is kept
    /// here, so a caller that needs the mesh again should hold on to it.
    /// </summary>
    public static Mesh Skull(uint eyes)
    {
        var b = new MeshBuilder().Paint(Bone, glow: Shine).Ellipsoid((0, 0.35, 0), (1.15, 1.05, 1.15))
            .Box((0, -0.6, 0.35), (1.2, 0.8, 1.1), bevel: 0.15f);
        b.Mirror(() => b.Paint(Black).Sphere((0.45, 0.25, 0.8), 0.38f, 6).Paint(eyes, glow: 1).Sphere((0.47, 0.25, 1.02), 0.2f, 4)
            .Paint(Black).Box((0.18, -0.72, 0.9), (0.07, 0.5, 0.06)));
        // One pass draws a whole bone from corner to corner with both knobs; its mirror image is
        // the bone that crosses it.
        b.Mirror(() => b.Paint(eyes, glow: 0.5f).Rod((-1.5, -1, -1.2), (1.5, -1, 1.2), 0.2f).Sphere((-1.5, -1, -1.2), 0.36f, 5)
            .Sphere((1.5, -1, 1.2), 0.36f, 5));
        return b.Build();
    }

    private static Mesh MakeMedkit()
    {
        const uint Green = 0x2FB457;
        var b = new MeshBuilder().Paint(White, glow: Shine).Box(default, (3, 2.3, 1.3), bevel: 0.25f);
        // The bars of the cross are deeper than the case's 1.3, so they stand out front and back,
        // and differ by 0.02 so that their faces do not flicker where they meet.
        b.Paint(Green, glow: 0.5f).Box(default, (1.6, 0.52, 1.42)).Box(default, (0.52, 1.6, 1.44));
        b.Paint(Black).Tube(0.12f, 4, (-0.6, 1.1, 0), (-0.5, 1.6, 0), (0.5, 1.6, 0), (0.6, 1.1, 0));
        b.Mirror(() => b.Paint(Steel).Box((1.05, 1.1, 0), (0.3, 0.2, 1.36)));
        return b.Build();
    }

    private static Mesh MakeFolder()
    {
        // The sheet is thinner than the cover, 0.16 against 0.32, and so shows only where it rises
        // past the cover's top edge at 0.95.
        var b = new MeshBuilder().Paint(White, glow: Shine).Box((0.1, 0.25, 0), (2.5, 2.1, 0.16), (0, 0, -7));
        b.Paint(Gold, glow: Shine).Box((0, -0.1, 0), (3, 2.1, 0.32)).Box((-0.95, 1.05, 0), (1.1, 0.35, 0.32));
        b.Paint(Red, glow: Shine).Box((0, -0.1, 0), (1.9, 0.55, 0.38), (0, 0, 12));
        return b.Build();
    }

    /// <summary>A pair of dog tags with the squad's star, as the HUD counts them.</summary>
    private static Mesh MakeMedal()
    {
        Xy[] tag = [(-0.6, 1.7), (0.6, 1.7), (1.1, 1.2), (1.1, -1.2), (0.6, -1.7), (-0.6, -1.7), (-1.1, -1.2), (-1.1, 1.2)];
        Xy[] star = [.. Enumerable.Range(0, 10).Select(StarCorner)];
        var b = new MeshBuilder().Paint(Gold, glow: 0.5f).Torus((0, 2.1, 0), 0.85f, 0.12f, 10, 3, (90, 0, 0));
        using (b.At((0.9, 0.1, -0.3), (0, 0, 26)))
            b.Paint(DarkGold, glow: 0.5f).Plate(default, 0.2f, tag);
        // From here on each layer is thicker than the one before and so shows on both faces: gold
        // 0.24, white 0.36 * 0.84 = 0.30, star 0.4. The white one's smaller outline leaves a gold
        // rim.
        b.Paint(Gold, glow: 0.6f).Plate(default, 0.24f, tag);
        using (b.At(default, default, 0.84f))
            b.Paint(White, glow: 0.6f).Plate(default, 0.36f, tag);
        return b.Paint(Blue, glow: 0.6f).Plate((0, -0.1, 0), 0.4f, star).Build();
    }

    /// <summary>
    /// Angles are in degrees, clockwise from the top. Even corners are tips and odd ones notches: 0
    /// gives (0, 0.85), and 1 gives 0.36 * (sin 36, cos 36) = (0.21, 0.29).
    /// </summary>
    private static Xy StarCorner(int index) =>
        new Vector2(Maths.Sin(36 * index), Maths.Cos(36 * index)) * (index % 2 == 0 ? 0.85f : 0.36f);

    /// <summary>A plain pair of steel tags on their ring, one stamped with the squad's star.</summary>
    private static Mesh MakeSmallTags()
    {
        Xy[] tag =
            [(-0.32, 0.85), (0.32, 0.85), (0.55, 0.6), (0.55, -0.6), (0.32, -0.85), (-0.32, -0.85), (-0.55, -0.6), (-0.55, 0.6)];
        Xy[] star = [.. Enumerable.Range(0, 10).Select(index => (Xy)((Vector2)StarCorner(index) * 0.4f))];
        var b = new MeshBuilder().Paint(Steel, glow: 0.4f).Torus((0, 1.15, 0), 0.42f, 0.06f, 10, 3, (90, 0, 0));
        using (b.At((0.35, -0.05, 0.12), (0, 0, 24)))
            b.Paint(0x9AA4AE, glow: 0.3f).Plate(default, 0.12f, tag);
        b.Paint(Steel, glow: 0.4f).Plate((0, -0.1, -0.04), 0.14f, tag);
        b.Paint(Black).Cylinder((0, 0.55, 0.05), 0.09f, 0.2f, 6, turn: (90, 0, 0));
        b.Paint(Blue, glow: 0.6f).Plate((0, -0.05, -0.13), 0.06f, star);
        b.Paint(0x7D8790).Box((0, -0.62, -0.12), (0.6, 0.05, 0.04)).Box((0, -0.74, -0.12), (0.4, 0.05, 0.04));
        return b.Build();
    }

    /// <summary>
    /// The round head is a short rod lying along z, 0.5 deep like the tail, so the two make one
    /// flat shape.
    /// </summary>
    private static MeshBuilder DrawComma(MeshBuilder b, float x) => b
        .Rod((x, 0.35, -0.25), (x, 0.35, 0.25), 0.62f, 8)
        .Plate((x, 0, 0), 0.5f, (0.58, 0.25), (0.3, -0.7), (-0.4, -1.2), (-0.05, -0.1));

    private static Mesh MakeIntelTable()
    {
        var b = new MeshBuilder().Paint(Wood, 0.05f).Box((0, 2.3, 0), (6, 0.3, 3.8));
        // Mirrored in x and z, the one slanting beam becomes four that cross in pairs at the
        // table's ends. They stop at 2.2, inside the top, which spans 2.15 to 2.45.
        b.Mirror(() => b.Paint(DarkWood).MirrorZ(() => b.Beam((2.5, 0, 1.5), (2.5, 2.2, -1.3), 0.28f)));
        b.Paint(0xEBDDB0, glow: 0.2f).Box((0.9, 2.48, 0), (3.4, 0.06, 2.9), (0, 6, 0));
        b.Paint(0x6FB3C9).Box((0.4, 2.52, 0.3), (0.4, 0.04, 2.2), (0, -25, 0)).Paint(0x8FAE5E).Disc((1.7, 2.54, -0.5), 0.6f, 6);
        b.Paint(Red, glow: 0.5f).Cone((1.6, 2.5, 0.7), 0.2f, 0.6f, 4).Cone((-0.1, 2.5, -0.8), 0.2f, 0.6f, 4);
        b.Paint(Olive).Block((-2, 2.45, -0.7), (1.6, 1.3, 1.2), bevel: 0.1f).Paint(0x7CF08A, glow: 1)
            .Box((-2, 3.3, -0.08), (1, 0.45, 0.06));
        b.Paint(Black).Rod((-2.5, 3.7, -0.9), (-2.7, 6, -1), 0.06f, 3).Paint(Gold, glow: Shine)
            .Box((-1.9, 2.55, 1), (1.4, 0.2, 1), (0, -14, 0));
        return b.ShadeGround(1.5f).Build();
    }

    private static Mesh MakeWarhead()
    {
        var b = new MeshBuilder().Paint(Wood, 0.08f);
        b.Repeat(4, (0, 0, 1.1), _ => b.Box((0, 0.5, -1.65), (6.4, 0.2, 0.85))).Paint(DarkWood)
            .Repeat(3, (2.7, 0, 0), _ => b.Block((-2.7, 0, 0), (0.6, 0.4, 4.1)));
        b.Mirror(() => b.Paint(Black).Block((1.4, 0.6, 0), (0.5, 0.9, 2.6)));
        // The turn lays the bomb on its side, so a profile's height runs along x with the nose
        // towards +x. With the axis at 2.3 and a radius of 1.4 the hull's underside is at 0.9,
        // down between the cradle's blocks, which reach 1.5.
        using (b.At((0, 2.3, 0), (0, 0, -90)))
        {
            b.Paint(Hazard, glow: 0.25f).Lathe(default, 10, (0.6, -2.7), (1.35, -1.5), (1.4, 1), (1.1, 2));
            // Starts on the ring where the yellow hull ends, radius 1.1 at height 2; change both
            // together or a gap opens.
            b.Paint(Red, glow: 0.25f).Lathe(default, 10, (1.1, 2), (0.65, 2.7), (0, 3.1));
            b.Paint(Black).Cylinder((0, -1.5, 0), 1.43f, 0.3f, 10).Cylinder((0, 1, 0), 1.43f, 0.3f, 10);
            b.Around(4, _ => b.Box((0.85, -2.6, 0.85), (0.14, 1.3, 1.4), (0, 45, 0)));
        }

        using (b.At((-0.1, 3.7, 0)))
            b.Paint(Black).Around(3, _ => b.Prism(default, 0.05f, (0, 0.12), (-0.45, 0.85), (0.45, 0.85)));
        return b.ShadeGround(1).Build();
    }

    private static Mesh MakeDiary()
    {
        var b = new MeshBuilder().Paint(Olive, 0.04f).Block(default, (3.6, 1.6, 2.6), bevel: 0.12f);
        b.Mirror(() => b.Paint(Black).Block((1.2, 0, 0), (0.25, 1.64, 2.66)));
        b.Mirror(() =>
        {
            // Tilts each half up from the spine, so the book lies open in a shallow V whose edges
            // rise by 1.6 * sin 9 = 0.25. The frame ends with each run of the lambda.
            using var page = b.At((0, 1.75, 0), (0, 0, 9));
            b.Paint(0x8A2F27).Box((0.8, 0, 0), (1.6, 0.1, 2.2)).Paint(White, glow: Shine).Box((0.74, 0.13, 0), (1.42, 0.18, 2));
            b.Paint(0x55606E).Repeat(4, (0, 0, 0.4), _ => b.Box((0.75, 0.23, -0.6), (1, 0.02, 0.1)));
        });
        return b.ShadeGround(1).Build();
    }

    private static Mesh MakeMemorial()
    {
        const uint Earth = 0x7A5A3A, Stone = 0x8D8779;
        var b = new MeshBuilder(7).Paint(Earth, 0.06f).Dome(default, (1.6, 0.5, 1.4), 8);
        b.Paint(Stone, 0.12f).Around(5, i => b.Rock((1.55, 0.15, 0), (0.6 + 0.1 * (i % 3), 0.45, 0.55), sides: 5));
        DrawPlantedRifle(b);

        // At the rifle's foot on the camera's side, where the floating medal does not hide it.
        using (b.At((0.15, 0.42, 1), (-18, 20, 12)))
            DrawHelmet(b);
        return b.ShadeGround(1).Build();
    }

    /// <summary>A rifle driven muzzle first into the mound, its butt up: barrel, fore-end, receiver, magazine and stock.</summary>
    private static void DrawPlantedRifle(MeshBuilder b)
    {
        const uint Gunmetal = 0x34373B;
        // The barrel starts at 0.2, under the mound's top of 0.5, and the parts above it overlap
        // or touch, up to the stock's foot at 2.8.
        b.Paint(Gunmetal).Rod((0, 0.2, 0), (0, 1.5, 0), 0.11f, 5).Box((0, 1.25, 0.15), (0.08, 0.25, 0.16));
        b.Paint(Wood, 0.04f).Box((0, 1.85, 0), (0.3, 0.75, 0.38), bevel: 0.05f);
        b.Paint(Gunmetal).Box((0, 2.5, 0), (0.32, 0.6, 0.42)).Box((0, 2.3, 0.42), (0.24, 0.6, 0.4), (-20, 0, 0));
        b.Paint(Wood, 0.04f).Taper((0, 2.8, 0), (0.26, 0.4), (0.28, 0.6), 0.6f, bevel: 0.04f);
    }

    /// <summary>The fallen man's helmet: shell, brim, the squad's band and the strap.</summary>
    private static void DrawHelmet(MeshBuilder b)
    {
        b.Paint(Olive, 0.03f).Dome(default, (0.85, 0.68, 0.9), 8).Paint(0x55652F)
            .Cylinder((0, -0.02, 0), 1.02f, 0.1f, 8).Paint(Blue).Cylinder((0, 0.14, 0), 0.83f, 0.1f, 8);
        b.Paint(Black).Mirror(() => b.Beam((0.76, 0, 0.1), (0.3, -0.85, 0.25), 0.08f, 0.04f));
    }

    private static Mesh MakeSnowman()
    {
        // The lowest ball reaches down to 1.5 - 2 = -0.5, so it meets the ground in a broad foot.
        // Each ball sinks into the next: 3.5 is above 2.45, and 5.35 above 4.65.
        var b =
            new MeshBuilder().Paint(0xFAFCFF, 0.02f).Sphere((0, 1.5, 0), 2).Sphere((0, 3.9, 0), 1.45f).Sphere((0, 5.7, 0), 1.05f);
        b.Paint(Red).Torus((0, 4.9, 0), 0.95f, 0.28f, 8).Beam((0.6, 4.9, 1), (0.9, 3.5, 1.45), 0.55f, 0.15f);
        b.Paint(0xF07E22).Rod((0, 5.65, 0.9), (0, 5.55, 2.1), 0.22f, 5, 0.02f);
        b.Paint(0x3A3D44).Dome((0, 6.2, -0.1), (1.1, 0.85, 1.15), turn: (-12, 0, 6));
        // The buttons' z follows from the balls: 0.7 above the lowest centre the surface is at
        // sqrt(4 - 0.49) = 1.87, so a button at 1.84 sits half sunk. Move a ball and its buttons
        // must follow.
        b.Paint(Black).Sphere((0, 4.1, 1.4), 0.17f, 4).Sphere((0, 3.4, 1.36), 0.17f, 4).Sphere((0, 2.2, 1.84), 0.17f, 4);
        b.Mirror(() => b.Paint(Black).Sphere((0.38, 5.95, 0.9), 0.15f, 4)
            .Paint(DarkWood).Rod((1.2, 4.1, 0), (3, 5.1, 0.2), 0.11f, 4).Rod((2.4, 4.75, 0.1), (3.1, 4.6, 0.4), 0.08f, 3));
        return b.ShadeGround(2, 0.15f).Build();
    }
}
