/*
 * Poses in-level screens one by one and gathers their pictures on two contact sheets, one per
 * screen shape. Save walks the Views table once for each shape: it begins a new run, opens the
 * bare HUD, grants a starting balance, calls the view's pose, lets the run settle and takes the
 * snapshot. Poses act through clicks, through calls on the HUD and through static state such as
 * LevelStatics and CommandPoints, so they need the run and HUD that Save has opened. A pose need
 * not wait for its last effect, since the settling time follows it.
 */
using static Fireteam.Game.PopupController;

namespace Fireteam.Dev;

/// <summary>The in-level interface as the rules lay it out and fill it, on the narrowest and the widest screen.</summary>
internal static class InterfaceSheets
{
    /// <summary>
    /// Shared by both sheets, so the width alone sets the shape: 720 / 540 is 4:3 and 960 / 540 is
    /// 16:9.
    /// </summary>
    private const int CellHeight = 540;
    private const int ShownLevel = 3;
    /// <summary>
    /// Waited after each pose. ShowTheLargestAmounts counts its frames from the same value, so a
    /// change here keeps the two in step.
    /// </summary>
    private const float SettleSeconds = 1.2f;

    /// <summary>
    /// The order here is the order on the sheet. A name serves as the caption and, behind
    /// "interface.", as the id that the filter sees.
    /// </summary>
    private static readonly (string Name, Action<GameRun, InGameButtonsNew> Pose)[] Views =
    [
        ("popup-one", (_, _) => InGameMenuNew.ShowItemInfo(ItemBase.ItemName.AirStrike)),
        ("popup-no-topic", (_, _) => PopupFactory.CreateSingleButton(PopupImage.Medal, Text("POPUP_NO_CP_BODY"), Text("OK"))),
        ("popup-two", (_, hud) => hud.pauseMenu!.ShowAbortDialog()),
        ("popup-three", (run, hud) => AskForRating(run, hud)),
        ("popup-photo", (_, _) => Popups.Photo.Create().Require<PopupCamera>()
            .UpdatePhotoImage(Camera.Main!.Capture(Screen.Width, Screen.Height))),
        ("notices-lines", (_, _) => ShowNotices(template => !IsFloating(template) && !IsBanner(template), top: 66, pitch: 12)),
        ("notices-banners", (_, _) => ShowNotices(template => IsFloating(template) || IsBanner(template), top: 66, pitch: 24)),
        ("hud", (_, hud) => Equip(hud)),
        ("hud-largest", (run, hud) => ShowTheLargestAmounts(run, hud)),
        ("store", (run, _) => Click(run, "HqButton", "Grenade/ItemButton", "Grenade/ItemButton", "Medipack/ItemButton")),
        ("store-largest", (run, _) =>
        {
            (CommandPoints.commandPoints, DogTags.dogTags) = (int.MaxValue, int.MaxValue);
            // Comes after the balances are raised, so the store opens on the largest amounts and
            // not on those that Save granted.
            Click(run, "HqButton");
        }),
        ("options", (run, _) => Click(run, "HqButton", "OptionsButton", "MusicButton")),
        ("map", (run, _) => Click(run, "MapButton")),
        ("debrief-won", (run, hud) => Debrief(run, hud, isWon: true)),
        ("debrief-lost", (run, hud) => Debrief(run, hud, isWon: false)),
    ];

    /// <summary>
    /// Must build its ids just as the filter in Save does, or a listed name would select nothing.
    /// </summary>
    public static IEnumerable<string> Names => Views.Select(view => "interface." + view.Name);

    public static void Save(Studio studio, string folder, Func<string, bool> isWanted, string locale)
    {
        foreach (var (shape, width) in ((string, int)[])[("4x3", 720), ("16x9", 960)])
        {
            var sheet = new ContactSheet(Path.Combine(folder, "interface-" + shape), width, CellHeight);
            foreach (var (name, pose) in Views.Where(view => isWanted("interface." + view.Name)))
            {
                // Disposed at the end of each pass, before the next view begins its own run. The
                // cast matters: in whole numbers 720 / 540 would be 1.
                using var run = studio.Begin(new RunOptions { Aspect = (float)width / CellHeight, Locale = locale });
                var hud = run.OpenBareHud(ShownLevel);
                // Granted before the pose, so that a pose can still replace the amounts, as the
                // two "largest" views do.
                CommandPoints.AddCommandPoints(124_500);
                DogTags.AddDogTags(12);
                pose(run, hud);
                run.Wait(SettleSeconds);
                run.PrintErrors();
                sheet.Add(studio.Renderer.Snapshot(new WindowSize(width, CellHeight)), name);
            }

            sheet.Save();
        }
    }

