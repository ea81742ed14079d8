using static Fireteam.Game.PrimaryMissions;
using static Fireteam.Game.SecondaryMissions;

namespace Fireteam.Content;

/// <summary>Builds a campaign level's controller from its "extraction", "targets", "bonus-targets" and "waves".</summary>
internal static class Mission
{
    private const float ZoneRadius = 11;
    private const float RescueZoneRadius = 16;
    private const float WavePause = 25;

    /// <summary>A painted circle with a flare, and pulsing rings until the squad is in.</summary>
    public static Template Zone => field ??= new("LandingZone", zone =>
    {
        zone.AddChild(Effects.LandingRings.Build());
        zone.AddChild(LandingZone.MarkerName);
        zone.AddChild(Effects.SignalSmoke.Build()).LocalPosition = new Vector3(-9, 0, 6);
        zone.AddChild("Paint", Vector3.Down * 0.2f).Add(GroundPaint.Of(GroundPaint.LandingMark));
    });

    public static void Add(LevelBuild level)
    {
        var kind = GetLevelPrimaryMissions(level.Number) is [var first, ..]
            ? first
            : throw level.File.Fault("a level's number is 1 to 32");
        var controller = new LevelEndCheck
        {
            levelEndTime = 8,
            landingZonePrefab = Zone,
            helicopterPickup = Transports.PickupHelicopter,
            snowLandingTexture = Effects.SnowCloud,
            levelEndWinAudio = SceneMusic.Win,
            levelEndLoseAudio = SceneMusic.Lose,
            timeLimitMissionWinAudio = Sounds.Objective,
            timeLimitMissionLoseAudio = Sounds.Siren,
        };

        var end = AddEndPoint(level, kind == LevelEndModes.Resque ? RescueZoneRadius : ZoneRadius).With(controller);
        controller.isInstantlyEnd = level.File["extraction"] is null || kind is LevelEndModes.Driving or LevelEndModes.Bodyguard;
        if (!controller.isInstantlyEnd && kind != LevelEndModes.Resque)
            level.KeepClear(end.Position, 2 * ZoneRadius);

        ListTargets(level, controller, kind);
        AddWaves(level, controller, kind);
    }

    /// <summary>
    /// The controller's object, whose trigger is the extraction zone. Without an "extraction" it lies at the start.
    /// </summary>
    public static SceneObject AddEndPoint(LevelBuild level, float usualRadius = ZoneRadius)
    {
        var extraction = level.File["extraction"];
        var spot = extraction?.Spot;
        var end = level.AddTagged(Tags.LevelEnd, spot is { } place ? level.Ground.OnGround(place.At) : level.Start ?? default);
        var radius = spot?.Third ?? usualRadius;
        end.Layer = Layers.Volumes;

        // A driving level is won by touching it, so one that names no finish must not have it under the truck.
        end.Add(new SphereCollider { IsTrigger = true, Radius = radius, Enabled = extraction is not null });

        // The gunship passes high over the sphere.
        end.Add(new CapsuleCollider
        {
            IsTrigger = true,
            Radius = radius,
            Height = 80,
            Enabled = IsFlown(level)
            && extraction is not null
        });
        if (extraction is not null)
        {
            level.KeepClear(end.Position, radius + 4);
            if (!IsFlown(level))
                level.MustReach(end.Position, radius, "the extraction", extraction);
        }

        return end;
    }

    private static bool IsFlown(LevelBuild level) => level.File["arrival"]?.Head.Key == "gunship";

    private static void ListTargets(LevelBuild level, LevelEndCheck controller, LevelEndModes kind)
    {
        var main = kind switch
        {
            LevelEndModes.Eliminate => controller.primaryInfantryTargets,
            LevelEndModes.DestroyBuildings => controller.primaryBuildingTargets,
            LevelEndModes.DestroyVehicles => controller.primaryVehicleTargets,
            _ => null,
        };
        var bonus = GetLevelSecondaryMissions(level.Number)[0] switch
        {
            SecondaryLevelEndModes.DestroyBuildings => controller.secondaryBuildingTargets,
            SecondaryLevelEndModes.DestroyVehicles => controller.secondaryVehicleTargets,
            _ => null,
        };

        // Where the objective has no list the key is never asked for, which makes it a fault to give one.
        main?.AddRange(TargetsNamed(level, "targets"));
        bonus?.AddRange(TargetsNamed(level, "bonus-targets"));
    }

    /// <summary>Whatever can be destroyed among the named things and their parts, such as the cars of a train.</summary>
    private static IEnumerable<SceneObject> TargetsNamed(LevelBuild level, string key) =>
        level.Named(level.File[key]).SelectMany(DestructiblesIn);

    private static IEnumerable<SceneObject> DestructiblesIn(SceneObject thing) =>
        thing.Has<CharacterEnemy>() || thing.Has<BuildingState>()
            || thing.Has<VehicleBase>() ? [thing] : thing.Children.SelectMany(DestructiblesIn);

    private static void AddWaves(LevelBuild level, LevelEndCheck controller, LevelEndModes kind)
    {
        if (kind is not (LevelEndModes.Delay or LevelEndModes.DelayWithTarget))
            return;

        var waves = level.File.List("waves");
        controller.enemySpawnCooldowns = [.. waves.Select(wave => wave["pause"]?.Number ?? WavePause)];
        foreach (var wave in waves)
            controller.waves.Add(level.Add(new SceneObject("Wave")
                .With(new EnemyWave { spawnPoints = StageKinds.SpawnPoints(level, wave.Require("send")) })));
    }
}
