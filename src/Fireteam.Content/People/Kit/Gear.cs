namespace Fireteam.Content;

/// <summary>What people wear and carry below the neck.</summary>
public static class Gear
{
    public static MeshBuilder Belt(this MeshBuilder b, Color strap, Color? buckle = null) => b
        .On(Joint.Spine, strap).Box((0, 0.08, 0), (1.44, 0.24, 1.06))
        .Paint(buckle ?? Dye.Brass).Panel((0, 0.08, 0.54), (0.3, 0.2), (0, 180, 0));

    /// <summary>A belt with pouches, and braces over the shoulders.</summary>
    public static MeshBuilder Webbing(this MeshBuilder b, Color strap) => b.Belt(strap.Shaded(0.75f)).Paint(strap).Mirror(() => b
        .Box((0.42, 0.18, 0.6), (0.4, 0.44, 0.24))
        .Taper((0.4, 0.2, 0), (0.2, 1.04), (0.2, 1.14), 1.16f, lean: (0.08, 0)));

    /// <summary>A pack with a rolled blanket on top.</summary>
    public static MeshBuilder Pack(this MeshBuilder b, Color canvas, Color roll) => b
        .On(Joint.Spine, canvas).Taper((0, 0.15, -0.78), (1.2, 0.62), (1.08, 0.52), 0.9f)
        .Paint(canvas.Shaded(0.8f)).Box((0, 0.48, -1.12), (0.7, 0.46, 0.16))
        .Paint(roll).Rod((-0.75, 1.24, -0.84), (0.75, 1.24, -0.84), 0.29f);

    /// <summary>A parachute harness: straps over the shoulders, a chest strap with its release, and loops round the thighs.</summary>
    public static MeshBuilder Harness(this MeshBuilder b, Color strap, Color release)
    {
        b.On(Joint.Spine, strap).Mirror(() => b
            .Box((0.34, 1.36, 0), (0.28, 0.1, 1.2))
            .MirrorZ(() => b.Box((0.34, 0.66, 0.58), (0.28, 1.4, 0.12))));
        b.Box((0, 0.72, 0.6), (1.1, 0.22, 0.12)).Paint(release).Box((0, 0.72, 0.66), (0.34, 0.34, 0.1), (0, 0, 45));
        return b.OnBoth(Joint.RightThigh, strap, () => b.Cylinder((0, -0.3, 0), 0.44f, 0.14f, 5, top: 0.45f));
    }

    /// <summary>Laced boots that reach up the shin.</summary>
    public static MeshBuilder JumpBoots(this MeshBuilder b, Color leather) =>
        b.OnBoth(Joint.RightShin, leather, () => b.Cylinder((0, -0.6, 0), 0.34f, 0.36f, 5, top: 0.34f));

    public static MeshBuilder Satchel(this MeshBuilder b, Color canvas) =>
        b.Sash(canvas.Shaded(0.8f)).On(Joint.Pelvis, canvas).Box((-0.85, -0.05, 0), (0.36, 0.65, 0.8));

    /// <summary>A band from the right shoulder to the left hip.</summary>
    public static MeshBuilder Sash(this MeshBuilder b, Color cloth, float width = 0.28f) =>
        b.On(Joint.Spine, cloth).Box((0, 0.7, 0), (width, 1.68, 1.16), (0, 0, -38));

    /// <summary>A sash hung with rounds or grenades.</summary>
    public static MeshBuilder Bandolier(this MeshBuilder b, Color strap, Color load, float size = 0.2f)
    {
        b.Sash(strap);
        using var _ = b.At((0, 0.7, 0), (0, 0, -38));
        return b.Paint(load).Repeat(4, (0, 0.36, 0), _ => b.Box((0, -0.54, 0), (0.42, size, 1.16 + 1.3 * size)));
    }

    public static MeshBuilder Vest(this MeshBuilder b, Color cloth) =>
        b.On(Joint.Spine, cloth).Taper((0, 0.22, 0), (1.46, 1.16), (1.36, 1.24), 1.02f);

