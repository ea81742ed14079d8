/*
 * Plays the start of a level, from the opening shot and the squad's arrival to the moment the
 * player takes command. Control passes from the start camera to the main camera while soldiers may
 * still be in the air, so several tests stop the run between those steps and then lose the squad,
 * give up the level or skip ahead. They watch the state these steps share: whether the level's
 * play is on, which buttons the HUD shows, which camera is in use and which soldiers are still
 * landing. The order of waits matters, since each brings the run to the step that is tested.
 */
namespace Fireteam.Game.Tests;

public class ArrivalTests : MissionTest
{
    /// <summary>
    /// Ends in a line break, so further sections can be added after it in any order.
    /// </summary>
    private const string Level = $"size: 200 300\nthings: [{Straggler}]\n";
    private const string Opening = "opening: {seconds: 5, from: [100 200, 120 180], at: 100 250}\n";

    /// <summary>
    /// The boat's water covers z -110 to 50, so its landing place at 100 60 is just beyond the
    /// shore.
    /// </summary>
    [Theory]
    [InlineData("arrival: {on-foot: 100 60}")]
    [InlineData("arrival: {parachute: 100 60}")]
    [InlineData("arrival: {helicopter: 100 60}")]
    [InlineData("arrival: {boat: [40 -40, 100 60]}\nground: [{water: rect 100 -30 500 160, straight: true}]")]
    [InlineData(Opening + "arrival: {helicopter: 100 60}")]
    [InlineData(Opening + "arrival: {parachute: 100 60}")]
    public void SquadArrivesOnTheGroundReadyForOrders(string arrival)
    {
        Play(14, Level + "extraction: 30 280\n" + arrival, () =>
            PlayerPurchasedStuff.AddItem(PlayerPurchasedStuff.ItemType.grenadier));
        Run.Wait(3);

        // The counts start at index 0, so level 14 is entry 13. The hired grenadier makes one
        // more.
        Assert.Equal(SoldiersGlobalData.soldierCountInLevel[13] + 1, Scene.FindAll(Tags.Soldier).Length);
        Assert.All(Scene.FindAll(Tags.Soldier), soldier =>
        {
            // A soldier with a parent would still be carried along by it.
            Assert.Null(soldier.Parent);
            Assert.False(soldier.Require<CharacterBase>().isLanding);
            Assert.InRange(soldier.Position.Y - Ground.Below(soldier.Position)!.Value.Y, -0.2f, 0.5f);
            Assert.InRange(Vector2.Distance(soldier.Position.XZ, new(100, 60)), 0, 14);
        });
        Assert.Equal(3, PlayerInventory.GetAmount(ItemBase.ItemName.Grenade));
        Assert.Equal(InGameButtonsNew.InGameButtonState.ButtonsOnly, HudState);
        Assert.Same(Camera.Main, CameraSelector.GetPerspective());
        Assert.True(Camera.Main!.Far > 100);
        // An order that is obeyed is the real proof that the squad is ready.
        WalkTo(100, 90);
    }

    // The squad rides the boat in a bunch: a step aside ordered on board would be taken after the landing, into the sea.
    [Theory]
    [InlineData("Level3")]
    [InlineData("Level9")]
    [InlineData("Level15")]
    [InlineData("Level25")]
    public void ASquadLandedByBoatStaysOnTheShore(string level)
    {
        Run.OpenLevel(level).WaitForPlay();
        // Leaves time for a late step aside to carry someone into the water before the check.
        Run.Wait(4);

        Assert.All(Scene.FindAll(Tags.Soldier), soldier => Assert.False(soldier.Require<CharacterBase>().isWaterWalking));
    }

    [Fact]
    public void UpgradesAndDifficultyEquipTheRosterButNotTheSpecialist()
    {
        // The purchase and the upgrades must be in place before the level loads, as the squad is
        // equipped from them.
        Run.OpenLevel("Level1", OpenField, stars: 2, beforeLoading: () =>
        {
            PlayerPurchasedStuff.AddItem(PlayerPurchasedStuff.ItemType.medic);
            PlayerUpgrades.SetLevel(PlayerUpgrades.Type.Magazine, 2);
            PlayerUpgrades.UpdateValues();
            GameSettings.camoArmorValue = 7;
        }).Wait(0.1f);

        // The hired medic leads the squad, so the first soldier of the roster comes second.
        var (medic, rookie) = (Leader.Require<CharacterSoldier>(), Scene.FindAll(Tags.Soldier)[1].Require<CharacterSoldier>());
        var medicBody = Soldiers.Medic.Prototype.Require<CharacterSoldier>();
        Assert.Equal(-1, medic.Owner.Require<SoldierStatics>().id);
        // The stars raise the medic's hit points, but the armour of 7 doesn't, and the cooldown
        // stays that of the prototype. The rookie gets both the stars' increase and the 7.
        Assert.Equal(medicBody.hitPoints + SoldierStorage.GetHpIncreaseRelatedToStars("medic", 2), medic.originalHitPoints);
        Assert.Equal(medicBody.shootingCooldown, medic.shootingCooldown);
        Assert.Equal(SoldierStorage.activeSoldiers[0].hp + SoldierStorage.GetHpIncreaseRelatedToStars("Rookie", 2) + 7,
            rookie.originalHitPoints);
        Assert.Equal((5, 0.32f), (rookie.maxShootCount, rookie.shootingCooldown));
    }

