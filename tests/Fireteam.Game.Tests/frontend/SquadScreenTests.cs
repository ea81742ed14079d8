/*
 * Drives the squad screen through the menus and checks the squad, purchases, photos, saves and the
 * turning of the models. Most tests call OpenSquad or OpenMap first, since these set the level and
 * balances that later sums start from, then click objects by name and read the results from static
 * game state such as SoldierStorage, CommandPoints and Bar. Where a save matters, the run is
 * restarted so that the result has to come from storage. The tests of fire power, statistics,
 * idles and the turntable build their own objects instead of clicking through the screen.
 */
using static Fireteam.Game.PlayerPurchasedStuff;

namespace Fireteam.Game.Tests;

public class SquadScreenTests : MenuTest
{
    /// <summary>
    /// Counted afresh at each read, and a hired specialist counts as well as the recruits.
    /// </summary>
    private static int Models => Bar.squadLogic.threeDeeElements.GetAllInTree<CharacterSoldier>().Count;

    [Fact]
    public void TheSquadGoesBackToTheBarracksAndIsSavedOnLeaving()
    {
        OpenSquad(level: 3);
        Assert.Equal([(1, "Archer", 1), (2, "Brandt", 2), (3, "Costa", 3)],
            SoldierStorage.activeSoldiers.Select(man => (man.id, man.name, man.faceId)));
        Assert.Equal(3, Bar.squadLogic.randomIdleAnimation!.Require<RandomIdleAnimation>().randomIdles.Distinct().Count());

        // Level 2 fields two soldiers, so the third recruit has no model here but must still be
        // counted as recruited.
        Click("Back", "Level2", "NonLocked/ArrowForward");
        Assert.Equal((2, 3), (Models, SoldierStorage.GetRectruitedSoldierCount()));
        // After the restart the three soldiers can only be known from what was saved on leaving.
        run.Restart();
        MainScreenLogic.StartGame();
        Assert.Equal(3, SoldierStorage.GetLivingSoldierCount());
    }

    /// <summary>
    /// The level sets the number of recruits (one on level 4, two on 2, three on 3), and a hired
    /// specialist adds one more to the row.
    /// </summary>
    [Theory, InlineData(4, false, 1), InlineData(2, false, 2), InlineData(2, true, 3)]
    [InlineData(3, false, 3), InlineData(3, true, 4)]
    public void ASquadOfAnySizeStandsEvenlyAboutTheMiddle(int level, bool hires, int size)
    {
        OpenSquad(level, medals: 1);
        if (hires)
            Click("Specialists", "BuyButtonMedals");

        // Sorted from left to right, so that an index is a place in the row.
        float[] places = [.. Scene.FindComponents<CharacterSoldier>().Select(man => man.Owner.Position.X).Order()];
        Assert.Equal(size, places.Length);
        // Neighbours stand 4.4 apart, centred on zero: two soldiers at -2.2 and 2.2, three at
        // -4.4, 0 and 4.4.
        Assert.All(places.Index(), place => Assert.Equal(4.4f * (place.Index - (size - 1) / 2f), place.Item, 0.05f));
    }

    [Fact]
    public void TheNamesOverTheSquadDoNotShowThroughAnOpenSection()
    {
        OpenSquad(level: 3, medals: 1);
        Assert.Equal(["Archer", "Brandt", "Costa"], Names());

        Click("Uniforms");
        Assert.Empty(Names());
        // The hired specialist gets no name label, so the same three names come back.
        Click("CloseSection", "Specialists", "BuyButtonMedals");
        Assert.Equal(["Archer", "Brandt", "Costa"], Names());

        // Hidden and empty labels are dropped and the rest sorted, so the order in the tree does
        // not matter.
        static string[] Names() => [.. Bar.squadLogic.threeDeeElements.GetAllInTree<Label>()
            .Where(label => label.IsVisible && label.Text != "").Select(label => label.Text).Order()];
    }

    [Fact]
    public void ThePhotoButtonFilesAPhotoAndTheBackKeyPutsItAway()
    {
        OpenSquad(level: 2);
        Click("Photo");
        Assert.True(Storage.Exists(Path.GetFileName(GameSettings.shotFile)));
        Assert.NotNull(Scene.FindComponent<PopupCamera>());

        Press(Key.Escape);
        Assert.Equal((null, TopBarLogic.TopBarState.SquadScreen), (Scene.FindComponent<PopupCamera>(), State));
    }

    [Fact]
    public void DeployDoesNothingOnceTheSquadHasLeft()
    {
        OpenSquad(level: 2);
        run.Press(Key.Escape);
        // Called directly, with no wait after the key, while the screen is still being left. The
        // second that follows gives a wrongly started deployment time to show.
        Bar.squadLogic.ForwardButton();
        run.Wait(1);

        Assert.Equal(TopBarLogic.TopBarState.MapScreen, State);
    }

