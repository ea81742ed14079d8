namespace Fireteam.Content;

/// <summary>
/// The shorthand that every screen is built with. Each call adds a child on the interface layer and places its middle at
/// (x, y) of the parent. The screen is 200 high and 266 to 356 wide: keep within x = +-130, or hang things on an edge.
/// Later children are drawn over earlier ones. A screen takes up 8 units of depth, so put the next one 20 nearer (lower z).
/// <code>
/// var window = root.Panel("Window", 0, 0, 160, 100);
/// logic.title = window.Text("Title", TextStyle.Title, 0, 36, width: 140);
/// logic.okText = window.TextButton("Ok", 0, -34, 60, 18, logic.Close, ButtonLook.Primary).Caption;
/// root.Edge("Corner", -1, 1).IconButton("Back", 14, -14, 20, Icons.Back, logic.Close);
/// </code>
/// </summary>
public static partial class Kit
{
    /// <summary>Covers the widest screen.</summary>
    public const float FullWidth = 360, FullHeight = 202;

    /// <summary>Plates stand this far behind what is on them, which leaves room for the glow of a pressed button.</summary>
    public const float PlateDepth = 5;

    private const float DimmerDepth = 8;
    private const float RimWidth = 0.075f;

    /// <summary>An empty child.</summary>
    public static SceneObject Group(this SceneObject parent, string name, float x = 0, float y = 0, float z = 0) =>
        parent.AddChild(new SceneObject(name) { LocalPosition = new Vector3(x, y, z), Layer = Layers.Gui });

    /// <summary>An empty child that goes to the screen's edge as it is created: -1 is left or bottom, 1 right or top.</summary>
    public static SceneObject Edge(this SceneObject parent, string name, int x, int y) =>
        parent.Group(name).With(new ScreenPlacement
        {
            AlignX = x < 0 ? ScreenPlacement.ANCHORX.LEFT : x > 0 ? ScreenPlacement.ANCHORX.RIGHT : ScreenPlacement.ANCHORX.CENTER,
            AlignY = y < 0 ? ScreenPlacement.ANCHORY.BOTTOM : y > 0 ? ScreenPlacement.ANCHORY.TOP : ScreenPlacement.ANCHORY.CENTER,
        });

    /// <summary>A holder with a child "Plate" behind it. Clicks do not go through a window.</summary>
    public static SceneObject Panel(this SceneObject parent, string name, float x, float y, float width, float height,
        PanelLook look = PanelLook.Window)
    {
        var holder = parent.Group(name, x, y);
        var plate = holder.Picture("Plate", KitArt.Panel(width, height, look), 0, 0, width, height).Behind();
        if (look == PanelLook.Window)
            plate.Blocking();
        return holder;
    }

    /// <summary>A picture, square unless a height is given. With no texture it is a plain rectangle.</summary>
    public static Sprite Picture(this SceneObject parent, string name, Texture? texture, float x, float y, float width,
        float? height = null, Color? tint = null) =>
        parent.Group(name, x, y).Add(new Sprite(texture, width, height ?? width) { Tint = tint ?? Color.White });

    /// <summary>A thin line.</summary>
    public static Sprite Rule(this SceneObject parent, float x, float y, float width) =>
        parent.Picture("Rule", null, x, y, width, 0.5f, KitColors.Line);

    /// <summary>Darkens the whole screen behind its siblings and takes every click. The black is its texture's.</summary>
    public static Sprite Dimmer(this SceneObject parent, string name = ScreenParts.Dimmer, float alpha = 0.7f) =>
        parent.Picture(name, KitArt.Tinted(Texture.White, Color.Black), 0, 0, FullWidth, FullHeight + 20,
            Color.White.WithAlpha(alpha))
            .Behind(DimmerDepth).Blocking();

    /// <summary>A glowing frame round a button of that size, switched off until the rules want it.</summary>
    public static Sprite Highlight(this SceneObject parent, string name, float width, float height)
    {
        const float margin = 4;
        var frame = parent.Picture(name, KitArt.Tinted(KitArt.Outline(width, height, margin), KitColors.Accent), 0, 0,
            width + 2 * margin, height + 2 * margin);
        frame.Enabled = false;
        return frame;
    }

    /// <summary>
    /// A label whose anchor stands at (x, y). With a width it is one line that shrinks to fit; with a height too, it wraps.
    /// </summary>
    public static SpriteText Text(this SceneObject parent, string name, TextStyle style, float x, float y, float width = 0,
        float height = 0, TextAnchor anchor = TextAnchor.MiddleCenter, string text = "") =>
        parent.Group(name, x, y).AddLabel(style, width, height, anchor, text);

    /// <summary>Like <see cref="Text"/>, on the object itself.</summary>
    public static SpriteText AddLabel(this SceneObject owner, TextStyle style, float width = 0, float height = 0,
        TextAnchor anchor = TextAnchor.MiddleCenter, string text = "") => owner.Add(new SpriteText
        {
            Format = new TextFormat
            {
                Font = style.Font,
                Size = style.Size,
                Rim = style.HasRim ? RimWidth : 0,
                Anchor = anchor,
                Alignment = (TextAlignment)((int)anchor % 3),
                MaxWidth = width,
                MaxHeight = height,
                Multiline = height > 0 || width == 0,
            },
            Color = style.Color,
            Text = text,
        });

    /// <summary>A list whose window has that size. Fill it with <see cref="ScrollList.AddItem"/>.</summary>
    public static ScrollList List(this SceneObject parent, string name, float x, float y, float width, float height,
        float itemExtent, bool isVertical = true) =>
        parent.Group(name, x, y)
            .Add(new ScrollList { ViewSize = new Vector2(width, height), ItemExtent = itemExtent, IsVertical = isVertical });

    /// <summary>Has the label show the text of a key.</summary>
    public static T Localized<T>(this T label, string key, bool inCapitals = false) where T : Label
    {
        label.Owner.Add(new LocalizedLabel(key, inCapitals));
        return label;
    }

    /// <summary>Moves it to the depth of the plates, or any other; a negative depth is in front.</summary>
    public static T Behind<T>(this T part, float depth = PlateDepth) where T : Component
    {
        part.Owner.LocalPosition = part.Owner.LocalPosition.WithZ(depth);
        return part;
    }

    /// <summary>Gives it a collider of its size, which keeps clicks from what is behind.</summary>
    public static T Blocking<T>(this T sprite) where T : Sprite
    {
        sprite.Owner.Tag = Tags.GuiButton;
        sprite.Owner.Add(new BoxCollider { Size = new Vector3(sprite.Size, 0.1f), Center = new Vector3(sprite.Area.Center, 0) });
        return sprite;
    }
}
