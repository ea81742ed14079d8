/*
 * Fills the options panel's right side with two scroll lists, ranked soldiers and lifetime
 * statistics, and swaps which of them is in view. The panel's start-up builds both lists once,
 * then PrepareTabs parks the one that starts hidden at its hide offset. The tab buttons slide the
 * lists by those same offsets, one out and the other in, while the arrow moves to the chosen tab.
 * canWeSwapTopSoldier guards the swap: it stays false until the panel has come in, and again while
 * a swap is running.
 */
using static Fireteam.Game.TextManager;

namespace Fireteam.Game;

public partial class OptionsLogic
{
    private const int RowsThatFit = 13;

    public SceneObject soldiersButton = null!;
    public SceneObject statisticsButton = null!;
    public SceneObject arrow = null!;
    public SceneObject topSoldierElements = null!;
    public SceneObject statisticsElements = null!;
    public ScrollList topSoldiersScrollList = null!;
    public ScrollList statisticsScrollList = null!;
    public Template EmptyTopSoldersItemPrefab = null!;
    public Template EmptyStatisticsItemPrefab = null!;
    public Vector3 hidePositionTopSoldier = new(0, -350, 0);
    public Vector3 hidePositionStatistics = new(350, 0, 0);
    public float topSoldierSwapDuration = 0.5f;
    /// <summary>
    /// Limits only the stored soldiers; the active ones are added on top of this number.
    /// </summary>
    public int NUM_OF_TOP_SOLDIERS = 1337;
    public bool canWeSwapTopSoldier;
    public bool isTopSoldiersShowing = true;

    private float arrowOffsetY;

    public void SoldiersButton()
    {
        if (canWeSwapTopSoldier && !isTopSoldiersShowing)
            SwapBetweenTopAndStaticstis();
    }

    public void StatisticsButton()
    {
        if (canWeSwapTopSoldier && isTopSoldiersShowing)
            SwapBetweenTopAndStaticstis();
    }

    private static Label LabelOf(SceneObject item, string child) => item.Child(child)!.Require<Label>();

    private void AllowSwap() => canWeSwapTopSoldier = true;

    private void PrepareTabs()
    {
        // Measured once, before the arrow ever moves, so that it can later be placed at the same
        // height relative to either tab.
        arrowOffsetY = soldiersButton.Position.Y - arrow.Position.Y;
        if (isTopSoldiersShowing)
            statisticsElements.Position += hidePositionStatistics;
        else
            topSoldierElements.Position += hidePositionTopSoldier;
    }

    private void SwapBetweenTopAndStaticstis()
    {
        // The slides below are relative to where the lists stand now. A second swap begun halfway
        // would add its offset to a half-way position and leave the lists displaced for good, so
        // swapping stays locked until the soldiers' slide ends.
        canWeSwapTopSoldier = false;
        isTopSoldiersShowing = !isTopSoldiersShowing;
        // The sign turns the hide offsets into moves. Going to the statistics gives -1: with the
        // default offsets they move by -350 in x, back into view, and the soldiers by -350 in y,
        // out of it. Going back gives the exact opposite.
        float towardsSoldiers = isTopSoldiersShowing ? 1 : -1;

        // Locally, so that the lists stay with the panel if it closes meanwhile.
        Slide(statisticsElements, towardsSoldiers * hidePositionStatistics);
        Slide(topSoldierElements, -towardsSoldiers * hidePositionTopSoldier).Then(AllowSwap);
        SceneObject tab = isTopSoldiersShowing ? soldiersButton : statisticsButton;
        arrow.TweenLocalMove(tab.LocalPosition + Vector3.Down * arrowOffsetY, topSoldierSwapDuration).InRealTime();

        Tween Slide(SceneObject list, Vector3 offset) =>
            list.TweenLocalMove(list.LocalPosition + offset, hideDuration).InRealTime();
    }

    private void ListTopSoldiers()
    {
        // The sort is stable, so with equal kills a stored soldier comes before an active one.
        SoldierStorage.SoldierData[] soldiers =
        [
            .. SoldierStorage.GetTopSoldiers(NUM_OF_TOP_SOLDIERS).Concat(SoldierStorage.activeSoldiers)
                .OrderByDescending(soldier => soldier.killCount),
        ];
        if (soldiers.Length <= RowsThatFit)
            RemoveScrollArrows();
        // With no soldiers, one row carries only the notice, and the loop further down adds
        // nothing.
        if (soldiers.Length == 0)
        {
            string noMissionsCompleted = GetText("OPTIONS_TOP_SOLDIERS_NO_MISSIONS_YET");
            AddSoldierRow("", "", isDead: false,
                noMissionsCompleted != "" ? noMissionsCompleted : "FALLBACK: No missions played yet!");
        }

        string killsString = GetUpperText("OPTIONS_TOP_SOLDIERS_KILLS");
        foreach ((int index, SoldierStorage.SoldierData soldier) in soldiers.Index())
            AddSoldierRow($"{index + 1}. {soldier.name.InCapitals()}", $"{soldier.killCount} {killsString}",
                soldier.isDead);
    }

    private void AddSoldierRow(string name, string kills, bool isDead, string notice = "")
    {
        SceneObject item = EmptyTopSoldersItemPrefab.Create();
        LabelOf(item, "Name").Text = name;
        LabelOf(item, "Kills").Text = kills;
        LabelOf(item, "NoSoldiers").Text = notice;
        // Scaled to nothing rather than removed; an item without a tombstone is accepted, whereas
        // the three labels above are required.
        if (!isDead)
            item.Child("Tombstone")?.LocalScale = Vector3.Zero;
        topSoldiersScrollList.AddItem(item);
    }

    private void RemoveScrollArrows()
    {
        topSoldiersScrollList.Get<ListArrows>()?.Destroy();
        topSoldiersScrollList.Owner.Parent?.Child("DownArrow")?.Destroy();
        topSoldiersScrollList.Owner.Parent?.Child("UpArrow")?.Destroy();
    }

    private void ListStatistics()
    {
        foreach ((string heading, (string Key, object Value)[] rows) in StatisticsTable.Groups)
        {
            // Spacing goes between groups, so the first gets none. The four losses make six rows
            // with their heading and the blank below it; two blanks follow, and the next heading
            // is the ninth row.
            if (statisticsScrollList.Count > 0)
            {
                AddBlankRow();
                AddBlankRow();
            }

            AddStatisticsRow(GetUpperText(heading), "").Color = Color.White;
            AddBlankRow();
            foreach ((string key, object value) in rows)
                AddStatisticsRow(GetUpperText(key), $"{value}");
        }

        void AddBlankRow() => AddStatisticsRow(" ", "").Color = Color.Grey;
    }

    /// <summary>
    /// Returns the name's label so that the caller can colour headings and blank rows; other rows
    /// keep the template's colour.
    /// </summary>
    private Label AddStatisticsRow(string name, string value)
    {
        SceneObject item = EmptyStatisticsItemPrefab.Create();
        Label label = LabelOf(item, "Name");
        label.Text = name;
        LabelOf(item, "Value").Text = value;
        statisticsScrollList.AddItem(item);
        return label;
    }
}