    [Fact]
    public void FirstLandingReleasesThoseWhoStillHang()
    {
        Run.OpenLevel("Level14", Level + "arrival: {parachute: 100 60}\nextraction: 30 280");
        // With 60 seconds between soldiers, waiting for turns would take far longer than the 10
        // seconds below. They can all be down by then only if the first landing lets the others
        // go.
        Scene.FindComponent<SpawnSoldiersToStart>()!.spawnDelayStep = 60;
        Run.Wait(10);
        Assert.Null(Scene.Find(Tags.SoldierStartPoint));
        Assert.All(Scene.FindAll(Tags.Soldier), soldier => Assert.False(soldier.Require<CharacterBase>().isLanding));
    }

    [Fact]
    public void ASquadStillInTheAirWhenTheLevelIsGivenUpStartsNoPlay()
    {
        // After an opening the start camera hands over while the parachutes are still high.
        Run.OpenLevel("Level14", Level + "extraction: 30 280\n" + Opening + "arrival: {parachute: 100 60}");
        Run.WaitUntil(() => HudState == InGameButtonsNew.InGameButtonState.ButtonsOnly, 15);
        // Makes sure that the level is given up while someone is in the air, for otherwise the
        // landing below would prove nothing.
        Assert.Contains(Scene.FindAll(Tags.Soldier), soldier => soldier.Require<CharacterBase>().isLanding);
        foreach (var button in (string[])["HqButton", "AbortButton", "Button1Highlight"])
        {
            Run.Click(button);
            Run.Wait(0.6f);
        }

        // The late landing is what could switch play on again, so the state is checked only after
        // it, with a second to spare.
        Run.WaitUntil(() => Scene.FindAll(Tags.Soldier).All(soldier => !soldier.Require<CharacterBase>().isLanding), 5);
        Run.Wait(1);
        Assert.Equal((false, InGameButtonsNew.InGameButtonState.ShowNothing), (LevelStatics.isLevelGameOn, HudState));
        Run.Click("ButtonForward");
        Run.WaitUntil(() => Scene.Name == GameSettings.mainMenuSceneName, 5);
        MenuChecks.AssertTheMapHasComeIn(Run);
    }

    [Fact]
    public void ASquadLostBeforeTheStartCameraHandsOverGetsNoButtonsBack()
    {
        Run.OpenLevel("Level14", Level + "extraction: 30 280\narrival: {parachute: 100 60}");
        Run.WaitUntil(() => LevelStatics.isLevelGameOn, 8);
        // Play is on but the start camera still shows, and the squad has to be lost in just this
        // gap. The same check after the mission's end makes sure that the handover is yet to come.
        Assert.NotNull(CameraExtensions.GetCameraInStart());
        Kill(Scene.FindAll(Tags.Soldier));
        Run.WaitUntil(() => Mission.isEnded, 2);
        Assert.NotNull(CameraExtensions.GetCameraInStart());

        Run.WaitUntil(() => CameraExtensions.GetCameraInStart() is null, 3);
        Run.Wait(0.5f);
        // Escape must not pause a level that has ended.
        Run.Press(Key.Escape);
        Assert.Equal((false, false, InGameButtonsNew.InGameButtonState.ShowNothing),
            (LevelStatics.isLevelGameOn, PauseGame.gamePaused, HudState));
        Assert.Same(Camera.Main, CameraSelector.GetPerspective());
    }

    [Fact]
    public void BrokenOpeningShotLetsTheSquadArrive()
    {
        Run.PrepareLevel("Level1");
        // The scene is built by hand so that the extra child is in place before the opening shot
        // begins to run.
        Run.Open("Level1", root =>
        {
            LevelLoader.Build("Level1", OpenField + Opening, root);
            root.GetInTree<AnimatedCameraEvent>()!.Owner.AddChild("A second child");
        });
        // The shot would last 5 seconds, so play within 3 means that it was passed over.
        Run.WaitUntil(() => LevelStatics.isLevelGameOn, 3);
    }

    [Fact]
    public void SkipButtonShowsAfterAClickAndFastForwardsTheArrivalOnly()
    {
        Run.OpenLevel("Level1", Level + "arrival: {helicopter: 100 60}").Wait(0.3f);
        var picture = Scene.Find(Tags.SkipCinematicCamera)!.Child(SkipCinematicCamera.PictureName)!;
        // Takes the most opaque part, so the picture counts as hidden only if every part of it is
        // clear.
        float Opacity() => picture.GetAllInTree<Renderer>().Max(part => part.Material.Opacity);
        Assert.Equal(0, Opacity());
        Run.Click(Screen.Size / 2);
        Run.Wait(0.6f);
        Assert.Equal(1, Opacity());
        Run.Click(picture);

        // Skipping speeds up the clock fivefold instead of jumping ahead, and the normal pace must
        // be back once play is on.
        Run.WaitUntil(() => Clock.Scale == 5, 0.8f);
        Run.WaitUntil(() => LevelStatics.isLevelGameOn, 2.5f);
        Assert.Equal(1, Clock.Scale);
        Run.Wait(0.5f);
        Assert.Equal(0, Opacity());

        // The button's corner of the screen is the battlefield's again.
        var squad = Scene.FindAll(Tags.Soldier);
        var before = squad.Select(soldier => soldier.Position).ToArray();
        // Clicks the spot where the button was. The squad moves only if the hidden button no
        // longer takes the click.
        Run.Click(GameRun.ScreenPointOf(picture)!.Value);
        Run.Wait(1);
        Assert.All(squad.Zip(before), pair => Assert.InRange(pair.First.Position.DistanceTo(pair.Second), 5, 30));
    }
}
