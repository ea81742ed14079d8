/*
 * Tests the HUD over a bare level: where a touch counts as an order, how counters and panels
 * behave, when the game pauses and what a level leaves behind for the menus. Much of the state is
 * static, in classes such as CommandPoints, LevelStatics, MenuProperties and PauseGame, so a test
 * sets it directly, runs frames and reads the HUD back. Each test makes its own GameRun and
 * disposes it on leaving, which lets some choose the screen's shape.
 */
using static Fireteam.Game.InGameButtonsNew;

namespace Fireteam.Game.Tests;

public sealed class HudTests
{
    /// <summary>
    /// Compares two separate answers to one question: which button the interface picks at a point,
    /// and whether the game would take a touch there as an order. Wherever the first finds a
    /// button, the second must say no.
    /// </summary>
    [Theory]
    [InlineData(4f / 3)]
    [InlineData(16f / 10)]
    [InlineData(21f / 9)]
    public void WhereverAClickReachesAHudButtonItIsNoOrder(float aspect)
    {
        using var run = new GameRun(new RunOptions { Aspect = aspect });
        run.OpenBareHud();
        HashSet<string> reached = [];

        // A grid of 4 pixels is fine enough to meet all the buttons without testing each pixel.
        for (int x = 0; x < Screen.Width; x += 4)
        {
            for (int y = 0; y < Screen.Height; y += 4)
            {
                if (World.Use<InterfaceInput>().Pick(new Vector2(x, y)) is not { } hit)
                    continue;

                reached.Add(hit.Name);
                Assert.False(GameSettings.IsAllowableTouchPosition(x, y), $"{hit.Name} at {x}, {y}");
            }
        }

        // Without this the loop would also pass if no button were ever hit.
        Assert.Equal(["AirStrikeButton", "BazookaButton", "GrenadeButton", "HqButton", "MapButton"], reached.Order());
        // The middles of two screen edges must still take orders, so blocking the whole screen
        // would not pass.
        Assert.True(GameSettings.IsAllowableTouchPosition(Screen.Width / 2, 10)
            && GameSettings.IsAllowableTouchPosition(10, Screen.Height / 2));
    }

    /// <summary>
    /// Uses a narrow screen and the largest amounts, and measures in each frame, because the digits
    /// and the factor change size while they animate and could leave their plates for a few frames
    /// only.
    /// </summary>
    [Fact]
    public void TheCountersHoldTheirLargestAmountsInsideTheirPlatesWhileTheyJump()
    {
        using var run = new GameRun(new RunOptions { Aspect = 4f / 3 });
        var area = run.OpenBareHud().commandPointsArea;
        // The multiplier is spawned here so that its panel has something to show.
        new SceneObject("Multiplier") { Tag = Tags.Multiplier }.With(new Multiplier()).Spawn();
        // Starting 100 below the top leaves a short rise that can finish within the 60 frames
        // below.
        CommandPoints.SetCommandPoints(CommandPointsBarInGameButtons.CPmax - 100);
        // Puts the bar at that amount as well, so that it does not have to count up from a lower
        // one.
        area.Require<CommandPointsBarInGameButtons>().SetCommandPoints(CommandPoints.GetCommandPoints());
        DogTags.SetDogTags(int.MaxValue);
        run.Wait(1);

        // The last digit bumps as the amount rises, and the factor punches as it reaches the top.
        CommandPoints.SetCommandPoints(int.MaxValue);
        (LevelStatics.multiplierPoints, LevelStatics.multiplier) = (GameSettings.multiplierStep3, GameSettings.multiplier3);
        for (int frame = 0; frame < 60; frame++)
        {
            run.Step();
            // The flag says whether the panel has a picture that its text must keep off; the
            // multiplier has none.
            foreach (var (counter, pictured) in ((string, bool)[])[("CommandPoints", true), ("Medals", true), ("Multiplier", false)])
            {
                var panel = area.Child(counter)!;
                Bounds plate = Layout.AreaOf(panel.Child("Plate")!);
                Bounds? picture = pictured ? Layout.AreaOf(panel.Child("Picture")!) : null;
                // Disabled and empty labels show nothing, so their bounds do not matter.
                foreach (var label in panel.GetAllInTree<Label>().Where(label => label.Enabled && label.Text != ""))
                {
                    Bounds text = Layout.TextOf(label);
                    Assert.True(plate.Contains(text.Min) && plate.Contains(text.Max), $"{label.Text} of {counter}, frame {frame}");
                    Assert.False(picture is { } coin && coin.Overlaps(text), $"{label.Text} on the picture of {counter}, frame {frame}");
                }
            }
        }

        // Each digit has its own label, so the number is joined from them. It stops at eight nines
        // although int.MaxValue was set.
        Assert.Equal("99999999", string.Concat(area.Child("CommandPoints")!.GetAllInTree<Label>().Select(label => label.Text)));
        // The store shows the same wallets in its own layout, so they are checked there too.
        run.Click("HqButton");
        run.Wait(1);
        Layout.AssertWalletsShow(int.MaxValue, within: Scene.FindComponent<InGameMenuNew>()!.Owner);
    }

