/*
 * Builds the templates of the props: barrel, target board, repair box, sign, sandbags, fences and
 * chickens. Each gets its tag, layer, mesh, hit box and game component as far as it needs them,
 * and TargetParts adds the click targets, rings and bars. Properties keep their template after
 * first use, while those that depend on a CampPaint are kept in Painted. What appears when a prop
 * breaks is a template of its own, handed to the component as its effect.
 */
using System.Collections.Concurrent;

namespace Fireteam.Content;

/// <summary>The small things of the battlefield that can be shot, and the sandbags that cannot.</summary>
public static class Props
{
    /// <summary>The child of the sandbags whose right axis points at the enemy, as the shooting rules expect.</summary>
    public const string SandbagFrontName = "Front";

    /// <summary>
    /// The key holds both name and paint, since each pair has its own mesh. Under concurrent calls
    /// GetOrAdd may run a factory twice, but it keeps one result and returns that to all callers,
    /// so the factories must do no more than build.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Name, CampPaint Paint), Template> Painted = new();

    public static Template Barrel => field ??= new("Barrel", barrel =>
    {
        (barrel.Tag, barrel.Layer) = (Tags.ExplosiveBarrel, Layers.DestructibleBuildings);

        // The click target comes first: it is the child that the blast removes.
        TargetParts.AddTouchCollider(barrel, Tags.ExplosiveBarrelTouchCollider, new(4.6f, 4.6f, 4.6f));
        TargetParts.AddRing(barrel, 6);
        // The box is as high as the barrel's mesh, 3.4, and slightly narrower than its 2.5 across.
        barrel.With(new MeshRenderer(PropModels.Barrel), TargetParts.Box(new(2.4f, 3.4f, 2.4f)), new AudioSource());
        barrel.Add(new ExplosiveBarrel
        {
            myTag = Blink.MyTags.ExplosiveBarrel,
            hitPoints = 1.5f,
            damage = 28,
            damageRadius = 8,
            damageReductionDistance = 10,
            explosionPhysicalForceUp = 1000,
            explosionPrefab = Blasts.Fuel,
            explosionClips = Sounds.BarrelBlast,
            flameParticle = Effects.Fire,
        });
    });

    /// <summary>
    /// Inside the delegate, new TargetBoard makes the component, not this template of the same
    /// name. RepairBox and Wrench are written the same way.
    /// </summary>
    public static Template TargetBoard => field ??= new("TargetBoard", board =>
    {
        (board.Tag, board.Layer) = (Tags.TargetBoard, Layers.PropsAndBuildings);
        board.With(new MeshRenderer(PropModels.TargetBoard), TargetParts.Box(new(3.4f, 5.9f, 1.2f)), new TargetBoard
        {
            myTag = Blink.MyTags.TargetBoard,
            hitPoints = 9,
            explosionPrefab = BoardBreak,
        });
        // The click target is far larger than the hit box, 5 deep against 1.2, so the thin board
        // is easy to pick while bullets still meet its true shape.
        TargetParts.AddTouchCollider(board, Tags.TargetBoardCollider, new(6, 7, 5));
        TargetParts.Mark(board, barHeight: 7.2f, ringWidth: 6.5f);
        board.AddChild(Effects.Highlight.Build());
    });

    public static Template RepairBox => field ??= new("RepairBox", box =>
    {
        (box.Tag, box.Layer) = (Tags.RepairBox, Layers.PropsAndBuildings);
        // Here explosionEffect takes the Wrench template below, which is how the wrench comes out
        // when the box breaks.
        box.With(new MeshRenderer(PropModels.RepairBox), TargetParts.Box(new(4.6f, 4.4f, 4.6f)), new RepairBox
        {
            myTag = Blink.MyTags.RepairBox,
            hitPoints = 6,
            explosionEffect = Wrench,
            explosionPositionYFromPivot = 3,
        });
        TargetParts.AddTouchCollider(box, Tags.WeaponCollider, new(9, 7, 9));
        TargetParts.Mark(box, barHeight: 6, ringWidth: 9);
        box.AddChild(Effects.PickupGlow.Build());
    });

    /// <summary>
    /// Scenery only: it gets a mesh, but no tag, collider or hit points.
    /// </summary>
    public static Template MineSign => field ??= new("MineSign", sign => sign.Add(new MeshRenderer(PropModels.MineSign)));

    /// <summary>
    /// The array is built once and shared by all callers, so it must not be altered. Both templates
    /// bear the same name and differ only in look.
    /// </summary>
    public static Template[] Chickens => field ??= [Hen(ChickenLook.White), Hen(ChickenLook.Brown)];

    /// <summary>The props that change with the part of the world, as the desert has them.</summary>
    public static Template[] InDesert => [WireFence(CampPaint.Desert), WoodenFence(CampPaint.Desert), Sandbags(CampPaint.Desert)];

    private static Template BoardBreak => field ??= new("BoardBreak", debris =>
    {
        debris.AddChild(Effects.WoodBreak.Build());
        debris.With(new AudioSource { Clip = Sounds.WoodBreak[0] }, new ExplosionDestroy());
    });