    public static MeshBuilder Scarf(this MeshBuilder b, Color cloth) => b.On(Joint.Spine, cloth)
        .Cylinder((0, 1.22, 0.02), 0.76f, 0.22f, 6, top: 0.68f)
        .Plate((0, 1.25, 0.62), 0.1f, (-0.36, 0), (0, -0.45), (0.36, 0));

    /// <summary>Caps on both shoulders: patches when small, armour when large.</summary>
    public static MeshBuilder Shoulders(this MeshBuilder b, Color color, float size = 1) => b.OnBoth(Joint.RightArm, color, () =>
        b.Lathe((0.03, -0.2, 0), 5, (0.41 * size, 0), (0.39 * size, 0.3 * size), (0.18 * size, 0.52 * size)));

    public static MeshBuilder KneePads(this MeshBuilder b, Color color) =>
        b.OnBoth(Joint.RightShin, color, () => b.Box((0, -0.1, 0.28), (0.46, 0.5, 0.22)));

    /// <summary>The skirt of a coat or a dress.</summary>
    public static MeshBuilder Skirt(this MeshBuilder b, Color cloth, float length = 0.9f) =>
        b.On(Joint.Pelvis, cloth).Cylinder((0, 0.15 - length, 0), 0.85f + 0.25f * length, length, 8, top: 0.7f);

    /// <summary>A coat to the shins with a coloured collar, hem and cuffs, buttoned twice down the front.</summary>
    public static MeshBuilder Greatcoat(this MeshBuilder b, Color cloth, Color trim)
    {
        b.Skirt(cloth, 1.25f).Paint(trim).Cylinder((0, -1.12, 0), 1.17f, 0.14f, 8, top: 1.15f);
        b.On(Joint.Spine, cloth.Shaded(0.9f)).Box((0, 1.22, 0), (1.5, 0.3, 1.1)).Paint(trim).Box((0, 1.2, 0.02), (1.44, 0.2, 1.14));
        b.Paint(Dye.Brass).Mirror(() => b.Repeat(3, (0, 0.32, 0), _ => b.Box((0.26, 0.3, 0.56), (0.14, 0.14, 0.08))));
        return b.OnBoth(Joint.RightForearm, trim, () => b.Cylinder((0, -0.62, 0), 0.28f, 0.18f, 5));
    }

    public static MeshBuilder Cape(this MeshBuilder b, Color cloth) =>
        b.On(Joint.Spine, cloth).Taper((0, -0.95, -0.95), (2.1, 0.2), (1.7, 0.5), 2.32f, lean: (0, 0.52));

    /// <summary>Stripes round the trunk.</summary>
    public static MeshBuilder Hoops(this MeshBuilder b, Color color) => b.On(Joint.Spine, color)
        .Repeat(3, (0, 0.38, 0), i => b.Box((0, 0.25, 0), (1.45 + 0.085 * i, 0.17, 1.04 + 0.03 * i)));

    /// <summary>Two pressure bottles on the back.</summary>
    public static MeshBuilder FuelTanks(this MeshBuilder b, Color paint, Color stripe) => b.Bone((int)Joint.Spine).Mirror(() => b
        .Paint(paint).Lathe((0.42, 0, -0.92), 6, (0.44, 0), (0.44, 1.45), (0.16, 1.78))
        .Paint(stripe).Cylinder((0.42, 0.95, -0.92), 0.47f, 0.28f, 6))
        .Paint(Dye.Coal).Tube(0.1f, 4, (0.5, 0.1, -0.9), (1, -0.2, -0.4), (0.95, 0, 0.4));

    /// <summary>A drum of ammunition on the back.</summary>
    public static MeshBuilder AmmoDrum(this MeshBuilder b, Color paint, Color hub) => b
        .On(Joint.Spine, paint).Rod((0, 0.8, -0.5), (0, 0.8, -1.3), 0.85f, 8)
        .Paint(hub).Rod((0, 0.8, -0.75), (0, 0.8, -1.05), 0.9f, 8)
        .Paint(Dye.Brass, vary: 0.15f).Tube(0.15f, 4, (0.7, 0.5, -0.9), (1.15, 0, -0.5), (1.05, 0.05, 0.3));

