/*
 * Registers the chicken yard and its debrief card as scenes, and furnishes a yard level with spawn
 * points, a soldier and the AngryChickens rules. IsIn recognises such a level by the same "coops"
 * entry from which Add takes its points. The button in the HUD and the one on the card both leave
 * through LeaveToMainMenu.
 */
namespace Fireteam.Content;

/// <summary>The scenes of the angry chickens: a yard from a level file with "coops", and the card that leads out of it.</summary>
public static class ChickenYard
{
    public const string SceneName = "AngryChickens";

    /// <summary>
    /// Derived from SceneName, so renaming the scene also changes which level file is looked for.
    /// </summary>
    private const string FileName = "extras/" + SceneName;

    /// <summary>There is nothing to buy and no score to show: only a way out.</summary>
    internal static Template Hud => field ??= new("ChickenHud", root => root.Edge("TopLeft", -1, 1)
        .IconButton("LeaveButton", 16, -16, 24, Icons.Back, LeaveToMainMenu));

    public static void Register(AssetCatalog catalog)
    {
        // The text is fetched when the scene is built, not at registration.
        catalog.AddScene(SceneName, root => LevelLoader.Build(FileName, LevelFiles.TextOf(FileName), root));
        catalog.AddScene(AngryChickens.DebriefSceneName, BuildDebrief);
    }

    internal static bool IsIn(LevelBuild level) => level.File["coops"] is not null;

    internal static void Add(LevelBuild level)
    {
        foreach (var point in level.Points(level.File["coops"]))
        {
            level.AddTagged(Tags.AnimalSpawnPoint, point + Vector3.Up).Add<AnimalSpawnPoint>();
            level.KeepClear(point, 4);
        }

        // Half the ground's size is its middle: on ground of 200 by 120 he stands at (100, 60).
        var soldier = level.Add(level.Stand(Survivors.Paratrooper, level.Ground.Size / 2));
        (level.Start, level.Camera.Require<CameraFollowTarget>().target) = (soldier.Position, soldier);
        level.KeepClear(soldier.Position, 12);
        level.Add(new SceneObject(SceneName)).Add(new AngryChickens
        {
            soldier = soldier,
            normalChicken = FightingChickens.Pecker,
            bomberChicken = FightingChickens.Bomber,
        });
    }

    /// <summary>
    /// Without a LevelLoad to be found, a press does nothing.
    /// </summary>
    private static void LeaveToMainMenu() => LevelLoad.Find()?.LoadAs2D(GameSettings.mainMenuSceneName);

    private static void BuildDebrief(SceneObject root)
    {
        var window = TitleScenes.AddScreen(root).Panel("Window", 0, 0, 170, 112);
        Loading.AddLoader(root);
        window.Picture("Grave", Icons.Tombstone, 0, 28, 36, tint: KitColors.Muted);
        window.Text("Headline", TextStyle.Title with { Size = 18 }, 0, -4, 150).Localized("ZOMBIE_DEFEAT", inCapitals: true);
        window.TextButton("ExitButton", 0, -35, 106, 22, LeaveToMainMenu, ButtonLook.Primary, Icons.Back)
            .Caption.Localized("ZOMBIE_DEBRIEF_EXIT", inCapitals: true);
    }
}
