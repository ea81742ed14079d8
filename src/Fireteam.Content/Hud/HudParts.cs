namespace Fireteam.Content;

/// <summary>The HUD and what a level needs in order to show it.</summary>
public static class HudParts
{
    /// <summary>The HUD of campaign levels and of the boot camp.</summary>
    public static Template CampaignHud => field ??= new("InGameButtons", root =>
    {
        var hud = HudButtons.AddTo(root, isZombieLevel: false);
        MissionClock.AddTo(hud);
        hud.pauseMenu = HqStoreScreen.AddTo(root);
        hud.mapMenu = MapScreen.AddTo(root);
    });

    /// <summary>Adds the interface camera to a level, and the HUD's services to its "Features" object.</summary>
    /// <param name="scene">The level's holder.</param>
    /// <param name="features">The object tagged "Features".</param>
    /// <param name="hud">Another HUD than the campaign's, built on <see cref="HudButtons.AddTo"/>.</param>
    public static void Install(SceneObject scene, SceneObject features, Template? hud = null)
    {
        scene.AddChild(InterfaceParts.UICamera.Build());
        AddServices(features, hud ?? CampaignHud);
    }

    public static void Register(AssetCatalog assets)
    {
        assets.Add(OptionsOverlaySlot.TemplatePath, () => OptionsOverlay.Template);
        assets.Add(LevelEndCheck.DebriefPath, () => DebriefScreen.Template);
    }

    private static void AddServices(SceneObject features, Template hud) => features.With(
        // The pacer starts by dropping every queued notice, so it must be before whoever sends the first.
        new NotificationManagerEZ { StartOrder = -100 },
        new InGameButtonsInit { buttons = hud },
        new ShowCommandPoints(),
        new HitIndicator { indicatorTextures = HitStrips },
        new PauseMenu { planeFlybyAudio = Sounds.PlaneFlyby },
        new Map
        {
            soldierIndicator = MapSymbols.Squad,
            prisonersIndicator = MapSymbols.Prisoner,
            enemyCharacterIndicator = MapSymbols.Enemy,
            vehicleIndicator = MapSymbols.Vehicle,
            buildingIndicator = MapSymbols.Building,
            collectableIndicator = MapSymbols.Collectable,
            endPointIndicator = MapSymbols.Extraction,
            primaryIndicator = MapSymbols.Target,
            objectiveIndicator = MapSymbols.Ring,
        });

    /// <summary>Top, right, bottom and left. The side strips run the whole height, so they paint the corners.</summary>
    private static Texture[] HitStrips => field ??=
    [
        PixelTexture.Paint(1, 33, (_, y) => Blood(2 * (32 - y))),
        PixelTexture.Paint(33, Screen.Height / 2, (x, y) => Corner(2 * (32 - x), 2 * y)),
        PixelTexture.Paint(1, 33, (_, y) => Blood(2 * y)),
        PixelTexture.Paint(33, Screen.Height / 2, (x, y) => Corner(2 * x, 2 * y)),
    ];

    private static Color Corner(int inFromSide, int y) => Blood(Math.Min(inFromSide, 3 + Math.Min(y, Screen.Height - y)));

    private static Color Blood(int inFromEdge) => Color.Hex(0xE01E10, Maths.SmoothStep(1, 0, inFromEdge / 64f));
}
