using static Fireteam.Game.ItemBase;
using static Fireteam.Game.RealMoneyMenuNew;

namespace Fireteam.Content;

/// <summary>The store: two featured packs and three pages of others, under a header with the balances.</summary>
public static class StorePanel
{
    private const int PacksOnPage = 5;
    private const float Header = 88;

    public static Template Template => field ??= new("RealMoneyMenuNew", root =>
    {
        RealMoneyMenuNew logic =
            root.Add(new RealMoneyMenuNew { rookiePackMaterial = RookiePack, valuePackMaterial = ValuePack });
        root.Picture("Backdrop", null, 0, 0, Kit.FullWidth, Kit.FullHeight, KitColors.Shade).Behind(8).Blocking();
        root.Picture("Glow", KitArt.Spot, 0, -10, Kit.FullWidth, Kit.FullHeight - 22, KitColors.Raised.WithAlpha(0.8f)).Behind(7);
        AddHeader(root, logic);
        AddMainPage(logic.mainPage = root.Group("MainPage"), logic);
        logic.cpPage = AddPage(root, "CpPage", out logic.commandPointsCpPage);
        logic.medalsPage = AddPage(root, "MedalsPage", out logic.medalsMedalsPage);
        logic.specialsPage = AddPage(root, "SpecialsPage", out logic.specialsSpecialsPage);
        for (int i = 0; i < PacksOnPage; i++)
        {
            AddPack(logic.cpPage, logic, ItemName.CpPackage1, i, Pictures.CommandPoint);
            AddPack(logic.medalsPage, logic, ItemName.MedalsPackage1, i, Pictures.Medal);
        }

        AddSpecial(logic.specialsPage, logic, ItemName.RookiePack, -65, RookiePack);
        AddSpecial(logic.specialsPage, logic, ItemName.ValuePack, 65, ValuePack);
        AddWaitNotice(logic.purchaseAnimationGo = root.Group("Purchasing", z: -10));
    });

    private static Material RookiePack =>
        field ??= Picture(MenuArt.Heap(2, 1.27f, Pictures.Medal, Pictures.CommandPoint, Pictures.CommandPoint));

    private static Material ValuePack =>
        field ??= Picture(MenuArt.Heap(4, 1, Pictures.Medal, Pictures.CommandPoint, Pictures.CommandPoint));

    private static Material Picture(Texture texture) => new("pack", Shading.Alpha) { Texture = texture, TwoSided = true };

    private static void AddHeader(SceneObject root, RealMoneyMenuNew logic)
    {
        root.Picture("Strip", null, 0, Header + 1, Kit.FullWidth, 26, KitColors.Panel).Behind(6);
        root.Picture("Trim", null, 0, TopBar.Bottom, Kit.FullWidth, 0.8f, KitColors.Line).Behind(6);
        root.IconButton("CloseStore", -119, Header, 18, Icons.Back, logic.BackAction);
        logic.storeTopic = root.Text("Topic", TextStyle.Title, -104, Header, 110, anchor: TextAnchor.MiddleLeft);
        logic.cpCount = root.Balance("CommandPoints", Pictures.CommandPoint, 52, Header, 68);
        logic.medalCount = root.Balance("Medals", Pictures.Medal, 109, Header, 38);
    }

    private static void AddMainPage(SceneObject page, RealMoneyMenuNew logic)
    {
        logic.firstBlock = AddFeatured(page, logic, ItemName.RookiePack, -65, logic.RookieButton);
        logic.secondBlock = AddFeatured(page, logic, ItemName.ValuePack, 65, logic.SpecialistButton);
        logic.commandPointsMainPage = Link("ToCommandPoints", -87, Pictures.CommandPoint, logic.CpForward);
        logic.medalsMainPage = Link("ToMedals", 0, Pictures.Medal, logic.MedalForward);
        logic.specialsMainPage = Link("ToSpecials", 87, Pictures.Congratulations, logic.SpecialsForward);

        Label Link(string name, float x, Texture picture, Action turn)
        {
            SceneObject button = page.Button(name, x, -68, 82, 48, turn).Owner;
            button.Picture("Picture", picture, 0, 7, 28);
            return button.Text("Text", TextStyle.Caption, 0, -14, 74);
        }
    }