    [Fact]
    public void ADelayedSaveDoesNotLoseASquadPickedMeanwhile()
    {
        OpenSquad(level: 2);
        Click("Back", "NonLocked/ArrowForward");
        // The cloud stays busy while the squad is left and picked again, so a save put off by it
        // falls due when the soldiers are active once more. They must still be in the file after
        // the restart.
        GoogleCloud.busy = true;
        Click("Back", "NonLocked/ArrowForward");
        GoogleCloud.busy = false;
        run.Wait(1);

        run.Restart();
        MainScreenLogic.StartGame();
        Assert.Equal(2, SoldierStorage.GetLivingSoldierCount());
    }

    [Fact]
    public void OneSpecialistIsHiredAndPaidForOnce()
    {
        OpenSquad(level: 2, commandPoints: 100_000);
        Assert.Equal("6", Scene.FindNamed("Specialists/Badge/text")!.Require<Label>().Text);
        // The medic is selected last, so the purchase must go to the medic and not to the gunner.
        Click("Specialists", "gatlingGunner", "medic");
        // Two presses in a row must charge once: 100 000 less 35 000 leaves 65 000. The three
        // models are two recruits and the medic.
        run.Click("BuyButtonCP");
        Click("BuyButtonCP");

        Assert.Equal((65_000, 1, 3), (CommandPoints.GetCommandPoints(), GetItemCount(ItemType.medic), Models));
        Assert.Equal(ControlState.Disabled, Bar.squadLogic.SpecialistButton.State);
        Assert.Empty(NewButtonAgent.list);
    }

    [Fact]
    public void ADrivingLevelHasNoSeatForASpecialist()
    {
        OpenMap(progress: 4);
        // The flamer is already owned, so neither price nor stock can explain its absence: the
        // level itself has to keep the section shut and the model out.
        AddItem(ItemType.flamer);
        Click("NonLocked/ArrowForward", "Specialists");

        Assert.Equal((1, false), (Models, Bar.squadLogic.isSpecialistSelectionVisible));
    }

    [Fact]
    public void RankLevelsPromoteAtOnceUntilTheTrackIsFull()
    {
        OpenSquad(level: 2, medals: 99);
        Click("Upgrades", "Mover/Rank");
        // The point is taken before buying starts, so the sixth press still lands there after the
        // fifth has filled the track.
        Vector2 buy = GameRun.ScreenPointOf(Scene.FindNamed("BuyButtonMedals")!)!.Value;
        for (int press = 0; press < 6; press++)
        {
            run.Click(buy);
            run.Wait(0.6f);
        }

        // Five levels cost 18 medals together; the sixth press must neither raise the level nor
        // take a medal.
        Assert.Equal((5, 99 - 18), (PlayerUpgrades.GetLevel(PlayerUpgrades.Type.Rank), DogTags.GetDogTags()));
        // Rank is worked out from experience, so the upgrade has to raise the experience of the
        // soldiers already standing in the squad.
        Assert.All(SoldierStorage.activeSoldiers, man =>
            Assert.Equal(SoldierStorage.SoldierRanks.Captain, SoldierStorage.GetRank(man.xp)));
        Assert.NotNull(Scene.FindNamed("UpgradedToFull"));
        // The promotions are held in memory at this point; no soldier file exists while the squad
        // is still on its screen.
        Assert.False(Storage.Exists(SaveSystem.GetCurrentSoldiersSaveFileName()));
    }

    [Fact]
    public void BeingShortLeadsToTheRightPageOfTheStore()
    {
        // Plenty of command points but no medals: the shortage must lead to the medals page, and
        // the refused upgrade must stay at level 0.
        OpenSquad(level: 2, commandPoints: 1_000_000);
        Click("Upgrades", "BuyButtonMedals");
        Answer("YES");
        Assert.Equal((RealMoneyMenuNew.RealMoneyState.MedalsPage, 0),
            (Bar.realMoneyMenu!.currentState, PlayerUpgrades.GetLevel(PlayerUpgrades.Type.Barrel)));

        Click("MedalsPage/MedalsPackage2/Buy");
        run.WaitUntil(() => Bar.realMoneyMenu!.medalCount.Text == "15");
    }

    [Fact]
    public void AUniformIsBoughtOnceAndMarkedWhenTheSectionReopens()
    {
        OpenSquad(level: 2, commandPoints: 600_000);
        Click("Uniforms");
        // The wheel acts on what is under the mouse, so the pointer goes over the list before it
        // is rolled towards uniform12.
        run.MoveMouse(GameRun.ScreenPointOf(Scene.FindNamed("uniform03")!)!.Value);
        run.Roll(-4);
        run.Wait(1);
        Click("uniform12");
        UniformsScript section = Scene.FindComponent<UniformsScript>()!;
        run.Click("BuyButtonCP");
        // A second purchase is requested before the first has had time to play out. One charge of
        // 250 000 takes 600 000 down to 350 000.
        section.BuySelectedCP();
        run.Wait(2);
        Assert.Equal((350_000, 18f), (CommandPoints.GetCommandPoints(), GameSettings.camoArmorValue));

        Click("Uniforms");
        // The selection mark sits two levels below the entry of the uniform it marks.
        Assert.Equal("uniform12", Scene.FindNamed("selection")!.Parent!.Parent!.Name);
        Assert.Equal((true, false), (Scene.FindNamed("AllReadySelected").Exists(), Scene.FindNamed("Equip").Exists()));
    }

