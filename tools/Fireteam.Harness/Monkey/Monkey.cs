namespace Fireteam.Harness;

/// <summary>
/// Does whatever comes into its head. Left to pure chance it would never get far, so it favours the buttons that it has
/// pressed least, lets the autopilot play now and then, and sees to it that levels come to an end.
/// </summary>
internal sealed class Monkey
{
    /// <summary>Twice the longest that a squad standing still held out against the dead in 30 ordinary runs, 143 s.</summary>
    private const float ZombieSeconds = 300;

    /// <summary>
    /// The autopilot sometimes finds no way on from where the monkey left a level: once in 428 plays to the end in 74 ordinary
    /// runs, Level25 with one soldier held short of his errand. Two in one run are a level that cannot end.
    /// </summary>
    private const int TimeoutsAllowed = 1;

    private static readonly Key[] Keys = [.. Enum.GetValues<Key>(), Key.Escape, Key.Q, Key.E];

    private readonly Dictionary<string, int> presses = [];
    private readonly GameRun run;
    private readonly DeadEndWatch watch;
    private readonly Random random;
    private readonly bool isVeteran;
    private readonly (int Weight, Action Do)[] whims;
    private string? decidedButUnended;

    public Monkey(GameRun run, DeadEndWatch watch, int seed, bool isVeteran)
    {
        (this.run, this.watch, random, this.isVeteran) = (run, watch, new Random(seed), isVeteran);
        whims =
        [
            (24, () => run.Click(AnyButton())),
            (16, PressSomethingNew),
            (6, GoForward),
            (4, DoubleClick),
            (22, () => run.Click(AnyPoint())),
            (8, () => run.Drag(AnyPoint(), AnyPoint(), random.NextSingle() * 0.6f)),
            (5, () => run.Drag(AnyButton(), AnyPoint(), random.NextSingle() * 0.6f)),
            (10, () => run.Press(random.GetItems(Keys, 1)[0])),
            (2, ClickWithBackKey),
            (2, () => run.Roll(random.Next(-8, 9))),
            (1, () => run.Type("5000.3")),
            (1, LoseFocusInMidDrag),
            (2, ClickAndFlickerFocus),
            (1, Pinch),
            (14, () => run.Wait(random.NextSingle() * 2)),
            (2, PlayProperly),
            (2, TemptFate),
        ];
        Start();
    }

    /// <summary>The levels that the autopilot played to their end, with how each ended.</summary>
    public List<LevelResult> PlaysToTheEnd { get; } = [];

    /// <summary>Each level that the autopilot was to play to its end and that did not end in its time, and how it stood.</summary>
    public List<string> Timeouts { get; } = [];

    /// <summary>A level whose end was decided and did not come, or more timeouts than an ordinary run has.</summary>
    public string? Unended => decidedButUnended
        ?? (Timeouts.Count > TimeoutsAllowed ? $"unended, {Timeouts.Count} levels did not end in the autopilot's time: "
            + string.Join("; ", Timeouts) : null);

    public void Act()
    {
        var roll = random.Next(whims.Sum(whim => whim.Weight));
        whims.First(whim => (roll -= whim.Weight) < 0).Do();
        if (run.World.WantsToQuit)
            Restart();
    }

    private void Restart()
    {
        run.Restart();
        Start();
    }

    private void Start()
    {
        if (isVeteran)
            LeaveVeteranSave();
        run.Open(Scene.NameAt(0));

        // Once among the menus, it hardly ever picks a level in the middle of an operation.
        for (var tries = 40; isVeteran && tries > 0 && Scene.Find(Tags.LevelEnd) is null; tries--)
        {
            if (PopupFactory.Visible is not null)
                run.Press(Key.Escape);
            GoForward();
            run.Wait(1);
        }
    }

    private void LeaveVeteranSave()
    {
        MainScreenLogic.StartGame();
        MenuProperties.isTutorialAccomplished = true;
        MenuProperties.campaignProgress = MenuProperties.MAXLEVELCOUNT;
        MenuProperties.nextLevel = random.Next(MenuProperties.MAXLEVELCOUNT) + 1;
        PlayerInventory.LoadZombieLevels([true, true, true, true]);
        CommandPoints.SetCommandPoints(3_000_000);
        DogTags.AddDogTags(20);
        SaveSystem.Save(useCloud: false);
        run.Restart();
    }

