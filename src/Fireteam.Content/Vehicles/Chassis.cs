namespace Fireteam.Content;

/// <summary>The size and running gear of one kind of vehicle, from which its collider, wheels, lamps and dust follow.</summary>
/// <param name="Size">The hull's box, which stands on the ground.</param>
/// <param name="Engine">Its running sound.</param>
/// <param name="WheelRadius">0 for a vehicle whose wheels are part of its hull.</param>
/// <param name="Axles">Where the axles lie along z.</param>
internal sealed record Chassis(Vector3 Size, AudioClip Engine, float WheelRadius = 0, params float[] Axles)
{
    private const float Hearing = 95;

    /// <summary>How far the scorch under a wreck spreads, for each unit of the hull's size.</summary>
    private const float ScorchSpread = 0.42f;

    /// <summary>Where a closed hull's wreck burns, since it would hide a fire at the usual height.</summary>
    public float? FireHeight { get; init; }

    /// <summary>Makes the object an enemy vehicle that can be seen, clicked, hit and set alight.</summary>
    public void BuildEnemy(SceneObject vehicle, Mesh hull, VehicleBase body)
    {
        (vehicle.Tag, vehicle.Layer) = (body.myTag.ToString(), Layers.EnemyVehicles);
        body.flameParticle = Effects.LargeFire;
        body.destroyedPrefabAppearsTime = 0.15f;
        body.commandPointsYIncrement = Size.Y + 4;
        (body.useFake3DAudio, body.fake3DAudioVolumeMax, body.fake3DAudioDistanceMax) = (true, 0.7f, Hearing);
        vehicle.With(body, new MeshRenderer(hull), Box());
        Markers.AddHealthBar(vehicle, Size.Y + 3);
        Markers.AddRing(vehicle, Size.Z * 0.62f);
        vehicle.AddChild(TargetParts.TrackerName, Vector3.Up * Size.Y / 2);
    }

    /// <summary>Adds engine, wheels, dust, lamps and kill zone, and hands the wheels to the route.</summary>
    public void AddRunningGear(SceneObject vehicle, VehicleMove move, Mesh wheel, Component killZone)
    {
        vehicle.With(move, new AudioSource { Clip = Engine, Loops = true, Volume = 0.45f });
        (move.leftWheels, move.rightWheels) = (AddWheels(vehicle, wheel, -1), AddWheels(vehicle, wheel, 1));
        if (WheelRadius > 0)
            move.wheelRotateSpeedFactor = 1 / (WheelRadius * Clock.PhysicsStepsPerSecond);

        vehicle.AddChild(Effects.MovementDust.Build()).LocalPosition = new(0, 0.6f, -Size.Z / 2);
        vehicle.AddChild("Headlights", new(0, 2, Size.Z / 2 + 11))
            .Add(new PointLight { Color = Color.Hex(0xFFE9B8), Range = 15 });
        AddKillZone(vehicle, killZone);
    }

    public void AddKillZone(SceneObject vehicle, Component rule)
    {
        var zone = vehicle.AddChild("KillZone", new(0, 1.5f, Size.Z * 0.3f));
        zone.Layer = Layers.KillZones;
        zone.With(new BoxCollider { Size = new(Size.X - 0.5f, 4, Size.Z * 0.4f), IsTrigger = true }, rule);
    }

    public BoxCollider Box() => new() { Size = Size, Center = Vector3.Up * Size.Y / 2 };

    /// <summary>A wreck that goes up in a blast, smokes, and stays in the way.</summary>
    public Template Wreck(string name, Mesh hulk, Action<SceneObject>? addParts = null) => new(name, wreck =>
    {
        var height = Size.Y * 0.6f;
        wreck.Layer = Layers.PropsAndBuildings;
        wreck.With(new MeshRenderer(hulk), new BoxCollider { Size = Size.WithY(height), Center = Vector3.Up * height / 2 });
        wreck.Add(new VehicleDestroyed
        {
            explosionClip = Sounds.VehicleBlast[0],
            explosionPrefab = Effects.VehicleBlast,
            explosionPositionYFromPivot = 2,
            smokePrefab = Effects.WreckSmoke,
            smokePositionYFromPivot = FireHeight ?? height,
        });
        var scorch = wreck.AddChild(FieldServices.Scorch.Build());
        (scorch.LocalPosition, scorch.LocalScale) = (Vector3.Up * 0.15f, Size.WithY(1) * ScorchSpread);
        addParts?.Invoke(wreck);
    });

    /// <summary>A left wheel is a right one turned about, which is why the route spins them opposite ways.</summary>
    private SceneObject[] AddWheels(SceneObject vehicle, Mesh mesh, int side) => Array.ConvertAll(Axles, z =>
    {
        var wheel = vehicle.AddChild("wheel", new(side * (Size.X / 2 - WheelRadius * 0.42f), WheelRadius, z));
        (wheel.LocalScale, wheel.LocalRotation) = (new(WheelRadius), Rotations.Yaw(side < 0 ? 180 : 0));
        return wheel.With(new MeshRenderer(mesh));
    });
}
