namespace Fireteam.Harness;

/// <summary>
/// A scene that has a level's interface and nothing to play on, for looking at the interface and for testing it.
/// </summary>
public static class BareHud
{
    /// <summary>The side of the area that the tactical map shows, which is centred on the origin.</summary>
    public const float MapSide = 400;

    /// <summary>Opens the scene of a fresh profile under a level's name, and waits until the HUD's buttons stand.</summary>
    public static InGameButtonsNew OpenBareHud(
        this GameRun run, int level = 1, Action<SceneObject>? addMore = null, Template? hud = null)
    {
        MainScreenLogic.StartGame();
        run.Open(SceneNames.Level(level), scene =>
        {
            var camera = scene.AddChild(new SceneObject("Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 45, -50) });
            camera.LookAt(Vector3.Zero);
            camera.Add(new Camera
            {
                Background = Color.Hex(0xC79A5B),
                Layers = LayerMask.All.Without(Layers.Gui, Layers.MenuBackground)
            });
            scene.AddChild(new SceneObject("Settings") { Tag = Tags.Settings })
                .Add(new LevelSettings { levelNumber = level, canUseSkip = false });

            var features = scene.AddChild(new SceneObject("Features")
            {
                Tag = Tags.Features,
                Position = new Vector3(-MapSide, 0, MapSide) / 2
            });
            features.Add(new BoxCollider { Size = new Vector3(MapSide, 1, MapSide), Enabled = false });
            HudParts.Install(scene, features, hud);
            addMore?.Invoke(scene);
        });

        (LevelStatics.myMainCamera, LevelStatics.isLevelStarted, LevelStatics.isLevelGameOn) = (Camera.Main, true, true);
        var buttons = InGameButtonsNew.Find()!;
        buttons.ChangeStateTo(InGameButtonsNew.InGameButtonState.ButtonsOnly);
        run.Wait(1);
        return buttons;
    }
}