    [Fact]
    public void AnAffordableUpgradeIsMentionedOnceEveryFewLevels()
    {
        OpenMap(progress: 5, commandPoints: 25_000);
        // Four finished levels make the mention due. No level ends between the two visits to the
        // squad screen, so the second one must stay quiet.
        for (int level = 0; level < 4; level++)
            BuyNotificator.EndOfLevel();
        Click("NonLocked/ArrowForward");
        Answer("YES");
        Assert.True(Bar.squadLogic.isUpgradeSelectionVisible);

        Click("Back", "Back", "NonLocked/ArrowForward");
        Assert.Null(PopupFactory.Visible);
    }

    /// <summary>
    /// The constructor takes cooldown before range and rounds, unlike the data rows. Raising range
    /// from 0 to 1 doubles the expected 43.5 to 87, and zero rounds with zero cooldown must still
    /// give a finite 300.
    /// </summary>
    [Theory, InlineData(3, 1, 0, 43.5f), InlineData(3, 1, 1, 87), InlineData(0, 0, 0, 300)]
    public void FirePowerIsAMinutesDamageEvenWithNoRoundsOnRecord(float rounds, float cooldown, float range, float power) =>
        Assert.Equal(power, CalcMaxProperties.CalcFirePower(new(cooldown, range, damage: 1, rounds, health: 0)),
            tolerance: 0.76f);

    [Fact]
    public void TheStatisticsPanelPreviewsWithoutChangingAnything()
    {
        OpenSquad(level: 2);
        CalcMaxProperties calc = new SceneObject("Stats").Spawn().Add(new CalcMaxProperties
        {
            baseSoldier = Soldiers.Rookie,
            deltaForce = Soldiers.DeltaForce,
            machineGunner = Soldiers.MachineGunner,
            medic = Soldiers.Medic,
            airborne = Soldiers.Airborne,
            grenadier = Soldiers.Grenadier,
            soldierBullet = new Template("Bullet", bullet => bullet.Add(new BulletHit { hitForce = 3 })),
        });
        // The medic is selected but not bought: the potential values include him, the current ones
        // do not, and the place for a specialist stays free.
        Groupstats panel = calc.Owner.Add(new Groupstats { calc = calc, selectedItem = ItemType.medic });
        run.Step();
        panel.UpdateBars();

        Assert.Equal((60, 60 + Soldiers.Medic.Prototype.Require<Health>().hitPoints),
            (panel.currentStrength, panel.potentialStength));
        Assert.InRange(panel.potentialFirePower, panel.currentFirePower + 1, panel.maxFirePower);
        Assert.False(IsSpecialistsFull());
    }

    [Fact]
    public void MoreSoldiersThanIdlesStillGetOneEach()
    {
        // Five different idles are shared among eight soldiers, so some repeat, but the list must
        // still hold one entry per soldier.
        RandomIdleAnimation idles = new SceneObject("Idles").Spawn().Add<RandomIdleAnimation>();
        for (int i = 0; i < 8; i++)
            idles.AddSoldier(Soldiers.Rookie.Create());
        idles.SetRandomIdles();

        Assert.Equal((8, 5), (idles.randomIdles.Count, idles.randomIdles.Distinct().Count()));
    }

    [Theory, InlineData(37), InlineData(-211), InlineData(5000)]
    public void ASpunModelComesToRestAndThenTurnsByItself(float drag)
    {
        (var table, var model) = (new Turntable(), new SceneObject("Model"));
        run.Step();
        table.Turn(model, drag);
        // Turning without drag lets the roll die down. The loop ends once the table turns by
        // itself, and 200 turns are the limit.
        for (int frame = 0; frame < 200 && !table.rotate; frame++)
        {
            // Speed and drag must not differ in sign: after a drag of -211 the speed may rise to
            // zero but not above it.
            Assert.True(table.rollSpeed * drag >= 0, "It never turns back.");
            table.Turn(model, 0);
        }

        Assert.True(table.rotate);
    }

    [Fact]
    public void DraggingThePreviewSpinsIt()
    {
        OpenSquad(level: 2);
        Click("Specialists");
        run.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(200, 0));

        // Read straight after the drag, before the roll has died down; a drag to the right gives a
        // negative speed.
        Assert.True(Scene.FindComponent<SpecialistsLogic>()!.turntable.rollSpeed < -10);
    }
}
