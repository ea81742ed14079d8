namespace Fireteam.Content;

/// <summary>Hats, hair and masks. The camera looks down on people, so these do most to tell one kind from another.</summary>
public static class Headgear
{
    /// <summary>A round steel helmet with a coloured band, and a disc of that colour on top unless told otherwise.</summary>
    public static MeshBuilder Helmet(this MeshBuilder b, Color shell, Color band, Color? top = null)
    {
        using var _ = b.OnHead();
        b.Paint(shell).Lathe(default, 8, (0.93, -0.06), (0.83, 0.08), (0.76, 0.42), (0.46, 0.75));
        b.Paint(top ?? band).Disc((0, 0.76, 0), 0.46f, 8);
        return b.Paint(band).Cylinder((0, 0.08, 0), 0.86f, 0.24f, 8, top: 0.81f);
    }

    /// <summary>The enemy's helmet: squarer, with a neck guard and a crest.</summary>
    public static MeshBuilder CrestedHelmet(this MeshBuilder b, Color shell, Color crest)
    {
        using var _ = b.OnHead();
        b.Paint(shell).Lathe(default, 6, (0.92, 0), (0.84, 0.44), (0.52, 0.7));
        b.Paint(shell.Shaded(0.8f)).Taper((0, -0.42, -0.28), (1.75, 1.25), (1.5, 1), 0.46f, lean: (0, 0.08));
        return b.Paint(crest)
            .Profile(default, 0.4f, (-0.84, 0.1), (0.84, 0.1), (0.8, 0.52), (0.46, 0.82), (-0.46, 0.82), (-0.8, 0.52));
    }

    /// <summary>A deep, round helmet with a stripe over the crown and a smoked visor down over the eyes.</summary>
    public static MeshBuilder VisorHelmet(this MeshBuilder b, Color shell, Color stripe, Color visor)
    {
        using var _ = b.OnHead();
        b.Paint(shell).Lathe(default, 8, (0.92, -0.06), (0.86, 0.14), (0.76, 0.5), (0.42, 0.8), (0, 0.86));
        b.Paint(stripe).Profile(default, 0.26f, (-0.94, -0.02), (0.94, -0.02), (0.88, 0.3), (0.5, 0.84), (-0.5, 0.84),
            (-0.88, 0.3));
        b.Paint(shell.Shaded(0.75f)).Mirror(() => b.Box((0.9, -0.02, 0.5), (0.16, 0.2, 0.2)));
        return b.Paint(visor, glow: 0.25f).Box((0, -0.2, 0.8), (1.5, 0.36, 0.07), (-12, 0, 0));
    }

    public static MeshBuilder Beret(this MeshBuilder b, Color felt, Color badge)
    {
        using var _ = b.OnHead();
        b.Paint(Dye.Coal).Cylinder((0, 0.02, 0), 0.74f, 0.18f, 8);
        b.Paint(badge).Box((-0.3, 0.32, 0.72), (0.22, 0.26, 0.1));
        using var slant = b.At((0.12, 0.16, 0), (0, 0, -13));
        return b.Paint(felt).Lathe(default, 8, (0.68, 0), (0.92, 0.18), (0.6, 0.42), (0, 0.46));
    }

    /// <summary>Spread wings either side of a beret's badge.</summary>
    public static MeshBuilder Wings(this MeshBuilder b, Color metal)
    {
        using var _ = b.OnHead();
        b.Paint(metal).Plate((-0.08, 0.33, 0.74), 0.05f, (-0.12, -0.08), (0.16, 0.02), (0.14, 0.12), (-0.12, 0.06));
        return b.Plate((-0.52, 0.33, 0.74), 0.05f, (-0.16, 0.02), (0.12, -0.08), (0.12, 0.06), (-0.14, 0.12));
    }

    /// <summary>A soft cap with a peak.</summary>
    public static MeshBuilder Cap(this MeshBuilder b, Color cloth, Color peak, bool isBackwards = false)
    {
        using var _ = b.OnHead(isBackwards ? 180 : 0);
        b.Paint(cloth).Lathe(default, 8, (0.78, 0), (0.74, 0.42), (0.5, 0.54));
        return b.Paint(peak).Prism((0, 0, 0), 0.09f, (-0.55, 0.5), (-0.42, 1.15), (0.42, 1.15), (0.55, 0.5));
    }

    /// <summary>A high-crowned officer's cap.</summary>
    public static MeshBuilder PeakedCap(this MeshBuilder b, Color crown, Color band)
    {
        using var _ = b.OnHead();
        b.Paint(band).Cylinder(default, 0.75f, 0.3f, 8);
        b.Paint(Dye.Coal).Prism(default, 0.08f, (-0.55, 0.5), (-0.4, 1.08), (0.4, 1.08), (0.55, 0.5));
        b.Paint(Dye.Brass).Box((0, 0.42, 0.8), (0.34, 0.34, 0.1), (10, 0, 45));
        using var rake = b.At((0, 0.28, 0), (-10, 0, 0));
        return b.Paint(crown).Lathe(default, 8, (0.7, -0.05), (1.08, 0.3), (0.95, 0.42));
    }

    /// <summary>A hat with a brim all round.</summary>
    public static MeshBuilder BrimmedHat(this MeshBuilder b, Color cloth, Color band, float brim = 1.2f)
    {
        using var _ = b.OnHead();
        b.Paint(cloth).Lathe(default, 8, (brim, 0), (0.72, 0.14), (0.6, 0.66), (0, 0.62));
        return b.Paint(band).Cylinder((0, 0.12, 0), 0.76f, 0.2f, 8, top: 0.71f);
    }

