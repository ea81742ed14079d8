/*
 * Leads the recruit through the training as a chain of tasks. ActivateTutorialMovePoint opens the
 * first lesson, and each call of NextTask moves tutorialTask one step on and sets up the new task:
 * its text, hand gesture, points, gates and the commands the squad may use. Teach starts a lesson
 * that has a gesture to show, while Praise closes one and names the way to the next. The longer
 * steps have Begin and End methods of their own.
 */
using static Fireteam.Game.TutorialHand;

namespace Fireteam.Game;

public sealed partial class BootCamp
{
    /// <summary>
    /// Boards and tanks alike need a child of this name to be highlighted.
    /// </summary>
    public const string HighlightName = "Highlight";

    private const float FirstHintDelay = 1.2f;
    private const float EarliestDummyFire = 1;
    private const float LatestDummyFire = 7;

    public TutorialPoint? tutorialPointMove;
    public TutorialPoint? tutorialPointGood1;
    public TutorialPoint? tutorialPointShooting;
    public TutorialPoint? tutorialPointGood2;
    public TutorialPoint? tutorialPointDuckCover;
    public TutorialPoint? tutorialPointBuyBazookas;
    public TutorialPoint? tutorialPointMap;
    public GateManager? toDuckCoverGate;
    public GateManager? toMapGate;
    public GateManager? toExtractionGate;

    /// <summary>The recruits who start firing when the level does.</summary>
    public List<SceneObject?> soldierDummyShooting = [];

    /// <summary>The boards of the shooting range.</summary>
    public List<SceneObject?> shootingTargets = [];

    /// <summary>The tanks.</summary>
    public List<SceneObject?> shootBazookaTargets = [];

    public float bootCampCommandPointsYIncrement = 4;
    public AudioClip? congratulationAudio;
    public AudioClip? tutorialBonusCommandPointsAudio;

    /// <summary>Begins the first lesson, when the start camera hands over.</summary>
    public void ActivateTutorialMovePoint()
    {
        tutorialTextBackgroundTransform = myTutorialTextBox?.Child(TextBackgroundName);
        tutorialTextTransform = myTutorialTextBox?.Child(TextName);
        ShowTextAndBackground();
        Say("TUTORIAL_MOVE");
        tutorialPointMove?.ActivatePoint();
        // Each recruit draws his own wait between 1 and 7 seconds, so they do not open fire in
        // unison.
        foreach (var dummy in soldierDummyShooting.StillThere())
            After(Dice.Range(EarliestDummyFire, LatestDummyFire), () => dummy.Get<TutorialSoldierDummy>()?.StartShooting());

        // A quick player may be past the point by then, and nothing would ever take the hint away.
        After(FirstHintDelay, () =>
        {
            if (tutorialTask == TutorialTasks.Move)
                ShowHand(TutorialHandType.Move);
        });
    }

    /// <summary>Ends the current task and sets the next one up.</summary>
    public void NextTask()
    {
        // Without this, a call after the last task would push the value past the end of the enum.
        if (tutorialTask == TutorialTasks.END_OF_ENUM)
            return;

        // The value is raised before the switch, so a case names the task that begins, not the one
        // just done: GoToShooting praises the finished move. The order of TutorialTasks is
        // therefore the order of the lessons, and a new member needs its place there as well as a
        // case here.
        switch (++tutorialTask)
        {
            case TutorialTasks.GoToShooting:
                Praise("TUTORIAL_CONGRATULATION_1");
                MoveOn(tutorialPointMove, tutorialPointGood1);
                break;
            case TutorialTasks.GoToGood1:
                Say("TUTORIAL_GOOD_1");
                MoveOn(tutorialPointGood1, tutorialPointShooting);
                break;
            case TutorialTasks.Shooting:
                BeginShooting();
                break;
            case TutorialTasks.GoToGood2:
                HideHand();
                Say("TUTORIAL_CP");
                // MoveOn is not needed here, because BeginShooting has already closed the shooting
                // point.
                tutorialPointGood2?.ActivatePoint();
                break;
            case TutorialTasks.GoToDuckCover:
                Praise("TUTORIAL_GOOD_2");
                toDuckCoverGate?.OpenGate();
                MoveOn(tutorialPointGood2, tutorialPointDuckCover);
                break;
            case TutorialTasks.DuckCover:
                Teach(TutorialHandType.DuckCover, "TUTORIAL_DUCK_COVER", tutorialPointDuckCover);
                // The squad is to stay and take cover. Walking comes back in BeginShelling if no
                // tank is left, otherwise with a shell or at the latest in GoToMap.
                soldierMove?.useSoldierMove = false;
                break;
            case TutorialTasks.GoToBuyBazookas:
                BeginShelling();
                break;
            case TutorialTasks.BuyBazookas:
                BeginShopping();
                break;
            case TutorialTasks.CollectBazookas:
                EndShopping();
                break;
            case TutorialTasks.ThrowBazookas:
                Teach(TutorialHandType.ShootBazooka, "TUTORIAL_SPECIAL_WEAPON");
                Highlight(shootBazookaTargets);
                break;
            case TutorialTasks.GoToMap:
                Praise("TUTORIAL_CONGRATULATION_3");
                // Walking may still be off from the shopping step, and without it the squad could
                // not reach the map point.
                soldierMove?.useSoldierMove = true;
                tutorialPointMap?.ActivatePoint();
                toMapGate?.OpenGate();
                break;
            case TutorialTasks.Map:
                Teach(TutorialHandType.MapButton, "TUTORIAL_MAP", tutorialPointMap);
                // The zone opens with the map lesson, one task before its gate, so from here on
                // entering the trigger ends the training.
                ActivateLandingZone();
                break;
            case TutorialTasks.GoToExtraction:
                Scene.Find(Tags.InGameButtons)?.GetInTree<InGameMapMenu>(includeInactive: true)?.StopBackAnimation();
                Praise("TUTORIAL_GO_TO_EXTRACTION");
                toExtractionGate?.OpenGate();
                break;
        }
    }

