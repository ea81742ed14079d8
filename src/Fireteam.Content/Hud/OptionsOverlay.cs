/*
 * Builds the overlay's template once; HudParts registers it under OptionsOverlaySlot.TemplatePath.
 * The OptionsLiteLogic is added first because the switches call its methods, and it then receives
 * the panel, the title and the two slashes.
 */
namespace Fireteam.Content;

/// <summary>The sound and music switches, under the options button of an in-level menu.</summary>
public static class OptionsOverlay
{
    private const float Width = 78, Height = 60;

    public static Template Template => field ??= new("OptionsLitePrefab", root =>
    {
        // Half the height is taken off so that the top edge, not the middle, is 15 below the point
        // the offset counts from: -15 - 30 = -45.
        var logic = root.Add(new OptionsLiteLogic { anchorOffset = new Vector3(9, -15 - Height / 2, -30) });
        logic.blackBackGroundPart =
            root.Picture("Shadow", KitArt.Haze, 0, -3, 1.6f * Width, 1.7f * Height, Color.Black.WithAlpha(0.65f)).Behind(8);
        logic.optionsPart = root.Panel("Options", 0, 0, Width, Height);
        logic.optionsText = logic.optionsPart.Text("Title", TextStyle.Heading, 0, 20, Width - 10);
        logic.audioMuteIcon =
            AddSwitch(logic.optionsPart, "SoundButton", -17, Icons.Sound, "OPTIONS_LITE_SOUND", logic.SoundMuteButton);
        logic.musicMuteIcon =
            AddSwitch(logic.optionsPart, "MusicButton", 17, Icons.Music, "OPTIONS_LITE_MUSIC", logic.MusicMuteButton);
    });

    /// <summary>
    /// Returns the slash laid over the icon, not the button, since that is the part the logic needs
    /// to show muting.
    /// </summary>
    private static Sprite AddSwitch(SceneObject panel, string name, float x, Texture icon, string captionKey, Action toggle)
    {
        panel.Text("Caption", TextStyle.Body with { Size = 6 }, x, -21, 32).Localized(captionKey);
        return panel.IconButton(name, x, -2, 26, icon, toggle)
            .Owner.Picture("Muted", Icons.Slash, 0, 0.5f, 24, tint: KitColors.Danger);
    }
}
