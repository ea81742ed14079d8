namespace Fireteam.Content;

/// <summary>The look of one kind of person: colours, gear and weapon on the shared rig.</summary>
public sealed class Figure
{
    public Color Skin { get; init; } = Dye.Tan;

    /// <summary><see cref="Dye.Patterned"/> takes the colours of <see cref="Material"/>'s texture.</summary>
    public required Color Shirt { get; init; }

    public required Color Trousers { get; init; }

    public Color Boots { get; init; } = Dye.Leather;

    /// <summary>None for bare hands.</summary>
    public Color? Gloves { get; init; }

    public Sleeves Sleeves { get; init; }

    public Mood Mood { get; init; }

    /// <summary>Widens or narrows the trunk and all that is worn on it.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>Scales the whole person, colliders and all.</summary>
    public float Size { get; init; } = 1;

    /// <summary>Adds hat, pack and the rest; see <see cref="Headgear"/> and <see cref="Gear"/>.</summary>
    public Action<MeshBuilder>? Wears { get; init; }

    public Weapon Weapon { get; init; } = Weapons.None;

    /// <summary>Something in the right hand that the rules hide when it is thrown.</summary>
    public Mesh? Held { get; init; }

    public Material Material { get; init; } = Material.Lit;

    /// <summary>The head is drawn apart, with a face that the rules can change.</summary>
    public bool HasPortrait { get; init; }

    /// <summary>See <see cref="Skeleton.AddTo"/>.</summary>
    public bool HasUpperSpine { get; init; }

    /// <summary>Clips added to those of the weapon's <see cref="Carry"/>, in place of any of the same name.</summary>
    public Func<IEnumerable<Clip>>? OwnClips { get; init; }

    public Mesh Mesh => field ??= Anatomy.Model(this);

    private Clip[] AllClips => field ??= [.. Weapon.Carry.Repertoire, .. OwnClips?.Invoke() ?? []];

    /// <summary>Gives an object this figure's bones, model and clips. It stands idle until it is told otherwise.</summary>
    public Animator Build(SceneObject person)
    {
        person.LocalScale *= Size;
        var bones = Skeleton.AddTo(person, HasUpperSpine);
        var hand = bones[(int)Joint.RightHand];
        if (Weapon.Attach(hand) is { } spinner)
            bones.Add(spinner);
        if (Held != null)
            hand.AddChild(Person.HeldItem).Add(new MeshRenderer(Held));

        var model = person.AddChild(BodyParts.Model, Vector3.Zero);
        model.Add(new JointedRenderer(Mesh, [.. bones], model: null, Material));
        if (HasPortrait)
            model.AddChild(SoldierLook.FacePart)
                .Add(new JointedRenderer(Faces.Head, [bones[(int)Joint.Head]], model: null, Faces.Material));

        var animator = person.Add(new Animator { PlaysOnCreate = true }).Add(AllClips);
        animator.Default = animator[Clips.Idle];
        animator.ShowPose(Clips.Idle, 0);
        return animator;
    }
}