    /// <summary>What a repair box lets out. It flies to the squad's truck for as long as its glints last.</summary>
    private static Template Wrench => field ??= Effects.Repair.Variant("Wrench", wrench =>
    {
        wrench.With(new Wrench(), new AudioSource { Clip = Sounds.Repair }, new ExplosionDestroy());
        // Read from the emitter that the variant inherits from Effects.Repair, so the tumble below
        // lasts as long as the glints even if that effect is retimed.
        var flight = wrench.Require<ParticleEmitter>().Duration;
        // The mesh sits on a child so that tumbling and scaling don't disturb the root, which
        // carries the flight.
        var model = wrench.AddChild("model", Vector3.Up * 2).With(new MeshRenderer(PropModels.Wrench));
        // Turns at 540 degrees per unit of time, pops up to 1.3 within 0.2 and shrinks to nothing
        // in the last 0.15. The scale keys stay in order only while the flight is longer than
        // 0.35.
        model.Add(new Animator { PlaysOnCreate = true }).Add(
            new ClipBuilder("tumble", flight, ClipWrap.Hold)
                .Turn(ClipBuilder.Self, time => new Vector3(30, 0, 540 * time))
                .Scale(ClipBuilder.Self, (0, 0.5f), (0.2f, 1.3f), (flight - 0.15f, 1.3f), (flight, 0))
                .Build());
    });

    internal static Template ChickenEnd => field ??=
        Effects.Feathers.Variant("ChickenEnd", feathers => feathers.Add(new AudioSource()));

    /// <summary>
    /// The method's name is both part of the cache key and the template's name. The steel colour
    /// goes to the scraps, so that what is left matches the fence.
    /// </summary>
    public static Template WireFence(CampPaint paint) => Painted.GetOrAdd((nameof(WireFence), paint), key =>
        Fence(key.Name, PropModels.WireFence(paint), Color.Hex(CampPaint.Steel), hitPoints: 18));

    public static Template WoodenFence(CampPaint paint) => Painted.GetOrAdd((nameof(WoodenFence), paint), key =>
        Fence(key.Name, PropModels.WoodenFence(paint), paint.Wood.Shaded(1.2f), hitPoints: 12));

    /// <summary>Just high enough to stop bullets that are aimed at the man behind.</summary>
    public static Template Sandbags(CampPaint paint) => Painted.GetOrAdd((nameof(Sandbags), paint), key =>
    {
        // Built outside the inner delegate, so all sandbags of one paint share a single mesh.
        var model = PropModels.Sandbags(paint);
        return new Template(key.Name, bags =>
        {
            bags.Layer = Layers.PropsAndBuildings;
            // The box covers the straight wall only; the curved ends go on to x 5.4 and back to z
            // -2.9.
            bags.With(new MeshRenderer(model), TargetParts.Box(new(8.4f, 2.7f, 1.6f)));
            // Turning by -90 brings the child's right axis from +x to +z, the side away from the
            // sheltered one.
            bags.AddChild(SandbagFrontName).LocalRotation = Rotations.Yaw(-90);
        });
    });

    /// <summary>
    /// Joins the standing fence to its remains. The scraps and the BrokenFence template are made
    /// once for each fence template and passed as effectPrefab, so all its panels leave the same
    /// heap.
    /// </summary>
    private static Template Fence(string name, Mesh model, Color scrap, float hitPoints)
    {
        var scraps = PropModels.Scraps(scrap);
        var remains = new Template("BrokenFence", broken => broken.With(
            new MeshRenderer(scraps) { CastsShadow = false },
            new BrokenFence { effect = Effects.WoodBreak, audioClip = Sounds.CrateLanding[0] }));
        return new Template(name, fence =>
        {
            // Taken from the mesh's own constants, so the hit box follows a change of panel size.
            // The depth of 1 is thicker than the wire or boards.
            var size = new Vector3(PropModels.FenceLength, PropModels.FenceHeight, 1);
            (fence.Tag, fence.Layer) = (Tags.DestructibleFence, Layers.PropsAndBuildings);
            fence.With(new MeshRenderer(model), TargetParts.Box(size), new DestructibleFence
            {
                myTag = Blink.MyTags.DestructibleFence,
                hitPoints = hitPoints,
                effectPrefab = remains,
                effectYPosition = 0,
                audioClips = Sounds.WoodBreak,
                brokenAudioTransform = fence.AddChild("BrokenAudio").With(new AudioSource()),
                flameParticle = Effects.Fire,
            });
            TargetParts.Mark(fence, barHeight: 7.5f, ringWidth: 11);
            // The click target bears the same tag as the fence itself, unlike those of the other
            // props here, which have one of their own.
            TargetParts.AddDrawnTouchCollider(fence, Tags.DestructibleFence, isWhole: true);
        });
    }

    private static Template Hen(ChickenLook look) => new("Chicken", hen =>
    {
        (hen.Tag, hen.Layer) = (Tags.Animal, Layers.Animal);
        ChickenBody.Dress(hen, look);
        // A height of 2.8 centred at 1.4 puts the capsule's foot at the hen's pivot, on the
        // ground.
        hen.With(new CapsuleCollider { Radius = 1, Height = 2.8f, Center = Vector3.Up * 1.4f }, new Chicken
        {
            myTag = Blink.MyTags.Animal,
            hitPoints = 1,
            isActive = true,
            walkSpeed = 3.5f,
            walkTime = 1.6f,
            idleTime = 2.6f,
            commandPointsType = CommandPoints.CommandPointsType.Animal,
            dieEffect = ChickenEnd,
            dieAudioClips = Sounds.Squawks,
        });
        TargetParts.AddDrawnTouchCollider(hen, Tags.AnimalCollider, isWhole: true);
        TargetParts.AddRing(hen, 4.5f);
    });
}
