namespace Fireteam.Game;

/// <summary>The controller of the boot camp: it leads the squad through the lessons, and on to the campaign.</summary>
public sealed partial class BootCamp : Component
{
    /// <summary>The lessons in order. The names of the walks between them do not always match the point they lead to.</summary>
    public enum TutorialTasks
    {
        Move,
        GoToShooting,
        GoToGood1,
        Shooting,
        GoToGood2,
        GoToDuckCover,
        DuckCover,
        GoToBuyBazookas,
        BuyBazookas,
        CollectBazookas,
        ThrowBazookas,
        GoToMap,
        Map,
        GoToExtraction,
        Extraction,
        END_OF_ENUM,
    }

    public const string TextName = "Text";
    public const string TextBackgroundName = "TextBackground";

    private const float TextBoxDelay = 1.5f;
    private const float HandDelay = 1;

    private static readonly Vector3 TextBoxPlace = new(0, 0, 62);
    private static readonly Vector3 HandPlace = new(100, 0, 50);

    /// <summary>False while the boot camp runs: the wallets then show its own pools.</summary>
    public static bool tutorialFinish;

    public TutorialTasks tutorialTask;
    public Template? tutorialTextBox;
    public Template? tutorialHand;

    /// <summary>Seconds between two checks that somebody is still alive.</summary>
    public float cooldown = 2;

    private readonly Typewriter typewriter = new();
    private SceneObject? myTutorialTextBox;
    private SceneObject? tutorialTextTransform;
    private SceneObject? tutorialTextBackgroundTransform;
    private TutorialHand? tutorialHandScript;
    private InGameMenuNew? inGameMenuNew;
    private SoldierMove? soldierMove;
    private float cooldownCounter;

    /// <summary>Whether the running scene is the boot camp.</summary>
    public static bool IsCurrentScene => Scene.Name == GameSettings.bootCampSceneName;

    /// <summary>The boot camp's controller; none in any other scene.</summary>
    public static BootCamp? Find() => Scene.Find<BootCamp>(Tags.LevelEnd);

    /// <summary>Tells the boot camp that the player did what a lesson teaches. True if that was the current lesson.</summary>
    public static bool FinishTask(TutorialTasks task)
    {
        if (Find() is not { } bootCamp || bootCamp.tutorialTask != task)
            return false;

        bootCamp.NextTask();
        return true;
    }

    public TutorialTasks GetTutorialTask() => tutorialTask;

    public void ShowTextAndBackground() => SetTextBoxShown(true);

    public void HideTextAndBackground() => SetTextBoxShown(false);

    /// <summary>Starts typing a text into the box, in place of whatever is there.</summary>
    public void StartWriteText(string text)
    {
        if (tutorialTextTransform?.Get<Label>() is { } label)
            typewriter.Start(label, text);
    }

    protected override void OnStart()
    {
        tutorialFinish = false;
        cooldownCounter = cooldown;
        AirdropItem.isBootCampNextTaskDone = false;
        isLoadMainMenu = MenuProperties.isTutorialAccomplished;
        LetTanksShoot(false);
        soldierMove = Scene.Find<SoldierMove>(Tags.Features);
        LevelStatics.isLevelStarted = true;
        After(TextBoxDelay, CreateTextBox);
        After(HandDelay, CreateHand);
    }

    protected override void OnFrame()
    {
        if (LevelStatics.isLevelGameOn)
            WatchSquadAndTargets();
        typewriter.Tick();
    }

    private void WatchSquadAndTargets()
    {
        if (Countdown.Lapses(ref cooldownCounter, cooldown))
            CheckSoldiers();

        if (tutorialTask is not (TutorialTasks.Shooting or TutorialTasks.ThrowBazookas))
            return;

        var isTaskUnfinished = !(tutorialTask == TutorialTasks.Shooting ? shootingTargets : shootBazookaTargets).AreAllGone();
        if (!isTaskUnfinished)
            NextTask();
    }

    private void CreateTextBox()
    {
        if (InGameButtonsNew.Find() is not { } hud)
            return;

        inGameMenuNew = hud.Owner.GetInTree<InGameMenuNew>(includeInactive: true);
        if (tutorialTextBox?.Create(Vector3.Zero, parent: hud.Owner) is not { } box)
            return;

        box.LocalPosition = TextBoxPlace;
        hud.SetTutorialTextBox(box);
        myTutorialTextBox = box;
    }

    private void CreateHand() =>
        tutorialHandScript =
            tutorialHand?.Create(Scene.Find(Tags.UICamera)?.Position + HandPlace ?? Vector3.Zero).Get<TutorialHand>();

    private void SetTextBoxShown(bool isShown)
    {
        tutorialTextTransform?.Get<Renderer>()?.Enabled = isShown;
        tutorialTextBackgroundTransform?.Get<Renderer>()?.Enabled = isShown;
    }
}
