/*
 * Turns the optional "opening" and "ending" of a level into camera clips, each under a holder
 * whose AnimatedCameraEvent lists what takes part. An ending can also hide things, launch missiles
 * from pads and send off a jet or a van, with clips as long as the shot itself. Jet and van share
 * RouteLine, which checks the route and gives the ground point at a share of it from 0 to 1. Each
 * sets its own pace by the way it turns time into that share, and Travelling makes the clip.
 */
namespace Fireteam.Content;

/// <summary>
/// Reads a level's "opening" and "ending": the shot before the squad arrives, and the one when its time runs out.
/// </summary>
internal static class Shots
{
    private const float UsualSeconds = 6;
    private const float UsualEyeHeight = 25, UsualSightHeight = 4;

    /// <summary>The failure notice is timed to the last four seconds of the end shot.</summary>
    private const float ShortestSeconds = 4;

    public static void Add(LevelBuild level)
    {
        if (level.File["opening"] is { } opening)
            AddShot(level, opening, "CinematicCameraStart");

        if (level.File["ending"] is not { } ending)
            return;

        var shot = AddShot(level, ending, "CinematicCameraEnd");
        shot.isCinematicCameraStart = false;
        shot.moveAwayObjects.AddRange(level.Named(ending["hide"]));
        // The missile must be a direct child of the pad under the agreed name; a pad without one
        // is reported as a fault of the level file.
        foreach (var pad in level.Named(ending["launch"]))
            Launch(shot, pad.Child(Buildings.MissileName)
                ?? throw ending.Fault($"a {pad.Name} has nothing to launch"), SecondsOf(ending));
        if (ending["take-off"] is { } runway)
            shot.Stages(level.Add(TakeOff(level, runway, SecondsOf(ending))));
        if (ending["getaway"] is { } road)
            shot.Stages(level.Add(Getaway(level, road, SecondsOf(ending))));
    }

    /// <summary>
    /// A shot that names no length lasts 6 seconds. A given 4 passes, while 3 fails the pattern and
    /// is reported as a fault.
    /// </summary>
    private static float SecondsOf(LevelNode shot) =>
        (shot["seconds"]?.Number ?? UsualSeconds) is >= ShortestSeconds and var seconds
        ? seconds
        : throw shot.Fault($"a shot lasts {ShortestSeconds} seconds or more");

    private static AnimatedCameraEvent AddShot(LevelBuild level, LevelNode node, string name)
    {
        var seconds = SecondsOf(node);
        var move = new ClipBuilder("shot", seconds)
            .Shot(ClipBuilder.Self, Keys(level, node.Require("from"), seconds, UsualEyeHeight),
                Keys(level, node.Require("at"), seconds, UsualSightHeight));
        var holder = level.Add(new SceneObject(name));
        var camera = holder.AddChild(LevelCameras.ShotCamera.Build());
        camera.Add(new Animator().Add(move.Build()));
        return holder.Add<AnimatedCameraEvent>();
    }

    /// <summary>Keys at even times through places whose third number is a height above the ground.</summary>
    private static ClipKey[] Keys(LevelBuild level, LevelNode places, float seconds, float usualHeight)
    {
        // Three places in a shot of 6 seconds get keys at 0, 3 and 6. A single place would divide
        // by zero without the Max; with it, the one key falls at 0 and the camera holds still.
        var spots = places.Spots;
        return [.. spots.Select((spot, index) => (ClipKey)(
            seconds * index / Math.Max(1, spots.Count - 1),
                level.Ground.OnGround(spot.At) + Vector3.Up * (spot.Third ?? usualHeight)))];
    }

    /// <summary>
    /// The prop stays inactive, so it is not seen in the level before the shot, which is given it
    /// both to activate and to animate.
    /// </summary>
    private static void Stages(this AnimatedCameraEvent shot, SceneObject prop)
    {
        prop.Active = false;
        shot.activateObjects.Add(prop);
        shot.animateObjects.Add(prop);
    }

