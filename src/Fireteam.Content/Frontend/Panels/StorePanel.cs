/*
 * Builds the store's scene tree and wires it to one RealMoneyMenuNew, which receives the labels,
 * pictures and page groups to work with. The template's recipe adds that logic first, because the
 * header and the pages bind their buttons to its methods, and then fills a header, a main page,
 * three further pages and a waiting notice. The four pages are laid over the same area and none is
 * hidden here; they are only handed to the logic. The helpers for cards return their labels as
 * tuples, which the page methods unpack into the logic's fields, so the order within a tuple
 * matters.
 */
using static Fireteam.Game.ItemBase;

namespace Fireteam.Content;

/// <summary>The store: two featured packs and three pages of others, under a header with the balances.</summary>
public static class StorePanel
{
    private const float Header = 88;
    private const float TopicLeft = -104, WalletsRight = 128;

    /// <summary>
    /// Made on the first read and kept, so later reads give the same template.
    /// </summary>
    public static Template Template => field ??= new("RealMoneyMenuNew", root =>
    {
        // The two pack materials go to the logic here, because the main page's Icon pictures are
        // created without a texture.
        RealMoneyMenuNew logic =
            root.Add(new RealMoneyMenuNew { rookiePackMaterial = RookiePack, valuePackMaterial = ValuePack });
        // The depths 8, 7 and 6 stack the shade, the glow and the header's strip from back to
        // front.
        root.Picture("Backdrop", null, 0, 0, Kit.FullWidth, Kit.FullHeight, KitColors.Shade).Behind(8).Blocking();
        root.Picture("Glow", KitArt.Spot, 0, -10, Kit.FullWidth, Kit.FullHeight - 22, KitColors.Raised.WithAlpha(0.8f)).Behind(7);
        AddHeader(root, logic);
        AddMainPage(logic.mainPage = root.Group("MainPage"), logic);
        // The arguments are evaluated first, so AddPage has already made the group and set the
        // title label when AddCpPage starts to fill the page.
        AddCpPage(logic.cpPage = AddPage(root, "CpPage", out logic.commandPointsCpPage), logic);
        AddMedalsPage(logic.medalsPage = AddPage(root, "MedalsPage", out logic.medalsMedalsPage), logic);
        AddSpecialsPage(logic.specialsPage = AddPage(root, "SpecialsPage", out logic.specialsSpecialsPage), logic);
        // The negative z brings the notice in front of the pages, which stay at the root's own
        // depth.
        AddWaitNotice(logic.purchaseAnimationGo = root.Group("Purchasing", z: -10));
    });

