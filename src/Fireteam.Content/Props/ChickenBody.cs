/*
 * Makes jointed chickens: Dress hangs the bones on an object, adds an animator and clips, and puts
 * on a mesh that Model draws and Meshes keeps for each look. Clips find the bones by path and the
 * mesh finds them by their place in Dress's list, so paths and order have to agree across the
 * class. Gait makes the looping clips for moving and attacking from a few numbers; the other clips
 * are written out one by one.
 */
using System.Collections.Concurrent;

namespace Fireteam.Content;

/// <summary>A jointed chicken, about 2.6 tall, with everything that a chicken can do.</summary>
public static class ChickenBody
{
    private const uint Horn = 0xF0A92E;

    /// <summary>The child that the zombie rules hide while a chicken is still under the ground.</summary>
    private const string ModelName = "Box001";

    /// <summary>
    /// Paths from the chicken's root. The legs hang from the root and not from the trunk, so they
    /// stay put when the body leans.
    /// </summary>
    private const string Trunk = "trunk";
    private const string Head = "trunk/head";
    private const string LeftWing = "trunk/left_wing";
    private const string RightWing = "trunk/right_wing";
    private const string LeftLeg = "left_leg";
    private const string RightLeg = "right_leg";

    /// <summary>
    /// Looks are records and compare by value, so two equal looks share one mesh.
    /// </summary>
    private static readonly ConcurrentDictionary<ChickenLook, Mesh> Meshes = new();

    /// <summary>
    /// Looks both ways, then bends down from 1.2 s and pecks twice, at 1.5 and 1.8 s. The zero
    /// turns hold legs and wings at rest, whatever a gait did with them before.
    /// </summary>
    public static Clip Idle => field ??= new ClipBuilder("idle", 2.4f, ClipWrap.Loop)
        .Turn(Trunk, (0, 0, 0, 0), (1.2f, 0, 0, 0), (1.45f, 38, 0, 0), (2.05f, 38, 0, 0), (2.4f, 0, 0, 0))
        .Turn(Head, (0, 0, 0, 0), (0.3f, 0, 45, 0), (0.7f, 0, -40, 0), (1.2f, 0, 0, 0), (1.5f, 60, 0, 0), (1.65f, 25, 0, 0),
        (1.8f, 60, 0, 0), (2.4f, 0, 0, 0))
        .Turn(LeftLeg, _ => Vector3.Zero).Turn(RightLeg, _ => Vector3.Zero)
        .Turn(LeftWing, _ => Vector3.Zero).Turn(RightWing, _ => Vector3.Zero)
        .Build();

    public static Clip Walk => field ??= Gait("walk", 0.4f, lean: 6, flap: 0);

    public static Clip Run => field ??= Gait("run", 0.26f, lean: 22, flap: 45);

    public static Clip Scary => field ??= Gait("scary", 0.22f, lean: -18, flap: 60);

    public static Clip Attack => field ??= Gait("attack", 0.2f, lean: 40, flap: 60);

    /// <summary>Head down and wings out, between two attacks.</summary>
    public static Clip Glare => field ??= Gait(Clips.AttackIdle, 0.7f, lean: 28, flap: 30);

    /// <summary>
    /// The bend reaches its 55 degrees after a third of a second, while the shaking widens with
    /// time, up to 14 * 1.3 = 18 degrees at the end.
    /// </summary>
    public static Clip LayEgg => field ??= new ClipBuilder(Clips.LayEgg, 1.3f)
        .Turn(Trunk, time => new Vector3(55 * MathF.Min(1, 3 * time), 14 * time * Maths.Sin(2000 * time), 0))
        .Scale(Trunk, (0, 1), (0.95f, 1.3f), (1.05f, 0.85f), (1.3f, 1))
        .Build();

    /// <summary>Pokes its head out of the ground, looks round, and pops out.</summary>
    public static Clip Rise
    {
        get
        {
            return field ??= new ClipBuilder(Clips.Rise, 1.5f)
                .Move(Trunk, Lifting(0, 1.2f)).Move(RightLeg, Lifting(0.25f, 0.8f)).Move(LeftLeg, Lifting(-0.25f, 0.8f))
                .Turn(Head, (0, 0, 0, 0), (0.5f, 0, 50, 0), (0.8f, 0, -50, 0), (1, 0, 0, 0))
                .Build();

            // Move sets positions, not offsets, so x and y repeat the bones' places in Dress. The
            // trunk, at rest at 1.2, starts at -2.8, waits at -0.4, leaps to 2.4 and lands at 1.2.
            static ClipKey[] Lifting(float x, float y) =>
            [
                (0, x, y - 4, 0), (0.4f, x, y - 1.6f, 0), (0.9f, x, y - 1.6f, 0), (1.15f, x, y + 1.2f, 0), (1.35f, x, y, 0),
                (1.5f, x, y, 0),
            ];
        }
    }

