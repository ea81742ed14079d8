/*
 * Plays the game by weighted chance. The constructor sets up the list of whims and opens the first
 * scene; after that each call of Act draws one whim and carries it out on the run. If the game
 * then wants to quit, it is restarted and set up again, so Act can be called on and on. The whims
 * take their choices from the one seeded random source, so adding a draw anywhere changes what a
 * seed does from there on.
 */
namespace Fireteam.Dev;

/// <summary>
/// Does whatever comes into its head. Left to pure chance it would never get far, so it favours buttons, and now and then lets
/// the autopilot play for a while.
/// </summary>
internal sealed class Monkey
{
    /// <summary>
    /// Escape, Q and E are in the list a second time, which doubles their chance.
    /// </summary>
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>(), Key.Escape, Key.Q, Key.E];

    private readonly GameRun run;
    private readonly Random random;
    private readonly bool isVeteran;
    /// <summary>
    /// Weights are relative and need no fixed sum. They now add up to 96, so a click on a button,
    /// at 24, comes up one time in four.
    /// </summary>
    private readonly (int Weight, Action Do)[] whims;

    public Monkey(GameRun run, int seed, bool isVeteran)
    {
        (this.run, random, this.isVeteran) = (run, new Random(seed), isVeteran);
        whims =
        [
            (24, () => run.Click(AnyButton())),
            (4, DoubleClick),
            (22, () => run.Click(AnyPoint())),
            (8, () => run.Drag(AnyPoint(), AnyPoint(), random.NextSingle() * 0.6f)),
            (5, () => run.Drag(AnyButton(), AnyPoint(), random.NextSingle() * 0.6f)),
            (10, () => run.Press(random.GetItems(Keys, 1)[0])),
            (2, ClickWithBackKey),
            (2, () => run.Roll(random.Next(-8, 9))),
            (1, () => run.Type("5000.3")),
            (1, LoseFocusInMidDrag),
            (1, Pinch),
            (14, () => run.Wait(random.NextSingle() * 2)),
            (2, PlayProperly),
        ];
        Start();
    }

    public void Act()
    {
        var roll = random.Next(whims.Sum(whim => whim.Weight));
        // Takes off weights until the roll falls below zero. A roll of 26 is 2 after the first
        // whim and -2 after the second, so it double-clicks.
        whims.First(whim => (roll -= whim.Weight) < 0).Do();
        if (!run.World.WantsToQuit)
            return;

        run.Restart();
        Start();
    }

    private void Start()
    {
        if (isVeteran)
            LeaveVeteranSave();
        run.Open(Scene.NameAt(0));
    }

    /// <summary>
    /// Restarts once the save is written, so that the game begins with it in place. It is left anew
    /// after every quit.
    /// </summary>
    private void LeaveVeteranSave()
    {
        MainScreenLogic.StartGame();
        MenuProperties.isTutorialAccomplished = true;
        MenuProperties.campaignProgress = MenuProperties.MAXLEVELCOUNT - 1;
        // Four blocks of eight, leaving out each multiple of eight: 1 to 7, 9 to 15, 17 to 23 and
        // 25 to 31. Block 2 with 5 gives level 21.
        MenuProperties.nextLevel = 8 * random.Next(4) + random.Next(1, 8);
        CommandPoints.SetCommandPoints(3_000_000);
        DogTags.AddDogTags(20);
        SaveSystem.Save(useCloud: false);
        run.Restart();
    }

    private Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    /// <summary>
    /// Falls back on any point when no button can be pressed, so callers always get a place.
    /// </summary>
    private Vector2 AnyButton() => Scene.FindComponents<Button>().FindAll(Sights.CanPress) is { Count: > 0 } buttons
        ? GameRun.ScreenPointOf(buttons[random.Next(buttons.Count)].Owner)!.Value
        : AnyPoint();

    /// <summary>
    /// The second click goes to the same point, 0 to 39 frames later, even if another screen has
    /// opened there by then.
    /// </summary>
    private void DoubleClick()
    {
        var point = AnyButton();
        run.Click(point);
        run.Step(random.Next(40));
        run.Click(point);
    }

    private void ClickWithBackKey()
    {
        run.MoveMouse(AnyButton());
        run.Hold(Key.MouseLeft);
        run.Step(2);
        run.Release(Key.MouseLeft);
        // No step is asked for between the release and this key, so that the click and the way
        // back come close together.
        run.Press(Key.Escape);
    }

    private void LoseFocusInMidDrag()
    {
        run.MoveMouse(AnyButton());
        run.Hold(Key.MouseLeft);
        run.Step(2);
        run.MoveMouse(AnyPoint());
        run.Step(2);
        run.SetFocus(false);
        run.Wait(random.NextSingle());
        run.SetFocus(true);
    }

    private void Pinch()
    {
        foreach (var phase in (TouchPhase[])[TouchPhase.Began, TouchPhase.Moved, TouchPhase.Moved, TouchPhase.Ended])
        {
            // Both fingers are posted before the step, so that the game gets them together.
            run.World.Input.Post(new InputEvent.Finger(1, AnyPoint(), phase));
            run.World.Input.Post(new InputEvent.Finger(2, AnyPoint(), phase));
            run.Step(2);
        }
    }

    private void PlayProperly()
    {
        if (LevelStatics.isLevelGameOn)
            new LevelPilot(run) { TimeLimit = random.Next(5, 60) }.Play();
    }
}
