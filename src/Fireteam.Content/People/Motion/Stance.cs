namespace Fireteam.Content;

/// <summary>
/// A pose as an animator thinks of it: where hips, hands and feet are. Elbows and knees follow from that. Hands and
/// <see cref="Aim"/> are given as if the hips were at rest, and move with them; feet are given on the ground. Turns are degrees:
/// a positive x leans forward, a positive y turns right and a positive z leans left.
/// </summary>
public sealed record Stance
{
    public Vector3 Hips { get; init; } = new(0, Skeleton.HipHeight, 0);

    /// <summary>Turns the whole body about the hips.</summary>
    public Vector3 Body { get; init; }

    public Vector3 Chest { get; init; }

    /// <summary>Where the head looks, whatever the chest does.</summary>
    public Vector3 Head { get; init; }

    public Vector3 RightHand { get; init; } = new(1.15f, 1.5f, 0.15f);

    public Vector3 LeftHand { get; init; } = new(-1.15f, 1.5f, 0.15f);

    /// <summary>Where the right hand, and the weapon in it, points.</summary>
    public Vector3 Aim { get; init; } = new(70, 0, 0);

    /// <summary>Where the left hand points.</summary>
    public Vector3 LeftAim { get; init; }

    /// <summary>1 puts the left hand on the weapon's foregrip instead of at <see cref="LeftHand"/>.</summary>
    public float Grip { get; init; }

    public Vector3 RightFoot { get; init; } = new(0.52f, Skeleton.AnkleHeight, 0);

    public Vector3 LeftFoot { get; init; } = new(-0.52f, Skeleton.AnkleHeight, 0);

    public Vector3 RightToe { get; init; } = new(0, 12, 0);

    public Vector3 LeftToe { get; init; } = new(0, -12, 0);

    /// <summary>A smooth motion through stances at the given times, as a function of time.</summary>
    public static Func<float, Stance> Through(float? loopLength, params (float Time, Stance Stance)[] keys)
    {
        Func<float, Vector3> Track(Func<Stance, Vector3> part)
        {
            var curve = new KeyCurve(keys.Select(key => (ClipKey)(key.Time, part(key.Stance))), loopLength);
            return time => curve.At(time).AsVector3();
        }

        Func<float, Vector3> hips = Track(s => s.Hips), body = Track(s => s.Body), chest = Track(s => s.Chest),
            head = Track(s => s.Head), aim = Track(s => s.Aim), grip = Track(s => new Vector3(s.Grip)),
            leftAim = Track(s => s.LeftAim), rightHand = Track(s => s.RightHand), leftHand = Track(s => s.LeftHand),
            rightFoot = Track(s => s.RightFoot), leftFoot = Track(s => s.LeftFoot),
            rightToe = Track(s => s.RightToe), leftToe = Track(s => s.LeftToe);
        return time => new Stance
        {
            Hips = hips(time),
            Body = body(time),
            Chest = chest(time),
            Head = head(time),
            Aim = aim(time),
            LeftAim = leftAim(time),
            Grip = grip(time).X,
            RightHand = rightHand(time),
            LeftHand = leftHand(time),
            RightFoot = rightFoot(time),
            LeftFoot = leftFoot(time),
            RightToe = rightToe(time),
            LeftToe = leftToe(time),
        };
    }

    /// <summary>This stance with the hips, and all that hangs on them, moved.</summary>
    public Stance Shifted(float x, float y, float z) => this with { Hips = Hips + new Vector3(x, y, z) };

    /// <summary>This stance with both hands moved.</summary>
    public Stance Reaching(float x, float y, float z) =>
        this with { RightHand = RightHand + new Vector3(x, y, z), LeftHand = LeftHand + new Vector3(x, y, z) };

    /// <summary>This stance with the chest turned further, taking hands and weapon along.</summary>
    public Stance Turned(float pitch, float yaw, float roll = 0)
    {
        var by = new Vector3(pitch, yaw, roll);
        Vector3 pivot = Skeleton.RestPosition(Joint.Spine);
        Vector3 Swung(Vector3 hand) => pivot + Vector3.Transform(hand - pivot, Rotations.Euler(by));
        return this with { Chest = Chest + by, Aim = Aim + by, RightHand = Swung(RightHand), LeftHand = Swung(LeftHand) };
    }
}
