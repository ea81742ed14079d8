/*
 * Builds the options panel as a template, with settings and links on the left and two scrolling
 * lists under tabs on the right. The OptionsLogic is added to the root first, since the helpers
 * store their labels and objects on it and pass its methods as click handlers. The two row
 * templates are handed to the logic rather than placed here. Several labels get no text in this
 * class and are given to the logic for that.
 */
namespace Fireteam.Content;

/// <summary>The options: buttons on the left, and on the right two lists under two tabs.</summary>
public static class OptionsPanel
{
    private const float Depth = 80;
    private const float Height = 164;
    private const float ButtonWidth = 58;
    /// <summary>
    /// The list shows 13 whole rows, 13 * 9.6 = 124.8 high. Both row templates take their columns
    /// from ListWidth.
    /// </summary>
    private const float ListWidth = 156, RowHeight = 9.6f, ListHeight = 13 * RowHeight;

    public static Template Template => field ??= new("OptionsPrefab", root =>
    {
        OptionsLogic logic = root.Add(new OptionsLogic
        {
            anchorOffset = new Vector3(-14, -102, Depth),
            hideDuration = 0.4f,
            showDuration = 0.4f,
            topSoldierSwapDuration = 0.3f,
            redeemPrefab = RedeemDialog.Template,
            EmptyTopSoldersItemPrefab = SoldierRow,
            EmptyStatisticsItemPrefab = StatisticsRow,
        });
        // The dimmer lies 10 deeper than the depth in anchorOffset, to stay behind the panels.
        root.Dimmer().Behind(Depth + 10);
        logic.leftSide = root.Panel("LeftSide", 0, 0, 68, Height);
        AddSettings(logic.leftSide, logic);
        AddLinks(logic.leftSide, logic);
        logic.rightSide = root.Group("RightSide");
        AddLists(logic.rightSide.Panel("Window", 58, -10, 184, Height), logic);
    });

    private static TextStyle RowStyle => TextStyle.Body with { Size = 6 };

    private static Template SoldierRow => field ??= new("TopSoldier", row =>
    {
        AddColumns(row, "Kills");
        row.Picture("Tombstone", Icons.Tombstone, 18, 0, 7.5f, tint: KitColors.Muted);
        // The notice is centred over the name and kills columns, so whatever fills a row has to
        // show one or the other.
        row.Text("NoSoldiers", RowStyle with { Color = KitColors.Muted }, 0, 0, ListWidth - 8);
    });

    /// <summary>
    /// AddColumns returns the name's label, so the muted colour falls on the name while the value
    /// keeps its accent.
    /// </summary>
    private static Template StatisticsRow => field ??= new("Statistic", row => AddColumns(row, "Value").Color = KitColors.Muted);

    private static Label AddColumns(SceneObject row, string valueName)
    {
        row.Layer = Layers.Gui;
        // The value ends at 74 and takes 48, so it starts at 26; the name starts at -74 and takes
        // 98, so it ends at 24. A gap of 2 is left, and widening one column means narrowing the
        // other.
        row.Text(valueName, TextStyle.Strong with { Size = 6, Color = KitColors.Accent }, ListWidth / 2 - 4, 0, 48,
            anchor: TextAnchor.MiddleRight);
        return row.Text("Name", RowStyle, 4 - ListWidth / 2, 0, 98, anchor: TextAnchor.MiddleLeft);
    }

    private static void AddSettings(SceneObject side, OptionsLogic logic)
    {
        logic.optionsText = side.Text("Title", TextStyle.Title with { Size = 10 }, 0, 70, ButtonWidth + 2);
        logic.audioMuteIcon = AddSwitch(side, "Sound", -15, Icons.Sound, "OPTIONS_SOUND", logic.SoundMuteButton);
        logic.musicMuteIcon = AddSwitch(side, "Music", 15, Icons.Music, "OPTIONS_MUSIC", logic.MusicMuteButton);

        TextStyle small = TextStyle.Caption with { Size = 6.4f };
        logic.creditsText = side.TextButton("Credits", 0, 20, ButtonWidth, 15, logic.CreditsButton, style: small).Caption;
        logic.redeemText = side.TextButton("Redeem", 0, 2, ButtonWidth, 15, logic.RedeemButton, style: small).Caption;
        logic.resetText = side.TextButton("Reset", 0, -16, ButtonWidth, 15, logic.ResetButton, ButtonLook.Danger, style: small)
            .Caption;
        side.TextButton("CloseOptions", 0, -68, ButtonWidth, 18, logic.CloseButton, ButtonLook.Primary)
            .Caption.Localized("MENU_CLOSE", inCapitals: true);
    }

