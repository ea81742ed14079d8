/*
 * Turns a Figure into one skinned mesh. Model draws trunk, limbs and head into a single
 * MeshBuilder, then lets the figure's Wears and weapon draw on top, and finally passes each vertex
 * through Finish. The builder carries its current bone and paint from call to call, so a part must
 * choose its joint before it draws. On, OnBoth and FaceDepth are shared with Gear and Headgear,
 * which place their pieces in the same joint spaces.
 */
namespace Fireteam.Content;

/// <summary>Models a <see cref="Figure"/>. Every part is drawn in the space of the joint that carries it.</summary>
public static class Anatomy
{
    /// <summary>Where the face is, in front of the head's joint.</summary>
    public const float FaceDepth = 0.57f;

    /// <summary>The texture coordinate of a vertex that shows its own colour only.</summary>
    private const float Untextured = -1000;
    /// <summary>
    /// The length in model units that spans one unit of texture: a point 1.1 along gets the
    /// coordinate 0.5.
    /// </summary>
    private const float PatternSize = 2.2f;

    /// <summary>Draws what follows on a joint, in a colour.</summary>
    public static MeshBuilder On(this MeshBuilder b, Joint joint, Color color) => b.Bone((int)joint).Paint(color);

    /// <summary>Draws a part on a right-hand joint, and mirrored on its left-hand twin.</summary>
    public static MeshBuilder OnBoth(this MeshBuilder b, Joint right, Color color, Action draw) => b.Mirror(isLeft =>
    {
        // The offset is 7 - 4 = 3, and it serves legs as well as arms: RightThigh 10 becomes
        // LeftThigh 13. This holds only while each limb keeps three consecutive joints in the same
        // order, and only for a right-hand joint.
        b.On(isLeft ? right + (Joint.LeftArm - Joint.RightArm) : right, color);
        draw();
    });

    /// <summary>A bare head with its nose and ears.</summary>
    public static MeshBuilder Skull(this MeshBuilder b) => b
        .Box((0, 0.52, 0), (1.24, 1.12, 2 * FaceDepth), bevel: 0.17f)
        .Taper((0, 0.36, FaceDepth), (0.24, 0.26), (0.12, 0.02), 0.24f)
        .Box((0, 0.5, -0.02), (1.42, 0.26, 0.18));

    internal static Mesh Model(Figure figure)
    {
        var b = new MeshBuilder();
        Trunk(b, figure);
        Arms(b, figure);
        Legs(b, figure);
        if (!figure.HasPortrait)
            b.On(Joint.Head, figure.Skin).Skull().Features(figure.Mood);

        // Comes before Finish, so that gear on the spine or pelvis is widened by Girth together
        // with the body.
        figure.Wears?.Invoke(b);
        figure.Weapon.Draw?.Invoke(b.Bone((int)Joint.RightHand));
        var mesh = b.Build();
        // Finish maps vertices one to one and in order, so the indices remain valid.
        return new Mesh([.. mesh.Vertices.ToArray().Select(vertex => Finish(vertex, figure.Girth))], mesh.Indices.ToArray());
    }

    private static void Trunk(MeshBuilder b, Figure figure)
    {
        b.On(Joint.Spine, figure.Shirt).Taper((0, -0.05, 0), (1.36, 0.98), (1.66, 1.08), 1.38f, bevel: 0.18f);
        b.On(Joint.Pelvis, figure.Trousers).Taper((0, -0.3, 0), (1.3, 0.8), (1.36, 0.94), 0.45f);
    }

    private static void Arms(MeshBuilder b, Figure figure)
    {
        // Long sleeves cover both parts, with the forearm slightly darker; None bares both; Rolled
        // covers the upper arm only.
        var upper = figure.Sleeves == Sleeves.None ? figure.Skin : figure.Shirt;
        var lower = figure.Sleeves == Sleeves.Long ? figure.Shirt.Shaded(0.9f) : figure.Skin;
        b.OnBoth(Joint.RightArm, upper, () => b.Lathe(default, 5, (0.26, -0.82), (0.36, 0.05), (0.18, 0.28)));
        b.OnBoth(Joint.RightForearm, lower, () => b.Cylinder((0, -0.6, 0), 0.23f, 0.68f, 5, top: 0.27f));
        b.OnBoth(Joint.RightHand, figure.Gloves ?? figure.Skin, () => b.Box(default, (0.42, 0.42, 0.44)));
    }

