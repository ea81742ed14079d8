/*
 * Builds the 3D scene behind the menus: ground, camp, light and camera through AddTo, and separate
 * sets for the title, the squad screen and the credits. Scenery is listed as tuples that Dress
 * merges into one mesh per set, and the ground is a grid of facets shaped by noise. The meshes are
 * built on first use and kept in static fields, so building the scene again reuses them. Ground
 * and camera depend on each other, because the grid spreads out from the camera's place.
 */
namespace Fireteam.Content;

/// <summary>
/// The desert camp behind the menus, late in the day. The ground and the far scenery stay; what belongs to the title or to the
/// squad screen slides on and off like stage sets.
/// </summary>
internal static class MenuStage
{
    /// <summary>
    /// Serves as both the sky's horizon and the fog's colour, so that far scenery fades into the
    /// sky without an edge.
    /// </summary>
    private static readonly Color Haze = Color.Hex(0xF6E2BC);
    /// <summary>
    /// The ground takes a different index for each purpose: 1 and 2 shift the grid's corners, 3
    /// shapes the mesas and 4 mottles the sand.
    /// </summary>
    private static readonly Noise Dunes = new(12);

    private static Theme Theme => Theme.Desert;

    private static Mesh Ground => field ??= BuildGround();

    /// <summary>
    /// A piece is given as name, x, z, yaw and scale. Its position in the list also picks its look,
    /// so new pieces are best added at the end.
    /// </summary>
    private static Mesh Camp => field ??= Dress(
        ("own-flag", 0.5f, 46, 170, 0.9f), ("big-tent", 27, 62, 200, 1), ("tent", -17, 38, 150, 1), ("tent", -31, 50, 140, 1),
        ("water-tower", -24, 88, 20, 1.1f),
        ("aerial", -5, 96, 0, 1), ("crates", -8, 44, 30, 0.8f), ("drums", 15, 38, 0, 0.8f),
        ("palm", 24, 30, 0, 1), ("palm", 31, 42, 140, 1.15f), ("palm", -27, 30, 70, 1.05f), ("palm", -42, 72, 200, 1.2f),
        ("palm", 50, 90, 30, 1.2f), ("palm", 58, 104, 260, 1.1f), ("palm", -52, 110, 100, 1.2f), ("acacia", -28, 128, 0, 1.2f),
        ("cactus", -4, 110, 0, 1), ("cactus", 20, 140, 50, 1.2f), ("bush", -21, 24, 0, 0.7f), ("bush", 20, 24, 90, 0.6f),
        ("boulder", 36, 150, 0, 1.5f), ("spire", -78, 210, 0, 1.5f), ("rock-arch", 92, 230, 10, 1.6f),
            ("hedgehog", -2, 74, 30, 1));

    private static Mesh Dugout => field ??= Dress(
        ("sandbags", 2.5f, 7, 168, 0.75f), ("sandbags", 8.4f, 7, 192, 0.75f), ("sandbags", 13.4f, 4.4f, 220, 0.75f),
        ("ammo-boxes", 9.6f, -1.8f, 160, 0.5f),
        ("crate", 11.6f, 1.2f, 20, 0.75f), ("agave", 1.4f, -3.4f, 0, 0.4f));

    private static Mesh Parade => field ??= Dress(
        ("sandbags", -7, 9, 172, 0.8f), ("sandbags", 7, 9, 188, 0.8f), ("crates", -13.5f, 5, 20, 0.65f),
        ("ammo-boxes", -11, 0.5f, 200, 0.5f),
        ("drums", 13.4f, 6, 0, 0.7f), ("tyres", 11.6f, 1, 0, 0.5f));

    private static Mesh Graves => field ??= Dress(
        ("grave", -9.5f, 4, 170, 0.7f), ("grave", -13.5f, 9, 185, 0.7f), ("campfire", 13.5f, 9, 0, 0.6f));