    private Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private Vector2 AnyButton() => Scene.FindComponents<Button>().FindAll(Sights.CanPress) is { Count: > 0 } buttons
        ? GameRun.ScreenPointOf(buttons[random.Next(buttons.Count)].Owner)!.Value
        : AnyPoint();

    /// <summary>The buttons that a click would reach.</summary>
    private static List<Button> OpenButtons() => Scene.FindComponents<Button>().FindAll(button =>
        Sights.CanPress(button) && World.Use<InterfaceInput>().Pick(GameRun.ScreenPointOf(button.Owner)!.Value) == button.Owner);

    private void PressSomethingNew()
    {
        static string NameOf(Button button) => $"{button.Owner.Parent?.Name}/{button.Owner.Name}/{PopupFactory.Visible?.topicText}";

        // Pressing everything in a level's menus would give the level up before anything had happened in it.
        if (LevelStatics.isLevelGameOn && random.Next(6) > 0)
            return;

        if (OpenButtons().MinBy(button => presses.GetValueOrDefault(NameOf(button)) + 2 * random.NextSingle()) is not { } pick)
            return;

        presses[NameOf(pick)] = presses.GetValueOrDefault(NameOf(pick)) + 1;
        run.Click(pick.Owner);
        run.Wait(Button.LockTime);
    }

    private void GoForward()
    {
        if (OpenButtons().Find(button => button.Clicked?.Method.Name == nameof(MainScreenLogic.ForwardButton)) is { } forward)
            run.Click(forward.Owner);
    }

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

    /// <summary>Whatever the click starts, a load for one, is interrupted in every frame.</summary>
    private void ClickAndFlickerFocus()
    {
        run.Click(AnyButton());
        for (var times = random.Next(20); times >= 0; times--)
        {
            run.SetFocus(false);
            run.SetFocus(true);
        }
    }

    private void Pinch()
    {
        foreach (var phase in (TouchPhase[])[TouchPhase.Began, TouchPhase.Moved, TouchPhase.Moved, TouchPhase.Ended])
        {
            run.World.Input.Post(new InputEvent.Finger(1, AnyPoint(), phase));
            run.World.Input.Post(new InputEvent.Finger(2, AnyPoint(), phase));
            run.Step(2);
        }
    }

    private void PlayProperly()
    {
        if (LevelStatics.isLevelGameOn)
            Play(new LevelPilot(run) { TimeLimit = random.Next(5, 60) }, isToTheEnd: false);
    }

    /// <summary>
    /// A campaign level gets the time after which the autopilot counts any level as stuck. In a zombie level the squad stands
    /// still from the first wave on, since it might otherwise hold out for hours.
    /// </summary>
    private void PlayToTheEnd() => Play(
        ZombieEndCheck.Find() is null ? new LevelPilot(run) : new LevelPilot(run) { LastWave = 0, TimeLimit = ZombieSeconds },
        isToTheEnd: true);

    /// <summary>A short play may leave its level running, unless the level's end was decided: then the end has a minute.</summary>
    private void Play(LevelPilot pilot, bool isToTheEnd)
    {
        watch.IsPiloted = true;
        var result = pilot.Play();
        watch.IsPiloted = false;
        if (isToTheEnd)
            PlaysToTheEnd.Add(result);
        if (result.Result != Outcome.Timeout)
            return;

        if (LevelEndCheck.Find() is { isEnded: true, isLevelEndLaunched: false })
        {
            decidedButUnended ??= $"unended, {result.Scene} decided its end and did not go on to it in a minute, "
                + DeadEndWatch.Standing();
        }
        else if (isToTheEnd)
        {
            Timeouts.Add(
                $"{result.Scene} in {pilot.TimeLimit} s, {DeadEndWatch.Standing()}, the autopilot seeing {pilot.Situation}");
        }
    }

    /// <summary>The rare things: a power cut, a level played to its end, a stray shell.</summary>
    private void TemptFate()
    {
        switch (random.Next(8))
        {
            case 0 when isVeteran || random.Next(4) == 0:
                Restart();
                break;
            case 1 when LevelStatics.isLevelGameOn:
                PlayToTheEnd();
                break;
            case > 1 when LevelStatics.isLevelGameOn && !PauseGame.gamePaused && Scene.Find(Tags.Soldier) is { } soldier:
                soldier.Get<CharacterBase>()?.HitCharacter(
                    1000, null, true, soldier.Position, 0, 0, true, CountAreaDamage.DamageType.Bullet);
                break;
        }
    }
}
