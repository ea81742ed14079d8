/*
 * Builds the downed helicopter that a level has to protect, and the wreck that takes its place.
 * Template carries the hit points, the health bar and the smoke, and names Wreck as its
 * destroyedPrefab. Both meshes start from AircraftModels.Transport: MakeModel tilts it and adds a
 * broken rotor, earth and crates, while Hulk passes it through Wreckage.
 */
namespace Fireteam.Content;

/// <summary>The squad's helicopter, down with a broken rotor, that the enemy's waves go for.</summary>
public static class ProtectedHelicopter
{
    /// <summary>
    /// The hit box of the helicopter and, cut to a height of 2, that of its wreck, so both cover
    /// the same ground.
    /// </summary>
    private static readonly Vector3 Size = new(8, 8, 20);
    private static readonly Xyz Tilt = (3, 0, -9);

    public static Template Template => field ??= new("ProtectedHelicopter", helicopter =>
    {
        (helicopter.Tag, helicopter.Layer) = (Tags.EnemiesTarget, Layers.Soldiers);
        helicopter.With(new MeshRenderer(Model), TargetParts.Box(Size), new EnemiesTarget
        {
            myTag = Blink.MyTags.EnemiesTarget,
            hitPoints = 600,
            destroyedPrefab = Wreck,
        });

        // Paths lead only round obstacles. This one is too low to block the enemy's aim, and lies inside the hull.
        helicopter.AddChild(
            new SceneObject("Footprint") { Layer = Layers.PropsAndBuildings }.With(TargetParts.Box(new(7, 1.5f, 19))));
        // The hit box ends at a height of 8, so the smoke starts just above it, towards the tail.
        helicopter.AddChild(Effects.ChimneySmoke.Build()).LocalPosition = new Vector3(0, 8.4f, -5.5f);
        helicopter.AddChild(TargetParts.TrackerName);
        Markers.AddHealthBar(helicopter, 12, friendly: true);
    });

    public static Template Wreck => field ??= new("ProtectedHelicopterWreck", wreck =>
    {
        (wreck.Tag, wreck.Layer) = (Tags.BrokenBuilding, Layers.PropsAndBuildings);
        // The low box lets shots pass over the wreck where the standing hull would have stopped
        // them.
        wreck.With(new MeshRenderer(Hulk), TargetParts.Box(Size.WithY(2)), new AudioSource(), new BuildingBroken
        {
            brokenClips = Sounds.VehicleBlast,
            explosionPrefab = Effects.HugeBlast,
            explosionPositionYFromPivot = 2,
            smokePrefab = Effects.WreckSmoke,
            smokePositionYFromPivot = 3,
        });
    });

    private static Mesh Model => field ??= MakeModel();

    private static Mesh Hulk => field ??= Wreckage.Hulk(AircraftModels.Transport, (0, -1.4, 0), (4, 0, -28));

    private static Mesh MakeModel()
    {
        var b = new MeshBuilder(91);
        // Only the hull and its rotor are drawn in the tilted frame. The earth, the crates and the
        // loose blade come after it closes and so stand level with the ground.
        using (b.At((0, -0.6, 0), Tilt))
        {
            b.Append(AircraftModels.Transport).Paint(Livery.Gunmetal).Cylinder((0, 10.3, 0), 0.9f, 0.5f);
            using (b.At((0, 10.5, 0), (0, 35, 0)))
            {
                b.Around(4, blade =>
                {
                    // Blade 1 is a stub of 3 where the others run to 7; its lost part is the beam
                    // stuck in the ground below.
                    b.Beam(default, (0, -0.2, blade == 1 ? 3 : 7), 1.1f, 0.16f);
                    // The outer halves hang lower and reach less far with each number: blade 2
                    // ends at -3.4 and 11.8, blade 3 at -4.6 and 11.2.
                    if (blade != 1)
                        b.Beam((0, -0.2, 7), (0, -1 - blade * 1.2, 13 - blade * 0.6), 1.1f, 0.16f);
                });
            }
        }

        // Has the same width and thickness as the rotor's blades, so it reads as the piece that
        // broke off.
        b.Paint(Livery.Gunmetal).Beam((8, -0.3, -6), (11.5, 3.4, -10), 1.1f, 0.16f);
        b.Paint(0x5E4C38, 0.15f).Rock((1, 0, 9), (9, 3, 5)).Rock((4, 0, 2), (3.5, 2, 13)).Rock((-3.6, 0, 5), (3, 1.4, 7));
        return b.Crate(CampPaint.Jungle, (-6.4, 0, -1), 2, 15).Crate(CampPaint.Jungle, (-6, 0, 1.6), 1.4f, -20).Build();
    }
}