    [Fact]
    public void AZombieHudForgetsTheLastLevelsMapCorner()
    {
        using var run = new GameRun();
        // The first HUD has to run and go, so that its blocked corners could linger into the next
        // one.
        run.OpenBareHud().Owner.Destroy();
        MenuProperties.nextMissionIsZombie = true;

        new Template("ZombieHud", root =>
        {
            HudButtons.AddTo(root, isZombieLevel: true);
            root.Group("ZombiPauseMenu").Add(new ZombiePauseMenuNew { Enabled = false });
        }).Create();
        run.Step(2);

        // The zombie HUD has no button in this corner, so it takes orders again. The corner at the
        // other end of the same side stays blocked, which shows that the new HUD has set areas of
        // its own.
        Assert.True(GameSettings.IsAllowableTouchPosition(10, 10));
        Assert.False(GameSettings.IsAllowableTouchPosition(10, Screen.Height - 10));
    }

    [Fact]
    public void TheBackKeyAndTheBackgroundOpenAndCloseTheStore()
    {
        using var run = new GameRun();
        var hud = run.OpenBareHud();

        run.Press(Key.Escape);
        // Space comes right after the store opens and must not close it; half a second later the
        // same key does.
        run.Press(Key.Space);
        Assert.Equal((InGameButtonState.PauseMenu, true), (hud.GetCurrentState(), PauseGame.gamePaused));
        run.Wait(0.5f);
        run.Press(Key.Space);
        Assert.Equal((InGameButtonState.ButtonsOnly, false), (hud.GetCurrentState(), PauseGame.gamePaused));

        // Losing focus pauses during normal play, but not in ShowNothing, where no pause menu
        // should appear.
        run.SetFocus(false);
        Assert.True(PauseGame.gamePaused);
        hud.ChangeStateTo(InGameButtonState.ShowNothing);
        // Focus has to come back before it can be lost a second time.
        run.SetFocus(true);
        run.SetFocus(false);
        run.Wait(1);
        Assert.False(PauseGame.gamePaused || hud.hqButton!.IsVisible);
    }

    /// <summary>
    /// ClearBandAt gives the heights between which an arrow may stand at a given x. Below the top
    /// panels the ceiling lies under the panel, and above the grenade button the floor lies over
    /// it.
    /// </summary>
    [Fact]
    public void ObjectiveArrowsKeepClearOfTheCornerPanels()
    {
        using var run = new GameRun();
        var hud = run.OpenBareHud();
        run.Wait(1);

        var (hq, points, grenade) = (hud.hqButton!.Owner.Position, hud.commandPointsArea.Position, hud.grenadeButton.Owner.Position);
        Assert.True(hud.ClearBandAt(hq.X).Ceiling < hq.Y);
        Assert.True(hud.ClearBandAt(points.X).Ceiling < points.Y);
        Assert.True(hud.ClearBandAt(grenade.X).Floor > grenade.Y);
        // Halfway between the two top panels nothing is in the way, so the band has no limits.
        Assert.Equal((float.NegativeInfinity, float.PositiveInfinity), hud.ClearBandAt((hq.X + points.X) / 2));
    }

