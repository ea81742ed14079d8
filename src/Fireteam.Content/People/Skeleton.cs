namespace Fireteam.Content;

/// <summary>The jointed rig that all people share. At rest every bone is unturned and every limb hangs straight down.</summary>
public static class Skeleton
{
    public const float Height = 4.5f;
    public const float HipHeight = 1.7f;
    public const float AnkleHeight = 0.3f;

    private const string UpperSpine = "spine2_bone";

    // In the order of Joint.
    private static readonly (string Name, Joint? Parent, Vector3 Offset)[] Bones =
    [
        ("root_bone", null, new(0, HipHeight, 0)),
        ("pelvis_bone", Joint.Root, default),
        ("spine_bone", Joint.Root, new(0, 0.1f, 0)),
        ("head_bone", Joint.Spine, new(0, 1.28f, 0.04f)),
        ("right_arm1_bone", Joint.Spine, new(0.9f, 1, 0)),
        ("right_arm2_bone", Joint.RightArm, new(0, -0.72f, 0)),
        ("right_arm3_bone", Joint.RightForearm, new(0, -0.72f, 0)),
        ("left_arm1_bone", Joint.Spine, new(-0.9f, 1, 0)),
        ("left_arm2_bone", Joint.LeftArm, new(0, -0.72f, 0)),
        ("left_arm3_bone", Joint.LeftForearm, new(0, -0.72f, 0)),
        ("right_leg1_bone", Joint.Pelvis, new(0.42f, -0.05f, 0)),
        ("right_leg2_bone", Joint.RightThigh, new(0, -0.7f, 0)),
        ("right_leg3_bone", Joint.RightShin, new(0, -0.68f, 0)),
        ("left_leg1_bone", Joint.Pelvis, new(-0.42f, -0.05f, 0)),
        ("left_leg2_bone", Joint.LeftThigh, new(0, -0.7f, 0)),
        ("left_leg3_bone", Joint.LeftShin, new(0, -0.68f, 0)),
    ];

    public static string NameOf(Joint joint) => Bones[(int)joint].Name;

    /// <summary>Where a joint sits on its parent.</summary>
    public static Vector3 Offset(Joint joint) => Bones[(int)joint].Offset;

    /// <summary>Where a joint is at rest, measured from between the feet.</summary>
    public static Vector3 RestPosition(Joint joint) =>
        Offset(joint) + (Bones[(int)joint].Parent is { } parent ? RestPosition(parent) : Vector3.Zero);

    /// <summary>Adds the bones to an object and returns them in the order of <see cref="Joint"/>.</summary>
    /// <param name="person">The object that stands between the feet.</param>
    /// <param name="hasUpperSpine">Adds the second spine bone under which the rules look for an enemy's gatling gun.</param>
    public static List<SceneObject> AddTo(SceneObject person, bool hasUpperSpine = false)
    {
        List<SceneObject> bones = [];
        foreach (var (name, parent, offset) in Bones)
        {
            var holder = parent is { } joint ? bones[(int)joint] : person;
            if (parent == Joint.Spine && hasUpperSpine)
                holder = holder.Child(UpperSpine) ?? holder.AddChild(UpperSpine);
            bones.Add(holder.AddChild(name, offset));
        }

        return bones;
    }
}