    /// <summary>Adds the camp, its light and the camera that looks at it, and returns the camera's object.</summary>
    public static SceneObject AddTo(SceneObject scene)
    {
        scene.AddChild("Sun").Add(new Lighting
        {
            TowardsSun = new Vector3(-0.62f, 0.5f, -0.6f),
            Sun = new Color(0.66f, 0.54f, 0.34f),
            Sky = new Color(0.6f, 0.58f, 0.7f),
            Zenith = Color.Hex(0x0072F5),
            Horizon = Haze,
            ShadowDistance = 90,
        });
        scene.AddChild("Ground").Add(new MeshRenderer(Ground) { CastsShadow = false });
        scene.AddChild("Camp").Add(new MeshRenderer(Camp));

        // The -24 is repeated in BuildGround, where the grid starts from the same z; move both
        // together. The rotation on a later line reads this position, so the place has to be set
        // first.
        SceneObject camera = scene.AddChild("Camera3D", new Vector3(0, 4.6f, -24));
        camera.Tag = Camera.MainTag;
        camera.LocalRotation = Rotations.Facing(new Vector3(0, 3.2f, 0) - camera.LocalPosition);
        camera.Add(new Camera { FieldOfView = 32, Far = 900, Layers = LayerMask.All.Without(Layers.Gui, Layers.MenuBackground) });
        camera.Add(new Fog { Color = Haze, Start = 50, End = 720 });
        return camera;
    }

    /// <summary>Three of the squad by their sandbags, with their lift hovering behind them.</summary>
    public static void AddTitleCast(SceneObject stage)
    {
        // On a narrow screen they close up to the buttons.
        SceneObject set = stage.AddChild("Cast");
        // The shift to the left is 1.3 at a width of 266, 0.65 at 311 and 0 at 356.
        set.Add(new FitToScreen(width => set.LocalPosition = Vector3.Left * Maths.Lerp(1.3f, 0, (width - 266) / 90)));
        set.AddChild("Dugout").Add(new MeshRenderer(Dugout));
        AddActor(set, Figures.MachineGunner, new Vector3(2.9f, 0, 1.6f), 200, Clips.Idle3);
        AddActor(set, Figures.Medic, new Vector3(8.6f, 0, 1.4f), 215, Clips.Idle5);
        AddActor(set, Figures.Rookie, new Vector3(4.9f, 0, -3.6f), 205, Clips.Idle2);

        SceneObject hover = set.AddChild("Hover", new Vector3(26, 17, 110));
        hover.LocalAngles = new Vector3(6, 238, 0);
        // The outer object holds place and heading, the inner one is animated. The clip's keys
        // swing about zero, so played on the outer object they would replace its position.
        SceneObject bob = hover.AddChild("Bob");
        bob.AddChild(Transports.Helicopter.Build());
        // The first and last keys are equal, so the loop of 6 seconds closes without a jump.
        Clip drift = new ClipBuilder("drift", 6, ClipWrap.Loop)
            .Move(ClipBuilder.Self, (0, 0, 0, 0), (3, 0.6f, 1.4f, 0.8f), (6, 0, 0, 0))
            .Turn(ClipBuilder.Self, (0, 0, 0, -2), (3, -2, 3, 2), (6, 0, 0, -2)).Build();
        bob.Add(new Animator { PlaysOnCreate = true }.Add(drift));
    }

    public static void AddParadeGround(SceneObject set) => set.AddChild("Parade").Add(new MeshRenderer(Parade));

    /// <summary>A soldier at attention by the graves, either side of the rolling credits.</summary>
    public static void AddMemorial(SceneObject scene)
    {
        scene.AddChild("Graves").Add(new MeshRenderer(Graves));
        AddActor(scene, Figures.Rookie, new Vector3(8.4f, 0, 3), 225, Clips.Attention);
    }

    private static void AddActor(SceneObject set, Figure figure, Vector3 position, float yaw, string clip)
    {
        SceneObject actor = set.AddChild("Actor", position);
        actor.LocalRotation = Rotations.Yaw(yaw);
        Animator animator = figure.Build(actor);
        // The clip is looked up by name in the animator that Build returns, so the figure has to
        // be built first.
        animator.Default = animator[clip];
    }

