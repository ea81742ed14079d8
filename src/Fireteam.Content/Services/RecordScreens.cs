/*
 * Makes the windows for achievements and for a leaderboard. Both public methods go through Window,
 * which builds the common frame and then calls back to fill it. A new template is made on each
 * call, so it holds the scores or the check that were passed in. The title is looked up at the
 * call, but the rows are made when the template is built. Achievement kinds serve as indexes into
 * AchievementAgent's static arrays, which supply the ids and the progress.
 */
using static Fireteam.Game.AchievementAgent;

namespace Fireteam.Content;

/// <summary>The screens that show achievements and leaderboards.</summary>
public static class RecordScreens
{
    private const float Width = 236;
    private const float RowWidth = Width - 20;
    private const float AchievementHeight = 23;
    /// <summary>
    /// The step from one score row to the next. The panel itself is 1.5 less, which leaves the gap.
    /// </summary>
    private const float ScoreHeight = 13.5f;

    /// <summary>Every achievement that can be earned, with how far the player has got.</summary>
    public static Template Achievements(Func<string, bool> isEarned) => Window(TextManager.GetText("RECORDS_ACHIEVEMENTS"), window =>
    {
        var list = window.List("List", 0, -12, RowWidth, 142, AchievementHeight + 2);
        // Kinds with an empty id are left out of both the list and the total. Each enum value must
        // be a valid index into the id array.
        var kinds = Enum.GetValues<AchievementType>().Where(kind => achievementStringID[(int)kind].Length > 0).ToList();
        foreach (var kind in kinds)
            list.AddItem(AchievementRow(kind, isEarned(achievementStringID[(int)kind])));

        var earned = kinds.Count(kind => isEarned(achievementStringID[(int)kind]));
        window.Text("Earned", TextStyle.Number, -RowWidth / 2, 74, width: 30, anchor: TextAnchor.MiddleLeft, text: $"{earned}/{kinds.Count}");
    });

    /// <summary>The best scores of zombie level 1 to 4.</summary>
    public static Template Leaderboard(int zombieLevel, IReadOnlyList<HighScore> scores) => Window(TextManager.GetText("RECORDS_LEADERBOARD"), window =>
    {
        // Names the last level of the operation: zombie level 2 takes the title of level 2 ×
        // LevelsPerOperation.
        var level = TextManager.GetText($"LEVEL_{zombieLevel * MenuProperties.LevelsPerOperation}_TITLE");
        window.Text("Level", TextStyle.Heading, 0, 56, width: RowWidth, text: level.InCapitals());
        if (scores.Count == 0)
        {
            window.Picture("Zombie", Pictures.Zombie, 0, 4, 50);
            window.Text("Empty", TextStyle.Body, 0, -36, width: RowWidth, text: TextManager.GetText("RECORDS_NO_SCORES"));
        }

        // Rows keep the order of the list, and the first gets the accent colour, so the caller
        // must pass the best score first. Row centres run down from 42 in steps of 13.5. The tenth
        // lies at -79.5, just inside the window's edge at -90, and an eleventh would cross it.
        foreach (var (place, entry) in scores.Index())
        {
            var row = window.Panel("Score", 0, 42 - place * ScoreHeight, RowWidth, ScoreHeight - 1.5f, PanelLook.Well);
            var figures = place == 0 ? TextStyle.Number with { Color = KitColors.Accent } : TextStyle.Number;
            row.Text("Place", figures, -96, 0, text: $"{place + 1}");
            row.Text("Date", TextStyle.Body with { Color = KitColors.Muted }, -78, 0, anchor: TextAnchor.MiddleLeft, text: $"{entry.Date:yyyy-MM-dd}");
            row.Text("Points", figures, 102, 0, anchor: TextAnchor.MiddleRight, text: Functions.GetSpaceToCPAmount((int)entry.Score));
        }
    });

    private static Template Window(string title, Action<SceneObject> fill) => new(RecordScreen.Name, root =>
    {
        // Added before the frame because the close button is bound to this component's Close.
        var screen = root.Add<RecordScreen>();
        root.Dimmer();
        var window = root.Panel("Window", 0, 0, Width, 180);
        window.Text("Title", TextStyle.Title, 0, 74, width: 150, text: title.InCapitals());
        window.IconButton("Close", Width / 2 - 18, 74, 17, Icons.Close, screen.Close);
        window.Rule(0, 63, RowWidth);
        fill(window);
    });

    /// <summary>
    /// The row is made without a parent, so it is given the interface layer here; the caller then
    /// adds it to the list.
    /// </summary>
    private static SceneObject AchievementRow(AchievementType kind, bool isEarned)
    {
        var item = new SceneObject(kind.ToString()) { Layer = Layers.Gui };
        var row = item.Panel("Row", 0, 0, RowWidth, AchievementHeight, PanelLook.Well);
        var heading = TextStyle.Heading with { Size = 7.5f, Color = isEarned ? KitColors.Accent : KitColors.Text };
        row.Picture("Trophy", Icons.Trophy, -95, 0, 15, tint: isEarned ? KitColors.Accent : KitColors.Line);
        row.Text("Name", heading, -82, 4.6f, 150, anchor: TextAnchor.MiddleLeft, text: TextManager.GetUpperText($"ACHIEVEMENT_{kind}"));
        row.Text("Task", TextStyle.Small, -82, -4.8f, 150, anchor: TextAnchor.MiddleLeft, text: TextManager.GetText($"ACHIEVEMENT_{kind}_TEXT"));
        if (isEarned)
            row.Picture("Earned", Icons.Check, 95, 0, 12, tint: KitColors.Good);
        else
            row.Text("Progress", TextStyle.Strong, 102, 0, 30, anchor: TextAnchor.MiddleRight, text: ProgressOf(kind));
        return item;
    }

    /// <summary>
    /// The uniform count is kept as a bit mask, one bit for each uniform: a stored 11, binary 1011,
    /// shows as 3. Its arm must stay first, or the mask would be printed as a plain number.
    /// One-step achievements and war bonds show no progress.
    /// </summary>
    private static string ProgressOf(AchievementType kind) => kind switch
    {
        AchievementType.UPDATE01ACHIEVEMENT => $"{int.PopCount(currentNumberCount[(int)kind])} / {UniformsToWear}",
        _ when kind is AchievementType.WAR_BONDS || maxNumberCount[(int)kind] == 1 => "",
        _ => $"{currentNumberCount[(int)kind]} / {maxNumberCount[(int)kind]}",
    };
}
