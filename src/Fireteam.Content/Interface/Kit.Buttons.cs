namespace Fireteam.Content;

public static partial class Kit
{
    /// <summary>Captions stand a little above the middle, because of the lip under a button.</summary>
    private const float CaptionRise = 0.5f;

    private const float CaptionInset = 4;

    /// <summary>A button with any faces. It clicks, and swells and glows while pressed.</summary>
    public static ActionButton Button(this SceneObject parent, string name, float x, float y, float width, float height,
        ButtonFaces faces, Action? clicked)
    {
        var holder = parent.Group(name, x, y);
        holder.Tag = Tags.GuiButton;
        var button = holder.Add(new ActionButton
        {
            Size = new Vector2(width, height),
            Faces = faces,
            Clicked = clicked,
            clickSound = InterfaceParts.ButtonClick,
        });
        holder.Add<ButtonAnimations>();
        return button;
    }

    /// <summary>An empty plate to put things on.</summary>
    public static ActionButton Button(this SceneObject parent, string name, float x, float y, float width, float height,
        Action? clicked, ButtonLook look = ButtonLook.Plain) =>
        parent.Button(name, x, y, width, height, KitArt.Faces(width, height, look), clicked);

    /// <summary>A square button with an icon or a picture.</summary>
    public static ActionButton IconButton(this SceneObject parent, string name, float x, float y, float side, Texture icon,
        Action? clicked, ButtonLook look = ButtonLook.Plain) =>
        parent.Button(name, x, y, side, side, KitArt.Faces(side, side, look, icon), clicked);

    /// <summary>A button with a caption in its child "Text", and an icon to the left of that if one is given.</summary>
    public static (ActionButton Button, SpriteText Caption) TextButton(this SceneObject parent, string name, float x, float y,
        float width, float height, Action? clicked, ButtonLook look = ButtonLook.Plain, Texture? icon = null,
        TextStyle? style = null)
    {
        float iconSide = icon == null ? 0 : 0.58f * height;
        var iconArea = new Rect(CaptionInset, (height - iconSide) / 2 - CaptionRise, iconSide, iconSide);
        var button = parent.Button(name, x, y, width, height, KitArt.Faces(width, height, look, icon, iconArea), clicked);

        style ??= look == ButtonLook.Primary ? TextStyle.Caption with { Color = KitColors.Shade } : TextStyle.Caption;
        float indent = icon == null ? 0 : iconSide + 2;
        return (button, button.Owner.Text("Text", style, indent / 2, CaptionRise, width - indent - 2 * CaptionInset));
    }

    /// <summary>The button that opens the real-money store, with its two ways of catching the eye.</summary>
    public static ActionButton CartButton(this SceneObject parent, string name, float x, float y, float side, Action? clicked)
    {
        var button = parent.IconButton(name, x, y, side, Icons.Cart, clicked);
        var highlight = button.Owner.Highlight("Highlight", side, side);
        (highlight.Enabled, highlight.Material.Opacity) = (true, 0);
        button.Owner.Add<ShoppingCartButtonAnimation>();
        button.Owner.Picture("Flash", KitArt.Spot, 0, 0, 1.3f * side, tint: KitColors.Accent.WithAlpha(0))
            .Owner.Add(new ShopButtonHighLight { plusParticles = InterfaceParts.PlusSigns });
        return button;
    }

    /// <summary>
    /// The player's CP and medals side by side, ending at <paramref name="right"/>. Each well is wide enough for the most
    /// that a wallet holds, shrunk to <paramref name="scale"/> where space is short.
    /// </summary>
    public static (SpriteText CommandPoints, SpriteText Medals) Wallets(this SceneObject parent, float right, float y,
        float height = 14, float gap = 4, float scale = 1)
    {
        float width = WalletWidth(height, scale);
        var medals = parent.Balance("Medals", Pictures.Medal, right - width / 2, y, width, height);
        var commandPoints = parent.Balance("CommandPoints", Pictures.CommandPoint, right - 1.5f * width - gap, y, width, height);
        return (commandPoints, medals);
    }

    /// <summary>What a row of <see cref="Wallets"/> takes.</summary>
    public static float WalletsWidth(float height = 14, float gap = 4, float scale = 1) => 2 * WalletWidth(height, scale) + gap;

    /// <summary>An amount in a well, with the picture of its currency on the left.</summary>
    public static SpriteText Balance(this SceneObject parent, string name, Texture currency, float x, float y, float width,
        float height = 14)
    {
        var well = parent.Panel(name, x, y, width, height, PanelLook.Well);
        well.Picture("Currency", currency, (height - width) / 2 + 1, 0, 0.8f * height);
        return well.Text("Amount", AmountStyle(height), width / 2 - 3.5f, 0, width - height - 5, anchor: TextAnchor.MiddleRight,
            text: "0");
    }

    private static TextStyle AmountStyle(float height) => TextStyle.Number with { Size = 0.58f * height };

    // The picture and the margins take the well's height and a few units more.
    private static float WalletWidth(float height, float scale) =>
        scale * new TextLayout(Functions.GetSpaceToCPAmount(int.MaxValue), new TextFormat
        {
            Font = AmountStyle(height).Font,
            Size = AmountStyle(height).Size,
        }).Width + height + 6;
}
