/*
 * Plays the boot camp from its opening to its ways out, the chapter intro after a finished
 * training and the main menu after a loss or an abort. The constructor loads the scene and waits
 * for play, so a test starts with the squad in control. ReachTheCoverLesson walks and shoots up to
 * the cover lesson by way of WalkOnTo, which follows the active tutorial point until the task
 * counter reaches a goal. Progress is compared with "less than", so these helpers depend on the
 * order of the TutorialTasks values.
 */
using static Fireteam.Game.BootCamp;

namespace Fireteam.Game.Tests;

public class BootCampTests : MissionTest
{
    /// <summary>
    /// xUnit builds a new instance for every test, so no test inherits the tasks, losses or
    /// purchases of another.
    /// </summary>
    public BootCampTests() => Run.OpenLevel(GameSettings.bootCampSceneName).WaitForPlay();

    private static BootCamp Camp => BootCamp.Find()!;

    private static SoldierMove Legs => Scene.Find<SoldierMove>(Tags.Features)!;

    [Fact]
    public void IsCompletedWithTheMouseAndLeadsToTheFirstChapter()
    {
        AssertLessonReads("TUTORIAL_MOVE");
        ReachTheCoverLesson();

        AssertLessonReads("TUTORIAL_DUCK_COVER");
        Run.Click(Screen.Size / 2, Key.MouseRight);
        Run.WaitUntil(() => Camp.tutorialTask == TutorialTasks.GoToBuyBazookas, 1);
        // Movement is locked at the moment the task changes and comes back within ten seconds.
        // Seeing the lock first keeps the next wait from passing on a squad that was never held.
        Assert.False(Legs.useSoldierMove);
        Run.WaitUntil(() => Legs.useSoldierMove, 10);
        WalkOnTo(TutorialTasks.BuyBazookas);

        Run.Wait(1);
        ClickAndWait("HqButton");
        ClickAndWait("Bazooka/ItemButton");
        ClickAndWait("Bazooka/ItemButton");
        ClickAndWait("BuyButton");
        Run.WaitUntil(() => Legs.useSoldierMove, 10);
        // At least one tank has to be standing here, or the throwing loop below would run zero
        // times and the task would never advance.
        Assert.Contains(Camp.shootBazookaTargets, tank => tank.Exists());
        Run.WaitUntil(() => Camp.tutorialTask == TutorialTasks.ThrowBazookas, 15);
        AssertLessonReads("TUTORIAL_SPECIAL_WEAPON");
        // The list keeps entries for tanks that are gone. Where is evaluated lazily, so a tank is
        // tested just before its own turn and one that fell to an earlier throw is skipped.
        foreach (var tank in Camp.shootBazookaTargets.Where(tank => tank.Exists()))
        {
            Run.Drag(GameRun.ScreenPointOf(Scene.FindNamed("BazookaButton")!)!.Value, GameRun.ScreenPointOf(tank!)!.Value);
            Run.Wait(3);
        }

        Assert.Equal(TutorialTasks.GoToMap, Camp.tutorialTask);
        // WalkTowards clicks along the straight line to its goal, so these two waypoints set the
        // route to the next tutorial point.
        WalkTo(190, 235);
        WalkTo(184, 258);
        WalkOnTo(TutorialTasks.Map);
        Run.Wait(1);
        ClickAndWait("MapButton");
        Assert.Equal("", InGameButtonsNew.Find()!.mapMenu!.bonusObjectiveText.Text);
        Run.Press(Key.Escape);
        AssertLessonReads("TUTORIAL_GO_TO_EXTRACTION");
        WalkTo(146, 306);
        // The walk ends when play stops, not on arrival, because the leader may be out of the
        // player's hands before he reaches the exact spot.
        WalkTowards(Camp.Owner.Position, () => !LevelStatics.isLevelGameOn);

        Assert.Equal(3, Scene.FindAll(Tags.Soldier).Length);
        Run.WaitUntil(() => Scene.Name == SceneNames.ChapterIntro(1));
        Assert.Contains("TRAINING COMPLETE", Notices);
        // The results are read after a restart, so they must have outlived the running session.
        // The bazookas bought for the lesson must not turn up in the campaign's inventory.
        Run.Restart();
        MainScreenLogic.StartGame();
        Assert.Equal((true, 1), (MenuProperties.isTutorialAccomplished, MenuProperties.campaignProgress));
        Assert.Equal(0, PlayerInventory.GetAmount(ItemBase.ItemName.Bazooka));
    }