    private static void Legs(MeshBuilder b, Figure figure)
    {
        b.OnBoth(Joint.RightThigh, figure.Trousers, () => b.Cylinder((0, -0.82, 0), 0.33f, 0.92f, 5, top: 0.41f));
        b.OnBoth(Joint.RightShin, figure.Trousers.Shaded(0.88f), () => b.Cylinder((0, -0.55, 0), 0.3f, 0.65f, 5, top: 0.34f));
        b.OnBoth(Joint.RightFoot, figure.Boots, () =>
            b.Profile(default, 0.58f, (-0.33, -0.3), (0.64, -0.3), (0.6, -0.02), (0.27, 0.08), (0.27, 0.27), (-0.3, 0.27)));
    }

    private static void Features(this MeshBuilder b, Mood mood)
    {
        if (mood == Mood.Hidden)
            return;

        // Tilts in degrees for the right half of the face; Mirror gives the left half the opposite
        // slant.
        var (browTilt, mouthTilt) = mood switch
        {
            Mood.Angry => (24, -14),
            Mood.Kind => (-6, 18),
            Mood.Worried => (-22, -10),
            _ => (9, 0),
        };
        b.Mirror(() =>
        {
            // Marks that overlap need different layers, each 0.008 further out, or they would
            // flicker: white at 0.578, pupil at 0.586, brow at 0.594. The mouth touches none of
            // them and can share layer 1.
            Mark(b.Paint(Dye.White), 0.27f, 0.56f, (0.25, 0.17), 0, layer: 1);
            Mark(b.Paint(Dye.Coal), 0.24f, 0.56f, (0.12, 0.17), 0, layer: 2);
            Mark(b.Paint(Dye.Hair), 0.27f, 0.7f, (0.34, 0.09), browTilt, layer: 3);
            Mark(b.Paint(0x6B2F26), 0.09f, 0.24f, (0.2, 0.055), mouthTilt, layer: 1);
        });
    }

    private static void Mark(MeshBuilder b, float x, float y, Xy size, float tilt, int layer) =>
        b.Panel((x, y, FaceDepth + 0.008f * layer), size, (0, 180, -tilt));

    private static Vertex Finish(Vertex vertex, float girth)
    {
        var joint = (Joint)(int)vertex.Bone;
        // Width grows by half as much as depth: a girth of 1.25 scales x by 1.125 and z by 1.25.
        // Height stays, so the joints still meet.
        if (joint is Joint.Spine or Joint.Pelvis)
            vertex.Position *= new Vector3((1 + girth) / 2, 1, girth);

        // Alpha below 1 is the mark of Dye.Patterned, not transparency. Adding the joint's rest
        // position puts all parts in one space, so the pattern does not start afresh at each
        // joint.
        vertex.Uv =
            vertex.Color.A < 1 ? Project(vertex.Position + Skeleton.RestPosition(joint), vertex.Normal) : new Vector2(Untextured);
        // Only after the test above, which needs the mark; the finished cloth is opaque.
        vertex.Color = vertex.Color.WithAlpha(1);
        return vertex;
    }

    // Along whichever axis the face looks most, so that patterns are never smeared.
    private static Vector2 Project(Vector3 point, Vector3 normal)
    {
        // A normal of (0.2, 0.9, 0.1) looks mostly up, so x and z are used. Ties fall through to
        // the later cases, ending with x and y.
        var facing = Vector3.Abs(normal);
        var flat = facing.Y > facing.X && facing.Y > facing.Z ? point.XZ
            : facing.X > facing.Z ? new Vector2(point.Z, point.Y)
            : point.XY;
        return flat / PatternSize;
    }
}
