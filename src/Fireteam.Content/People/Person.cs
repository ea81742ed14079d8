using System.Runtime.CompilerServices;

namespace Fireteam.Content;

/// <summary>Turns an object into a person that the character rules can run.</summary>
public static class Person
{
    /// <summary>The name of the object that shows <see cref="Figure.Held"/>.</summary>
    public const string HeldItem = "HeldItem";

    /// <summary>Where bar and badge float.</summary>
    public const float LabelHeight = 6.3f;

    private const float Radius = 1.1f;

    /// <summary>A running man is easy to miss: an enemy can be clicked this far off his body.</summary>
    private const float EnemyTouchMargin = 1.8f;

    private const float CorpseDrag = 4;
    private const float GatlingDegreesPerSecond = 1300;

    // Only those who throw ever play the throw, which swings the arm furthest out.
    private static readonly string[] TouchPoses = [Clips.Idle, Clips.Run, Clips.Shoot, Clips.ZombieAttack, Clips.Attack];

    // Of each look, for those who throw and those who do not.
    private static readonly ConditionalWeakTable<Figure, Dictionary<bool, (float Radius, float Top)>> Reaches = new();

    public static string[] Idles { get; } = [Clips.Idle, Clips.Idle2, Clips.Idle3, Clips.Idle4, Clips.Idle5];

    private static Template Hit => field ??= Effects.BloodBurst.Variant("person_hit", AwaitCue);

    private static Template ZombieHit => field ??= Effects.ZombieBurst.Variant("zombie_hit", AwaitCue);

    // Wide enough to lick round the body instead of burning inside it.
    private static Template Fire => field ??= Effects.BodyFire.Variant("person_fire", fire => fire.LocalScale *= 1.4f);

    /// <summary>
    /// Gives an object a figure's body, the character component, and all the parts and effects that it expects.
    /// </summary>
    public static T Dress<T>(SceneObject person, Figure figure, T character, Side side) where T : CharacterBase
    {
        (person.Tag, person.Layer, character.myTag) = side switch
        {
            Side.Squad => (Tags.Soldier, Layers.Soldiers, Blink.MyTags.Soldier),
            Side.Enemy => (Tags.Enemy, Layers.Enemies, Blink.MyTags.Enemy),
            Side.Guard => (Tags.EnemyGuard, Layers.Default, Blink.MyTags.Enemy),
            Side.Villager => (Tags.Civilian, Layers.Villagers, Blink.MyTags.Civilian),
            _ => (Tags.CivilianSoldier, Layers.Soldiers, Blink.MyTags.CivilianSoldier),
        };

        figure.Build(person);
        person.Add(character);
        character.idleAnimations = Idles;
        if (side is Side.Enemy or Side.Guard)
            character.checkCanShootRenderer = SoldierLook.Body(person);
        if (figure.Weapon.Mount != null)
            AddGun(person, figure, character, side);
        if (side != Side.Guard)
            MakeMortal(person, figure, character, side);

        return character;
    }

    /// <summary>
    /// Adds the barrel, where the figure's muzzle is when it aims, with its flash, its sound and its light on the ground.
    /// </summary>
    public static SceneObject Arm(SceneObject person, Figure figure)
    {
        var weapon = figure.Weapon;
        var muzzle = weapon.Carry.Aiming.Hips - Skeleton.RestPosition(Joint.Root) + weapon.Carry.Aiming.RightHand + weapon.Muzzle;
        var barrel = person.AddChild(BodyParts.Barrel, muzzle);
        barrel.Add(new AudioSource { Clip = weapon.Shots.FirstOrDefault() });
        var flash = weapon.Shell == BulletHit.BulletShellType.Small ? Effects.MuzzleFlash : Effects.HeavyMuzzleFlash;
        barrel.AddChild(flash.Build());
        person.AddChild(Markers.GroundFlash.Build()).LocalPosition = muzzle.WithY(0.2f);
        return barrel;
    }

    private static void AddGun(SceneObject person, Figure figure, CharacterBase character, Side side)
    {
        Arm(person, figure);
        character.shootAudioClips = figure.Weapon.Shots;
        character.bulletShellType = figure.Weapon.Shell;
        character.shootingEffectTimeInGround = 0.06f;

        // The squad fires in chorus, right under the listener.
        character.fake3DAudioVolumeMaxShoot = side == Side.Squad ? 0.7f : 1;
        if (figure.Weapon.Mount != Weapons.GatlingMount)
            return;

        person.AddChild(BodyParts.EngineAudio, Vector3.Zero)
            .Add(new AudioSource { Clip = Sounds.GatlingSpin, Loops = true, Volume = 0 });
        character.gatlingGunBarrelRotateSpeed = GatlingDegreesPerSecond;
    }

