using static Fireteam.Game.PrimaryMissions;

namespace Fireteam.Game;

public sealed partial class LevelEndCheck
{
    private static readonly string[] VehicleTags = [Tags.Tank, Tags.Technical, Tags.MovingBarrack, Tags.Mig, Tags.TrainContainer];

    /// <summary>The objects with an <see cref="EnemyWave"/> of a level that must be held, in order.</summary>
    public List<SceneObject?> waves = [];

    /// <summary>Seconds from each wave to the next; the last entry serves all later waves.</summary>
    public float[] enemySpawnCooldowns = [];

    /// <summary>The share of a wave that goes for the squad rather than for the protected object.</summary>
    public float factorToSetEnemiesTargetToSoldier = 0.25f;

    /// <summary>The number of waves sent so far.</summary>
    public int wavesIndex;

    private float enemySpawnCooldownCounter;

    public static void ShowObjectiveMet(string notificationText) =>
        MissionNotices.ShowMet("NOTIFICATION_OBJECTIVE_MET", "missionobjectivesez", notificationText, "missionobjectivemetez");

    public static void ShowSecondaryObjectiveMet(string notificationText) => MissionNotices.ShowMet(
        "NOTIFICATION_SECONDARY_OBJECTIVE_MET", "MissionSecondaryObjectivesEZ", notificationText,
            "MissionSecondaryObjectivemetEZ");

    private static bool IsUp(SceneObject? soldier) =>
        soldier.OrNull()?.Get<CharacterBase>() is { isWounded: false, isDead: false };

    private static bool CheckKillAllEnemies() => !Scene.FindAll(Tags.Enemy).Any(IsUp);

    private static bool CheckCollectAllDogTags() => Scene.FindAll(Tags.DogTag).IsEmpty;

    private static bool CheckDestroyAllEnemyBuildings() => Scene.FindAll(Tags.EnemyDestructibleBuilding).IsEmpty;

    private static bool CheckDestroyAllEnemyVehicles()
    {
        Log.Info($"trainContainers.Length {Scene.FindAll(Tags.TrainContainer).Length}");
        return Array.TrueForAll(VehicleTags, tag => Scene.FindAll(tag).IsEmpty);
    }

    private void CheckSecondaryObjectives()
    {
        for (var i = 0; i < secondaryLevelEndModes.Length; i++)
        {
            var kind = secondaryLevelEndModes[i];
            if (IsSecondaryLevelEndModeCompleted(kind) || !Judge(kind))
                continue;

            if (i < secondaryLevelEndModeTexts.Length)
                ShowSecondaryObjectiveMet(TextManager.GetText(secondaryLevelEndModeTexts[i]));
            LevelStatics.AddSuccessfulSecondaryMission();
        }
    }

    private void CheckPrimaryObjectives()
    {
        for (var i = 0; i < levelEndModes.Length; i++)
        {
            var kind = levelEndModes[i];

            // An escape has nothing to do first: it is announced and paid when the squad reaches the zone.
            if (kind == LevelEndModes.GoToExtractionPoint)
                isEndGoToExtractionPoint = true;
            else if (!IsLevelEndModeCompleted(kind) && Judge(kind))
                RewardPrimary(i);
        }
    }

    private void RewardPrimary(int arrayIndex)
    {
        AnnouncePrimary(arrayIndex);
        LevelStatics.AddSuccessfulPrimaryMission();
    }

    private void AnnouncePrimary(int arrayIndex)
    {
        if (arrayIndex < levelEndModeTexts.Length)
            ShowObjectiveMet(TextManager.GetText(levelEndModeTexts[arrayIndex]));
    }

    private bool CheckDestroyEnemyBuildings(bool isPrimaryCheck) =>
        (isPrimaryCheck ? primaryBuildingTargets : secondaryBuildingTargets).AreAllGone();

    private bool CheckDestroyEnemyVehicles(bool isPrimaryCheck) =>
        (isPrimaryCheck ? primaryVehicleTargets : secondaryVehicleTargets).AreAllGone();

    private bool CheckEliminate() => !primaryInfantryTargets.Exists(IsUp);

    private bool CheckResque() => CheckCivilians("NOTIFICATION_HOSTAGES_KILLED");

    private bool CheckBodyguard() => CheckCivilians("NOTIFICATION_JOURNALISTS_KILLED");

    /// <summary>Met when all who are left have arrived; the level is lost only when the last of them is dead.</summary>
    private bool CheckCivilians(string allDeadTextKey)
    {
        if (Array.Exists(civilianSoldiers, civilian => civilian.OrNull()?.Get<CharacterBase>() is { isDead: false }))
            return !Array.Exists(
                civilianSoldiers, civilian => civilian.OrNull()?.Get<CharacterCivilian>() is { isInEndPoint: false });

        MissionNotices.ShowOutcome(MissionNotices.OneAtATime, allDeadTextKey, MissionNotices.NegativeTemplate);
        EndLevelFromBodyguardOrResque();
        return false;
    }

    private bool CheckDelayWithTarget()
    {
        if (Scene.Find(Tags.EnemiesTarget).Exists())
            return CheckDelay(factorToSetEnemiesTargetToSoldier);

        EndLevelFromLostTarget();
        return false;
    }

    /// <summary>Sends the next wave when it is due or the field is empty. Met when the last wave is down.</summary>
    private bool CheckDelay(float shareForSquad)
    {
        if (wavesIndex == waves.Count)
            return CheckKillAllEnemies();

        if (enemySpawnCooldownCounter <= 0 || Scene.FindAll(Tags.Enemy).IsEmpty)
        {
            enemySpawnCooldownCounter = enemySpawnCooldowns[Math.Min(wavesIndex, enemySpawnCooldowns.Length - 1)];
            waves[wavesIndex++].OrNull()?.Get<EnemyWave>()?.TriggerSpawnPoints(shareForSquad);
        }

        return false;
    }
}
