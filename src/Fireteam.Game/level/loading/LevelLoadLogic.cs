namespace Fireteam.Game;

/// <summary>Runs the loading scene: it shows a tip for a moment, then loads the pending scene.</summary>
public sealed class LevelLoadLogic : Component
{
    public const int NUMBER_OF_TIPS = 9;
    public const string tipFetchString = "TIP_";
    public const string zombieTipFetchString = "ZOMBIETIP";
    public const string TipLabelName = "TipText";

    private const float ReadingTime = 1.5f;
    private const int ShortestTip = 6;

    protected override void OnStart()
    {
        // Its wait runs in game time, so that a level's pause would keep it here for good.
        LevelStatics.LeaveLevelBehind();
        var tipToShow =
            TextManager.GetText(MenuProperties.nextMissionIsZombie ? zombieTipFetchString : tipFetchString + DrawTip());
        if (tipToShow.Length >= ShortestTip)
            Scene.FindNamed(TipLabelName)?.Get<TextUpdater>()?.SetText(tipToShow);
        After(ReadingTime, () => LoadLevelWithLoadScreen.LoadPending(otherwise: LoadLevelWithLoadScreen.levelNumber));
    }

    /// <summary>Tips 4 and 9 give way to the ones before them.</summary>
    private static int DrawTip() => Dice.Range(1, NUMBER_OF_TIPS + 1) switch
    {
        4 => 3,
        9 => 8,
        var tip => tip,
    };
}
