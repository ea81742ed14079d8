/*
 * Turns a stance into a pose by two-bone inverse kinematics. UpperBody turns spine and head and
 * places the hands; WholeBody starts from that pose, then moves and turns the root and places the
 * feet. Both first bring each target into the space of the limb's parent bone, because Reach
 * solves shoulder or hip, middle joint and tip there.
 */
namespace Fireteam.Content;

/// <summary>Works out the bone rotations that put hands and feet where a <see cref="Stance"/> wants them.</summary>
internal static class Limbs
{
    /// <summary>
    /// Keeps a trace of bend at full stretch: an arm of 0.72 + 0.72 reaches 1.433 at most, not
    /// 1.44.
    /// </summary>
    private const float NearlyStraight = 0.995f;

    /// <summary>The pose of the spine and all above it; <paramref name="foregrip"/> is measured from the right hand.</summary>
    public static Pose UpperBody(Stance stance, Vector3 foregrip)
    {
        Quaternion chest = Rotations.Euler(stance.Chest), aim = Rotations.Euler(stance.Aim), unturn = Quaternion.Inverse(chest);
        // Hands are given with the hips at rest, so the spine's rest position is the origin here,
        // wherever the hips really are.
        Vector3 InChest(Vector3 point) => Vector3.Transform(point - Skeleton.RestPosition(Joint.Spine), unturn);
        // Grip blends the two places: 0 leaves the left hand free, 0.5 puts it halfway to the
        // foregrip.
        Vector3 leftHand = Vector3.Lerp(stance.LeftHand, stance.RightHand + Vector3.Transform(foregrip, aim), stance.Grip);

        Pose pose = new Pose()
            .Turn(Skeleton.NameOf(Joint.Spine), chest)
            .Turn(Skeleton.NameOf(Joint.Head), unturn * Rotations.Euler(stance.Head));
        pose = Reach(pose, Joint.RightArm, InChest(stance.RightHand), new Vector3(0.7f, -0.45f, -0.8f), unturn * aim);
        return Reach(
            pose, Joint.LeftArm, InChest(leftHand), new Vector3(-0.7f, -0.45f, -0.8f), unturn * Rotations.Euler(stance.LeftAim));
    }

    public static Pose WholeBody(Stance stance, Vector3 foregrip)
    {
        Quaternion body = Rotations.Euler(stance.Body), unturn = Quaternion.Inverse(body);
        // Feet stay on the ground while the hips move, so the actual hips are taken off, not their
        // rest position.
        Vector3 InHips(Vector3 point) => Vector3.Transform(point - stance.Hips, unturn);

        string root = Skeleton.NameOf(Joint.Root);
        Pose pose = UpperBody(stance, foregrip).Move(root, stance.Hips).Turn(root, body);
        pose = Reach(pose, Joint.RightThigh, InHips(stance.RightFoot), new Vector3(0.2f, 0.25f, 1),
            unturn * Rotations.Euler(stance.RightToe));
        return Reach(pose, Joint.LeftThigh, InHips(stance.LeftFoot), new Vector3(-0.2f, 0.25f, 1),
            unturn * Rotations.Euler(stance.LeftToe));
    }

    // Target, bend and tip are in the space of the limb's parent.
    private static Pose Reach(Pose pose, Joint upper, Vector3 target, Vector3 bendTowards, Quaternion tip)
    {
        // Relies on Joint listing each limb's upper, lower and tip bones in a row.
        float first = Skeleton.Offset(upper + 1).Length(), second = Skeleton.Offset(upper + 2).Length();
        Vector3 way = target - Skeleton.Offset(upper);
        // A target out of reach is only pointed at, and the lower limit keeps the division below
        // away from zero.
        float distance = Math.Clamp(way.Length(), 0.25f, (first + second) * NearlyStraight);
        Vector3 along = Vector3.Normalize(way);
        Vector3 bend = Vector3.Normalize(bendTowards - along * Vector3.Dot(bendTowards, along));
        // Law of cosines: how far along the line to the target the elbow or knee lies. For an arm
        // with distance 1 that is 0.5, and the joint stands 0.518 off the line.
        float toJoint = (first * first - second * second + distance * distance) / (2 * distance);
        Vector3 joint = along * toJoint + bend * MathF.Sqrt(MathF.Max(0, first * first - toJoint * toJoint));

        // Elbows bend back and knees forward, so the product is swapped to keep the hinge along
        // positive x for both.
        Vector3 hinge = bendTowards.Z < 0 ? Vector3.Cross(along, bend) : Vector3.Cross(bend, along);
        Quaternion upperTurn = Hanging(joint, hinge), lowerTurn = Hanging(along * distance - joint, hinge);
        // Bone turns are relative to the parent bone, so each takes off the turn above it.
        return pose
            .Turn(Skeleton.NameOf(upper), upperTurn)
            .Turn(Skeleton.NameOf(upper + 1), Quaternion.Inverse(upperTurn) * lowerTurn)
            .Turn(Skeleton.NameOf(upper + 2), Quaternion.Inverse(lowerTurn) * tip);
    }

    // Limbs are modelled hanging down, with their hinge along x.
    private static Quaternion Hanging(Vector3 direction, Vector3 hinge)
    {
        Vector3 up = -direction.Unit;
        return Rotations.Facing(Vector3.Cross(hinge, up), up);
    }
}