    private static string Text(string key) => TextManager.GetText(key);

    private static bool IsFloating(Template notice) =>
        notice.Prototype.Require<NotificationAnimation>().moveEffect == NotificationAnimation.MovementType.MoveUpwards;

    private static bool IsBanner(Template notice) => notice.Prototype.Require<Label>().CharacterSize >= TextStyle.Title.Size;

    /// <summary>
    /// Clicks in the order given. The pause after each click lets the screen it opens come up
    /// before the next name is looked for.
    /// </summary>
    private static void Click(GameRun run, params string[] names)
    {
        foreach (var name in names)
        {
            run.Click(name);
            run.Wait(0.6f);
        }
    }

    private static void AskForRating(GameRun run, InGameButtonsNew hud)
    {
        MenuProperties.levelSuccessForRating = 15;
        var checker = hud.Owner.Add<RateChecker>();
        checker.Run(checker.ShowRateIfNeeded());
        run.Wait(2);
    }

    /// <summary>
    /// The top parameter doubles as a cursor: with top 66 and pitch 12 the rows fall at 66, 54, 42
    /// and so on.
    /// </summary>
    private static void ShowNotices(Func<Template, bool> isShown, float top, float pitch)
    {
        float floatingX = -36;
        foreach (var notice in Notices.All.Where(isShown))
        {
            // Floating notices advance sideways instead, and the step is added before use, so the
            // first stands at x -22 and the second at -8.
            bool isFloating = IsFloating(notice);
            var place = isFloating ? new Vector3(floatingX += 14, 0,
                -22) : new Vector3(notice.Prototype.Child("Icon") == null ? 0.5f : 12.5f, top, 0);
            // A floating notice takes up no row, so it leaves no gap among the banners.
            top -= isFloating ? 0 : pitch;
            NotificationManagerNew.AddNotificationMessageToQueue(NotificationManagerNew.SameTime,
                new NotificationMessage(isFloating ? "1 250" : notice.Name.ToUpperInvariant(), 5, place, !isFloating,
                    notice.Name));
        }
    }

    private static void Equip(InGameButtonsNew hud)
    {
        PlayerInventory.AddAmount(ItemBase.ItemName.Grenade, 12);
        PlayerInventory.AddAmount(ItemBase.ItemName.Bazooka, 2);
        new SceneObject("Multiplier") { Tag = Tags.Multiplier }.With(new Multiplier()).Spawn();
        (LevelStatics.multiplierPoints, LevelStatics.multiplier) = (24, 2);
        hud.UpdateMissionTimerTime(287);
    }

    /// <summary>
    /// The counters at the most that they can show, caught at the height of the multiplier's jump to its top, which is
    /// a few frames before the picture.
    /// </summary>
    private static void ShowTheLargestAmounts(GameRun run, InGameButtonsNew hud)
    {
        const int framesToTheHeight = 4;
        Equip(hud);
        CommandPoints.SetCommandPoints(int.MaxValue);
        DogTags.SetDogTags(int.MaxValue);
        hud.commandPointsArea.Require<CommandPointsBarInGameButtons>().SetCommandPoints(int.MaxValue);
        // At 60 frames a second, for example, this gives 72 - 4 = 68, so the multiplier jumps on
        // the 68th step and four more follow before the picture. That holds only while Save waits
        // SettleSeconds straight after the pose.
        int frames = (int)(SettleSeconds * Clock.FramesPerSecond) - framesToTheHeight;
        // The counted steps come after this method has returned, during Save's wait. The count
        // runs on below zero, so the jump happens once.
        run.Stepped += () =>
        {
            if (--frames == 0)
                (LevelStatics.multiplierPoints, LevelStatics.multiplier) = (GameSettings.multiplierStep3, GameSettings.multiplier3);
        };
    }

    private static void Debrief(GameRun run, InGameButtonsNew hud, bool isWon)
    {
        hud.ChangeStateTo(InGameButtonsNew.InGameButtonState.ShowNothing);
        (LevelStatics.isMissionPlayedSuccessfully, LevelStatics.levelStars, MenuProperties.nextLevel) = (isWon, 2, ShownLevel);
        (LevelStatics.successfulPrimaryMissionCount, LevelStatics.successfulSecondaryMissionCount) = (isWon ? 1 : 0, 1);
        // A lost mission adds no quote, so the two debriefs differ in this as well as in their
        // result.
        if (isWon)
            ZuduroCombatQuotes.AddZuduroCombatQuoteToIsCollected(ShownLevel);
        // Created only once the result, stars and quote are in place, so that it can fill itself
        // from them.
        DebriefScreen.Template.Create();
        run.Wait(4);
    }
}