    private static FeaturedBlock AddFeatured(SceneObject page, RealMoneyMenuNew logic, ItemName item, float x, Action buy)
    {
        SceneObject card = AddBundle(page, item, x, 15, out Label name, out Label cp, out Label medals);
        logic.packs.Add(new PackLabels(item, name, card.Text("Price", TextStyle.Number, -30, -36, 50), cp, medals));
        return new FeaturedBlock(
            Description: card.Text("Description", TextStyle.Small, 0, 28, 110),
            GetIt: card.TextButton("Buy", 28, -36, 56, 20, buy, ButtonLook.Primary).Caption,
            Icon: card.Picture("Icon", null, -32, 3, Sprite.StandardSide),
            Purchased: card.Picture("Purchased", Icons.Check, 52, 41, 10, tint: KitColors.Good));
    }

    private static void AddSpecial(SceneObject page, RealMoneyMenuNew logic, ItemName item, float x, Material picture)
    {
        SceneObject card = AddBundle(page, item, x, -14, out Label name, out Label cp, out Label medals);
        card.Picture("Icon", picture.Texture, -32, 3, 51, 51 * picture.Texture!.Size.Y / picture.Texture.Size.X);
        logic.packs.Add(new PackLabels(item, name, AddBuyButton(card, logic, item, -36, 80), cp, medals));
    }

    /// <summary>The card of a pack that holds both currencies.</summary>
    private static SceneObject AddBundle(SceneObject page, ItemName item, float x, float y, out Label name, out Label cp,
        out Label medals)
    {
        SceneObject card = page.Panel($"{item}", x, y, 126, 106);
        name = card.Text("Name", TextStyle.Heading with { Size = 10 }, 0, 41, 110);
        card.Picture("Coin", Pictures.CommandPoint, 5, 13, 12);
        cp = card.Text("CommandPoints", TextStyle.Number, 13, 13, 45, anchor: TextAnchor.MiddleLeft);
        card.Picture("Medal", Pictures.Medal, 5, -5, 12);
        medals = card.Text("Medals", TextStyle.Number, 13, -5, 45, anchor: TextAnchor.MiddleLeft);
        return card;
    }

    private static SceneObject AddPage(SceneObject root, string name, out Label title)
    {
        SceneObject page = root.Group(name);
        title = page.Text("Title", TextStyle.Heading with { Size = 12 }, 0, 57, 240);
        return page;
    }

    private static void AddPack(SceneObject page, RealMoneyMenuNew logic, ItemName first, int index, Texture currency)
    {
        ItemName item = first + index;
        SceneObject card = page.Panel($"{item}", 52 * (index - 2), -20, 49, 120);
        card.Picture("Heap", MenuArt.Heap(index + 1, 1, currency), 0, 10, 26 + 4.5f * index);
        Label name = card.Text("Name", TextStyle.Heading with { Size = 6.5f }, 0, 46, 43, 18);
        Label amount = card.Text("Amount", TextStyle.Number with { Size = 8 }, 0, -23, 43);
        var labels = new PackLabels(item, name, AddBuyButton(card, logic, item, -44, 41));
        logic.packs.Add(first == ItemName.CpPackage1 ? labels with { CommandPoints = amount } : labels with { Medals = amount });
    }

    /// <summary>Returns the caption, which is the price.</summary>
    private static Label AddBuyButton(SceneObject card, RealMoneyMenuNew logic, ItemName item, float y, float width)
    {
        var buyer = new RealMoneyItemButton { itemId = item, logic = logic };
        (Button button, Label price) = card.TextButton("Buy", 0, y, width, 20, buyer.Click, ButtonLook.Primary);
        button.Owner.Add(buyer);
        return price;
    }

    private static void AddWaitNotice(SceneObject notice)
    {
        notice.Dimmer();
        SceneObject window = notice.Panel("Window", 0, 0, 130, 56);
        window.Picture("Clock", Icons.Clock, 0, 9, 20, tint: KitColors.Accent);
        window.Text("Text", TextStyle.Caption, 0, -14, 118).Localized("REAL_MONEY_WAIT", inCapitals: true);
    }
}
