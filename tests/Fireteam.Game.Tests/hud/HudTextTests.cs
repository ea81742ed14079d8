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

        foreach (int level in Enumerable.Range(1, MenuProperties.MAXLEVELCOUNT).Where(level => !MenuProperties.IsZombieLevel(level)))
        {
            var store = run.OpenBareHud(level).pauseMenu!;
            ZuduroCombatQuotes.AddZuduroCombatQuoteToIsCollected(level);
            DebriefScreen.Template.Create();
            store.OpenOptions();
            store.ShowAbortDialog();
            InGameMenuNew.ShowItemInfo(InGameMenuNew.Supplies[level % InGameMenuNew.Supplies.Count]);
            run.Step(2);
            cut.UnionWith(Scene.FindComponents<Label>().Where(label => label.Overflows).Select(label => label.Text));
        }

        Assert.Empty(cut);
    }
}
