/*
 * Builds two-leaved gates between places in a level and models their parts. Between checks the two
 * places, sets the gate at their midpoint and calls AddLeaf once for each side; AddLeaf adds a
 * post, a leaf stretched to fit and the clip that opens it. The GateManager gets both leaves. The
 * meshes share one convention, a hinge at the origin with the leaf reaching along x, which the
 * scaling and turning depend on.
 */
namespace Fireteam.Content;

/// <summary>Gates of two leaves.</summary>
public static class Gates
{
    /// <summary>
    /// The size at which leaves are modelled. AddLeaf stretches the length to fit the gap, but the
    /// height stays the same.
    /// </summary>
    private const float LeafLength = 8, LeafHeight = 6;
    private const float SwingTime = 1.6f, SwingAngle = 100;

    /// <summary>One leaf, hinged at the origin and reaching along x.</summary>
    public static Mesh Leaf => field ??= MakeLeaf();

    /// <summary>
    /// The shaft starts 1 below the ground, so no gap shows on a slope, and ends at 7, where the
    /// cap begins.
    /// </summary>
    public static Mesh Post => field ??= new MeshBuilder()
        .Paint(0xB4B0A4).Block((0, -1, 0), (1.7, LeafHeight + 2, 1.7), bevel: 0.15f)
        .Paint(CampPaint.Hazard).Block((0, 1.2, 0), (1.8, 1, 1.8)).Paint(CampPaint.Charcoal).Block((0, 2.2, 0), (1.8, 0.7, 1.8))
        .Block((0, LeafHeight + 1, 0), (2, 0.3, 2)).Paint(0xFFB03A, glow: 1).Dome((0, LeafHeight + 1.3, 0), (0.55, 0.8, 0.55), 6)
        .ShadeGround(2).Build();

    /// <summary>By the words that level files use for them.</summary>
    public static IReadOnlyDictionary<string, GateStyle> Styles => field ??= new Dictionary<string, GateStyle>
    {
        ["steel"] = new(Leaf, Post),
        ["iron"] = new(MakeIronLeaf(), MakeLanternPost(0x9A978C)),
        ["timber"] = new(MakeTimberLeaf(), MakeLanternPost(0x64472E)),
    };

    /// <summary>A gate between two places, not yet added. Seen with the first on the left, it swings away.</summary>
    public static SceneObject Between(LevelBuild level, LevelNode posts, GateStyle? style = null)
    {
        style ??= Styles["steel"];
        // Anything but exactly two places, or two that are closer than 8, is reported as a fault
        // of the level file.
        var (left, right) = level.Points(posts) is [var one, var other] && one.DistanceTo(other) >= LeafLength
            ? (one, other)
            : throw posts.Fault($"a gate stands between two places at least {LeafLength} apart");

        // Half the level distance, which is the length each leaf must cover. Places 20 apart give
        // 10.
        var half = (right - left).Flat.Length() / 2;
        var gate = new SceneObject(
            "Gate")
        { LocalPosition = (left + right) / 2, LocalRotation = Rotations.Yaw((right - left).Heading - 90) };
        // The first leaf hinges at -half and reaches right; the second hinges at +half and is
        // turned by 180 to reach back to the middle. Their swings have opposite signs so that both
        // open to the same side.
        gate.With(new AudioSource { Clip = Sounds.Gate, Volume = 0.8f }, new GateManager
        {
            gate1 = AddLeaf(gate, style, GateManager.Gate1Clip, -half, shutYaw: 0, -SwingAngle),
            gate2 = AddLeaf(gate, style, GateManager.Gate2Clip, half, shutYaw: 180, SwingAngle),
        });
        // Leaves room beyond the posts: 14 around the middle for a gate 20 wide.
        level.KeepClear(gate.Position, half + 4);
        return gate;
    }

    private static SceneObject AddLeaf(
        SceneObject gate, GateStyle style, string clipName, float hingeX, float shutYaw, float swing)
    {
        // The post is a child of the gate and not of the leaf, so it neither turns nor stretches
        // with it.
        gate.AddChild("Post", Vector3.Right * hingeX).Add(new MeshRenderer(style.Post));
        // Only x is scaled: for a hinge 10 from the middle, 10 / 8 = 1.25 makes the leaf of 8
        // reach 10. The collider below is given in unscaled units, because it stretches along.
        var leaf = gate.AddChild(new SceneObject("Leaf")
        {
            Layer = Layers.PropsAndBuildings,
            LocalPosition = Vector3.Right * hingeX,
            LocalRotation = Rotations.Yaw(shutYaw),
            LocalScale = new Vector3(MathF.Abs(hingeX) / LeafLength, 1, 1),
        });
        // The leaf overshoots and settles. The first one turns from 0 to -104 at 1.36 seconds and
        // ends at -100 at 1.6; the second goes from 180 through 284 to 280. The first key equals
        // the resting turn, so opening starts without a jump.
        var opening = new ClipBuilder(clipName, SwingTime).Turn(
            ClipBuilder.Self, (0, 0, shutYaw, 0), (0.85f * SwingTime, 0, shutYaw + 1.04f * swing, 0),
                (SwingTime, 0, shutYaw + swing, 0));
        return leaf.With(
            new MeshRenderer(style.Leaf),
            new BoxCollider
            {
                Size = new Vector3(LeafLength, LeafHeight, 1),
                Center = new Vector3(LeafLength, LeafHeight, 0) / 2
            },
            new Animator().Add(opening.Build()));
    }

