/*
 * Builds the HQ store under the HUD and returns its InGameMenuNew, which handles the buttons and
 * holds the labels. AddTo makes the top bar and the window frame first, then two rows of cards and
 * the footer inside that window. AddRow splits the width evenly among its items, and AddCard
 * registers each card's count, minus button and price with the store through SetRow.
 */
using static Fireteam.Game.ItemBase;

namespace Fireteam.Content;

/// <summary>The HQ store: a row of ammunition, a row of supplies, and the till.</summary>
internal static class HqStoreScreen
{
    private const float Left = -122, RowWidth = 244, Gap = 4;
    private const float CardHeight = 50;
    private const float FooterY = -68;

    /// <summary>
    /// The arrays set both which items are on sale and their order from left to right. Card widths
    /// follow from their lengths.
    /// </summary>
    private static readonly ItemName[] AmmunitionRow = [ItemName.Grenade, ItemName.Bazooka, ItemName.AirStrike];
    private static readonly ItemName[] SupplyRow =
        [ItemName.Medipack, ItemName.SpeedBoost, ItemName.Paratrooper, ItemName.Intelpack];

    public static InGameMenuNew AddTo(SceneObject hud)
    {
        var store = hud.Group("InGameMenu", z: InGameMenuFrame.Z)
            .Add(new InGameMenuNew { planeFlybyAudio = Sounds.PlaneFlyby, soundCashier = Sounds.Cashier });
        store.hqStoreText = InGameMenuFrame
            .AddTopBar(store.Owner, ScreenParts.OptionsButton, store.CloseHqButton, store.OpenOptions)
            .Text("Title", TextStyle.Title, InGameMenuFrame.TitleX, InGameMenuFrame.BarY, InGameMenuFrame.TitleWidth,
                anchor: TextAnchor.MiddleLeft);

        var window = InGameMenuFrame.Complete(store, store.ShowRealMoneyMenu);
        store.ammunitionText = AddRow(store, window, 75, AmmunitionRow);
        store.suppliesText = AddRow(store, window, 10, SupplyRow);
        AddFooter(store, window);
        return store;
    }

    private static Label AddRow(InGameMenuNew store, SceneObject window, float y, ItemName[] items)
    {
        // The extra gap stands for the one that the last card doesn't have. Three items get (244 +
        // 4) / 3 - 4, about 78.7 each, and four get 58, so either row ends at x 122.
        float width = (RowWidth + Gap) / items.Length - Gap;
        foreach (var (i, item) in items.Index())
            AddCard(store, window.Group(item.ToString(), Left + width / 2 + i * (width + Gap), y - 6.5f - CardHeight / 2), item,
                width);
        return window.Text("Heading", TextStyle.Heading with { Size = 7.5f }, Left, y, RowWidth, anchor: TextAnchor.MiddleLeft);
    }

    private static void AddCard(InGameMenuNew store, SceneObject card, ItemName item, float width)
    {
        var leaflet = InGameMenuNew.LeafletOf(item);
        // Adding, removing and showing information are separate components on the card, all given
        // the same item. The first two also need the store.
        var add = card.Add(new InGameMenuItemButtonNew { itemName = item, InGameMenu = store });
        var faces = KitArt.Faces(width, CardHeight, ButtonLook.Plain, Popups.PictureOf(leaflet.Image),
            new Rect(width / 2 - 13.5f, 3, 27, 27));
        var button = card.Button("ItemButton", 0, 0, width, CardHeight, DimmedByTint(faces), add.Clicked).Owner;

        float side = width / 2 - 8.5f;
        button.Text("Name", TextStyle.Strong, 0, -9.5f, width - 6).Localized(leaflet.Title, inCapitals: true);
        button.Picture("Coin", Pictures.CommandPoint, -13, -18, 7);
        var price = button.Text("Price", TextStyle.Number with { Size = 7.4f, Color = KitColors.Accent }, -8, -18, 30,
            anchor: TextAnchor.MiddleLeft);
        var count = button.Text("Count", TextStyle.Number with { Size = 11 }, side, 17, 13, text: "0");

        var remove = card.Add(new InGameMenuItemMinusButton { itemName = item, InGameMenu = store });
        // The minus and info buttons lie inside the area of the card's own button, so Behind(-1)
        // brings them in front of it.
        var minus = card.IconButton("MinusButton", side, 3.5f, 11.5f, Icons.Minus, remove.Clicked, ButtonLook.Danger).Behind(-1);
        card.IconButton("InfoButton", -side, 16, 10.5f, Icons.Info, card.Add(new InGameMenuItemInfoButton { itemName = item })
            .Clicked).Behind(-1);
        // Matches the count, which starts at 0.
        minus.Enabled = false;
        store.SetRow(item, (count, minus, price));

        // Two items fill extra fields of the store, which stay unset here if the item is taken out
        // of its row. The Intelpack's mark takes the same spot as its minus button.
        if (item == ItemName.Bazooka)
            store.bazookaHighLight = button.Highlight("Highlight", width, CardHeight);
        else if (item == ItemName.Intelpack)
            store.intelPackPurchased = InGameMenuFrame.PurchasedMark(button, side, 3.5f);
    }

    /// <summary>
    /// The three parts fill the width of the rows with gaps of 4: abort from -122 to -43.4, the
    /// total from -39.4 to 60, and buy from 64 to 122. Changing one width means moving its
    /// neighbours.
    /// </summary>
    private static void AddFooter(InGameMenuNew store, SceneObject window)
    {
        const float height = 20, buyWidth = 58;
        store.abortText =
            window.TextButton("AbortButton", Left + 39.3f, FooterY, 78.6f, height, store.ShowAbortDialog, ButtonLook.Danger,
            Icons.Flag, TextStyle.Caption with { Size = 7 }).Caption;

        var till = window.Panel("Total", 10.3f, FooterY, 99.4f, height, PanelLook.Well);
        store.totalText =
            till.Text("Caption", TextStyle.Caption with { Color = KitColors.Muted }, -44, 0, 36, anchor: TextAnchor.MiddleLeft);
        store.totalPriceText =
            till.Text("Amount", TextStyle.Number with { Size = 11 }, 33, 0, 39, anchor: TextAnchor.MiddleRight, text: "0");
        till.Picture("Coin", Pictures.CommandPoint, 40.5f, 0, 10);

        // The rows are centred on 0, so -Left is their right edge and the button's centre is 122 -
        // 29 = 93.
        store.buyButtonGO = window.Button("BuyButton", -Left - buyWidth / 2, FooterY, buyWidth, height,
            DimmedByTint(KitArt.Faces(buyWidth, height, ButtonLook.Primary)), store.BuySelectedItem);
        store.buyText =
            store.buyButtonGO.Owner.Text("BuyText", (TextStyle.Caption with { Size = 11 }).Rimmed, 0, 0.7f, buyWidth - 8);
        store.buyHighLight = store.buyButtonGO.Owner.Highlight("Highlight", buyWidth, height);
    }

    /// <summary>The store darkens what it disables, so a grey face on top of that would leave nothing to see.</summary>
    private static ButtonFaces DimmedByTint(ButtonFaces faces) => faces with { Disabled = faces.Normal };
}
