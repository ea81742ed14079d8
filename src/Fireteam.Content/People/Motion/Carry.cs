namespace Fireteam.Content;

/// <summary>How a person holds what is in his hands. Every clip is worked out from these few stances.</summary>
public sealed class Carry
{
    private static readonly Stance Braced = new()
    {
        Hips = new(0, 1.54f, 0),
        RightFoot = new(0.65f, Skeleton.AnkleHeight, -0.42f),
        LeftFoot = new(-0.55f, Skeleton.AnkleHeight, 0.45f),
        RightToe = new(0, 45, 0),
        LeftToe = new(0, 0, 0),
    };

    /// <summary>A long gun, across the chest at ease and at the shoulder to fire.</summary>
    public static Carry Rifle { get; } = new()
    {
        Foregrip = new(-0.08f, 0.02f, 0.72f),
        AtEase = new() { Chest = new(0, 10, 0), RightHand = new(0.55f, 2.05f, 0.8f), Aim = new(10, -52, 0), Grip = 1 },
        Running = new() { Chest = new(14, 10, 0), RightHand = new(0.55f, 2.05f, 1.05f), Aim = new(-16, -48, 0), Grip = 1 },
        Aiming = Braced with
        {
            Chest = new(6, 38, 0),
            Head = new(4, 0, -7),
            RightHand = new(0.42f, 2.5f, 0.85f),
            Aim = default,
            Grip = 1,
        },
    };

    /// <summary>A weapon too heavy to lift, fired from the hip.</summary>
    public static Carry Heavy { get; } = new()
    {
        Foregrip = new(-0.3f, 0.45f, 0.7f),
        AtEase = new() { Chest = new(-3, 24, 0), RightHand = new(0.8f, 1.75f, 0.55f), Aim = new(10, -26, 0), Grip = 1 },
        Running = new() { Chest = new(6, 26, 0), RightHand = new(0.8f, 1.9f, 0.65f), Aim = new(-6, -22, 0), Grip = 1 },
        Aiming = Braced with { Chest = new(-4, 42, 0), RightHand = new(0.72f, 2.15f, 0.6f), Aim = default, Grip = 1 },
    };

    /// <summary>A gun for one hand.</summary>
    public static Carry Pistol { get; } = new()
    {
        SwingsArms = true,
        AtEase = new()
        {
            Chest = new(-4, 0, 0),
            RightHand = new(1.2f, 1.6f, 0.35f),
            Aim = new(50, 0, 0),
            LeftHand = new(-0.95f, 1.9f, 0.1f),
        },
        Running = new()
        {
            Chest = new(12, 0, 0),
            RightHand = new(1.1f, 2.2f, 0.6f),
            Aim = new(-35, 0, 0),
            LeftHand = new(-1.1f, 2, 0.4f),
        },
        Aiming = Braced with
        {
            Chest = new(2, -28, 0),
            RightHand = new(0.5f, 2.75f, 1.8f),
            Aim = default,
            LeftHand = new(-0.9f, 1.95f, -0.35f),
        },
    };

    /// <summary>A shield on the left arm and a short gun in the right hand.</summary>
    public static Carry Shield { get; } = new()
    {
        AtEase = new()
        {
            RightHand = new(1.3f, 1.7f, 0.5f),
            Aim = new(30, 0, 0),
            LeftHand = new(-1.45f, 1.8f, 0.3f),
            LeftAim = new(0, -70, 0),
        },
        Running = new()
        {
            Chest = new(10, 12, 0),
            RightHand = new(1.3f, 2.1f, 0.6f),
            Aim = default,
            LeftHand = new(-0.5f, 2.3f, 1.4f),
        },
        Aiming = Braced with
        {
            Chest = new(6, 8, 0),
            RightHand = new(1, 2.3f, 1.05f),
            Aim = default,
            LeftHand = new(-0.4f, 2.3f, 1.45f),
        },
    };

    /// <summary>Empty hands, or something small to throw.</summary>
    public static Carry Bare { get; } = new()
    {
        SwingsArms = true,
        AtEase = new(),
        Running = new()
        {
            Chest = new(14, 0, 0),
            RightHand = new(1.1f, 2.05f, 0.45f),
            Aim = default,
            LeftHand = new(-1.1f, 2.05f, 0.45f),
        },
        Aiming = Braced with { RightHand = new(0.7f, 2.5f, 1.1f), Aim = default, LeftHand = new(-0.7f, 2.4f, 1.1f) },
    };

    /// <summary>Something held up before the face: binoculars, a camera.</summary>
    public static Carry Raised { get; } = new()
    {
        Foregrip = new(-0.55f, 0.05f, 0.3f),
        AtEase = new() { Chest = new(-3, 12, 0), RightHand = new(0.72f, 3.05f, 0.8f), Aim = default, Grip = 1 },
        Running = new() { Chest = new(10, 10, 0), RightHand = new(0.75f, 2.7f, 1), Aim = new(8, 0, 0), Grip = 1 },
        Aiming = Braced with { Chest = new(0, 12, 0), RightHand = new(0.72f, 3.05f, 0.8f), Aim = default, Grip = 1 },
    };

    public required Stance AtEase { get; init; }

    /// <summary>The upper body in the middle of a stride.</summary>
    public required Stance Running { get; init; }

    public required Stance Aiming { get; init; }

    /// <summary>Where the left hand holds the weapon, measured from the right hand.</summary>
    public Vector3 Foregrip { get; init; }

    public bool SwingsArms { get; init; }

    /// <summary>Every clip of a person who carries this way.</summary>
    public IReadOnlyList<Clip> Repertoire => field ??=
    [
        .. IdleClips.For(this), .. GaitClips.For(this), .. FightClips.For(this), .. FallClips.For(this),
        .. GestureClips.For(this),
    ];

    /// <summary>Starts a whole-body clip from a function of time.</summary>
    public ClipBuilder Motion(string name, float length, ClipWrap wrap, Func<float, Stance> stanceAt) =>
        new ClipBuilder(name, length, wrap).Posed(time => Limbs.WholeBody(stanceAt(time), Foregrip));

    /// <summary>A whole-body clip through stances.</summary>
    public Clip Keyed(string name, float length, ClipWrap wrap, params (float Time, Stance Stance)[] keys) =>
        Motion(name, length, wrap, Stance.Through(wrap == ClipWrap.Loop ? length : null, keys)).Build();

    /// <summary>A clip that plays once and leaves hips and legs to other clips.</summary>
    public Clip UpperBody(string name, float length, Func<float, Stance> stanceAt) =>
        new ClipBuilder(name, length).Posed(time => Limbs.UpperBody(stanceAt(time), Foregrip)).Build();
}