    private static void Launch(AnimatedCameraEvent shot, SceneObject missile, float seconds)
    {
        const float Ignition = 0.8f, Thrust = 3.2f;
        var pad = missile.LocalPosition;
        // The missile rests for 0.8 seconds, then rises by 3.2 times the square of the time since:
        // in a shot of 6 seconds it ends 5.2² × 3.2, or about 87, above its pad.
        var climb = new ClipBuilder("launch", seconds)
            .Move(ClipBuilder.Self, time => pad + Vector3.Up * Thrust * MathF.Max(0, time - Ignition).Squared());
        missile.With(new Animator().Add(climb.Build()), new AudioSource { Clip = Sounds.MissileLaunch });
        shot.animateObjects.Add(missile);

        var flame = missile.AddChild(Effects.JetExhaust.Build());
        (flame.LocalRotation, flame.LocalScale) = (Rotations.Euler(-90, 0, 0), new Vector3(2.2f));
        // The flame hangs from the missile and climbs with it, while the dust hangs from the
        // missile's parent and stays below. Neither may play on creation, since both are handed to
        // the shot as its particle systems.
        foreach (var effect in new[] { flame, missile.Parent!.AddChild(Effects.RotorDust.Build()) })
        {
            effect.GetAllInTree<ParticleEmitter>().ForEach(emitter => emitter.PlaysOnCreate = false);
            shot.particleSystems.Add(effect);
        }
    }

    private static SceneObject TakeOff(LevelBuild level, LevelNode runway, float seconds)
    {
        // LiftOffShare is a share of the time. The distance run grows with the square of time, so
        // it is squared too before the two are compared: in 6 seconds the jet leaves the ground at
        // 3.3, with 0.3025 of the route behind it, and ends about 63 up.
        const float LiftOffShare = 0.55f, Climb = 130;
        var line = RouteLine(level, runway);
        Vector3 At(float time)
        {
            var share = (time / seconds).Squared();
            return line(share) + Vector3.Up * Climb * MathF.Max(0, share - LiftOffShare * LiftOffShare).Squared();
        }

        var flight = Travelling("Jet", At, seconds, Sounds.JetFlyby);
        var jet = flight.AddChild("EnemyMig").With(new MeshRenderer(AircraftModels.Jet));
        var exhaust = jet.AddChild(Effects.JetExhaust.Build())
            .With(new AudioSource { Clip = Sounds.JetEngine, Loops = true, Volume = 0.6f });
        exhaust.LocalPosition = new Vector3(0, 3.5f, AircraftModels.Jet.Bounds.Min.Z);
        return flight;
    }

    private static SceneObject Getaway(LevelBuild level, LevelNode road, float seconds)
    {
        var line = RouteLine(level, road);
        // The power makes the van gather speed: at half the time it has covered about a third of
        // the road.
        var car = Travelling("GetawayCar", time => line(MathF.Pow(time / seconds, 1.6f)), seconds, Sounds.TruckEngine);
        var model = new MeshBuilder().Append(TruckModels.Van);
        model.Corners(() => model.Append(TruckModels.EnemyWheel, (2.8, 1.4, 4), scale: 1.4f));
        car.Add(new MeshRenderer(model.Build()));
        // This dust is not handed to the shot as a particle system, so its emitters are set to
        // play by themselves.
        Lit(car.AddChild(Effects.MovementDust.Build())).LocalPosition = Vector3.Back * 6;
        return car;
    }

    private static SceneObject Lit(SceneObject effect)
    {
        effect.GetAllInTree<ParticleEmitter>().ForEach(emitter => emitter.PlaysOnCreate = true);
        return effect;
    }

    /// <summary>The point on the ground at a share of the way along a route.</summary>
    private static Func<float, Vector3> RouteLine(LevelBuild level, LevelNode route)
    {
        // The curve is laid flat and the ground's height is looked up at each point asked for, so
        // the way follows the terrain between the places too.
        Vector3[] points = [.. level.Route(route, width: 16).Select(spot => spot.At.AtHeight(0))];
        var curve = points.Length > 1 ? new Spline(points) : throw route.Fault("a route needs two places or more");
        level.MustDrive(share => curve.PointAt(share), curve.Length, route);
        return share => level.Ground.OnGround(curve.PointAt(share).XZ);
    }

    /// <summary>An object whose clip carries it along a way, nose first.</summary>
    private static SceneObject Travelling(string name, Func<float, Vector3> at, float seconds, AudioClip sound)
    {
        // The heading runs from the point 0.2 seconds before to the point 0.2 seconds after, so
        // the nose also tips up in a climb. Both times are kept within the clip, because the ways
        // are only meant for shares from 0 to 1; a negative time would give the van's power no
        // real result.
        const float Glance = 0.2f;
        Quaternion Heading(float time) =>
            Rotations.Facing(at(MathF.Min(seconds, time + Glance)) - at(MathF.Max(0, time - Glance)));
        var clip = new ClipBuilder("leave", seconds).Move(ClipBuilder.Self, at).Turn(ClipBuilder.Self, Heading).Build();
        return new SceneObject(name) { LocalPosition = at(0) }.With(new Animator().Add(clip), new AudioSource { Clip = sound });
    }
}
