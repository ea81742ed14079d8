/*
 * Builds the templates for loads that come down under a canopy, and the components that hand them
 * to a level. Each public property makes its template on first read and keeps it. A crate pairs a
 * falling load from MakeFall with an item to collect, while a paratrooper goes through Jump, which
 * hangs cloth and figure on the load before it calls MakeFall too. Rig gives a canopy its cloth
 * and the two clips that move it.
 */
namespace Fireteam.Content;

/// <summary>Everything that comes down by parachute: supply crates, their boxes, and paratroopers of both sides.</summary>
public static class AirDrops
{
    /// <summary>The rules hang a parachute about this far above what it carries.</summary>
    private const float CanopyHeight = 13;

    private const float FallingDrag = 4;
    /// <summary>
    /// The trigger is centred 1 above the item, so at ground level it reaches √(4.5² − 1²), about
    /// 4.4, from the pivot.
    /// </summary>
    private const float PickUpRadius = 4.5f;

    public static Template LandingPuff => field ??= Sounding(Effects.LandingPuff, Sounds.Landing[0]);

    public static Template CratePuff => field ??= Sounding(Effects.LandingPuff, Sounds.CrateLanding[0]);

    public static Template Splash => field ??= Sounding(Effects.Splash, Sounds.Splash[0]);

    public static Template SupplyParachute => field ??=
        new("parachute", canopy => Rig(canopy, SupplyModels.SupplyParachute, harness: 3));

    /// <summary>The parachute of an arrival. Its trigger hangs at its soldier's feet.</summary>
    public static Template StartParachute => field ??= new("parachute", canopy =>
    {
        Rig(canopy, SupplyModels.SquadParachute, harness: 3.6f);
        canopy.Layer = Layers.Drops;
        // The trigger's drop uses the height kept by SpawnSoldiersToStart, while Rig places the
        // cloth with this class's own CanopyHeight. A change to either moves the cloth relative to
        // the soldier.
        canopy.With(
            new SphereCollider { Center = Vector3.Down * SpawnSoldiersToStart.CanopyHeight, Radius = 0.5f, IsTrigger = true },
            new SoldierStartLevelParachute { puffPrefab = LandingPuff });
    });

    public static Template GrenadeBox => field ??=
        Box("GrenadeBox", SupplyModels.GrenadeBox, Ammunition.AmmunitionType.Grenade, 3);

    public static Template RocketBox => field ??= Box("RocketBox", SupplyModels.RocketBox, Ammunition.AmmunitionType.Bazooka, 2);

    public static Template AirStrikeBox => field ??=
        Box("AirStrikeBox", SupplyModels.RadioBox, Ammunition.AmmunitionType.AirStrike, 1);

    public static Template GrenadeCrate => field ??= Crate("GrenadeCrate", GrenadeBox);

    public static Template RocketCrate => field ??= Crate("RocketCrate", RocketBox);

    public static Template AirStrikeCrate => field ??= Crate("AirStrikeCrate", AirStrikeBox);

    public static Template MedpackCrate => field ??= Crate("MedpackCrate", Medkit);

    /// <summary>The crate of an HQ purchase.</summary>
    public static Template CombinationCrate => field ??= new("CombinationCrate", crate =>
    {
        // Unlike the loads from Crate, this one has its canopy and item as children from the
        // start, built here instead of passed to the rule as templates.
        var canopy = crate.AddChild(SupplyParachute.Build());
        canopy.LocalPosition = Vector3.Up * CanopyHeight;
        var item = crate.AddChild("SupplyCrate");
        var glow = MakeCollectable(item, SupplyModels.SupplyCrate);
        // The emitters stay off at creation; AirdropNew is handed the glow as its particleEffect.
        glow.GetAllInTree<ParticleEmitter>().ForEach(emitter => emitter.PlaysOnCreate = false);
        item.Add(new AirdropItem { effect = Effects.SupplyBurst, collectedAudio = Sounds.PickUp });
        MakeFall(crate, Layers.Drops, CratePuff, new AirdropNew { parachute = canopy, item = item, particleEffect = glow });
    });

    /// <summary>A reinforcement bought from HQ.</summary>
    public static Template SquadParatrooper => field ??= new("Paratrooper", jumper =>
    {
        jumper.Tag = Tags.SoldierParatrooper;
        Jump(jumper, SupplyModels.SquadParachute, Figures.Paratrooper, Layers.Parachutists,
            new() { isSoldier = true, characterPrefab = Soldiers.Paratrooper });
    });

    public static Template EnemyParatrooper => field ??= EnemyParatrooperOf(Enemies.Rifleman, Figures.EnemyRegular);

    /// <summary>
    /// An enemy paratrooper who looks like <paramref name="figure"/> in the air and lands as <paramref name="enemy"/>.
    /// </summary>
    public static Template EnemyParatrooperOf(Template enemy, Figure figure) => new("EnemyParatrooper", jumper =>
        Jump(jumper, SupplyModels.EnemyParachute, figure, Layers.Drops, new() { characterPrefab = enemy }));

    /// <summary>Adds air support and paratroopers to a level's "Features" object.</summary>
    public static void AddServicesTo(SceneObject features) => features.With(
        new Airsupport
        {
            AirsupportBazooka = RocketCrate,
            AirsupportGrenade = GrenadeCrate,
            AirsupportMedpack = MedpackCrate,
            airsupportAirStrike = AirStrikeCrate,
            combinationDrop = CombinationCrate,
        },
        new Paratroopers { paratrooperPrefab = SquadParatrooper });

