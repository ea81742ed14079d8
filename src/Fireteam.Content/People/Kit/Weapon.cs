namespace Fireteam.Content;

/// <summary>What a person holds in the right hand. It is drawn with its grip at the origin, pointing along +z.</summary>
public sealed record Weapon(Carry Carry, Action<MeshBuilder>? Draw = null)
{
    /// <summary>The name of the weapon's object, by which the rules find it; none for what is no gun.</summary>
    public string? Mount { get; init; }

    /// <summary>Where shots leave, from the grip.</summary>
    public Vector3 Muzzle { get; init; }

    public AudioClip[] Shots { get; init; } = [];

    public BulletHit.BulletShellType Shell { get; init; }

    /// <summary>
    /// Adds the objects that the rules look for. Returns the bone of <see cref="Joint.Spinner"/>, if there is one.
    /// </summary>
    internal SceneObject? Attach(SceneObject hand)
    {
        var mount = Mount == null ? null : hand.AddChild(Mount);
        if (Mount == Weapons.FlamerMount)
            mount?.AddChild("FlamePoint", Muzzle);
        if (Mount != Weapons.GatlingMount)
            return null;

        var spinner = mount!.AddChild(BodyParts.GatlingBarrel, Muzzle.WithZ(0));
        spinner.LocalAngles = new Vector3(90, 0, 0);
        return spinner;
    }
}