    public static MeshBuilder ConicalHat(this MeshBuilder b, Color straw)
    {
        using var _ = b.OnHead();
        return b.Paint(straw, vary: 0.08f).Cone((0, 0.08, 0), 1.4f, 0.8f, 10);
    }

    /// <summary>A knitted cap, or a head scarf or turban, by its colour.</summary>
    public static MeshBuilder Wrap(this MeshBuilder b, Color cloth, Color hem)
    {
        using var _ = b.OnHead();
        b.Paint(cloth).Dome((0, 0.15, 0), (0.78, 0.6, 0.78));
        return b.Paint(hem).Cylinder(default, 0.82f, 0.26f, 8);
    }

    /// <summary>A band round the forehead, its ends flying behind.</summary>
    public static MeshBuilder Bandana(this MeshBuilder b, Color cloth)
    {
        b.On(Joint.Head, cloth).Box((0, 0.88, 0), (1.34, 0.24, 1.24));
        return b.Mirror(() => b.Beam((0, 0.88, -0.6), (0.35, 0.55, -1.35), 0.24f, 0.07f));
    }

    /// <summary>A hood that leaves only the face free.</summary>
    public static MeshBuilder Hood(this MeshBuilder b, Color cloth) => b.On(Joint.Head, cloth)
        .Taper((0, -0.05, -0.18), (1.6, 1.25), (1.4, 1.25), 1.05f)
        .Taper((0, 0.9, -0.04), (1.44, 1.55), (0.5, 0.7), 0.55f, lean: (0, -0.25));

    public static MeshBuilder Hair(this MeshBuilder b, Color color, float length = 0.5f) => b.On(Joint.Head, color)
        .Taper((0, 0.88, 0), (1.32, 1.24), (1.05, 1), 0.34f)
        .Box((0, 0.9 - length / 2, -0.38), (1.32, length, 0.5));

    public static MeshBuilder Mohawk(this MeshBuilder b, Color color) => b.On(Joint.Head, color)
        .Profile(default, 0.3f, (-0.7, 0.6), (0.55, 1), (0.6, 1.5), (0.25, 1.3), (0, 1.7), (-0.25, 1.3), (-0.65, 1.5));

    public static MeshBuilder Moustache(this MeshBuilder b, Color color) => b.On(Joint.Head, color)
        .Plate((0, 0.3, Anatomy.FaceDepth + 0.04), 0.1f, (-0.42, -0.14), (0, -0.02), (0.42, -0.14), (0.26, 0.08), (-0.26, 0.08));

    public static MeshBuilder Beard(this MeshBuilder b, Color color) => b.On(Joint.Head, color)
        .Taper((0, -0.22, 0.4), (0.6, 0.4), (1.28, 0.62), 0.56f, lean: (0, -0.08));

    public static MeshBuilder Sunglasses(this MeshBuilder b) => b.On(Joint.Head, Dye.Coal)
        .Plate((0, 0.58, Anatomy.FaceDepth + 0.03), 0.08f, (-0.58, 0.12), (-0.45, -0.14), (-0.14, -0.14), (0, 0.03),
            (0.14, -0.14), (0.45, -0.14), (0.58, 0.12));

    /// <summary>Two lenses at a height on the head: 0.58 over the eyes, about 1.15 pushed up on a helmet.</summary>
    public static MeshBuilder Goggles(this MeshBuilder b, Color lens, float height = 0.58f, float depth = Anatomy.FaceDepth,
        float glow = 0.3f)
    {
        b.On(Joint.Head, Dye.Coal).Box((0, height, depth), (1.04, 0.38, 0.2));
        return b.Paint(lens, glow: glow).Mirror(() => b.Panel((0.25, height, depth + 0.11), (0.36, 0.25), (0, 180, 0)));
    }

    /// <summary>A scarf over nose and mouth.</summary>
    public static MeshBuilder Mask(this MeshBuilder b, Color cloth) =>
        b.On(Joint.Head, cloth).Taper((0, -0.1, 0.1), (1.05, 1), (1.32, 1.3), 0.55f, lean: (0, -0.02));

    public static MeshBuilder GasMask(this MeshBuilder b, Color lens) =>
        b.Mask(Dye.Gunmetal).Goggles(lens, 0.62f, glow: 0.7f).Paint(Dye.Steel).Rod((0, 0.24, 0.6), (0, 0.1, 1.05), 0.24f);

    /// <summary>A bucket of armour with a glowing slit.</summary>
    public static MeshBuilder GreatHelm(this MeshBuilder b, Color plate, Color crest)
    {
        b.On(Joint.Head, plate).Lathe((0, -0.1, 0), 8, (0.95, 0), (0.9, 1.05), (0.55, 1.42));
        b.Paint(crest).Profile(default, 0.34f, (-0.9, 0.8), (0.9, 0.8), (0.55, 1.5), (-0.6, 1.5));
        return b.Paint(0xFF7A3A, glow: 1).Box((0, 0.6, 0.72), (1.1, 0.17, 0.34));
    }

    public static MeshBuilder Headphones(this MeshBuilder b, Color color) =>
        b.On(Joint.Head, color).Mirror(() => b.Box((0.74, 0.52, 0), (0.24, 0.48, 0.48)));

    // Hats sit pushed back a little, so that faces show from above.
    private static MeshBuilder.Scope OnHead(this MeshBuilder b, float yaw = 0) =>
        b.Bone((int)Joint.Head).At((0, 0.8, -0.03), (yaw == 0 ? -10 : 4, yaw, 0), (1.09, 1, 1.09));
}