    /// <summary>A field radio with a whip aerial and a pennant.</summary>
    public static MeshBuilder Radio(this MeshBuilder b, Color box, Color pennant) => b
        .On(Joint.Spine, box).Box((0, 0.8, -0.82), (1.15, 1.25, 0.62))
        .Paint(0x7CFF8A, glow: 1).Panel((-0.2, 1.1, -1.14), (0.4, 0.2))
        .Paint(Dye.Coal).Rod((0.42, 1.4, -0.9), (0.55, 3.9, -1.25), 0.06f, 4)
        .Paint(pennant).Sheet((0.55, 3.9, -1.25), (1.2, 3.55, -1.75), (0.52, 3.3, -1.17));

    /// <summary>A rocket launcher slung across the back.</summary>
    public static MeshBuilder SlungLauncher(this MeshBuilder b) => b
        .On(Joint.Spine, Dye.DarkOlive).Rod((0.95, -0.35, -0.85), (-0.85, 1.85, -0.85), 0.27f)
        .Paint(Dye.Orange).Rod((-0.85, 1.85, -0.85), (-1.35, 2.46, -0.85), 0.38f, end: 0.05f);

    /// <summary>
    /// Sticks of dynamite taped round the trunk, front and back, and wired to a detonator on the chest.
    /// </summary>
    public static MeshBuilder DynamiteVest(this MeshBuilder b)
    {
        b.On(Joint.Spine, Dye.Coal).Mirror(() => b.Box((0.42, 1.3, 0), (0.22, 0.1, 1.3)));
        b.Paint(0xD6432E, vary: 0.08f).Topped(Dye.Straw).MirrorZ(() =>
            b.Repeat(4, (0.38, 0, 0), _ => b.Cylinder((-0.57, 0.02, 0.7), 0.16f, 1.1f, 6)));
        b.Paint(Dye.Coal).Box((0, 0.86, 0), (1.5, 0.12, 1.74));
        return b.Detonator();
    }

    private static MeshBuilder Detonator(this MeshBuilder b) => b
        .Paint(Dye.Gunmetal).Box((0, 0.5, 0.93), (0.5, 0.4, 0.16))
        .Paint(0xFF2A1E, glow: 1).Box((0.14, 0.58, 1.02), (0.12, 0.12, 0.04))
        .Paint(0x7CFF8A, glow: 0.8f).Box((-0.07, 0.44, 1.02), (0.24, 0.12, 0.03))
        .Paint(Dye.Brass).Tube(0.04f, 4, (0.2, 0.68, 0.95), (0.36, 0.98, 0.96), (0.57, 1.12, 0.8))
        .Paint(0x2B6CE0).Tube(0.04f, 4, (-0.2, 0.68, 0.95), (-0.3, 0.98, 0.96), (-0.19, 1.12, 0.8))
        .Paint(Dye.Red).Tube(0.04f, 4, (-0.2, 0.34, 0.98), (-0.48, 0.2, 0.94), (-0.57, 0.4, 0.86));

    /// <summary>A cross on a joint, facing backwards until it is turned.</summary>
    public static MeshBuilder Cross(this MeshBuilder b, Joint joint, Color color, Xyz center, float size, Xyz turn = default) =>
        b.On(joint, color).Panel(center, (size, size / 3), turn).Panel(center, (size / 3, size), turn);

    /// <summary>A tall shield on the left arm.</summary>
    public static MeshBuilder Shield(this MeshBuilder b, Color plate, Color blazon) => b
        .On(Joint.LeftHand, plate).Prism((0, -1.75, 0.25), 3.1f, (-1, -0.15), (-0.6, 0.22), (0.6, 0.22), (1, -0.15), (0, 0))
        .Paint(blazon).Plate((0, -0.45, 0.48), 0.05f, (-0.6, 0.6), (-0.6, 0.05), (0, -0.6), (0.6, 0.05), (0.6, 0.6), (0, -0.05))
        .Box((0, 1.38, 0.33), (1.5, 0.14, 0.34))
        .Paint(Dye.Coal).Panel((0, 0.85, 0.48), (0.9, 0.22), (0, 180, 0));
}