    /// <summary>Returns the stroke that is drawn through the icon while it is muted.</summary>
    private static Sprite AddSwitch(SceneObject side, string name, float x, Texture icon, string key, Action toggle)
    {
        side.Text(name + "Text", TextStyle.Small, x, 33.5f, 28).Localized(key);
        // The stroke is a child of the button's own object, so it moves and hides along with the
        // icon.
        return side.IconButton(name, x, 49, 22, icon, toggle)
            .Owner.Picture("Muted", Icons.Slash, 0, 0.5f, 19, tint: KitColors.Danger);
    }

    private static void AddLinks(SceneObject side, OptionsLogic logic)
    {
        // Agreement, privacy and imprint labels are stored without a text key, unlike the terms.
        logic.eulaText = Link(0, "UserAgreement", logic.EulaButton);
        logic.ppText = Link(1, "Privacy", logic.PrivacyButton);
        logic.tosText = Link(2, "Terms", logic.TosButton).Localized("OPTIONS_TERMS", inCapitals: true);
        logic.impressumText = Link(3, "Impressum", logic.ImpressumButton);
        // The label sits on a child of the button, so the parent of its owner is the button as a
        // whole. The logic gets that object here, and can hide the entire link.
        logic.faqButton = Link(4, "Faq", logic.ReportButton).Localized("OPTIONS_FAQ", inCapitals: true).Owner.Parent;
        logic.facebookButton = Link(5, "SocialPage", logic.FacebookButton).Localized("OPTIONS_COMMUNITY", inCapitals: true)
            .Owner.Parent;

        // Fills two columns row by row: the remainder picks x -15 or 15, and the integer division
        // picks the row. Place 5 lands at x 15 and y -31 - 2 * 10.3 = -51.6.
        Label Link(int place, string name, Action open) =>
            side.Button(name, place % 2 * 30 - 15, -31 - place / 2 * 10.3f, 28, 9.3f, open).Owner
            .Text("Text", TextStyle.Strong with { Size = 3.4f }, 0, 0.3f, 25, 8);
    }

    private static void AddLists(SceneObject window, OptionsLogic logic)
    {
        const float tabRow = 68, tabWidth = 80;
        (Button soldiers, logic.topSoldiersText) =
            window.TextButton("TopSoldiers", -43, tabRow, tabWidth, 17, logic.SoldiersButton, icon: Icons.Helmet);
        (Button statistics, logic.statisticsText) =
            window.TextButton("Statistics", 43, tabRow, tabWidth, 17, logic.StatisticsButton, icon: Icons.Chart);
        (logic.soldiersButton, logic.statisticsButton) = (soldiers.Owner, statistics.Owner);
        // The bar starts under the soldiers tab and is as wide as a tab, so moving it to x 43 puts
        // it under the statistics tab.
        logic.arrow = window.Picture("Arrow", null, -43, tabRow - 11, tabWidth, 1.6f, KitColors.Accent).Owner;
        (logic.topSoldierElements, logic.topSoldiersScrollList) = AddList(window, "TopSoldierElements");
        (logic.statisticsElements, logic.statisticsScrollList) = AddList(window, "StatisticsElements");

        window.Text(ScreenParts.SignOutText, TextStyle.Small with { Size = 4.6f }, 72, -77, 60, anchor: TextAnchor.MiddleRight);
        // The object's name speaks of achievements, but the button signs out of Google Play Games.
        window.IconButton("GPGSButtonAchievements", 79, -77, 8, Icons.Close, logic.SignOutGooglePlayGames);
    }

    private static (SceneObject Holder, ScrollList List) AddList(SceneObject window, string name)
    {
        // Both lists are built in this same place, one over the other, so one holder has to be
        // hidden while the other is shown.
        SceneObject well = window.Group(name, 0, -9, -6).Panel("Well", 0, 0, 168, ListHeight + 2, PanelLook.Well);
        // Moved 4 to the left, the list spans -82 to 74, which leaves a strip from 74 to 82 for
        // the arrows.
        ScrollList list = well.List("List", -4, 0, ListWidth, ListHeight, RowHeight);
        // The lists scroll vertically, so the left arrow is the one pointing up and the right
        // arrow the one pointing down.
        list.Owner.Add(new ListArrows
        {
            arrowLeft = well.Picture("UpArrow", Icons.Up, 78, 56, 8, tint: KitColors.Accent),
            arrowRight = well.Picture("DownArrow", Icons.Down, 78, -56, 8, tint: KitColors.Accent),
        });
        // Returns the named outer group rather than the well, so that switching it takes the well,
        // list and arrows together.
        return (well.Parent!, list);
    }
}
