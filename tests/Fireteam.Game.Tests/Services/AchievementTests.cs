/*
 * Drives the static AchievementAgent inside a started game and checks its counters, its states and
 * the screen that shows them. An achievement stays LOCKED below its threshold, waits as INQUEUE
 * while posting is off and becomes DONE once the user signs in. Counters and states are arrays
 * indexed by the achievement's enum value, and each test opens a GameRun of its own before it
 * touches them.
 */
using static Fireteam.Game.AchievementAgent;

namespace Fireteam.Game.Tests;

public sealed class AchievementTests
{
    [Fact]
    public void An_achievement_is_earned_at_its_threshold_and_shows_in_its_screen_after_a_restart()
    {
        using var run = new GameRun().Started();
        IncreaseAndCheck(AchievementType.GRENADIER, 49);
        Assert.Equal(AchievementSituation.LOCKED, achievementQueue[(int)AchievementType.GRENADIER]);
        IncreaseAndCheck(AchievementType.GRENADIER);
        // One increment beyond the threshold: 49 + 1 + 1 would be 51, but the counter stops at 50.
        IncreaseAndCheck(AchievementType.GRENADIER);
        Assert.Equal(50, currentNumberCount[(int)AchievementType.GRENADIER]);

        // What the screen shows after this must come from saved progress. The untouched SPOTTER is
        // the counter-check that not every entry is marked as earned.
        run.Restart();
        run.Started();
        ShowAchievements();
        run.Wait(1);
        var screen = Scene.FindComponent<RecordScreen>()!.Owner;
        Assert.NotNull(screen.Descendant("GRENADIER")!.Descendant("Earned"));
        Assert.Null(screen.Descendant("SPOTTER")!.Descendant("Earned"));

        run.Click(screen.Descendant("Close")!);
        run.WaitUntil(() => !screen.Exists(), 1);
    }

    [Fact]
    public void The_fifth_different_uniform_is_queued_while_posting_is_off_and_sent_at_the_next_sign_in()
    {
        using var run = new GameRun().Started();
        canPostAchievements = false;
        // Five calls but only four different uniforms, as 3 comes twice, so the achievement stays
        // locked until uniform 15.
        foreach (var uniform in new[] { 0, 3, 3, 7, 9 })
            CheckUniformAchievement(uniform);
        Assert.Equal(AchievementSituation.LOCKED, achievementQueue[(int)AchievementType.UPDATE01ACHIEVEMENT]);

        CheckUniformAchievement(15);
        Assert.Equal(AchievementSituation.INQUEUE, achievementQueue[(int)AchievementType.UPDATE01ACHIEVEMENT]);
        AuthenticateUser();
        Assert.Equal(AchievementSituation.DONE, achievementQueue[(int)AchievementType.UPDATE01ACHIEVEMENT]);
    }

    [Fact]
    public void A_leaderboard_lists_its_own_scores_best_first_and_level_0_posts_nothing()
    {
        using var run = new GameRun().Started();
        ReportScore(999, 0);
        Assert.Null(PopupFactory.Visible);
        foreach (var (score, level) in new[] { (100, 2), (700, 1), (300, 2) })
            ReportScore(score, level);

        DeauthenticateUser();
        ShowLeaderboards(2);
        // The 700 belongs to level 1 and is left out, and 300 comes before 100 although it was
        // reported later.
        var points = Scene.FindComponent<RecordScreen>()!.Owner.GetAllInTree<Label>().Where(label => label.Owner.Name == "Points");
        Assert.Equal(["300", "100"], points.Select(label => label.Text));
    }

    [Fact]
    public void A_short_saved_record_fills_what_it_has()
    {
        using var run = new GameRun();

        // A record shorter than the table logs exactly one error, which TakeErrors collects. The
        // two values present are still taken over, and the third stays 0.
        Assert.Single(run.TakeErrors(() => SetData([2, 1])));
        Assert.Equal([2, 1, 0], GetData()[..3]);
    }
}