    private static Mesh MakeLeaf()
    {
        const float Near = 0.7f, Far = LeafLength - 0.2f, Middle = (Near + Far) / 2;
        var b = new MeshBuilder().Paint(0x59646C);
        b.Beam((Near, 0.4, 0), (Near, LeafHeight, 0), 0.45f).Beam((Far, 0.4, 0), (Far, LeafHeight, 0), 0.45f);
        b.Box((Middle, 0.6, 0), (Far - Near, 0.45, 0.45)).Box((Middle, LeafHeight - 0.2, 0), (Far - Near, 0.45, 0.45));
        // Six bars divide the frame into seven equal gaps, the first bar standing one gap in from
        // Near.
        b.Paint(CampPaint.Steel)
            .Repeat(6, ((Far - Near) / 7, 0, 0), _ => b.Block((Near + (Far - Near) / 7, 0.6, 0), (0.2, LeafHeight - 0.8, 0.2)));
        // Six plates, each a sixth of the frame wide, start half a width in from Near. They meet
        // edge to edge from 0.7 to 7.8, alternating from red.
        b.Repeat(6, ((Far - Near) / 6, 0, 0), i => b.Paint(i % 2 == 0 ? CampPaint.Red : CampPaint.White)
            .Box((Near + (Far - Near) / 12, 3.3, 0), ((Far - Near) / 6, 1.3, 0.36)));
        return b.Build();
    }

    /// <summary>Spears that rise towards the middle of the gate.</summary>
    private static Mesh MakeIronLeaf()
    {
        var b = new MeshBuilder().Paint(0x34363E).Box((4.2, 0.8, 0), (7.4, 0.35, 0.3)).Box((4.2, 4.2, 0), (7.4, 0.35, 0.3));
        // The height grows with the square of the index, from 5 at the hinge to 6.96 for the
        // eighth spear. The cone uses the same term plus the base of 0.3, so each tip sits on its
        // shaft.
        b.Repeat(8, (0.93, 0, 0), i => b.Paint(0x34363E).Block((1.3, 0.3, 0), (0.24, 5 + 0.04 * i * i, 0.24))
            .Paint(CampPaint.Hazard).Cone((1.3, 5.3 + 0.04 * i * i, 0), 0.3f, 0.9f, 4));
        return b.Torus((4.5, 2.5, 0), 1.3f, 0.18f, turn: (90, 0, 0)).Build();
    }

    private static Mesh MakeTimberLeaf()
    {
        var b = new MeshBuilder().Paint(0xC9A46A, 0.14f);
        // Planks 0.85 wide stand 1.03 apart, leaving gaps of 0.18, and the rolled heights make
        // their tops uneven.
        b.Repeat(7, (1.03, 0, 0), _ => b.Block((1.25, 0.3, 0), (0.85, b.Roll(5, 5.8f), 0.25)));
        return b.Paint(0x7A5636).Box((4.3, 1.2, 0), (7.2, 0.6, 0.6)).Box((4.3, 4.4, 0), (7.2, 0.6, 0.6))
            .Beam((0.9, 1.2, 0), (7.7, 4.4, 0), 0.55f).Build();
    }

    /// <summary>
    /// The parts stack without gaps above the leaf: shaft up to 6.6, cap to 7, glowing lantern to
    /// 8.3, and a roof that narrows to a point at 9. Moving one part means moving those above it.
    /// </summary>
    private static Mesh MakeLanternPost(uint color) => new MeshBuilder()
        .Paint(color, 0.06f).Block((0, -1, 0), (2, LeafHeight + 1.6, 2), bevel: 0.2f)
        .Block((0, LeafHeight + 0.6, 0), (2.6, 0.4, 2.6))
        .Paint(0xB6F08A, glow: 1).Taper((0, LeafHeight + 1, 0), (0.8, 0.8), (1.2, 1.2), 1.3f)
        .Paint(0x34363E).Taper((0, LeafHeight + 2.3, 0), (1.6, 1.6), default, 0.7f)
        .ShadeGround(2).Build();
}
