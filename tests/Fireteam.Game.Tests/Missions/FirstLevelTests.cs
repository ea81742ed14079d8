/*
 * Loads Level1 without a level text of its own and takes it to a win, a loss and an abort. The win
 * is left to LevelPilot, while the others click by themselves, and all of them finish in
 * AssertEnds.
 */
namespace Fireteam.Game.Tests;

/// <summary>The shipped first level, played through the pointer alone.</summary>
public class FirstLevelTests : MissionTest
{
    public FirstLevelTests() => Run.OpenLevel("Level1").WaitForPlay();

    [Fact]
    public void IsWonByFighting()
    {
        new LevelPilot(Run) { Until = () => Mission.isEnded }.Play();
        AssertEnds(won: true);
    }

    [Fact]
    public void IsLostByWalkingIntoTheEnemyUnarmed()
    {
        // The first soldier found heads for his nearest enemy in strides of at most 16. Within 20
        // units the clicks stop and he just stands there, until no soldier is left or the mission
        // ends.
        for (var clicks = 0; clicks < 600 && Scene.Find(Tags.Soldier) is { } soldier && !Mission.isEnded; clicks++)
        {
            var enemy = Scene.FindAll(Tags.Enemy).MinBy(soldier.SquaredDistanceTo)!;
            if (soldier.Position.DistanceTo(enemy.Position) > 20)
                Run.ClickGround(soldier.Position + (enemy.Position - soldier.Position).Flat.Limited(16));
            Run.Wait(1);
        }

        AssertEnds(won: false);
    }

    [Fact]
    public void IsAbortedFromTheStore()
    {
        Run.Wait(1);
        ClickAndWait("HqButton");
        ClickAndWait("AbortButton");
        Run.Click("Button1Highlight");

        AssertEnds(won: false, 2);
        Assert.DoesNotContain("MISSION FAILED", Notices);
        Assert.Equal(1, Clock.Scale);
    }
}
