namespace Fireteam.Content;

/// <summary>What brings the squad in and takes it out: the helicopter and the landing boat.</summary>
public static class Transports
{
    /// <summary>Seconds from the start of the flight at which the helicopter stands on the ground, with its door open.</summary>
    public const float TouchdownTime = 4.5f;

    private const float BoatRunTime = 5;
    private const float PickupHeight = 20;

    /// <summary>The flight, along +z, with the landing at the origin.</summary>
    private static Clip Arrival => field ??= new ClipBuilder("helicopter_arrival", 10.5f)
        .Move(ClipBuilder.Self, (0, 0, 34, -95, KeyShape.Linear), (0.8f, 0, 29, -66), (2.2f, 0, 17, -22), (3.3f, 0, 5, -3),
            (4.2f, 0, 0, 0), (5.3f, 0, 0, 0), (6.6f, 0, 11, 9), (8, 0, 28, 60), (10.5f, 0, 70, 230))
        .Turn(ClipBuilder.Self, (0, 8, 0, 0), (1.2f, -2, 0, 4), (2.6f, -13, 0, 0), (4.1f, 0, 0, 0), (5.4f, 0, 0, 0),
            (7.2f, 16, 0, 0), (10.5f, 12, 0, 8))
        .Build();

    /// <summary>The transport with its rotors turning, and no rules.</summary>
    public static Template Helicopter => field ??= new("Helicopter", AddHull);

    /// <summary>
    /// Hovers over the extraction zone and lets down its ladder. The rules create it <see cref="PickupHeight"/> up.
    /// </summary>
    public static Template PickupHelicopter => field ??= new("PickupHelicopter", rig =>
    {
        rig.LocalRotation = Rotations.Yaw(90);
        rig.AddChild(Effects.RotorDust.Build()).LocalPosition = Vector3.Down * PickupHeight;
        var hull = rig.AddChild(LevelEndCheck.PickupHullName);
        hull.LocalScale = new(0.8f);
        AddHull(hull);
        hull.AddChild(LevelEndCheck.PickupLadderName, new(3.5f, 2.8f, 1)).Add(new MeshRenderer(AircraftModels.Ladder));
        hull.With(
            new Animator { PlaysOnCreate = true }.Add(PickupArrival, PickupHover),
            new AudioSource { Clip = Sounds.Rotor, Loops = true, PlaysOnCreate = true },
            new Fake3DAudio { fake3DAudioDistanceMax = 130 });
    });

    private static Clip PickupArrival => field ??= new ClipBuilder(LevelEndCheck.PickupArrivalClip, 5, ClipWrap.Hold)
        .Move(ClipBuilder.Self, (0, -3, 26, -120, KeyShape.Linear), (1, -3, 15, -62), (2.6f, -3, 1, -10), (4, -3, -6, 0),
            (5, -3, -6, 0))
        .Turn(ClipBuilder.Self, (0, 10, 0, 0), (2.2f, -14, 0, 0), (4, 0, 0, 0), (5, 0, 0, 0))
        .Scale(LevelEndCheck.PickupLadderName, (0, 1, 0.01f, 1), (4, 1, 0.01f, 1), (4.8f, 1, 1, 1), (5, 1, 1, 1))
        .Build();

    private static Clip PickupHover => field ??= new ClipBuilder(LevelEndCheck.PickupHoverClip, 4, ClipWrap.Loop)
        .Move(ClipBuilder.Self, time => new Vector3(-3, -6 + 0.5f * Maths.Sin(time * 90), 0.6f * Maths.Sin(time * 180)))
        .Turn(ClipBuilder.Self, time =>
            new Vector3(1.2f * Maths.Sin(time * 180), 2 * Maths.Sin(time * 90), 1.5f * Maths.Sin(time * 90)))
        .Turn(LevelEndCheck.PickupLadderName, time => new Vector3(4 * Maths.Sin(time * 180), 12 * Maths.Sin(time * 90), 0))
        .Build();

    /// <summary>A rig that lands at its own origin, heading +z. The squad's spawner rides along, at its local pose.</summary>
    public static SceneObject ArrivalHelicopter(SceneObject spawner)
    {
        var rig = new SceneObject("ArrivalHelicopter");
        rig.AddChild(Effects.RotorDust.Build());
        rig.AddChild("EndPoint");
        var hull = rig.AddChild(Helicopter.Build()).With(
            new Animator().Add(Arrival),
            new AudioSource { Clip = Sounds.Rotor, Loops = true },
            new Helicopter { snowLandingTexture = Effects.SnowCloud });
        hull.AddChild(spawner);
        hull.Require<Animator>().ShowPose(Arrival.Name, 0);
        return rig;
    }

    /// <summary>
    /// A boat that runs some way along +z and stops with its bow at its own origin. The spawner stands on its deck.
    /// </summary>
    public static SceneObject LandingBoat(SceneObject spawner, float runLength)
    {
        var boat = new SceneObject("LandingBoat") { Tag = Tags.SoldierBoat };
        var hull = boat.AddChild(Boat.HullName).With(new MeshRenderer(BoatModels.Hull));
        hull.AddChild("ramp", new(0, BoatModels.DeckHeight, BoatModels.Bow)).Add(new MeshRenderer(BoatModels.Ramp));
        hull.Add(new Animator { PlaysOnCreate = true }).Add(RunIn(runLength)).ShowPose(Boat.HullName, 0);
        hull.AddChild(spawner);

        SceneObject Wake(float x, float z)
        {
            var wake = hull.AddChild(Effects.BoatWake.Build());
            wake.LocalPosition = new(x, 0.2f, z);
            return wake;
        }

        var fade = new ClipBuilder("idle_down", BoatRunTime + 2, ClipWrap.Hold)
            .Value(ClipBuilder.Self, (own, pitch) => own.Require<AudioSource>().Pitch = pitch,
                (0, 1.15f), (BoatRunTime - 2, 1.1f), (BoatRunTime + 2, 0.6f))
            .Event(BoatRunTime + 1.9f, "engine_off");
        var engine = boat.Add(new AudioSource { Clip = Sounds.BoatEngine, Loops = true, PlaysOnCreate = true });
        boat.Add(new Animator { PlaysOnCreate = true }).Add(fade.Build()).EventRaised += _ => engine.Stop();
        return boat.With(new Boat { particleSystems = [Wake(0, -12), Wake(-4, 5), Wake(4, 5)] });
    }

    private static Clip RunIn(float length)
    {
        const float lowering = 0.7f;
        float Left(float time) => (1 - time / BoatRunTime).Squared();
        return new ClipBuilder(Boat.HullName, BoatRunTime, ClipWrap.Hold)
            .Move(ClipBuilder.Self, time =>
                new Vector3(0, 0.3f + 0.25f * Maths.Sin(time * 300) * Left(time), -BoatModels.Bow - length * Left(time)))
            .Turn(ClipBuilder.Self, time => new Vector3(-1.5f - 3 * Left(time), 0, 2.5f * Maths.Sin(time * 170) * Left(time)))
            .Turn("ramp", (0, 13, 0, 0), (BoatRunTime - lowering, 13, 0, 0), (BoatRunTime, 90, 0, 0))
            .Build();
    }

    private static void AddHull(SceneObject hull)
    {
        hull.Add(new MeshRenderer(AircraftModels.Transport));
        Rotors.AddMain(hull, new(0, 10.6f, 0), 15);
        Rotors.AddTail(hull, new(0.6f, 9.6f, -19.4f), 2.8f);
    }
}
