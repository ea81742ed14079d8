/*
 * Shows a random tip on start, but loads nothing until its owner runs StartLevelLoad, which waits
 * and then calls DoLevelLoad to fade the menu music and pick the scene.
 */
namespace Fireteam.Game;

/// <summary>Another way to run a loading scene, for one that starts the load itself with <see cref="StartLevelLoad"/>.</summary>
public sealed class LoadingScreenLogic : Component
{
    private const float ExtraShowTime = 1;

    public SceneObject? tipObject;
    public int NUMBER_OF_TIPS = LevelLoadLogic.NUMBER_OF_TIPS;
    public string tipFetchString = LevelLoadLogic.tipFetchString;
    public float showDuration = 0.75f;

    public static void DoLevelLoad()
    {
        Scene.FindNamed(MenuMusicAgent.ObjectName)?.Get<MenuMusicAgent>()?.FadeOut();
        if (MenuProperties.isNextMissionTutorial || MenuProperties.isSingleMission)
            SingleMissionFaceIds.ResetSingleMissionFaceIds();

        // The tutorial goes first, even over a pending scene name. Otherwise that name wins, and
        // the build position nextLevel + 1 is used only without one.
        if (MenuProperties.isNextMissionTutorial)
            Scene.LoadInBackground(GameSettings.bootCampSceneName);
        else
            LoadLevelWithLoadScreen.LoadPending(otherwise: MenuProperties.nextLevel + 1);
    }

    /// <summary>
    /// An iterator: calling it does nothing until something steps through it.
    /// </summary>
    public IEnumerator<Wait> StartLevelLoad()
    {
        // With the default duration the tip stays for 0.75 + 1 = 1.75 seconds before loading
        // starts.
        yield return Wait.Seconds(showDuration + ExtraShowTime);
        Log.Info("Loading started");
        DoLevelLoad();
    }

    protected override void OnStart() =>
        tipObject?.Get<Label>()?.Text = TextManager.GetText(tipFetchString + Dice.Range(1, NUMBER_OF_TIPS + 1));
}