    [Fact]
    public void ShutGatesKeepTheSquadInItsYard()
    {
        // WalkTo accepts a leader within 6 units, so he stops at a Z below 190. The click at 215
        // then sends the squad beyond the line at 194 that nobody may cross.
        WalkTo(152, 184);
        Run.ClickGround(new Vector3(152, 0, 215));
        Run.Wait(5);
        Assert.All(Scene.FindAll(Tags.Soldier), soldier => Assert.True(soldier.Position.Z < 194));
    }

    [Fact]
    public void RecruitsPractiseWithoutHurtingAnybodyAndSaluteTheSquad()
    {
        var instructor = Scene.FindNamed("Instructor")!;
        // Seeing a bullet in flight first gives the health check at the end its meaning; without
        // it the test could pass because nobody had fired.
        Run.WaitUntil(() => Scene.FindComponents<BulletHit>().Exists(bullet => bullet.isMoving), 9);
        Run.Wait(5);

        // The goal lies six units from the instructor along the world's forward axis, whichever
        // way he faces, and the walk stops as soon as his salute begins.
        WalkTowards(instructor.Position + Vector3.Forward * 6, () => instructor.Require<Animator>()[Clips.Attention]!.IsPlaying);
        Run.Wait(0.1f);
        Assert.InRange(instructor.Forward.AngleTo((Leader.Position - instructor.Position).Flat), 0, 5);
        Assert.All(Camp.shootingTargets.Append(Leader), target => Assert.True(target!.Require<Health>().IsFullHitPoints()));
    }

    [Fact]
    public void LessonsAreTypedTwoLettersAtATimeAndNeverShowHalfAColourTag()
    {
        var label = Scene.FindNamed("TutorialTextBox(Clone)/Text")!.Require<Label>();
        List<string> shown = [];
        // Runs after each step and stores the text only when it differs from the last entry, so a
        // text that stands for several steps is listed once. On a cleared list LastOrDefault gives
        // null, which differs from "", so the empty label is recorded too.
        Run.Stepped += () =>
        {
            if (shown.LastOrDefault() != label.Text)
                shown.Add(label.Text);
        };

        // An even length ends on a full pair, while an odd one ends with a single letter, as from
        // "abcd" to "abcde". In the third case a colour tag appears whole and together with the
        // letter after it, and "Go " shows that a step may stop short just before a tag.
        foreach (var (lesson, expected) in new[]
        {
            ("abcd", new[] { "", "ab", "abcd" }),
            ("abcde", ["", "ab", "abcd", "abcde"]),
            ("Go [#F2B233]now[#FFFFFF]!",
                ["", "Go", "Go ", "Go [#F2B233]n", "Go [#F2B233]now", "Go [#F2B233]now[#FFFFFF]!"]),
        })
        {
            Camp.StartWriteText(lesson);
            // Drops the steps of the previous lesson, which would otherwise stand in front of the
            // expected list.
            shown.Clear();
            Run.WaitUntil(() => label.Text == lesson, 1);
            // A little extra time after the full text, so that any further change of the label
            // would land in the list and fail the comparison.
            Run.Wait(0.1f);
            Assert.Equal(expected, shown);
        }
    }

    [Fact]
    public void TanksShellTheSquadOnlyWhileTheLessonsPinItDown()
    {
        ReachTheCoverLesson();
        AssertLessonReads("TUTORIAL_DUCK_COVER");
        Run.Click(Screen.Size / 2, Key.MouseRight);
        Run.WaitUntil(() => Camp.tutorialTask == TutorialTasks.GoToBuyBazookas, 1);
        Run.WaitUntil(() => Legs.useSoldierMove, 10);
        Run.Wait(5);
        // The baseline is taken five seconds after control returns, so late damage from the pinned
        // phase is already counted. The arrays must later match in length as well, so a death
        // within the 180 seconds fails too.
        var hitPoints = SquadHitPoints();

        Run.Wait(180);
        Assert.Equal(hitPoints, SquadHitPoints());

        WalkOnTo(TutorialTasks.BuyBazookas);
        // Reaching the store lesson locks movement a second time. The squad may be hurt before it
        // is freed, but all three soldiers must live through it.
        Assert.False(Legs.useSoldierMove);
        Run.WaitUntil(() => Legs.useSoldierMove, 10);
        Assert.Equal(3, SquadHitPoints().Length);
    }

