/*
 * Registers the main menu and credits scenes, together with panels, the downloader, the logger and
 * the version text, each under the name or path it is asked for by. What is passed in are builders
 * and factories, so a panel's template is fetched when its factory runs and not at registration.
 */
namespace Fireteam.Content;

/// <summary>The front end's scenes, and what its rules load by path.</summary>
public static class FrontendContent
{
    public static void Register(AssetCatalog assets)
    {
        assets.AddScene(GameSettings.mainMenuSceneName, BuildMainMenu);
        assets.AddScene(SceneNames.Credits, CreditsScreen.Build);
        assets.Add(OptionsLogic.Path, () => OptionsPanel.Template);
        assets.Add(RealMoneyMenuNew.Path, () => StorePanel.Template);
        assets.Add(CSVvalueGetter.DownloaderPath, () => new Template("downloader", root => root.Add<TextDownloader>()));
        assets.Add(nameof(ScreenLogger), () => new Template(nameof(ScreenLogger), BuildScreenLogger));
        assets.Add(VersionNumber.resourceName, () => $"{BuildDate():yyyy-MM-dd}\n{Device.Version}");
    }

    /// <summary>
    /// Read from the assembly file's last write time, so anything that resets file times changes
    /// the version text too.
    /// </summary>
    private static DateTime BuildDate() => File.GetLastWriteTimeUtc(typeof(FrontendContent).Assembly.Location);

    private static void BuildScreenLogger(SceneObject root) => root.Add<ScreenLogger>().textDebug =
        root.Text("Messages", TextStyle.Small.Rimmed, -130, 97, anchor: TextAnchor.UpperLeft);

    private static void BuildMainMenu(SceneObject scene)
    {
        scene.AddChild(InterfaceParts.UICamera.Build());
        Loading.AddLoader(scene);
        scene.AddChild("MenuMusicIniter").Add(new MenuMusicIniter { menuAudio = SceneMusic.Menu });
        scene.AddChild("CloudCheck").Add<CheckCloudSave>();
        SceneObject camera = MenuStage.AddTo(scene);

        // The top bar must come first: the three screens take it as an argument, and it is given
        // their logic in return.
        TopBarLogic topBar = TopBar.AddTo(scene);
        topBar.mapScreenLogic = WorldMap.AddTo(scene, topBar, camera);
        topBar.squadLogic = SquadScreen.AddTo(scene, topBar, camera);
        topBar.mainScreenLogic = TitleScreen.AddTo(scene, topBar);
    }
}
