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

    /// <summary>
    /// Gives the level's "Features" object the HUD's services: its creation, the notices' pacer, floating scores, the hit
    /// flash, the plane's fly-by and the tactical map.
    /// </summary>
    public static void AddServicesTo(SceneObject features, Template hud) => features.With(
        new NotificationManagerEZ { StartOrder = -1 },
        new InGameButtonsInit { buttons = hud },
        new ShowCommandPoints(),
        new HitIndicator { indicatorTextures = HitStrips, maxAlpha = 0.55f },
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

    public static void Register(AssetCatalog assets)
    {
        assets.Add(OptionsOverlaySlot.TemplatePath, () => OptionsOverlay.Template);
        assets.Add("Debriefs/InGameDebrief", () => DebriefScreen.Template);
    }

    /// <summary>Top, right, bottom and left. The side strips run the whole height, so they paint the corners.</summary>
    private static Texture[] HitStrips => field ??=
    [
        PixelTexture.Paint(1, 33, (_, y) => Blood(2 * y)),
        PixelTexture.Paint(33, Screen.Height / 2, (x, y) => Corner(2 * (32 - x), 2 * y)),
        PixelTexture.Paint(1, 33, (_, y) => Blood(2 * (32 - y))),
        PixelTexture.Paint(33, Screen.Height / 2, (x, y) => Corner(2 * x, 2 * y)),
    ];

    private static Color Corner(int inFromSide, int y) => Blood(Math.Min(inFromSide, 3 + Math.Min(y, Screen.Height - y)));

    private static Color Blood(int inFromEdge) => Color.Hex(0xE01E10, Maths.SmoothStep(1, 0, inFromEdge / 64f));
}