    /// <summary>
    /// Gives the medkit the tag and the tracker child that Box gives its boxes, so a crate can
    /// carry either. A new variant is made on each read; MedpackCrate reads it once and keeps the
    /// result.
    /// </summary>
    private static Template Medkit => Pickups.BigMedkit.Variant(Pickups.BigMedkit.Name, kit =>
    {
        kit.Tag = Tags.Ammunition;
        kit.AddChild(Airdrop.TrackerName);
    });

    /// <summary>
    /// The swing runs at 150 degrees a second, and 2.4 × 150 = 360, one full turn of the wave. The
    /// breathing runs at 450, and 2.4 × 450 = 1080, three full turns. Both end where they began, so
    /// the loop has no jump; change the length and the rates together.
    /// </summary>
    private static Clip Swaying => field ??= new ClipBuilder(ParachuteLoad.FallingClip, 2.4f, ClipWrap.Loop)
        .Turn("cloth", time => new Vector3(4 * Maths.Sin(time * 150), 6 * Maths.Sin(time * 150 + 40), 6 * Maths.Cos(time * 150)))
        .Scale("cloth", time => new Vector3(1 + 0.03f * Maths.Sin(time * 450)).WithY(1))
        .Build();

    /// <summary>
    /// Each key is a time followed by x, y and z. The cloth spreads to 1.1 of its width at half a
    /// second, then topples and flattens to 0.12 along z at 1.6 seconds, where Hold keeps it.
    /// </summary>
    private static Clip Collapsing => field ??= new ClipBuilder(ParachuteLoad.LandingClip, 1.6f, ClipWrap.Hold)
        .Turn("cloth", (0, 0, 0, 0), (0.9f, 42, 0, -22), (1.6f, 72, 0, -40))
        .Scale("cloth", (0, 1, 1, 1), (0.5f, 1.1f, 0.85f, 0.9f), (1.6f, 0.8f, 0.75f, 0.12f))
        .Build();

    private static Template Sounding(Template effect, AudioClip clip) =>
        effect.Variant(effect.Name, copy => copy.Add(new AudioSource { Clip = clip, PlaysOnCreate = true }));

    /// <summary>
    /// The cloth swings about the point where its lines meet, <paramref name="harness"/> above the load's feet.
    /// </summary>
    private static void Rig(SceneObject canopy, Mesh cloth, float harness)
    {
        // The canopy hangs 13 above the load, so a harness of 3 puts the cloth's pivot at 3 − 13 =
        // −10 from the canopy, which is 3 above the load's feet. The child must stay named
        // "cloth", since both clips address it by that name.
        canopy.AddChild("cloth", Vector3.Up * (harness - CanopyHeight)).Add(new MeshRenderer(cloth));
        canopy.Add(new Animator().Add(Swaying, Collapsing));
    }

    private static void MakeFall(SceneObject load, int layer, Template puff, ParachuteLoad rule)
    {
        load.Layer = layer;
        (rule.puffPrefab, rule.splashPrefab, rule.blobShadow) = (puff, Splash, Markers.BlobShadow);
        // The sphere's centre is 1 up and its radius is 1, so its lowest point is the load's
        // pivot. Frozen rotation keeps the load from tipping or rolling.
        load.With(new SphereCollider { Center = Vector3.Up, Radius = 1 },
            new Body { Drag = FallingDrag, FreezesRotation = true }, rule);
    }

    /// <summary>Returns the glow, which is the first child.</summary>
    private static SceneObject MakeCollectable(SceneObject item, Mesh mesh)
    {
        (item.Tag, item.Layer) = (Tags.Ammunition, Layers.Volumes);
        item.With(new MeshRenderer(mesh), new SphereCollider { Center = Vector3.Up, Radius = PickUpRadius, IsTrigger = true });
        return item.AddChild(Effects.PickupGlow.Build());
    }

    private static Template Box(string name, Mesh mesh, Ammunition.AmmunitionType type, int count) => new(name, box =>
    {
        // Runs before the tracker is added, which keeps the glow the first child.
        MakeCollectable(box, mesh);
        box.AddChild(Airdrop.TrackerName);
        box.Add(new Ammunition
        {
            ammunitionType = type,
            ammunitionCount = count,
            effectPrefab = Effects.SupplyBurst,
            effectPositionYFromPivot = 1.5f,
            collectedAudio = Sounds.PickUp,
        });
    });

    /// <summary>
    /// The crate gets no mesh of its own; its parachute and its item go to the Airdrop rule as
    /// templates.
    /// </summary>
    private static Template Crate(string name, Template item) => new(name, crate =>
        MakeFall(crate, Layers.Drops, CratePuff,
            new Airdrop { parachutePrefab = SupplyParachute, collectibleItemPrefab = item }));

    private static void Jump(SceneObject jumper, Mesh cloth, Figure figure, int layer, Paratrooper rule)
    {
        Rig(jumper.AddChild("parachute", Vector3.Up * CanopyHeight), cloth, harness: 3.6f);
        var body = jumper.AddChild("figure");
        var animator = figure.Build(body);
        animator.Default = animator[Clips.Hang];
        rule.characterTransformInThisPrefab = body;
        MakeFall(jumper, layer, LandingPuff, rule);
    }
}
