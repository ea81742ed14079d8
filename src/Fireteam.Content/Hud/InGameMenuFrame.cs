namespace Fireteam.Content;

/// <summary>What the in-level menus share: a dimmed battlefield, a top bar and one large window.</summary>
public static class InGameMenuFrame
{
    /// <summary>Menus stand this far in front of the HUD's buttons.</summary>
    public const float Z = -100;

    public const float WindowWidth = 258, WindowHeight = 168;

    /// <summary>The row of the top bar, from the top of the screen, and where its title may begin from the left.</summary>
    public const float BarY = -12, TitleX = 50;

    /// <summary>At four to three the title ends where the balances begin.</summary>
    public const float TitleWidth = 84;

    private const float BarButton = 18;
    private const float CartX = -13, WalletsRight = CartX - BarButton / 2 - 3;

    // Each gives up some size for the title when it holds the most it can.
    private const float WalletHeight = 15, WalletGap = 2, WalletScale = 0.6f;

    /// <summary>
    /// Dims the screen and adds the child "TopBar" with the back and options buttons. Returns its left corner, for a title.
    /// </summary>
    public static SceneObject AddTopBar(SceneObject menu, string optionsName, Action back, Action openOptions)
    {
        menu.Dimmer(alpha: 0.62f);
        var bar = menu.Group("TopBar");
        bar.Picture("Strip", null, 0, 89, Kit.FullWidth, 26, KitColors.Shade.WithAlpha(0.95f)).Behind(6);
        bar.Rule(0, 76, Kit.FullWidth);

        var left = bar.Edge("Left", -1, 1);
        left.IconButton("BackButton", 13, BarY, BarButton, Icons.Back, back, ButtonLook.Primary);
        left.IconButton(optionsName, 34, BarY, BarButton, Icons.Options, openOptions);
        return left;
    }

    /// <summary>Adds the balances, the store button and the back button's highlight, and returns the empty window.</summary>
    internal static SceneObject Complete(InGamePanel panel, Action openRealMoney)
    {
        var bar = panel.Owner.Child("TopBar")!;
        panel.backHighLight = bar.Child("Left/BackButton")!.Highlight("Highlight", BarButton, BarButton);

        var right = bar.Edge("RealMoneyButtonParent", 1, 1);
        (panel.cpAmountText, panel.medalAmountText) = right.Wallets(WalletsRight, BarY, WalletHeight, WalletGap, WalletScale);
        right.CartButton("RealMoneyButton", CartX, BarY, BarButton, openRealMoney);
        return panel.Owner.Panel("Window", 0, -12, WindowWidth, WindowHeight);
    }

    /// <summary>The tick on a supply that is already owned.</summary>
    internal static Sprite PurchasedMark(SceneObject parent, float x, float y) =>
        parent.Picture("Purchased", Icons.Check, x, y, 11, tint: KitColors.Good).Behind(-1);
}
