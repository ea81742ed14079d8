/*
 * Builds the top bar into a scene and returns the logic that handles its buttons, for the title
 * screen to use as well. Back, options and the logo hang from the left edge, the balances and the
 * store button from the right, so their x values count from those edges.
 */
namespace Fireteam.Content;

/// <summary>The bar over the map and the squad: back, options, the two balances and the store.</summary>
internal static class TopBar
{
    /// <summary>Where the screens under the bar begin.</summary>
    public const float Bottom = 76;

    private const float Depth = 60;
    private const float Row = 88;
    private const float ButtonSide = 18;
    private const float ShopX = -14;

    public static TopBarLogic AddTo(SceneObject scene)
    {
        SceneObject bar = scene.Group(ScreenParts.TopBar, z: Depth);
        TopBarLogic logic = bar.Add(new TopBarLogic { plusParticles = Effects.UiTwinkle });
        // Spans 89 - 13 = 76 upwards, so its lower edge meets Bottom, where the trim runs.
        bar.Picture("Strip", null, 0, Row + 1, Kit.FullWidth, 26, KitColors.Panel).Behind().Blocking();
        bar.Picture("Trim", null, 0, Bottom, Kit.FullWidth, 0.8f, KitColors.Line).Behind();

        SceneObject left = bar.Edge("Left", -1, 0);
        left.IconButton("Back", 14, Row, ButtonSide, Icons.Back, logic.BackButton);
        left.IconButton("Options", 36, Row, ButtonSide, Icons.Options, logic.OptionsButton);
        left.Picture("Logo", Logo.Picture, 74, Row + 0.3f, 48, 20);

        SceneObject right = bar.Edge("Right", 1, 0);
        (logic.CPAmount, logic.MedalAmount) = right.Wallets(ShopX - ButtonSide / 2 - 4, Row);
        // The highlight stays enabled at opacity 0, so raising the opacity is enough to show it.
        Sprite highlight = right.IconButton("Shop", ShopX, Row, ButtonSide, Icons.Cart, logic.ShopButton)
            .Owner.Highlight("Highlight", ButtonSide, ButtonSide);
        (highlight.Enabled, highlight.Material.Opacity) = (true, 0);
        logic.plusHilight = highlight.Owner;
        return logic;
    }
}
