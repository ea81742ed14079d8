using static Fireteam.Game.PrimaryMissions;
using static Fireteam.Game.SecondaryMissions;

namespace Fireteam.Game;

/// <summary>
/// The controller of a campaign level: it shows the objectives, checks them, and ends the level one way or the other.
/// </summary>
public sealed partial class LevelEndCheck : Component
{
    private const float StartNoticeDelay = 0.15f;
    private const float PlayTimeStartDelay = 0.5f;

    /// <summary>Seconds between two checks of the mission.</summary>
    public float cooldown = 1;

    public List<SceneObject?> primaryInfantryTargets = [];
    public List<SceneObject?> primaryVehicleTargets = [];
    public List<SceneObject?> secondaryVehicleTargets = [];
    public List<SceneObject?> primaryBuildingTargets = [];
    public List<SceneObject?> secondaryBuildingTargets = [];

    /// <summary>The outcome is decided. Nothing sets it back.</summary>
    public bool isEnded;

    public LevelEndModes[] levelEndModes = [];
    public SecondaryLevelEndModes[] secondaryLevelEndModes = [];

    private LevelSettings? levelSettings;
    private string[] levelEndModeTexts = [];
    private string[] secondaryLevelEndModeTexts = [];
    private bool isDrivingMission;
    private float cooldownCounter;
    private SceneObject[] civilianSoldiers = [];
    private LevelMusic? levelMusic;
    private InGameButtonsNew? inGameButtonsNew;

    /// <summary>The running level's controller; none in the boot camp, in zombie levels and outside levels.</summary>
    public static LevelEndCheck? Find() => Scene.Find<LevelEndCheck>(Tags.LevelEnd);

    /// <summary>Safe to ask before the controller has started.</summary>
    public bool IsDrivingMission() => HasObjective(LevelEndModes.Driving);

    /// <inheritdoc cref="IsDrivingMission"/>
    public bool IsResqueMission() => HasObjective(LevelEndModes.Resque);

    public void GetLevelSettings() => levelSettings = LevelSettings.Find() ?? levelSettings;

    public bool IsLevelEnded() => isEnded;

    /// <summary>The main objectives as a list, one a line.</summary>
    public string GetLevelEndModeString() =>
        string.Join('\n', levelEndModes.Select(kind => "- " + TextManager.GetText($"END_{kind}")));

    public void SetSecondaryLevelEndModes(SecondaryLevelEndModes[] secondaryLevelEndModes) =>
        this.secondaryLevelEndModes = secondaryLevelEndModes;

    /// <summary>Counts a frame off the waits for the next check and the next wave.</summary>
    public void CooldownCounter()
    {
        cooldownCounter -= Clock.FrameTime;
        enemySpawnCooldownCounter -= Clock.FrameTime;
    }

    /// <summary>Lists the level's objectives on the screen.</summary>
    public void MissionStartShow(float visibleTime, LevelEndModes[] levelEndModes) =>
        MissionNotices.ShowObjectives(
            visibleTime, levelEndModes, levelEndModeTexts, secondaryLevelEndModes, secondaryLevelEndModeTexts);

    protected override void OnStart()
    {
        GetLevelSettings();
        if (levelSettings is not null)
            LoadObjectives(levelSettings.levelNumber);

        cooldownCounter = cooldown;
        civilianSoldiers = [.. Scene.FindAll(Tags.CivilianSoldier)];
        After(StartNoticeDelay, () => MissionStartShow(GameSettings.notificationMissionStartVisibleTime, levelEndModes));
        After(PlayTimeStartDelay, StartFlurry);
        LevelStatics.isLevelStarted = true;
        levelMusic = LevelMusic.Find();
        inGameButtonsNew = InGameButtonsNew.Find();
    }

    protected override void OnFrame()
    {
        if (isTimeLimitMission)
            (inGameButtonsNew ??= InGameButtonsNew.Find())?.UpdateMissionTimerTime((int)timeLimitMissionTimer);

        if (!LevelStatics.isLevelGameOn || isEnded)
            return;

        CooldownCounter();
        if (cooldownCounter > 0)
            return;

        cooldownCounter = cooldown;
        CheckSoldiers();
        CheckSecondaryObjectives();
        CheckPrimaryObjectives();
        if (CheckEndLevel() && !isEnded)
            AdvanceToSuccess();
    }

    private void LoadObjectives(int level)
    {
        levelEndModes = GetLevelPrimaryMissions(level);
        levelEndModeTexts = GetLevelPrimaryMissionTexts(level);
        secondaryLevelEndModes = GetLevelSecondaryMissions(level);
        secondaryLevelEndModeTexts = GetLevelSecondaryMissionTexts(level);
        isDrivingMission = IsLevelEndMode(level, LevelEndModes.Driving);
        isTimeLimitMission = IsTimeLimitMission(level);
        if (isTimeLimitMission)
            timeLimitMissionTimer = GetLevelTimeLimit(level);
    }

    private bool HasObjective(LevelEndModes kind)
    {
        if (levelSettings is null)
            GetLevelSettings();
        return levelSettings is not null && IsLevelEndMode(levelSettings.levelNumber, kind);
    }
}