    /// <summary>
    /// Built once and used twice: the material itself goes to the logic, while the specials page
    /// borrows only its texture.
    /// </summary>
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
        // The balances are aligned to the right edge, so the title gets what is left of them, less
        // a gap of 4. If the wallets were 60 wide, they would start at 68 and the title could take
        // 68 - 4 + 104 = 168.
        float walletsLeft = WalletsRight - Kit.WalletsWidth();
        logic.storeTopic = root.Text("Topic", TextStyle.Title, TopicLeft, Header, walletsLeft - 4 - TopicLeft,
            anchor: TextAnchor.MiddleLeft);
        (logic.cpCount, logic.medalCount) = root.Wallets(WalletsRight, Header);
    }

    /// <summary>
    /// The featured cards are centred at y 15 and the links at -68. A card 106 high ends at -38 and
    /// a link 48 high begins at -44, which leaves 6 between them; a taller card or link has to
    /// respect that.
    /// </summary>
    private static void AddMainPage(SceneObject page, RealMoneyMenuNew logic)
    {
        (SceneObject first, logic.firstBlockTopic, logic.firstBlockPackCp, logic.firstBlockMedals) =
            AddBundle(page, ItemName.RookiePack, -65, 15);
        (logic.firstBlockPrice, logic.firstBlockDescription, logic.firstBlockGetIt, logic.firstBlockIcon,
            logic.firstBlockPurchased) = Feature(first, logic.RookieButton);
        (SceneObject second, logic.secondBlockTopic, logic.secondBlockPackCp, logic.secondBlockMedals) =
            AddBundle(page, ItemName.ValuePack, 65, 15);
        (logic.secondBlockPrice, logic.secondBlockDescription, logic.secondBlockGetIt, logic.secondBlockIcon,
            logic.secondBlockPurchased) = Feature(second, logic.SpecialistButton);

        // Links 82 wide at steps of 87 leave gaps of 5 and span -128 to 128.
        logic.commandPointsMainPage = Link("ToCommandPoints", -87, Pictures.CommandPoint, logic.CpForward);
        logic.medalsMainPage = Link("ToMedals", 0, Pictures.Medal, logic.MedalForward);
        logic.specialsMainPage = Link("ToSpecials", 87, Pictures.Congratulations, logic.SpecialsForward);

        // Returns the text label rather than the button, since the logic keeps only the label; the
        // click is already bound through the turn argument.
        Label Link(string name, float x, Texture picture, Action turn)
        {
            SceneObject button = page.Button(name, x, -68, 82, 48, turn).Owner;
            button.Picture("Picture", picture, 0, 7, 28);
            return button.Text("Text", TextStyle.Caption, 0, -14, 74);
        }
    }

    /// <summary>
    /// Completes a bundle card for the main page. Unlike AddBuyButton, it shows the price as
    /// separate text beside the button, so the button's caption is a label of its own, and the
    /// purchase goes to a dedicated method of the logic instead of a RealMoneyItemButton.
    /// </summary>
    private static (Label Price, Label Description, Label GetIt, Renderer Icon, Renderer Purchased) Feature(
        SceneObject card, Action buy) =>
    (
        card.Text("Price", TextStyle.Caption, -30, -36, 50),
        card.Text("Description", TextStyle.Small, 0, 28, 110),
        card.TextButton("Buy", 28, -36, 56, 20, buy, ButtonLook.Primary).Caption,
        card.Picture("Icon", null, -32, 3, Sprite.StandardSide),
        card.Picture("Purchased", Icons.Check, 52, 41, 10, tint: KitColors.Good)
    );

    /// <summary>
    /// CpPackage1 + index is arithmetic on the enum, so the five command point packages must have
    /// consecutive values in ItemName. Index 0 fills the fields ending in 1, and index 4 those
    /// ending in 5.
    /// </summary>
    private static void AddCpPage(SceneObject page, RealMoneyMenuNew logic)
    {
        (logic.cpPack1, logic.cpPackCp1, logic.cpPackPrice1) = Pack(0);
        (logic.cpPack2, logic.cpPackCp2, logic.cpPackPrice2) = Pack(1);
        (logic.cpPack3, logic.cpPackCp3, logic.cpPackPrice3) = Pack(2);
        (logic.cpPack4, logic.cpPackCp4, logic.cpPackPrice4) = Pack(3);
        (logic.cpPack5, logic.cpPackCp5, logic.cpPackPrice5) = Pack(4);

        (Label, Label, Label) Pack(int index) => AddPack(page, logic, ItemName.CpPackage1 + index, index, Pictures.CommandPoint);
    }

    /// <summary>
    /// Needs the same run of five consecutive values, counted from MedalsPackage1.
    /// </summary>
    private static void AddMedalsPage(SceneObject page, RealMoneyMenuNew logic)
    {
        (logic.medalsPack1, logic.medalsPackMedals1, logic.medalsPackPrice1) = Pack(0);
        (logic.medalsPack2, logic.medalsPackMedals2, logic.medalsPackPrice2) = Pack(1);
        (logic.medalsPack3, logic.medalsPackMedals3, logic.medalsPackPrice3) = Pack(2);
        (logic.medalsPack4, logic.medalsPackMedals4, logic.medalsPackPrice4) = Pack(3);
        (logic.medalsPack5, logic.medalsPackMedals5, logic.medalsPackPrice5) = Pack(4);

        (Label, Label, Label) Pack(int index) => AddPack(page, logic, ItemName.MedalsPackage1 + index, index, Pictures.Medal);
    }

    /// <summary>
    /// Offers the same two packs as the main page, but each buy button carries its item's id and
    /// shows the price as its caption.
    /// </summary>
    private static void AddSpecialsPage(SceneObject page, RealMoneyMenuNew logic)
    {
        (logic.rookiePackSpecialsPage, logic.rookiePackCpSpecialsPage, logic.rookiePackMedalsSpecialsPage,
            logic.rookiePackPriceSpecialsPage) = Special(ItemName.RookiePack, -65, RookiePack.Texture!);
        (logic.valuePackSpecialsPage, logic.valuePackCpSpecialsPage, logic.valuePackMedalsSpecialsPage,
            logic.valuePackPriceSpecialsPage) = Special(ItemName.ValuePack, 65, ValuePack.Texture!);

        (Label, Label, Label, Label) Special(ItemName item, float x, Texture picture)
        {
            (SceneObject card, Label name, Label cp, Label medals) = AddBundle(page, item, x, -14);
            // The width is fixed at 51 and the height follows the texture's proportions, so a
            // square texture gives 51 by 51 and one half as high as wide gives about half that
            // height.
            card.Picture("Icon", picture, -32, 3, 51, 51 * picture.Size.Y / picture.Size.X);
            return (name, cp, medals, AddBuyButton(card, logic, item, -36, 80));
        }
    }

    /// <summary>The card of a pack that holds both currencies.</summary>
    private static (SceneObject Card, Label Name, Label CommandPoints, Label Medals) AddBundle(
        SceneObject page, ItemName item, float x, float y)
    {
        // The item's name becomes the object's name. The main and the specials page therefore each
        // hold a card of the same name, told apart only by their parent.
        SceneObject card = page.Panel($"{item}", x, y, 126, 106);
        card.Picture("Coin", Pictures.CommandPoint, 5, 13, 12);
        card.Picture("Medal", Pictures.Medal, 5, -5, 12);
        return (card,
            card.Text("Name", TextStyle.Heading with { Size = 10 }, 0, 41, 110),
            card.Text("CommandPoints", TextStyle.Number, 13, 13, 45, anchor: TextAnchor.MiddleLeft),
            card.Text("Medals", TextStyle.Number, 13, -5, 45, anchor: TextAnchor.MiddleLeft));
    }

    /// <summary>
    /// The caller gets the title through the out parameter because the page's text is left for the
    /// logic to set.
    /// </summary>
    private static SceneObject AddPage(SceneObject root, string name, out Label title)
    {
        SceneObject page = root.Group(name);
        title = page.Text("Title", TextStyle.Heading with { Size = 12 }, 0, 57, 240);
        return page;
    }

    private static (Label Name, Label Amount, Label Price) AddPack(
        SceneObject page, RealMoneyMenuNew logic, ItemName item, int index, Texture currency)
    {
        // The index places the card around the middle one: 0 gives x = -104, 2 gives 0 and 4 gives
        // 104. Cards 49 wide at steps of 52 leave gaps of 3, so a sixth card would break the
        // centring.
        SceneObject card = page.Panel($"{item}", 52 * (index - 2), -20, 49, 120);
        // Dearer places in the row get a bigger heap: index 0 asks for 1 and is drawn 26 wide,
        // index 4 asks for 5 and is drawn 44 wide, still within the card's 49.
        card.Picture("Heap", MenuArt.Heap(index + 1, 1, currency), 0, 10, 26 + 4.5f * index);
        Label name = card.Text("Name", TextStyle.Heading with { Size = 6.5f }, 0, 46, 43, 18);
        Label amount = card.Text("Amount", TextStyle.Number with { Size = 8 }, 0, -23, 43);
        return (name, amount, AddBuyButton(card, logic, item, -44, 41));
    }

    /// <summary>Returns the caption, which is the price.</summary>
    private static Label AddBuyButton(SceneObject card, RealMoneyMenuNew logic, ItemName item, float y, float width)
    {
        // The component must exist before the button, whose click is bound to it. Adding it to the
        // button's object afterwards makes it part of the scene.
        var buyer = new RealMoneyItemButton { itemId = item, logic = logic };
        (Button button, Label price) = card.TextButton("Buy", 0, y, width, 20, buyer.Click, ButtonLook.Primary);
        button.Owner.Add(buyer);
        return price;
    }

    private static void AddWaitNotice(SceneObject notice)
    {
        // Added before the window, so that the dimmer belongs to the notice and comes and goes
        // with its group.
        notice.Dimmer();
        SceneObject window = notice.Panel("Window", 0, 0, 130, 56);
        window.Picture("Clock", Icons.Clock, 0, 9, 20, tint: KitColors.Accent);
        window.Text("Text", TextStyle.Caption, 0, -14, 118).Localized("REAL_MONEY_WAIT", inCapitals: true);
    }
}