    /// <summary>Gives an object the chicken's bones, renderer and animator, and returns the renderer.</summary>
    public static Renderer Dress(SceneObject root, ChickenLook look)
    {
        // The order of the list below gives the bone numbers that Model uses: 0 trunk, 1 head, 2
        // and 3 right and left wing, 4 and 5 right and left leg.
        var trunk = root.AddChild(Trunk, new(0, 1.2f, 0));
        SceneObject[] bones =
        [
            trunk,
            trunk.AddChild("head", new(0, 0.35f, 0.55f)),
            trunk.AddChild("right_wing", new(0.55f, 0.35f, 0)),
            trunk.AddChild("left_wing", new(-0.55f, 0.35f, 0)),
            root.AddChild(RightLeg, new(0.25f, 0.8f, 0)),
            root.AddChild(LeftLeg, new(-0.25f, 0.8f, 0)),
        ];
        // Glare, LayEgg and Rise are not among these, so whoever plays them has to add them.
        root.Add(new Animator { PlaysOnCreate = true }).Add(Idle, Walk, Run, Scary, Attack);
        return root.AddChild(ModelName).Add(new JointedRenderer(Meshes.GetOrAdd(look, Model), bones, root));
    }

    private static Mesh Model(ChickenLook look)
    {
        // Drawn at rest in the chicken's own space; what comes before the first Bone call goes
        // with the trunk.
        var b = new MeshBuilder().Paint(look.Feathers, 0.04f).Ellipsoid((0, 1.25, 0), (0.68, 0.62, 0.9), 7);
        b.Paint(look.Wings).Profile(default, 0.5f, (-0.5, 1.2), (-1.3, 1.6), (-1.35, 2.2), (-0.95, 2.15), (-0.4, 1.7));
        b.Bone(1).Paint(look.Feathers).Rod((0, 1.4, 0.5), (0, 2.1, 0.75), 0.38f, 6, 0.28f).Sphere((0, 2.2, 0.8), 0.38f, 6);
        b.Paint(Horn).Rod((0, 2.18, 1.08), (0, 2.1, 1.5), 0.16f, 4, 0).Paint(look.Comb).Box((0, 1.9, 1.08), (0.14, 0.3, 0.16));
        b.Profile(default, 0.16f, (0.45, 2.4), (1.05, 2.45), (1.1, 2.8), (0.88, 2.68), (0.75, 2.9), (0.62, 2.68), (0.4, 2.75));
        b.Paint(look.Eyes, glow: look.EyesGlow ? 1 : 0).Box((0, 2.28, 0.95), (0.66, 0.13, 0.13));
        return b.Mirror(isLeft =>
        {
            b.Bone(isLeft ? 3 : 2).Paint(look.Wings)
                .Profile((0.68, 0, 0), 0.16f, (0.5, 1.55), (-0.4, 1.6), (-0.85, 1.15), (0.2, 0.85));
            b.Bone(isLeft ? 5 : 4).Paint(Horn).Block((0.25, 0, 0), (0.12, 0.85, 0.12))
                .Prism((0.25, 0, 0), 0.1f, (0, -0.15), (0.24, 0.42), (-0.24, 0.42));
        }).Build();
    }

    /// <summary>
    /// A quarter of the way through Run, Swing is 1: the right leg is at 42 degrees, the left at
    /// -42, and the wings stand out by 45 * (1 + 1) = 90. They never pass below 0, into the body. A
    /// negative lean tips the trunk back.
    /// </summary>
    private static Clip Gait(string name, float length, float lean, float flap)
    {
        // Makes a full swing per beat over the clip's length, so with whole beats the loop closes
        // without a jerk.
        float Swing(float time, float beats = 1) => Maths.Sin(360 * beats * time / length);

        return new ClipBuilder(name, length, ClipWrap.Loop)
            .Turn(Trunk, time => new Vector3(lean, 0, 7 * Swing(time)))
            .Turn(Head, time => new Vector3(20 * Swing(time, 2), 0, 0))
            .Turn(RightLeg, time => new Vector3(42 * Swing(time), 0, 0))
            .Turn(LeftLeg, time => new Vector3(-42 * Swing(time), 0, 0))
            .Turn(RightWing, time => new Vector3(0, 0, flap * (1 + Swing(time))))
            .Turn(LeftWing, time => new Vector3(0, 0, -flap * (1 + Swing(time))))
            .Build();
    }
}
