namespace Fireteam.Harness;

public sealed partial class GameRun
{
    /// <summary>Does what the menus do before a level: starts the game's systems, chooses the level and picks a squad.</summary>
    public void PrepareLevel(string scene, int stars = 1) => ChooseLevel(scene, stars);

    /// <inheritdoc cref="PrepareLevel"/>
    internal static void ChooseLevel(string scene, int stars)
    {
        if (!MenuProperties.mainMenuLoaded)
            MainScreenLogic.StartGame();
        PlayerUpgrades.UpdateValues();

        var level = SceneNames.NumberOf(scene) ?? 1;
        MenuProperties.nextLevel = level;
        MenuProperties.isNextMissionTutorial = scene == GameSettings.bootCampSceneName;
        MenuProperties.nextMissionIsZombie = MenuProperties.IsZombieLevel(level);
        if (MenuProperties.nextMissionIsZombie)
            ZombieScore.SetSlot(level / MenuProperties.LevelsPerOperation);
        if (MenuProperties.isNextMissionTutorial || MenuProperties.nextMissionIsZombie)
            LevelStatics.ResetLevelStatics();
        else
            SquadLogic.UpdateSoldierData();
        LevelStatics.levelStars = stars;
    }

    /// <summary>Goes straight to a level with a fresh squad. The name's number chooses the objectives.</summary>
    /// <param name="scene">"Level7", "boot_camp".</param>
    /// <param name="text">A level file to play under that name, in place of the game's own.</param>
    /// <param name="stars">The difficulty.</param>
    /// <param name="beforeLoading">Runs when the squad is picked, to hire specialists or buy upgrades.</param>
    public GameRun OpenLevel(string scene, string? text = null, int stars = 1, Action? beforeLoading = null)
    {
        PrepareLevel(scene, stars);
        beforeLoading?.Invoke();
        if (text is not null)
            LevelFiles.Register(World.Setup.Assets, scene, () => text);
        return Open(scene);
    }

    /// <summary>Runs until the squad has arrived and the HUD is up.</summary>
    public GameRun WaitForPlay()
    {
        WaitUntil(() => LevelStatics.isLevelGameOn && CameraExtensions.GetCameraInStart() is null);
        return this;
    }
}