    /// <summary>
    /// Either point may be null, and the other is still handled.
    /// </summary>
    private static void MoveOn(TutorialPoint? reached, TutorialPoint? next)
    {
        reached?.DeactivatePoint();
        next?.ActivatePoint();
    }

    private static void Highlight(List<SceneObject?> targets)
    {
        foreach (var target in targets.StillThere())
            ParticleSystemExtensions.Emit(target.Child(HighlightName), true);
    }

    private void BeginShooting()
    {
        Teach(TutorialHandType.Shooting, "TUTORIAL_SHOOTING", tutorialPointShooting);
        foreach (var board in shootingTargets.StillThere())
            board.Child(BodyParts.TouchCollider)?.Get<Collider>()?.Enabled = true;
        Highlight(shootingTargets);
    }

    /// <summary>The squad lies pinned down until the tanks' first shell bursts, which gives both commands back.</summary>
    private void BeginShelling()
    {
        // With no tanks there is no shell to give the commands back, so walking returns at once
        // and shooting is left on.
        if (shootBazookaTargets.AreAllGone())
            soldierMove?.useSoldierMove = true;
        else
            Scene.Find<SoldierShoot>(Tags.Features)?.useSoldierShoot = false;

        HideHand();
        LetTanksShoot(true);
        Say("TUTORIAL_CONGRATULATION_2");
        tutorialPointBuyBazookas?.ActivatePoint();
    }

    private void BeginShopping()
    {
        inGameMenuNew?.BootCampEnableButtons();
        // The points appear at the shop's tutorial point, or at this object if that point is not
        // set.
        LevelStatics.AddCommandPoints(GameSettings.bootCampCommandPoints, (tutorialPointBuyBazookas?.Owner ?? Owner).Position,
            bootCampCommandPointsYIncrement, CommandPoints.CommandPointsType.BootCamp);
        EffectSounds.PlayOnce(tutorialBonusCommandPointsAudio);

        // Only a tank's shell lets the squad move again.
        if (!shootBazookaTargets.AreAllGone())
            soldierMove?.useSoldierMove = false;
        Teach(TutorialHandType.HQButton, "TUTORIAL_HQ", tutorialPointBuyBazookas);
    }

    private void EndShopping()
    {
        inGameMenuNew?.StopBazookaAnimation();
        inGameMenuNew?.StopBuyAnimation();
        inGameMenuNew?.StopBackAnimation();
        HideHand();
    }

    private void LetTanksShoot(bool canShoot)
    {
        foreach (var tank in shootBazookaTargets.StillThere())
            tank.GetInTree<TankTurret>()?.canShoot = canShoot;
    }

    /// <summary>
    /// The reached point is optional, because a lesson such as ThrowBazookas starts without the
    /// squad having walked to one.
    /// </summary>
    private void Teach(TutorialHandType gesture, string textKey, TutorialPoint? reached = null)
    {
        ShowHand(gesture);
        Say(textKey);
        reached?.DeactivatePoint();
    }

    /// <summary>
    /// The hand goes first, since it still shows the gesture of the task just finished.
    /// </summary>
    private void Praise(string textKey)
    {
        HideHand();
        EffectSounds.PlayOnce(congratulationAudio);
        Say(textKey);
    }

    private void Say(string textKey) => StartWriteText(TextManager.GetText(textKey));

    private void ShowHand(TutorialHandType gesture) => tutorialHandScript.OrNull()?.ActivateHandOverButtonAnimation(gesture);

    private void HideHand() => tutorialHandScript.OrNull()?.DeactivateHandAnimation();
}
