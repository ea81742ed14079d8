/*
 * Builds the two panels at the right of the world map, one for a campaign level and one for a
 * zombie mission. Both start from AddSide, which puts a window of the same size in the same place,
 * and both share the forward button. The labels, groups and buttons are stored on the
 * MapScreenLogic and its methods are their handlers, so it has to exist first. Nothing here fills
 * in mission names or picks the panel to show.
 */
namespace Fireteam.Content;

internal static partial class WorldMap
{
    /// <summary>
    /// Across, places count from the right edge of the screen, so they are negative inside the
    /// panel: the middle is -48 and the left margin is -48 - 39 = -87.
    /// </summary>
    private const float Middle = -SideWidth / 2;
    private const float Margin = Middle - TextWidth / 2;
    private const float TextWidth = 78;
    private const float ButtonRow = -80;

    private static TextStyle Subheading => TextStyle.Heading with { Size = 6 };

    private static TextStyle Objective => TextStyle.Body with { Size = 6 };

    private static void AddCampaignSide(SceneObject map, MapScreenLogic logic)
    {
        SceneObject side = logic.DefaultSide = AddSide(map, "Side");
        logic.missionName = side.Text("MissionName", TextStyle.Title with { Size = 10 }, Middle, 55, TextWidth, 25);
        side.Rule(Middle, 41, TextWidth);
        logic.missionObjectiveTitle = side.Text("ObjectiveTitle", Subheading, Margin, 37.5f, TextWidth, 24, TextAnchor.UpperLeft);

        logic.lockedSign = side.Picture("Lock", Icons.Lock, Middle, -24, 40, tint: KitColors.Line).Owner;

        // The lock sign hangs on the side itself, outside this group, so that the two can be shown
        // independently of each other.
        SceneObject open = logic.NonLockedSection = side.Group("NonLocked");
        // The text boxes hang from their top left corners and are stacked by hand: this one ends
        // at 29 - 22 = 7, the bonus title runs from 6 to -2 and its list from -2.5 to -28.5, just
        // above the rule at -30.
        logic.primaryObjectivesList = open.Text("Primary", Objective, Margin, 29, TextWidth, 22, TextAnchor.UpperLeft);
        logic.bonusObjectivesText =
            open.Text("BonusTitle", Subheading with { Color = KitColors.Muted }, Margin, 6, TextWidth, 8, TextAnchor.UpperLeft)
            .Localized("MAP_BONUS_OBJECTIVES", inCapitals: true);
        logic.secondaryObjectivesList = open.Text("Bonus", Objective, Margin, -2.5f, TextWidth, 26, TextAnchor.UpperLeft);
        open.IconButton("Info", Margin + 10, ButtonRow, 20, Icons.Info, logic.OpenInfo);
        AddForwardButton(open, logic, 11.5f, 55);

        SceneObject difficulty = logic.DifficultySection = open.Group("Difficulty");
        difficulty.Rule(Middle, -30, TextWidth);
        difficulty.Text("Title", Subheading, Margin, -36.5f, TextWidth, anchor: TextAnchor.MiddleLeft)
            .Localized("MAP_DIFFICULTY", inCapitals: true);
        Action[] choices = [logic.Difficulty1, logic.Difficulty2, logic.Difficulty3];
        // The place in the array follows the stars: index 0 holds the button with one star.
        logic.difficultyButtons = [.. choices.Select((choose, i) => AddDifficultyButton(difficulty, i + 1, choose))];
    }

    private static Button AddDifficultyButton(SceneObject row, int stars, Action choose)
    {
        const float width = 24, height = 20;
        ButtonFaces faces = KitArt.Faces(width, height, ButtonLook.Plain) with { Active = MenuArt.Chosen(width, height) };
        // Three buttons 24 wide, 27 apart, have their centres at -75, -48 and -21, which fills the
        // text column from -87 to -9.
        Button button = row.Button($"Difficulty{stars}", Middle + 27 * (stars - 2), -53, width, height, faces, choose);
        // The stars are centred as a row: one sits at 0, two at -3.2 and 3.2, three at -6.4, 0 and
        // 6.4. The division by 2f keeps the half step.
        for (int i = 0; i < stars; i++)
            button.Owner.Picture("Star", Icons.Star, 6.4f * (i - (stars - 1) / 2f), 3.8f, 6.6f, tint: KitColors.Accent);
        button.Owner.Text("Text", TextStyle.Strong with { Size = 4.8f }, 0, -3.8f, width - 3)
            .Localized($"MAP_DIFFICULTY_{stars}");
        return button;
    }

    private static void AddZombieSide(SceneObject map, MapScreenLogic logic)
    {
        // ZombieOpen is the inner group, so hiding it would leave the side's background standing.
        SceneObject open = logic.ZombieOpen = AddSide(map, "SideZombie").Group("Open");
        TextStyle sickly = Subheading with { Color = KitColors.Good };
        logic.ZombieMissionName = open.Text("MissionName", TextStyle.Title with { Size = 10 }, Middle, 55, TextWidth, 25);
        open.Rule(Middle, 41, TextWidth);
        open.Picture("Zombie", Pictures.Zombie, Margin + 11, 27, 22);
        open.Text("Kind", sickly with { Size = 7 }, Margin + 26, 27, 52, 20, TextAnchor.MiddleLeft)
            .Localized("MAP_ZOMBIE_MISSION", inCapitals: true);
        logic.ZombieMissionDesc = open.Text("Briefing", Objective, Margin, 13, TextWidth, 46, TextAnchor.UpperLeft);

        SceneObject score = open.Panel("HighScore", Middle, -51, TextWidth, 25, PanelLook.Well);
        score.Text("Title", sickly, 0, 6, 70).Localized("MAP_HIGH_SCORE", inCapitals: true);
        logic.ZombieHiscore = score.Text("Amount", TextStyle.Number with { Size = 10 }, 0, -4, 70);
        open.IconButton("Leaderboard", Margin + 10, ButtonRow, 20, Icons.Trophy, logic.OpenLeaderboardZombie);
        AddForwardButton(open, logic, 11.5f, 55);
    }

    /// <summary>
    /// With an offset of 11.5 and a width of 55 the button spans -64 to -9: flush with the text
    /// column, and 3 clear of the icon button at the left margin.
    /// </summary>
    private static void AddForwardButton(SceneObject parent, MapScreenLogic logic, float offset, float width) =>
        parent.TextButton("ArrowForward", Middle + offset, ButtonRow, width, 20, logic.ForwardButton, ButtonLook.Primary)
            .Caption.Localized("MAP_START", inCapitals: true);

    private static SceneObject AddSide(SceneObject map, string name)
    {
        const float width = 90, height = 167;
        SceneObject side = map.Edge(name, 1, 0);
        side.LocalPosition = Vector3.Forward * PanelDepth;
        side.Picture("SideBG", KitArt.Panel(width, height, PanelLook.Window), Middle, -11.5f, width, height).Behind().Blocking();
        return side;
    }
}