    [Fact]
    public void LosingFocusAsTheLevelIsLeftDoesNotPauseTheMenus()
    {
        using var run = new GameRun();
        run.OpenBareHud();
        // The load runs in the background, so the focus is lost while the level's HUD is still
        // there to react.
        Scene.LoadInBackground(GameSettings.mainMenuSceneName);

        run.SetFocus(false);
        run.SetFocus(true);
        run.WaitUntil(() => Scene.Name == GameSettings.mainMenuSceneName);
        Assert.Equal((false, 1f), (PauseGame.gamePaused, Clock.Scale));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMenusStartCleanWhateverALevelLeftBehind(bool isThroughLoadingScene)
    {
        using var run = new GameRun();
        run.OpenBareHud();
        // Leaves the level in its worst state: paused, with the clock at scale 0 and play still
        // flagged as on.
        run.Press(Key.Escape);
        Assert.Equal((true, 0f, true), (PauseGame.gamePaused, Clock.Scale, LevelStatics.isLevelGameOn));

        // A way out that forgot to stop play.
        MenuProperties.nextLevelStr = GameSettings.mainMenuSceneName;
        // The direct route skips the loading scene, so the cleaning cannot depend on passing
        // through it. Loading takes its destination from nextLevelStr.
        Scene.Load(isThroughLoadingScene ? SceneNames.Loading : GameSettings.mainMenuSceneName);
        run.WaitUntil(() => Scene.Name == GameSettings.mainMenuSceneName, 5);
        MenuChecks.AssertTheMapHasComeIn(run);
    }

    [Fact]
    public void HastyOpeningAndClosingLeavesEverythingInItsPlace()
    {
        using var run = new GameRun();
        var hud = run.OpenBareHud();
        // The tutorial box is handed to the HUD so that it is among the parts checked for
        // drifting.
        hud.SetTutorialTextBox(new SceneObject("TextBox").Spawn());
        SceneObject[] parts = [hud.pauseMenu!.Owner, hud.mapMenu!.Owner, hud.airstrikeButton.Owner, hud.commandPointsArea,
            Scene.FindNamed("TextBox")!];
        var places = parts.Select(part => part.Position).ToArray();

        // Odd counts open the store and even ones the map. Each is closed after as many frames as
        // it was open, so the movements are cut off at many different stages, where an error in
        // the resting place would add up.
        foreach (int frames in new[] { 1, 3, 8, 2, 14, 1, 5, 9, 1 })
        {
            hud.ChangeStateTo(frames % 2 == 0 ? InGameButtonState.MapMenu : InGameButtonState.PauseMenu);
            run.Step(frames);
            hud.ChangeStateTo(InGameButtonState.ButtonsOnly);
            run.Step(frames);
        }

        run.Wait(1);
        Assert.All(parts.Zip(places), pair => Assert.Equal(0, pair.First.Position.DistanceTo(pair.Second), 0.01f));
        Assert.False(Scene.Find<Map>(Tags.Features)!.IsDrawing);

        // A button that was still waiting to pop in must not come out over a cinematic.
        hud.ChangeStateTo(InGameButtonState.ShowNothing);
        hud.ChangeStateTo(InGameButtonState.ButtonsOnly);
        hud.ChangeStateTo(InGameButtonState.ShowNothing);
        // Gives a delayed pop-in the time to happen before the check.
        run.Wait(1);
        Assert.False(hud.airstrikeButton.IsVisible);
    }

    [Fact]
    public void CountersAndBadgesFollowWhatThePlayerOwns()
    {
        using var run = new GameRun();
        var hud = run.OpenBareHud();
        var bar = hud.commandPointsArea.Require<CommandPointsBarInGameButtons>();
        // 150 grenades and 1200 medals are more than their counters can show, so they should read
        // 99 and 999.
        PlayerInventory.AddAmount(ItemBase.ItemName.Grenade, 150);
        CommandPoints.AddCommandPoints(50_250);
        DogTags.AddDogTags(1200);

        run.Step(2);
        // After two frames the counter is under a tenth of the way to 50 250, so it counts up and
        // does not jump.
        Assert.InRange(int.Parse(Read(bar.commandPointsSpriteTexts)), 1500, 4600);
        run.Wait(10);

        Assert.Equal(("50250", "999", "99"),
            (Read(bar.commandPointsSpriteTexts), Read(bar.medalSpriteTexts), hud.grenadeAmmoAmount.Text));
        Assert.Equal((ControlState.Normal, ControlState.Disabled), (hud.grenadeButton.State, hud.bazookaButton.State));

        // Unused digit labels are disabled and may hold old text, so they are left out.
        static string Read(Label[] digits) => string.Concat(digits.Where(digit => digit.Enabled).Select(digit => digit.Text));
    }

    [Fact]
    public void TwoQuickHitsFlashTheEdgesOnce()
    {
        using var run = new GameRun();
        run.OpenBareHud();
        var indicator = new SceneObject("Hits").Spawn().Add(new HitIndicator { indicatorTextures = [Icons.Star] });
        run.Step();
        int litFrames = 0;
        // Adds up the shapes on the main overlay frame by frame, which measures how long the edges
        // are lit.
        run.Stepped += () => litFrames += Camera.Main!.Overlay.Shapes.Length;

        indicator.FlashIndicators();
        run.Wait(0.05f);
        indicator.FlashIndicators();
        run.Wait(0.4f);
        // The lower bound shows that there was a flash, the upper one that the second hit, 0.05 s
        // later, did not prolong it much.
        Assert.InRange(litFrames, 6, 24);

        (litFrames, LevelStatics.isLevelGameOn) = (0, false);
        indicator.FlashIndicators();
        run.Wait(0.4f);
        Assert.Equal(0, litFrames);
    }

    /// <summary>
    /// isLevelGameOn stands for the win here: when the timer is put away with play still on, the
    /// markers come back at full size, otherwise they stay hidden.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void MarkersHiddenInTheLastSecondReturnOnlyForAWin(bool isWon)
    {
        using var run = new GameRun();
        var hud = run.OpenBareHud(7);
        // 305 seconds is too early for the clock to show; 65 is late enough and reads 1:05, with
        // the seconds padded to two digits.
        hud.UpdateMissionTimerTime(305);
        run.Wait(1);
        Assert.False(hud.timerClockSecondsText.IsVisible);

        hud.UpdateMissionTimerTime(65);
        run.Wait(1);
        Assert.True(hud.timerClockSecondsText.IsVisible);
        Assert.Equal("1:05", hud.timerClockMinutesText.Text + hud.timerClockSecondsText.Text);

        hud.UpdateMissionTimerTime(0);
        Assert.NotEqual(Vector3.One, hud.markersParent.LocalScale);
        LevelStatics.isLevelGameOn = isWon;
        hud.SetMissionTimerToPermanentHidden();
        Assert.Equal(isWon, hud.markersParent.LocalScale == Vector3.One);
    }

    /// <summary>
    /// The two loops are started in different ways, by PlayEffect and by a plain Play, and the mute
    /// has to reach both.
    /// </summary>
    [Fact]
    public void MutingReachesLoopsThatAreAlreadyPlaying()
    {
        using var run = new GameRun();
        run.OpenBareHud();
        var engine = new SceneObject("Truck").Spawn().Add(new AudioSource { Clip = Sounds.TruckEngine, Loops = true });
        engine.PlayEffect(0.5f);
        var rotor = new SceneObject("Helicopter").Spawn().Add(new AudioSource { Clip = Sounds.Rotor, Loops = true, Volume = 0.2f });
        rotor.Play();

        foreach (string button in new[] { "HqButton", "OptionsButton", "SoundButton" })
        {
            run.Click(button);
            run.Wait(0.6f);
        }

        Assert.Equal((0, 0), (engine.Volume, rotor.Volume));
        run.Click("SoundButton");
        // Each source returns to its own volume: 0.35 for the effect asked for at 0.5, and the 0.2
        // set directly on the rotor.
        Assert.Equal(0.35f, engine.Volume, 0.001f);
        Assert.Equal(0.2f, rotor.Volume, 0.001f);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(12, false)]
    public void TheReminderStartsAfterHalfAMinuteAndEndsForGoodOnceHeeded(int level, bool isReminded)
    {
        using var run = new GameRun();
        // The renderer is fetched before the click, because heeding the reminder removes its
        // object.
        var glow = run.OpenBareHud(level).Owner.GetInTree<HQReminder>()!.Owner.Require<Renderer>();
        run.Wait(28);
        Assert.False(glow.Enabled);

        run.Wait(2);
        run.Click("HqButton");
        // On level 3 the click is recorded and the glow is gone. On level 12 there is no reminder
        // to heed, so the flag stays false and the object stays.
        Assert.Equal((isReminded, !isReminded), (MenuProperties.isHQButtonPressedAfterBlink, glow.Exists()));
    }
}
