/*
 * Looks for texts that overflow their labels, in ten languages, by putting as many panels as
 * possible on screen and asking each label. One test goes through the ordinary levels with store,
 * options, dialogs and debrief, the other through the zombie menus and debrief.
 */
namespace Fireteam.Game.Tests;

public sealed class HudTextTests
{
    public static TheoryData<string> Locales => ["en", "fr", "de", "it", "es", "pt_BR", "zh_CN", "zh_TW", "ja", "ko"];

    [Theory]
    [MemberData(nameof(Locales))]
    public void EveryTextOfTheMenusPopupsAndDebriefFitsItsBox(string locale)
    {
        using var run = new GameRun(new RunOptions { Locale = locale });
        HashSet<string> cut = [];

        // Objectives and quotes differ by level, so all levels but the zombie ones are opened in
        // turn.
        foreach (int level in Enumerable.Range(1, MenuProperties.MAXLEVELCOUNT).Where(level => !MenuProperties.IsZombieLevel(level)))
        {
            var store = run.OpenBareHud(level).pauseMenu!;
            ZuduroCombatQuotes.AddZuduroCombatQuoteToIsCollected(level);
            DebriefScreen.Template.Create();
            store.OpenOptions();
            store.ShowAbortDialog();
            // The remainder goes round the supplies, so successive levels show different items.
            InGameMenuNew.ShowItemInfo(InGameMenuNew.Supplies[level % InGameMenuNew.Supplies.Count]);
            run.Step(2);
            // Collected in a set and asserted at the end, so a failure lists each cut text once
            // instead of stopping at the first.
            cut.UnionWith(Scene.FindComponents<Label>().Where(label => label.Overflows).Select(label => label.Text));
        }

        Assert.Empty(cut);
    }

    [Theory]
    [MemberData(nameof(Locales))]
    public void EveryTextOfTheZombieMenusFitsItsBox(string locale)
    {
        using var run = new GameRun(new RunOptions { Locale = locale });
        run.OpenLevel("Level8", "size: 100 100\nareas: [{survivor: 50 50, rise: 20 20, air-drop: 20 20, drops: 20 20}]");
        Scene.FindComponent<ZombiePauseMenuNew>()!.ShowAllElements(false);

        foreach (long score in (long[])[1_000_000, 0, 40_000, 100_000, 200_000])
        {
            // Set before Launch, so that the debrief is launched with this score.
            ZombieScore.score = score;
            Scene.FindComponent<ZombieDebrief>()!.Launch();
            run.Step(2);
            Assert.Empty(Scene.FindComponents<Label>().Where(label => label.Overflows).Select(label => label.Text));
        }
    }
}
