using static Fireteam.Game.DropTypes;

namespace Fireteam.Content;

/// <summary>The drops that enemies and crates leave. Each is made to hang two units above the ground.</summary>
public static class Pickups
{
    public const float HoverHeight = 2;

    /// <summary>Tall enough for the gunship to fly through.</summary>
    private const float ReachHeight = 50;

    public static Template HealthPack =>
        field ??= Dropped("Medkit", DropType.HealthPack, PickupModels.Medkit, Sounds.Heal, Effects.HealthBurst);

    /// <summary>The health pack that is flown in.</summary>
    public static Template BigMedkit =>
        field ??= HealthPack.Variant(Drop.BigMedkitName, kit => kit.Child("Hover")!.LocalScale = new Vector3(1.4f));

    public static Template Grenades =>
        field ??= Dropped("GrenadeDrop", DropType.Grenade, PickupModels.Grenade, Sounds.PickUp, Effects.SupplyBurst);

    public static Template Rockets =>
        field ??= Dropped("RocketDrop", DropType.Bazooka, PickupModels.Rocket, Sounds.PickUp, Effects.SupplyBurst);

    public static Template IntelDrop =>
        field ??= Dropped("IntelDrop", DropType.Intel, PickupModels.Folder, Sounds.Intel, Effects.PickupBurst);

    public static Template SpeedBoost =>
        field ??= Dropped("SpeedBoost", DropType.SpeedBoost, PickupModels.Lightning, Sounds.SpeedBoost, Effects.SupplyBurst);

    /// <summary>What each kind of zombie leaves, in the order of their drop kinds.</summary>
    public static Template[] ZombieDrops => field ??=
    [
        Remains(DropType.ZombieDropNormal, 0x8FE04A),
        Remains(DropType.ZombieDropVomit, 0xE3E83A),
        Remains(DropType.ZombieDropExplosive, 0xFF6A2A),
        Remains(DropType.ZombieDropGiant, 0xC467FF),
        Remains(DropType.ZombieDropChicken, 0x6CD8FF),
    ];

    /// <summary>Leans back towards the camera, sways and bobs.</summary>
    private static Clip Hovering => field ??= new ClipBuilder("hover", 2.4f, ClipWrap.Loop)
        .Move(ClipBuilder.Self, time => new Vector3(0, 0.35f * Maths.Sin(time / 2.4f * 720), 0))
        .Turn(ClipBuilder.Self, time => new Vector3(-22, 180 + 38 * Maths.Sin(time / 2.4f * 360), 0))
        .Build();

    public static Template ZombieDrop(DropType kind) => ZombieDrops[kind - DropType.ZombieDropNormal];

    /// <summary>Makes an object something that the squad can walk into. The glow becomes its first child.</summary>
    internal static void MakeReachable(SceneObject thing, float radius, Template? glow, float groundY = 0)
    {
        thing.Layer = Layers.Volumes;
        thing.Add(new CapsuleCollider { IsTrigger = true, Radius = radius, Height = ReachHeight });
        if (glow is not null)
            thing.AddChild(glow.Build()).LocalPosition = Vector3.Up * groundY;
    }

    /// <summary>Adds a model that floats at a height and always shows its face to the south.</summary>
    internal static void AddHovering(SceneObject thing, Mesh model, float height) => thing.AddChild("Hover", Vector3.Up * height)
        .AddChild("Model").With(new MeshRenderer(model), new RandomAnimationStart())
        .Add(new Animator()).Add(Hovering).ShowPose(Hovering.Name, 0);

    private static Template Dropped(string name, DropType kind, Mesh model, AudioClip sound, Template effect) => new(name, drop =>
    {
        // A zombie level's replay clears away whatever has this tag.
        drop.Tag = Tags.DropIntel;
        drop.Add(new Drop { dropType = kind, collectedAudio = sound, effect = effect });
        MakeReachable(drop, 3, Effects.PickupGlow, -HoverHeight);
        AddHovering(drop, model, 0.4f);
    });

    private static Template Remains(DropType kind, uint color) =>
        Dropped(kind.ToString(), kind, PickupModels.Skull(color), Sounds.PickUp, Effects.PickupBurst);
}
