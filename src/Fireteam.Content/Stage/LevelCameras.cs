namespace Fireteam.Content;

/// <summary>The cameras of a level, and their fogs.</summary>
public static class LevelCameras
{
    public const string MainName = "MainCamera";

    private const float FieldOfView = 48.5f;

    /// <summary>The later a camera comes here, the more it covers; the interface is drawn over all of them.</summary>
    private const int MainOrder = -3, StartOrder = -2, ShotOrder = -1;

    /// <summary>The level camera, which follows a squad on foot.</summary>
    public static Template Main => field ??= new(MainName, camera =>
    {
        camera.Tag = Camera.MainTag;
        camera.With(
            Lens(MainOrder),
            new CameraFollowTarget
            {
                distance = 50,
                height = 45,
                // No lead: a soldier turns to each new target, and a lead would swing the whole view, and the ground
                // under a still aim, by twice its length.
                centerDistance = 0,
                centerOffsetVertical = 0,
                moveDamping = 1.6f,
                levelBoundsTestCollider = BoundsProbe,
            },
            new CameraZoom(),
            new AudioListenerMaker { audioListenerPrefab = Listener });
    });

    public static Template StartCamera =>
        field ??= new("CameraInStart", camera => camera.With(Lens(StartOrder), new CameraFollowTargetInStart()));

    /// <summary>A camera for an authored shot, switched off until its turn.</summary>
    public static Template ShotCamera => field ??= new("EventCamera", camera => camera.Add(Lens(ShotOrder)).Enabled = false);

    public static Template SkipButton => field ??= new("SkipCinematicCamera", root =>
    {
        root.Tag = Tags.SkipCinematicCamera;
        var skip = root.Add<SkipCinematicCamera>();
        root.TextButton(SkipCinematicCamera.PictureName, 104, -86, 48, 16, skip.Skip, icon: Icons.Forward)
            .Caption.Localized("SKIP_ARRIVAL", inCapitals: true);
    });

    private static Template Listener => field ??= new("AudioListener", _ => { });

    private static Template BoundsProbe => field ??= new("LevelBoundsTestCollider", probe =>
    {
        probe.Layer = Layers.SoldierBullets;
        probe.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(1000, 0.1f, 1000) });
    });

    /// <summary>Puts the level camera where it would be if it had been following somebody at a point.</summary>
    public static void StandOver(SceneObject camera, Vector3 point)
    {
        var follower = camera.Get<CameraFollowTargetVehicle>() ?? camera.Require<FollowCamera>();
        camera.Position = point + new Vector3(0, follower.height, -follower.distance);
        camera.LookAt(point);
    }

    /// <summary>Gives the level camera its first target, and the framing that suits the way the squad gets about.</summary>
    public static void Follow(SceneObject camera, SceneObject target, SpawnSoldiersToStart.ComeToFieldType arrival)
    {
        var follower = camera.Require<CameraFollowTarget>();
        follower.target = target;
        if (arrival == SpawnSoldiersToStart.ComeToFieldType.InstantlyVehicle)
        {
            // The ordinary follower stays, idle, for those who ask it for its target.
            follower.Enabled = false;
            camera.Add(new CameraFollowTargetVehicle { target = target });
        }
        else if (arrival == SpawnSoldiersToStart.ComeToFieldType.ControlledHelicopter)
        {
            (follower.distance, follower.centerDistance, follower.moveDamping) = (42, 10, 2.4f);
        }
    }

    public static Template FogOf(LevelSettings.FogType type) =>
        new(Path.GetFileName(LevelSettings.FogPath(type))!, fog => fog.Add(type switch
        {
            LevelSettings.FogType.Night => new Fog { Color = Color.Hex(0x16233F), Start = 70, End = 330 },
            LevelSettings.FogType.DayLush => new Fog { Color = Theme.Jungle.Haze, Start = 85, End = 420 },
            LevelSettings.FogType.DaySnow => new Fog { Color = Theme.Snow.Haze, Start = 80, End = 380 },
            _ => new Fog { Color = Theme.Desert.Haze, Start = 85, End = 440 },
        }));

    /// <summary>Offers the fogs.</summary>
    public static void Register(AssetCatalog catalog)
    {
        foreach (var type in Enum.GetValues<LevelSettings.FogType>())
        {
            if (LevelSettings.FogPath(type) is { } path)
                catalog.Add(path, () => FogOf(type));
        }
    }

    // The near plane lies inside the far plane of 1 with which a shot blinds the level camera.
    private static Camera Lens(int order) =>
        new()
        {
            FieldOfView = FieldOfView,
            Near = 0.9f,
            Far = 450,
            Order = order,
            Layers = LayerMask.All.Without(Layers.Gui, Layers.MenuBackground)
        };
}
