namespace Fireteam.Content;

/// <summary>The paints of the motor pool, and the small fittings that its vehicles share.</summary>
internal static class Livery
{
    public const uint Olive = 0x6B7C3E, DarkOlive = 0x4E5C2E, PaleOlive = 0x87965A, Blue = 0x3D8FDB;
    public const uint Charcoal = 0x535A63, DarkCharcoal = 0x3A3F47, PaleCharcoal = 0x737B85, Red = 0xCC3A2A;
    public const uint Black = 0x1F2124, Tyre = 0x292A2D, Gunmetal = 0x34383D, Steel = 0x9AA1A8, Glass = 0x79B6D4;
    public const uint Wood = 0xB0824A, DarkWood = 0x7C5731, Canvas = 0xB5A67A, White = 0xEEEADA, Yellow = 0xE8B637,
        Rust = 0x8E4A2A;

    /// <summary>Skins an eight-cornered body along z. Each station is (z, half width, bottom, top).</summary>
    public static MeshBuilder Fuselage(
        this MeshBuilder b, params (double Z, double Half, double Bottom, double Top)[] stations) =>
        b.Loft(Array.ConvertAll(stations, s =>
        {
            var (flat, cut) = (s.Half * 0.55, (s.Top - s.Bottom) * 0.25);
            return new Xyz[]
            {
                (flat, s.Top, s.Z), (s.Half, s.Top - cut, s.Z), (s.Half, s.Bottom + cut, s.Z), (flat, s.Bottom, s.Z),
                (-flat, s.Bottom, s.Z), (-s.Half, s.Bottom + cut, s.Z), (-s.Half, s.Top - cut, s.Z), (-flat, s.Top, s.Z),
            };
        }));

    /// <summary>A dark vent with slats across it, facing up.</summary>
    public static MeshBuilder Grille(this MeshBuilder b, Xyz center, Xy size, int slats, uint slatColor, Xyz turn = default)
    {
        using var _ = b.At(center, turn);
        var step = size.Y / slats;
        b.Paint(Black).Box(default, (size.X, 0.1, size.Y));
        return b.Paint(slatColor)
            .Repeat(slats, (0, 0, step), _ => b.Box((0, 0.08, (step - size.Y) / 2), (size.X, 0.1, step * 0.45)));
    }

    /// <summary>The enemy's badge, a red diamond with a black heart, facing up.</summary>
    public static MeshBuilder EnemyBadge(this MeshBuilder b, Xyz center, float size, Xyz turn = default)
    {
        using var _ = b.At(center, turn, size);
        b.Paint(White).Tile((0, 0.02, 0), (1.2, 1.2), 45).Paint(Red).Tile((0, 0.035, 0), (1, 1), 45);
        return b.Paint(Black).Tile((0, 0.05, 0), (0.36, 0.36), 45);
    }

    /// <summary>The squad's badge, a white chevron on a blue disc, facing up.</summary>
    public static MeshBuilder SquadBadge(this MeshBuilder b, Xyz center, float size, Xyz turn = default)
    {
        using var _ = b.At(center, turn, size);
        b.Paint(White).Disc((0, 0.02, 0), 0.8f).Paint(Blue).Disc((0, 0.035, 0), 0.68f);
        return b.Paint(White).Mirror(() => b.Face((0, 0.05, 0.45), (0.48, 0.05, -0.1), (0.48, 0.05, -0.42), (0, 0.05, 0.1)));
    }

    public static MeshBuilder Jerrycan(this MeshBuilder b, Xyz foot, uint color, float yaw = 0)
    {
        using var _ = b.At(foot, (0, yaw, 0));
        return b.Paint(color).Block(default, (1.1, 1.4, 0.55), bevel: 0.1f).Paint(Black).Block((0.1, 1.4, 0), (0.6, 0.16, 0.2));
    }

    /// <summary>A heavy machine gun that points along z from its breech.</summary>
    public static MeshBuilder HeavyGun(this MeshBuilder b, Xyz breech, float length)
    {
        using var _ = b.At(breech);
        b.Paint(Gunmetal).Box((0, 0, 0.6), (0.6, 0.65, 2.2)).Rod((0, 0, 1.6), (0, 0, length * 0.65), 0.27f);
        b.Paint(Black).Rod((0, 0, 1.6), (0, 0, length), 0.15f).Rod((0, 0, length - 0.5), (0, 0, length), 0.24f);
        b.Mirror(() => b.Box((0.28, 0, -0.7), (0.14, 0.6, 0.3)));
        return b.Paint(DarkOlive).Box((-0.8, -0.15, 0.8), (0.9, 0.8, 0.7)).Paint(Yellow).Box((-0.5, 0.3, 0.8), (0.7, 0.1, 0.45));
    }

    /// <summary>A pane on the face that looks along +x, from (z, y) corners.</summary>
    public static MeshBuilder SideWindow(this MeshBuilder b, double x, params ReadOnlySpan<Xy> corners) =>
        b.Paint(Glass).Profile((x, 0, 0), 0.08f, corners);
}