    private static void MakeMortal(SceneObject person, Figure figure, CharacterBase character, Side side)
    {
        person.With(
            new CapsuleCollider { Radius = Radius, Height = Skeleton.Height, Center = Vector3.Up * (Skeleton.Height / 2) },
            new Body { IsKinematic = true, UsesGravity = false, FreezesRotation = true, Drag = CorpseDrag },
            new PathRequester(),
            new AudioSource());
        character.blobShadow = Markers.BlobShadow;
        character.blobShadowSizeFactor = person.LocalScale.X;
        character.blobShadowPosition = new Vector3(0, 0.12f, 0);
        character.waterFoamParticle = Effects.WadingFoam;
        character.flameParticle = Fire;
        character.areaDamageHitPrefab = character.isZombie ? ZombieHit : Hit;
        character.areaDamageHitAudio = Sounds.HitBody;
        character.areaDamageHurtAudio = Sounds.Hurt;
        character.dieAudioClips = side == Side.Villager ? Sounds.VillagerCries : Sounds.Death;
        Markers.AddHealthBar(person, LabelHeight, friendly: side != Side.Enemy);
        if (side != Side.Squad)
            AddWoundedParts(person, character);
        if (side is Side.Enemy or Side.Villager)
            MakeClickable(person, figure, character, side);
    }

    private static void AddWoundedParts(SceneObject person, CharacterBase character)
    {
        character.woundedAudioClips = Sounds.Moans;
        person.AddChild(BodyParts.WoundedPoint, Vector3.Up).Add(new AudioSource { Loops = true, Volume = 0.6f });
        var lying = person.Child(BodyParts.Pelvis)!.AddChild(Path.GetFileName(BodyParts.WoundedCollider), Vector3.Zero);
        (lying.Tag, lying.Layer) = (Tags.WoundedCollider, person.Layer);
        lying.Add(new SphereCollider { Radius = 1.5f, Center = new Vector3(0, 0.4f, 0), Enabled = false });
    }

    // An enemy is easy to click, wherever he is drawn in any of his moves; a villager has to be meant, on his body.
    private static void MakeClickable(SceneObject person, Figure figure, CharacterBase character, Side side)
    {
        var (radius, top, margin) = (Radius, Skeleton.Height, 0f);
        if (side == Side.Enemy)
        {
            margin = EnemyTouchMargin;
            (radius, top) = ReachOf(person, figure, throws: character is CharacterEnemyThrower);
        }

        var touch = person.AddChild(BodyParts.TouchCollider, Vector3.Up * ((top - margin) / 2));
        (touch.Tag, touch.Layer) = (Tags.EnemyCollider, Layers.RaycastColliders);
        touch.Add(new CapsuleCollider { Radius = radius, Height = top + margin, IsTrigger = true });
        Markers.AddRing(person, 3.2f * person.LocalScale.X);
    }

    /// <summary>
    /// The radius and the height of the capsule that holds an enemy of that look in all his moves. Posing every vertex of
    /// the figure takes long and leaves a heap of points behind, and every enemy of a look comes out the same, so it is
    /// worked out for the first of them only: enemies arrive all through a fight.
    /// </summary>
    private static (float Radius, float Top) ReachOf(SceneObject person, Figure figure, bool throws)
    {
        var known = Reaches.GetOrCreateValue(figure);
        lock (known)
        {
            if (known.TryGetValue(throws, out var reach))
                return reach;

            var points = PosedPoints(person, throws ? [.. TouchPoses, Clips.Throw] : TouchPoses);
            var radius = points.Select(point => point.XZ.Length() + TargetParts.TouchMargin).Append(Radius + EnemyTouchMargin).Max();
            var top = points.Select(point => CapsuleTop(point, radius, TargetParts.TouchMargin))
                .Append(Skeleton.Height + EnemyTouchMargin).Max();
            return known[throws] = (radius, top);
        }
    }

    /// <summary>Every point of the figure in the moves that swing it furthest out, in the person's own space.</summary>
    private static List<Vector3> PosedPoints(SceneObject person, string[] poses)
    {
        var points = new List<Vector3>();
        var animator = person.Get<Animator>();
        foreach (var clip in poses.Where(clip => animator?.Has(clip) == true))
        {
            for (var share = 0f; share <= 1; share += 0.1f)
            {
                animator!.ShowPose(clip, share * animator.LengthOf(clip));
                AddPoints(person, points);
            }
        }

        if (points.Count == 0)
            AddPoints(person, points);
        animator?.ShowPose(Clips.Idle, 0);
        return points;
    }

    // Each of the body's vertices is modelled in the space of its bone.
    private static void AddPoints(SceneObject person, List<Vector3> points)
    {
        var toPerson = Matrix4x4.Invert(person.Matrix, out var inverse) ? inverse : Matrix4x4.Identity;
        foreach (var part in person.GetAllInTree<MeshRenderer>())
        {
            if (!part.CastsShadow || part.Mesh is not { } mesh)
                continue;

            var bones = (part as JointedRenderer)?.Bones;
            foreach (var vertex in mesh.Vertices)
                points.Add(Vector3.Transform(vertex.Position, (bones?[(int)vertex.Bone].Matrix ?? part.Owner.Matrix) * toPerson));
        }
    }

    /// <summary>How high a capsule of that radius, standing on the feet, must reach to hold the point that far inside its round top.</summary>
    private static float CapsuleTop(Vector3 point, float radius, float inset)
    {
        var across = point.XZ.Length();
        return point.Y + radius - MathF.Sqrt(MathF.Max(0, (radius - inset).Squared() - across * across));
    }

    // The rules play a hit's effect themselves, and not for a burn, which draws no blood.
    private static void AwaitCue(SceneObject hit) => hit.With(new AudioSource()).Require<ParticleEmitter>().PlaysOnCreate = false;
}
