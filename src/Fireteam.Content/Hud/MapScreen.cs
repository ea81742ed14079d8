/*
 * Lays out the map menu under the HUD's root and fills the fields of its InGameMapMenu with the
 * labels and sprites made here. AddTo creates that component first, because the buttons take its
 * methods as callbacks. InGameMenuFrame then makes the top bar and the window, to which the
 * objectives, the legend and the intel pack are added. Positions in the window are measured from
 * its middle, and the labels start empty.
 */
namespace Fireteam.Content;

/// <summary>The map menu: the level's picture on the left; objectives, legend and the intel pack on the right.</summary>
internal static class MapScreen
{
    /// <summary>
    /// The map covers x from -122 to 32 (77 either side of -45) and the column 38 to 123, inside a
    /// window that ends at -129 and 129. Widening one means moving the other.
    /// </summary>
    private const float MapSide = 154, MapX = -45;
    private const float ColumnX = 38, ColumnWidth = 85;
    /// <summary>
    /// Row n, counted from 0, stands at 9 - 8.6 * n, so the seventh is at -42.6. The intel pack
    /// button begins at -52.5; an eighth row, at -51.2, would run into it.
    /// </summary>
    private const float LegendTop = 9, LegendPitch = 8.6f;

    public static InGameMapMenu AddTo(SceneObject hud)
    {
        var menu = hud.Group("InGameMapMenu", z: InGameMenuFrame.Z).Add<InGameMapMenu>();
        menu.Owner.Tag = Tags.MapMenu;
        var corner = InGameMenuFrame.AddTopBar(menu.Owner, ScreenParts.OptionsMapButton, menu.CloseMapButton, menu.OpenOptions);
        menu.missionNumberText = Title("MissionNumber", TextStyle.Small, 5.5f);
        menu.missionNameText = Title("MissionName", TextStyle.Title with { Size = 10.5f }, -3.2f);

        // Complete looks up the "TopBar" child and its back button, so it has to come after
        // AddTopBar.
        var window = InGameMenuFrame.Complete(menu, menu.OpenRealMoney);
        // Reaches 0.7 beyond the map on each side and is added before it, so the map covers all
        // but a thin border.
        window.Picture("MapFrame", null, MapX, 0, MapSide + 1.4f, tint: KitColors.Line);
        menu.mapTextureTransform =
            window.Picture("Map", KitArt.Tinted(Texture.White, KitColors.Shade), MapX, 0, MapSide).Blocking();
        // Blocking has just added this collider; switched off, it leaves the map taking no clicks
        // until it is enabled.
        menu.mapTextureTransform.Owner.Require<Collider>().Enabled = false;

        (menu.mainObjectiveText, menu.firstMainObjectiveText) = AddObjective(window, "Main", 73, KitColors.Accent);
        (menu.bonusObjectiveText, menu.firstBonusObjectiveText) = AddObjective(window, "Bonus", 47, KitColors.Muted);
        AddLegend(menu, window);
        AddIntelPack(menu, window);
        return menu;

        Label Title(string name, TextStyle style, float y) =>
            corner.Text(name, style, InGameMenuFrame.TitleX, InGameMenuFrame.BarY + y, InGameMenuFrame.TitleWidth,
                anchor: TextAnchor.MiddleLeft);
    }

    private static Label Heading(SceneObject window, string name, float y, Color color) =>
        window.Text(name, TextStyle.Heading with { Size = 7, Color = color }, ColumnX, y, ColumnWidth,
            anchor: TextAnchor.MiddleLeft);

    private static (Label, Label) AddObjective(SceneObject window, string name, float y, Color color)
    {
        // Hangs from its upper edge: for Main at 73 it has 67.5 down to 53.5, clear of the Bonus
        // title at 47. The 10 units kept free on the right are for the indicator, which is placed
        // relative to this text.
        var text = window.Text(name + "Objective", TextStyle.Strong with { Size = 5.6f }, ColumnX, y - 5.5f, ColumnWidth - 10, 14,
            TextAnchor.UpperLeft);
        text.Owner.Picture("Indicator", MapSymbols.Target, ColumnWidth - 4, -3, 11);
        return (Heading(window, name + "Title", y, color), text);
    }

    private static void AddLegend(InGameMapMenu menu, SceneObject window)
    {
        window.Rule(ColumnX + ColumnWidth / 2, LegendTop + 16, ColumnWidth);
        menu.legendText = Heading(window, "Legend", LegendTop + 9.5f, KitColors.Accent);
        // Shared by the calls to Entry, so their order is the order of the rows from top to
        // bottom.
        int row = 0;
        menu.yourTeamText = Entry(MapSymbols.Squad);
        menu.extractionText = Entry(MapSymbols.Extraction);
        menu.prisonerText = Entry(MapSymbols.Prisoner);
        menu.enemySoldierText = Entry(MapSymbols.Enemy);
        menu.enemyVehicleText = Entry(MapSymbols.Vehicle);
        menu.enemyBuildingText = Entry(MapSymbols.Building);
        menu.collectibleText = Entry(MapSymbols.Collectable);

        Label Entry(Texture symbol)
        {
            float y = LegendTop - LegendPitch * row++;
            window.Picture("Symbol", symbol, ColumnX + 4, y, 9.5f);
            return window.Text("Meaning", TextStyle.Body with { Size = 5.4f }, ColumnX + 11, y, ColumnWidth - 11,
                anchor: TextAnchor.MiddleLeft);
        }
    }

    private static void AddIntelPack(InGameMapMenu menu, SceneObject window)
    {
        const float width = 70, height = 25, y = -65;
        var faces = KitArt.Faces(width, height, ButtonLook.Plain, Pictures.IntelPack, new Rect(3, 3, 18, 18));
        var button = window.Button("IntelPackButton", ColumnX + width / 2, y, width, height, faces, menu.IntelPackButton).Owner;
        menu.intelPackText = button.Text("Text", TextStyle.Strong, -11.5f, 5, 43, anchor: TextAnchor.MiddleLeft);
        button.Picture("Coin", Pictures.CommandPoint, -8, -4, 7);
        menu.intelPackPrice = button.Text("Price", TextStyle.Number with { Size = 7.4f, Color = KitColors.Accent }, -3, -4, 24,
            anchor: TextAnchor.MiddleLeft);
        menu.intelPackPurchased = InGameMenuFrame.PurchasedMark(button, 26, -4);
        // Ends flush with the column: it covers x from 110.5 to 123, and the price button stops at
        // 108.
        window.IconButton("IntelPackInfoButton", ColumnX + ColumnWidth - 6.25f, y, 12.5f, Icons.Info, menu.IntelPackInfoButton);
    }
}
