/*
 * Makes the three hens and the egg that the bomber lays. Each hen template passes Hatch a look and
 * a rules object, and Hatch adds the body, clips, colliders and target ring they have in common.
 * Hatch also writes some of the rules itself, after the template's initialiser has run, so a tag,
 * hit points, command points type or death effect set in a template would be overwritten.
 */
using static Fireteam.Game.AngryChicken;

namespace Fireteam.Content;

/// <summary>The chickens that come for the squad: the infected one of the zombie levels, and the merely angry ones.</summary>
public static class FightingChickens
{
    private const float Size = 1.3f;
    /// <summary>
    /// Goes into waitTimeFromFirstCollision, so it counts from the egg's first collision and not
    /// from its laying.
    /// </summary>
    private const float EggFuse = 1.4f;

    private static readonly ChickenLook Infected = new(0xB4D65A, 0x6E8A3C, Comb: 0xB040D0, Eyes: 0xFF4020, EyesGlow: true);

    public static Template Zombie => field ??= new("ZombieChicken", hen =>
    {
        // The arguments are evaluated first, so AddVoice gets the hen before Hatch has dressed it.
        Hatch(hen, Infected, new ZombieChicken
        {
            isZombie = true,
            astarSpeed = 380,
            attackDistance = 4.5f,
            explosionPrefab = Zombies.Sounding(Effects.ChickenBlast, Sounds.Blast[0]),
            explosionDamage = 8,
            explosionDamageRadius = 6,
            explosionPhysicalForceForward = 1100,
            explosionPhysicalForceUp = 900,
            zombieDrop = Pickups.ZombieDrop(DropTypes.DropType.ZombieDropChicken),
            zombieRiseAudioPoint = Zombies.AddVoice(hen, "RiseAudio", Sounds.Squawks[0]),
        });
        // Must come after Hatch, which puts the hen on the Animal layer. The Animal tag stays.
        hen.Layer = Layers.Default;
        hen.AddChild(Effects.Miasma.Build()).LocalPosition = Vector3.Up * 1.6f;
    });

    /// <summary>
    /// The with expression copies the white look, so other white chickens keep their own eyes.
    /// </summary>
    public static Template Pecker => field ??= new("AngryChicken", hen =>
        Hatch(hen, ChickenLook.White with { Eyes = 0xFF4020, EyesGlow = true }, new AngryChicken
        {
            isActive = true,
            astarSpeed = 420,
            attackDistance = 4,
            hitDistance = 4,
        }));

    /// <summary>
    /// Sets no attackDistance, so the default of AngryChicken applies, unlike for the pecker.
    /// </summary>
    public static Template Bomber => field ??= new("AngryChickenBomber", hen =>
        Hatch(hen, new ChickenLook(0x3A3A46, 0xC8402F, Eyes: 0xFFD23E, EyesGlow: true), new AngryChicken
        {
            angryChickenType = AngryChickenType.Bomber,
            isActive = true,
            astarSpeed = 360,
            grenadePrefab = Egg,
            grenadePhysicalForce = 6,
        }));

    /// <summary>The rules throw it along its own back, which is upwards, so it hops where it was laid.</summary>
    public static Template Egg => field ??= Explosives.EnemyGrenade.Variant("Egg", egg =>
    {
        egg.LocalRotation = Rotations.Euler(90, 0, 0);
        // Only the mesh, rotation and charge differ from the enemy grenade; all else is inherited,
        // and both Require calls rely on the grenade having these components.
        egg.Require<MeshRenderer>().Mesh = EggModel;
        var charge = egg.Require<AreaDamage>();
        (charge.damage, charge.damageRadius, charge.waitTimeFromFirstCollision) = (10, 6, EggFuse);
    });

    private static Mesh EggModel => field ??= new MeshBuilder().Paint(0xFFF2D4).Ellipsoid(default, (0.7, 0.7, 0.95), 8).Build();

    /// <summary>
    /// Gives every hen a single hit point, whatever its kind.
    /// </summary>
    private static void Hatch(SceneObject hen, ChickenLook look, HuntingChicken mind)
    {
        (hen.Tag, hen.Layer, hen.LocalScale) = (Tags.Animal, Layers.Animal, new Vector3(Size));
        ChickenBody.Dress(hen, look);
        // The animator has to come from Dress, since Hatch adds none itself, so these two steps
        // cannot be swapped.
        hen.Require<Animator>().Add(ChickenBody.Rise, ChickenBody.Glare, ChickenBody.LayEgg);
        (mind.myTag, mind.hitPoints, mind.commandPointsType) = (Blink.MyTags.Animal, 1, CommandPoints.CommandPointsType.Animal);
        (mind.dieEffect, mind.dieAudioClips) = (Props.ChickenEnd, Sounds.Squawks);
        // The centre lies at half the height, 1.4 of 2.8, so the capsule stands on the hen's
        // origin.
        hen.With(new CapsuleCollider { Radius = 1.1f, Height = 2.8f, Center = Vector3.Up * 1.4f }, new PathRequester(), mind);
        TargetParts.AddTouchCollider(hen, Tags.AnimalCollider, new(4.4f, 4, 4.4f));
        TargetParts.AddRing(hen, 5.5f);
    }
}