    private static Mesh Dress(params (string Name, float X, float Z, float Yaw, float Scale)[] pieces)
    {
        var b = new MeshBuilder();
        // The index goes on as the look, which varies repeated pieces. They are set at height 0,
        // where the ground is level up to z 150; further out the dunes begin to rise.
        foreach ((int look, (string name, float x, float z, float yaw, float scale)) in pieces.Index())
            b.Append(Scenery(name, look), (x, 0, z), (0, yaw, 0), scale);
        return b.Build();
    }

    private static Mesh Scenery(string name, int look) => SceneryCatalog.All[name].Model(Theme, isNight: false, look).Mesh;

    private static Mesh BuildGround()
    {
        const int columns = 36, rows = 44;
        var b = new MeshBuilder(5);
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                // Two triangles share the diagonal of a cell. Corner gives the same point for the
                // same column and row, so neighbouring cells meet without gaps.
                AddFacet(b, Corner(column, row), Corner(column, row + 1), Corner(column + 1, row + 1));
                AddFacet(b, Corner(column, row), Corner(column + 1, row + 1), Corner(column + 1, row));
            }
        }

        // Repeats act as weights: of eight pieces in turn, three are tufts and two are pebbles.
        string[] litter = ["tuft", "pebbles", "tuft", "pebbles", "stone", "tuft", "agave", "shrub"];
        for (int i = 0; i < 110; i++)
        {
            // Squaring the roll crowds the litter towards the camera: z runs from -8 to 82, but a
            // roll of 0.5 gives just 14.5.
            float z = 90 * b.Roll(0, 1).Squared() - 8;
            // The strip widens with distance, from 9.6 either side at z -8 to 59.1 at z 82.
            var at = new Vector3(b.Roll(-1, 1) * (14 + z * 0.55f), 0, z);
            b.Append(Scenery(litter[i % litter.Length], i), at, (0, b.Roll(0, 360), 0), z < 12 ? 0.28f : 0.6f);
        }

        return b.Build();

        // The grid fans out from the camera, so that its facets look about the same size near and far.
        static Vector3 Corner(int column, int row)
        {
            // Each row is 9.7 percent further out than the last: before the noise, row 0 lies at
            // 11, row 10 at about 28 and row 44 at about 646, within the camera's far limit of
            // 900.
            float distance = 11 * MathF.Pow(1.097f, row + 0.35f * Dunes[1].Cell(column, row));
            // Maps the columns to -1 at the left, 0 at column 18 and 1 at column 36, apart from
            // the noise.
            float across = 2 * (column + 0.35f * Dunes[2].Cell(column, row)) / columns - 1;
            var place = new Vector2(across * distance * 0.66f, distance - 24);
            // Dunes start at z 150 and reach full height at 270, mesas start at 330 and reach
            // theirs at 460. The clamp keeps mesas between 4.8 and 48 high there, so the skyline
            // has no holes.
            float dunes = Maths.SmoothStep(0, 5, (place.Y - 150) / 120) * (1 + Dunes.Smooth(place, 70));
            float mesas = Maths.SmoothStep(0, 48, (place.Y - 330) / 130)
                * Maths.Clamp(0.55f + 1.6f * Dunes[3].Rough(place, 120), 0.1f, 1);
            return place.AtHeight(dunes + mesas);
        }
    }

    private static void AddFacet(MeshBuilder b, Vector3 first, Vector3 second, Vector3 third)
    {
        Vector3 middle = (first + second + third) / 3;
        Color sand = Color.Lerp(Theme.Mottles[1].Surface.Light, Theme.Mottles[0].Surface.Light,
            0.6f + Dunes[4].Rough(middle.XZ, 12));
        // The height of the facet's middle decides its colour: above 13 it is rock in layers of
        // 12, so a middle at 30 takes stratum 2; lower down it is mottled sand.
        b.Paint(middle.Y > 13 ? Theme.Stratum((int)(middle.Y / 12)).Light : sand, vary: 0.018f).Face(first, second, third);
    }
}