    [Fact]
    public void ASquadPinnedDownInTheOpenIsFreedByTheNextShell()
    {
        ReachTheCoverLesson();
        // Advancing the task directly skips the order to take cover, which leaves the squad
        // standing in the open when the lock falls.
        Camp.NextTask();
        Assert.DoesNotContain(Scene.FindComponents<CharacterSoldier>(), soldier => soldier.isCover);
        Assert.False(Legs.useSoldierMove);

        Run.WaitUntil(() => Legs.useSoldierMove && Scene.Find<SoldierShoot>(Tags.Features)!.useSoldierShoot, 10);
        Assert.Equal(3, Scene.FindAll(Tags.Soldier).Length);
    }

    [Fact]
    public void StoreLessonLeavesMovingOnWhenNoTankRemains()
    {
        Camp.shootBazookaTargets.ForEach(tank => tank!.Destroy());
        // Lets a frame pass so that the destroyed tanks no longer exist when the tasks move on.
        Run.Step();
        while (Camp.tutorialTask < TutorialTasks.BuyBazookas)
            Camp.NextTask();

        // Both controls must be on straight away, without the ten seconds of waiting that the
        // other tests allow while tanks are about.
        Assert.True(Legs.useSoldierMove);
        Assert.True(Scene.Find<SoldierShoot>(Tags.Features)!.useSoldierShoot);
    }

    [Fact]
    public void LosingTheSquadSavesNoProgressAndLeadsToTheMenu()
    {
        Kill(Scene.FindAll(Tags.Soldier));
        Run.WaitUntil(() => Scene.Name == SceneNames.Loading);

        Assert.Equal(GameSettings.mainMenuSceneName, MenuProperties.nextLevelStr);
        Assert.False(MenuProperties.isTutorialAccomplished);
        Assert.Single(Notices, "TRAINING FAILED");
    }

    [Fact]
    public void AbortingLeadsStraightToTheMenu()
    {
        Run.Wait(1);
        ClickAndWait("HqButton");
        ClickAndWait("AbortButton");
        Run.Click("Button1Highlight");
        Run.WaitUntil(() => Scene.Name == GameSettings.mainMenuSceneName, 3);
        // A clock scale of 1 shows that time runs at its normal rate again after the visit to the
        // store.
        Assert.Equal((1, false), (Clock.Scale, MenuProperties.isTutorialAccomplished));
    }

    /// <summary>
    /// Holds one entry per soldier still in the scene, so its length also serves as a head count.
    /// </summary>
    private static float[] SquadHitPoints() =>
        [.. Scene.FindAll(Tags.Soldier).Select(soldier => soldier.Require<Health>().hitPoints)];

    private void ReachTheCoverLesson()
    {
        WalkOnTo(TutorialTasks.Shooting);
        // ToList works on a copy, so the loop doesn't depend on the camp's collection staying
        // unchanged while boards fall.
        Camp.shootingTargets.ToList().ForEach(board => ShootDown(board!));
        WalkOnTo(TutorialTasks.DuckCover);
    }

    /// <summary>
    /// Does nothing if the goal is already reached. Otherwise each pass expects exactly one active
    /// point and walks until it switches off; the pauses give the next point time to switch on. A
    /// stalled lesson can't hang the loop quietly: Assert.Single fails when no point is active, and
    /// WalkTowards fails after 40 clicks.
    /// </summary>
    private void WalkOnTo(TutorialTasks goal)
    {
        Run.Wait(0.1f);
        while (Camp.tutorialTask < goal)
        {
            var point = Assert.Single(Scene.FindComponents<TutorialPoint>(), point => point.isActive);
            WalkTowards(point.Owner.Position, () => !point.isActive);
            Run.Wait(0.7f);
        }
    }

    private void AssertLessonReads(string key)
    {
        var label = Scene.FindNamed("TutorialTextBox(Clone)/Text")!.Require<Label>();
        // Lessons are typed out gradually, so the full text gets up to four seconds to appear.
        // Visibility and height are read one second later.
        Run.WaitUntil(() => label.Text == TextManager.GetText(key), 4);
        Run.Wait(1);
        Assert.True(label.IsVisible);
        Assert.InRange(label.Owner.Position.Y, -90, 90);
    }
}
