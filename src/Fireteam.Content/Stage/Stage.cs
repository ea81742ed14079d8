/*
 * Hooks the fixed parts of a level into the format, one step before the file's things are built
 * and one after. AddFoundations lays down the camera, settings and services that later code finds
 * by name. AddFlow then picks one controller for the level, and for ordinary levels adds arrival,
 * mission and shots, which can by then look up the things that the file names. The camera is
 * placed last.
 */
namespace Fireteam.Content;

/// <summary>What every level has, whatever its file says: its settings, camera, services, sound and controller.</summary>
public static class Stage
{
    public static void AddTo(LevelFormat format)
    {
        format.BeforeThings.Add(AddFoundations);
        format.AfterThings.Add(AddFlow);
        StageKinds.AddTo(format);
        PickupKinds.AddTo(format);
        BootCampKinds.AddTo(format);
    }

    /// <summary>
    /// Camera and Features are looked up by name among the root's children at each use, and count
    /// on AddFoundations having added them; asked any earlier, they would give null.
    /// </summary>
    extension(LevelBuild level)
    {
        /// <summary>A zombie level brings its own controller and squad spawner.</summary>
        public bool IsZombie => MenuProperties.IsZombieLevel(level.Number);

        /// <summary>The level camera's object.</summary>
        public SceneObject Camera => level.Root.Child(LevelCameras.MainName)!;

        /// <summary>The object that carries the level-wide services.</summary>
        public SceneObject Features => level.Root.Child(Tags.Features)!;

        /// <summary>Adds an empty top-level object that is named after its tag.</summary>
        public SceneObject AddTagged(string tag, Vector3 position = default) =>
            level.Add(new SceneObject(tag) { Tag = tag, LocalPosition = position });
    }

    /// <summary>
    /// The camera must come before the services, because AddServices passes it on to FieldServices.
    /// </summary>
    private static void AddFoundations(LevelBuild level)
    {
        level.Add(LevelCameras.Main.Build());
        level.AddTagged(Tags.Settings).With(SettingsOf(level), new LevelStart());
        level.AddTagged(Tags.Multiplier).Add<Multiplier>();
        AddServices(level);
        Atmosphere.Add(level);
        Loading.AddLoader(level.Root);
    }

    private static LevelSettings SettingsOf(LevelBuild level) => new()
    {
        levelNumber = level.Number,
        levelType = level.Theme.IsSnowy ? LevelSettings.LevelType.Snow : LevelSettings.LevelType.Sand,
        timeOfDayType = level.IsNight ? LevelSettings.TimeOfDayType.Night : LevelSettings.TimeOfDayType.Day,
        fogType = Atmosphere.FogOf(level),
        canUseSkip = !BootCampCourse.IsIn(level),
        skipButton = LevelCameras.SkipButton,
    };

    private static void AddServices(LevelBuild level)
    {
        // The tactical map reads the area that it shows from this corner and this box.
        var area = level.MapArea;
        var features = level.AddTagged(Tags.Features, new Vector3(area.Min.X, 0, area.Max.Y));
        // The box is disabled, so it collides with nothing and only carries the size of the area.
        features.With(new BoxCollider { Size = area.Size.AtHeight(1), Enabled = false }, new DropTypes
        {
            dropHealthPack = Pickups.HealthPack,
            dropGrenade = Pickups.Grenades,
            dropBazooka = Pickups.Rockets,
            dropIntel = Pickups.IntelDrop,
            dropSpeedBoost = Pickups.SpeedBoost,
        });
        HudParts.Install(level.Root, features,
            level.IsZombie ? ZombieHud.Template : ChickenYard.IsIn(level) ? ChickenYard.Hud : null);
        SquadServices.AddTo(features);
        FieldServices.Install(features, level.Camera);
        AirDrops.AddServicesTo(features);
    }

    private static void AddFlow(LevelBuild level)
    {
        // The first match wins, so a level gets exactly one of these flows. Only the last one goes
        // through Mission and Shots here.
        if (BootCampCourse.IsIn(level))
        {
            BootCampCourse.Add(level);
        }
        else if (ChickenYard.IsIn(level))
        {
            ChickenYard.Add(level);
        }
        else if (level.IsZombie)
        {
            ZombieAreas.Add(level);
        }
        else
        {
            Arrivals.Add(level);
            Mission.Add(level);
            Shots.Add(level);
            // A file that says nothing about "culling" gets the optimization; only an explicit no
            // leaves it out.
            if (level.File["culling"]?.Flag ?? true)
                level.Features.Add<ColliderOptimization>();
        }

        // This follows the flow because StandOver reads height and distance from the follower, and
        // prefers a vehicle follower if one has been added by then. A level without a start leaves
        // the camera where it was.
        if (level.Start is { } start)
            LevelCameras.StandOver(level.Camera, start);
    }
}
