/*
 * Builds a template for each kind of notice and registers it under the notification manager's
 * path, with the template's name as the last part, so a name is also a lookup key. Heading, Line
 * and Banner only pick a style, an indent and a height for Sliding, which adds the label, strip,
 * icon and animation; Floating makes a bare label that rises. The list is built on the first read
 * of All and kept, so the registered factories keep returning the same templates.
 */
using static Fireteam.Game.NotificationAnimation;

namespace Fireteam.Content;

/// <summary>
/// The templates of in-level notices: amounts that float over the battlefield, and lines that slide in from the left.
/// </summary>
public static class Notices
{
    /// <summary>How far from the screen's edge the rules place headings, and the lines under them.</summary>
    private const float HeadingIndent = 2.5f, LineIndent = 14.5f;

    private const float LineHeight = 12;
    private const float StripWidth = 210;

    private static readonly Color ZombieGreen = Color.Hex(0xB6E86A);

    public static IReadOnlyList<Template> All => field ??=
    [
        Floating("scoreez", TextStyle.Number with { Color = KitColors.Accent }),
        Floating("scorenegativeez", TextStyle.Number with { Color = KitColors.Danger.Shaded(1.15f) }),
        Floating("scorezombieez", TextStyle.Number with { Color = ZombieGreen }),
        Floating("ammopickupez", TextStyle.Strong with { Size = 7 }),

        Heading("missionobjectivesez", KitColors.Accent),
        Line("missionstartez", MapSymbols.Target, Color.White),
        Line("missionstarttextez", Icons.Right, KitColors.Accent),
        Line("missionobjectivemetez", Icons.Check, KitColors.Good),

        Heading("missionobjectivessecondaryez", KitColors.Muted),
        Heading("MissionSecondaryObjectivesEZ", KitColors.Muted),
        Line("missionstartsecondaryez", Icons.Target, KitColors.Muted),
        Line("missionstartsecondarytextez", Icons.Right, KitColors.Muted),
        Line("MissionSecondaryObjectivemetEZ", Icons.Check, KitColors.Good),

        Banner("missionendez", KitColors.Accent, Icons.Star),
        Banner("missionnegativeez", KitColors.Danger.Shaded(1.15f), Icons.Skull),
        Banner("missionextraction", KitColors.Good, Icons.Flag),
        Banner("zombiewhite", KitColors.Text, null),
    ];

    public static void Register(AssetCatalog assets)
    {
        foreach (var template in All)
            assets.Add($"{NotificationManagerNew.prefabBaseLocation}/{template.Name}", () => template);
    }

    private static Template Floating(string name, TextStyle style) => new(name, root =>
    {
        (root.Tag, root.Layer) = (Tags.Notification, Layers.Gui);
        root.AddLabel(style.Rimmed, width: 200, height: 30);
        root.With(new NotificationProperties(), new NotificationAnimation
        {
            fadeEffect = FadeType.InAndOut,
            fadeInTime = 0.1f,
            fadeOutTime = 0.6f,
            moveEffect = MovementType.MoveUpwards,
        });
    });

    private static Template Heading(string name, Color color) =>
        Sliding(name, TextStyle.Heading with { Color = color }, HeadingIndent, LineHeight, null, color);

    private static Template Line(string name, Texture icon, Color iconColor) =>
        Sliding(name, TextStyle.Strong with { Size = 7.2f }, LineIndent, LineHeight, icon, iconColor);

    /// <summary>
    /// A banner without an icon, such as zombiewhite, takes the heading's indent, so that no gap is
    /// left where the icon would be.
    /// </summary>
    private static Template Banner(string name, Color color, Texture? icon) =>
        Sliding(name, TextStyle.Title with { Color = color }, icon == null ? HeadingIndent : LineIndent, 22, icon, color);

    /// <summary>The text hangs from the point that the rules give, on a dark strip that starts at the screen's edge.</summary>
    private static Template Sliding(string name, TextStyle style, float indent, float height, Texture? icon,
        Color iconColor) => new(name, root =>
    {
        (root.Tag, root.Layer) = (Tags.Notification, Layers.Gui);
        var label = root.AddLabel(style.Rimmed, width: 240, anchor: TextAnchor.MiddleLeft);
        // Moves the middle-anchored text down by half the height, onto the centre line that the
        // strip and the icon share.
        label.Format = label.Format with { Offset = new Vector2(0, -height / 2) };
        // The x is the strip's centre. With an indent of 14.5 it is 105 - 14.5 = 90.5, which puts
        // the left edge at -14.5, as far left of the text as the text is from the screen's edge.
        root.Picture("Strip", KitArt.Tinted(KitArt.Fade, KitColors.Shade.WithAlpha(0.82f)), StripWidth / 2 - indent, -height / 2,
            StripWidth, height - 0.8f).Behind(1);
        // The icon sits near the middle of the 14.5 units left of the text, at -7.05, so a caller
        // that passes one must also pass LineIndent. A line's icon is 8.4 across; a banner's would
        // be 15.4 and is held to 10.5.
        if (icon != null)
            root.Picture("Icon", icon, -LineIndent / 2 + 0.2f, -height / 2, MathF.Min(10.5f, 0.7f * height), tint: iconColor);

        root.With(new NotificationProperties(), new NotificationAnimation
        {
            fadeEffect = FadeType.InAndOut,
            fadeOutTime = 0.35f,
            moveEffect = MovementType.MissionLeftSide,
            moveTime = 0.35f,
        });
    });
}
