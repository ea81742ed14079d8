/*
 * Offers direct purchases without a cart, next to the fly-by sound. StartThis finds the components
 * that carry out the drops, and ShowPauseMenu pauses the game and works out which kinds of support
 * can be used. Most purchases go through BuyDrop, which checks for a soldier, pays, runs the drop
 * it was given and plays the plane. The intel pack takes a shorter path.
 */
using static Fireteam.Game.ItemBase;

namespace Fireteam.Game;

/// <summary>Plays the transport plane's fly-by, and holds the handlers of a direct-buy pause panel that no level binds.</summary>
public sealed class PauseMenu : Component
{
    public AudioClip? planeFlybyAudio;
    public float planeFlybyVolume = 1;
    public bool paratroopersUsable, airsupportUsable;

    private bool isStarted;
    private bool isPauseMenuShowing;
    private Paratroopers? paraHandle;
    private Airsupport? airsHandle;
    private LevelEndCheck? levelEndCheck;

    public void PlayPlaneFlyby()
    {
        if (GameSettings.audioEffectVolume > 0)
            EffectSounds.PlayOnce(planeFlybyAudio, planeFlybyVolume);
    }

    public void StartThis()
    {
        // Without a settings object the lookups are skipped and the handles stay null.
        if (Scene.Find(Tags.Settings) == null)
            return;

        paraHandle = Scene.Find<Paratroopers>(Tags.Features);
        airsHandle = Scene.Find<Airsupport>(Tags.Features);
    }

    public void ShowPauseMenu()
    {
        // Ignored until the first frame has passed, since the handles may not have been looked up
        // fully before then.
        if (!isStarted)
            return;

        PauseGame.Pause();
        // Usable while the squad is alive and below its maximum: 4 of 6 passes, 0 or 6 does not. A
        // missing component fails the pattern.
        paratroopersUsable = LevelStatics.isLevelGameOn && paraHandle?.GetSoldierCount() is > 0 and int squad
            && squad < paraHandle.maxSoldierCount;
        // Comparing with true makes a missing component count as not usable.
        airsupportUsable = LevelStatics.isLevelGameOn && airsHandle?.airsupportEnabled == true;
        (levelEndCheck ??= LevelEndCheck.Find())?.AddMenuUseToFlurry("PAUSE_MENU_USED_COUNT");
        isPauseMenuShowing = true;
    }

    /// <summary>The game stays paused.</summary>
    public void HidePauseMenu()
    {
        isPauseMenuShowing = false;
        Scene.Find<SoldierMove>(Tags.Features)?.DoNotTakeNextTouch();
    }

    public bool IsMenuShowing() => isPauseMenuShowing;

    public void BuyParatrooper() => BuyDrop(ItemName.Paratrooper, () => paraHandle!.CallParatrooper(1));

    public void BuyMedipack() => BuyDrop(ItemName.Medipack, () => airsHandle!.CallMedpackDrop(false, Vector3.Zero, 0));

    public void BuyGrenades() => BuyDrop(ItemName.Grenade, () => airsHandle!.CallGranadeDrop(false, Vector3.Zero, 0));

    public void BuyBazooka() => BuyDrop(ItemName.Bazooka, () => airsHandle!.CallBazookaDrop(false, Vector3.Zero, 0));

    public void BuyAirStrike() => BuyDrop(ItemName.AirStrike, () => airsHandle!.CallAirStrikeDrop(false, Vector3.Zero, 0));

    public void BuyIntelpack()
    {
        // Nothing is dropped, so there is no soldier check and no fly-by; the map shows the
        // enemies at once.
        if (UseCommandPoints.buyItem(ItemName.Intelpack, true))
            Scene.Find<Map>(Tags.Features)?.SetShowAllEnemies();
    }

    protected override void OnStart() => StartThis();

    protected override void OnFrame()
    {
        // Looks the components up once more on the first frame, for those that were not there yet
        // at OnStart. After that the lookup is not repeated.
        if (!isStarted)
            StartThis();
        isStarted = true;
    }

    private void BuyDrop(ItemName item, Action drop)
    {
        // The soldier check comes first and short-circuits, so no points are spent when nobody is
        // there to receive the drop.
        if (Scene.Find(Tags.Soldier) == null || !UseCommandPoints.buyItem(item, true))
            return;

        drop();
        PlayPlaneFlyby();
    }
}
