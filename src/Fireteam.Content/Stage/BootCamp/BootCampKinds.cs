/*
 * Registers "recruit" and "instructor" as kinds that a level file can place. Both come from Dummy,
 * which builds an armed figure with a firing component, and SetUp then runs for each placed one.
 * It gives him either a board to shoot at or a trigger that makes him salute.
 */
namespace Fireteam.Content;

/// <summary>The boot camp's recruits and instructors as things that a level file can place.</summary>
internal static class BootCampKinds
{
    private const float SaluteDistance = 20;

    public static Template Recruit => field ??= Dummy("Recruit", Figures.Recruit);

    public static Template Instructor => field ??= Dummy("Instructor", Figures.Instructor);

    public static void AddTo(LevelFormat format)
    {
        format.Kind("recruit", _ => Recruit, SetUp);
        format.Kind("instructor", _ => Instructor, SetUp);
    }

    private static Template Dummy(string name, Figure figure) => new(name, dummy =>
    {
        figure.Build(dummy);
        Person.Arm(dummy, figure);
        dummy.With(new AudioSource { Clip = Sounds.MoveShouts[0], Volume = 0.5f }, new TutorialSoldierDummy
        {
            idleAnimations = [Clips.Idle, Clips.Idle2],
            shootAudioClips = Sounds.Rifle,
            shootingCooldown = 0.8f,
            maxShootCount = 3,
            shootingShuffleAngle = 2,
            shootingDestroyBullet = 0.45f,
            fake3DAudioVolumeMaxShoot = 0.6f,
        });
    });

    /// <summary>With a "range" he fires at a board that far ahead; without one he salutes the passing squad.</summary>
    private static void SetUp(PlacedThing placed)
    {
        var (level, man) = (placed.Level, placed.Object);
        if (placed.Options["range"]?.Number is { } range)
        {
            var board = level.Add(new SceneObject("PracticeBoard") { Layer = Layers.PropsAndBuildings });
            // A man at (10, 40) facing along +z with a range of 15 gets his board at (10, 55), at
            // the height of the ground there.
            board.Position = level.Ground.OnGround((man.Position + man.Forward * range).XZ);
            board.FaceTowards(man.Position);
            // The collider is 6 high and centred at 3, so it stands on the board's origin instead
            // of sinking halfway into the ground.
            board.With(new MeshRenderer(PropModels.TargetBoard),
                new BoxCollider { Size = new Vector3(3.4f, 6, 1), Center = Vector3.Up * 3 });
            // This target also marks him as a shooter for BootCampCourse, which gathers the
            // dummies that have one.
            man.Require<TutorialSoldierDummy>().shootingTarget = board;
            return;
        }

        // The trigger is an object of its own, on the Volumes layer, so the man keeps his own
        // layer.
        level.Add(new SceneObject("SaluteTrigger") { Layer = Layers.Volumes, LocalPosition = man.Position })
            .With(new SphereCollider { IsTrigger = true, Radius = SaluteDistance },
                new TutorialSoldierDummyTrigger { soldierDummy = man });
    }
}
