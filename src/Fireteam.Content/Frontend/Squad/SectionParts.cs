namespace Fireteam.Content;

/// <summary>What the three shops of the squad screen are built from.</summary>
internal static class SectionParts
{
    /// <summary>How far behind the panels the models stand, and behind those the backdrop.</summary>
    public const float ModelDepth = 45, BackdropDepth = 90;

    public const float EntryWidth = 33, EntryHeight = 32;

    private const float Depth = 120;
    private const float OpenDrop = 21.4f;
    private const float PanelWidth = 76, PanelHeight = 100, PanelX = 90, PanelY = 0;
    private const float StageFloor = -42;

    /// <summary>
    /// The shutter that a section is laid out on. Its origin is the middle of the screen once the root has come down.
    /// </summary>
    public static SceneObject Sheet(SceneObject root, string titleKey, Action close, float rootDepth = 0)
    {
        SceneObject sheet = root.Group("Sheet", 0, OpenDrop, Depth - rootDepth);
        sheet.Picture("Backdrop", null, 0, 0, Kit.FullWidth, Kit.FullHeight, KitColors.Shade.WithAlpha(0.93f))
            .Behind(BackdropDepth).Blocking();
        sheet.Text("Title", TextStyle.Title with { Size = 12 }, -128, 63, 110, anchor: TextAnchor.MiddleLeft)
            .Localized(titleKey, inCapitals: true);
        sheet.IconButton("CloseSection", 119, 63, 18, Icons.Close, close);
        return sheet;
    }

    /// <summary>The row of entries along the bottom; seven fit.</summary>
    public static ScrollList List(SceneObject sheet, float width = 258) =>
        sheet.List("List", 0, -77, width, 44, EntryWidth + 3.7f, isVertical: false);

    /// <summary>Adds an entry with its button and selection mark, and returns the entry.</summary>
    public static SceneObject Entry(ScrollList list, string name, Component itemButton, Action click)
    {
        SceneObject entry = list.AddItem(new SceneObject(name) { Layer = Layers.Gui });
        entry.LocalScale = Vector3.Zero;
        SceneObject item = entry.Group(ScreenParts.Entry);
        item.Button(ScreenParts.EntryButton, 0, 0, EntryWidth, EntryHeight, click).Owner.Add(itemButton);
        Sprite selection = item.Highlight("selection", EntryWidth, EntryHeight);
        (selection.Enabled, selection.Owner.Active) = (true, false);
        return entry;
    }

    /// <summary>
    /// The panel on the right, with the two ways to pay. Returns the panel, and the part of it that holds the prices.
    /// </summary>
    public static (SceneObject Panel, SceneObject Prices) BuyPanel(SceneObject sheet, SquadSection logic, out Label heading)
    {
        SceneObject panel = sheet.Panel("BuySection", PanelX, PanelY, PanelWidth, PanelHeight);
        panel.LocalScale = Vector3.Zero;
        SceneObject prices = panel.Group("PriceInfo");
        heading = prices.Text("Heading", TextStyle.Heading with { Size = 7 }, 0, 35, PanelWidth - 10, 20);
        logic.cpAmount = PriceButton(prices, "BuyButtonCP", 7, Pictures.CommandPoint, logic.BuySelectedCP);
        prices.Text("TextOR", TextStyle.Small with { Size = 6.5f }, 0, -11, 40).Localized("MENU_OR");
        logic.medalAmount = PriceButton(prices, "BuyButtonMedals", -29, Pictures.Medal, logic.BuySelectedMedals);
        logic.soundCashier = Sounds.Cashier;
        return (panel, prices);
    }

    /// <summary>A tick over a word, in place of the prices.</summary>
    public static SceneObject DoneSign(SceneObject panel, string name, out Label word)
    {
        SceneObject sign = panel.Group(name);
        sign.Picture("Tick", Icons.Check, 0, 12, 28, tint: KitColors.Good);
        word = sign.Text("price", TextStyle.Heading with { Color = KitColors.Good }, 0, -14, PanelWidth - 10, 22);
        return sign;
    }

    /// <summary>
    /// The description, the lit pedestal and the grip that spins the model. Returns where models stand, at their own scale.
    /// </summary>
    public static SceneObject Stage(SceneObject sheet, TurntableSection logic)
    {
        SceneObject text = logic.descTransform = sheet.Panel("Description", -PanelX, PanelY, PanelWidth, PanelHeight);
        text.LocalScale = Vector3.Zero;
        logic.itemName = text.Text("Name", TextStyle.Heading with { Size = 9 }, 0, 35, PanelWidth - 10, 22);
        text.Rule(0, 22, PanelWidth - 12);
        logic.itemDesc =
            text.Text("Text", TextStyle.Body with { Size = 6.2f }, 0, 17, PanelWidth - 12, 62, TextAnchor.UpperCenter);

        logic.rings = sheet.Group("Rings", -200);
        logic.rings.Picture("Pedestal", MenuArt.Pedestal, 0, StageFloor - 3, 84, 28.5f).Behind(BackdropDepth - 2);
        logic.rings.Picture("Spotlight", MenuArt.Spotlight, 0, StageFloor + 52, 92, 130).Behind(BackdropDepth - 4)
            .Owner.Tag = Tags.Light;

        SceneObject grip = sheet.Group("Grip", 0, 0, 4).With(new BoxCollider { Size = new Vector3(100, 104, 0.1f) });
        grip.Tag = Tags.Soldier;
        logic.pointerSlider = grip.Add<PointerSlider>();

        SceneObject stage = sheet.Group("Stage", 0, StageFloor, ModelDepth);
        stage.LocalAngles = new Vector3(-10, 0, 0);
        return stage;
    }

    /// <summary>The little flag on something that the player has not looked at yet.</summary>
    public static SceneObject NewMark(SceneObject parent, float x, float y)
    {
        SceneObject mark = parent.Picture("NewItem", null, x, y, 18, 7, KitColors.Good).Owner;
        mark.Text("Text", TextStyle.Caption with { Size = 5.2f, Color = KitColors.Shade }, 0, 0, 16)
            .Localized("SQUAD_NEW", inCapitals: true);
        mark.Active = false;
        return mark;
    }

    private static Label PriceButton(SceneObject parent, string name, float y, Texture currency, Action buy)
    {
        const float width = 64, height = 22;
        SceneObject button = parent.Button(name, 0, y, width, height, buy).Owner;
        button.Picture("Currency", currency, -21, 0.5f, 15);
        return button.Text("Amount", TextStyle.Number, 8, 0.5f, 41);
    }
}
