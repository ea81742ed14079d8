/*
 * Makes gunners by copying an ordinary figure's looks and giving it a weapon held in one grip
 * pose, whether at ease, running or aiming.
 */
namespace Fireteam.Content;

/// <summary>The men behind the mounted guns.</summary>
internal static class Crew
{
    private static readonly Stance AtTheGrips = new()
    {
        Chest = new(6, 0, 0),
        RightHand = new(0.4f, 2.85f, 1.25f),
        LeftHand = new(-0.4f, 2.85f, 1.25f),
        Aim = default,
    };

    /// <summary>
    /// Static fields are set in textual order, so AtTheGrips must stay above this one.
    /// </summary>
    private static readonly Weapon MountedGun = new(new Carry { AtEase = AtTheGrips, Running = AtTheGrips, Aiming = AtTheGrips });

    public static Figure SquadGunner => field ??= Manning(Figures.Rookie);

    public static Figure EnemyGunner => field ??= Manning(Figures.EnemyRegular);

    public static SceneObject AddGunner(SceneObject turret, Figure figure, Vector3 feet)
    {
        // As a child of the turret, the man turns with the gun.
        var gunner = turret.AddChild("soldier", feet);
        figure.Build(gunner);
        return gunner;
    }

    /// <summary>
    /// A look that Figure gains must be copied here too, or gunners go without it.
    /// </summary>
    private static Figure Manning(Figure usual) => new()
    {
        Skin = usual.Skin,
        Shirt = usual.Shirt,
        Trousers = usual.Trousers,
        Boots = usual.Boots,
        Gloves = usual.Gloves,
        Mood = usual.Mood,
        Wears = usual.Wears,
        Material = usual.Material,
        HasPortrait = usual.HasPortrait,
        Weapon = MountedGun,
    };
}
