/*
 * Lays out the HUD of the zombie levels as one template, built on first use. The pause menu and
 * the debrief are each a group with a component of their own: the layout code creates the
 * component first, since the buttons call its methods, and then hands it the labels and pictures
 * it works with. Positions are centres measured from the parent's middle, except for text with a
 * left or right anchor, which starts at that edge. Both dialogs build their score lines through
 * AddRow.
 */
namespace Fireteam.Content;

/// <summary>The HUD of the zombie levels, with its pause menu and its debrief.</summary>
public static class ZombieHud
{
    private const float ButtonHeight = 22;

    /// <summary>
    /// Base styles that the dialogs copy with another size, so the colour of all these headings is
    /// changed here.
    /// </summary>
    private static readonly TextStyle Sickly = TextStyle.Heading with { Color = KitColors.Good };
    private static readonly TextStyle Caption = TextStyle.Caption with { Size = 7 };

    public static Template Template => field ??= new("InGameButtons", root =>
    {
        HudButtons.AddTo(root, isZombieLevel: true);
        AddPauseMenu(root.Group(ScreenParts.ZombiePauseMenu, z: InGameMenuFrame.Z));
        AddDebrief(root.Group("ZombieDebriefDialog"));
    });

    /// <summary>A medal of crossed bones, with a band for its words.</summary>
    private static Texture Stamp => SvgPicture.Load("pictures/record");

    private static void AddPauseMenu(SceneObject root)
    {
        // The window is 208 wide, from -104 to 104. The rows run from -40 to 94, which leaves the
        // left side for the zombie. The buttons run from -94 to -2 and from 2 to 94, so they keep
        // a gap of 4 and end level with the rows.
        const float RowWidth = 134, RowX = 27, ButtonWidth = 92, ButtonY = -34;
        var menu = root.Add<ZombiePauseMenuNew>();
        menu.pauseText = InGameMenuFrame.AddTopBar(root, ScreenParts.OptionsButton, menu.BackButton, menu.OpenOptions)
            .Text("Title", TextStyle.Title, InGameMenuFrame.TitleX, InGameMenuFrame.BarY, InGameMenuFrame.TitleWidth,
                anchor: TextAnchor.MiddleLeft);

        var window = root.Panel("Window", 0, -10, 208, 108);
        window.Picture("Glow", KitArt.Spot, -69, 22, 66, tint: KitColors.Good.WithAlpha(0.3f)).Behind(2);
        window.Picture("Zombie", Pictures.Zombie, -69, 24, 40);
        menu.waveText = window.Text("Wave", Sickly with { Size = 10 }, -69, -5, 50);
        (menu.scoreText, menu.scoreAmountText) = AddRow(window, "Score", RowX, 30, RowWidth, 26, KitColors.Good);
        (menu.highScoreText, menu.highScoreAmountText) = AddRow(window, "HighScore", RowX, 1, RowWidth, 24, KitColors.Text);

        // Only the caption label is kept. Its words are not set here, unlike those of the debrief,
        // where Localized is called on the spot.
        menu.abortText = window.TextButton(
            "AbortButton", -48, ButtonY, ButtonWidth, ButtonHeight, menu.AbortZombie, ButtonLook.Danger, Icons.Flag, Caption)
                .Caption;
        menu.replayText = window.TextButton(
            "ReplayButton", 48, ButtonY, ButtonWidth, ButtonHeight, menu.ReplayZombie, icon: Icons.Replay, style: Caption)
                .Caption;
    }

    private static void AddDebrief(SceneObject dialog)
    {
        const float FooterY = -78;
        dialog.Dimmer().Behind(DebriefScreen.Z + 8);
        var front = dialog.Group("FG", z: DebriefScreen.Z);
        // The component sits deep inside the dialog, so it is given the outermost object. That one
        // also covers the dimmer, which lies outside "FG".
        var debrief = front.Group("UpdateScores").Add(new ZombieDebrief { objectRoot = dialog });
        debrief.counterAudio = debrief.Owner.Add(new AudioSource { Clip = Sounds.Counter, Loops = true });

        front.Text("Headline", (Sickly with { Size = 22 }).Rimmed, 0, 81, 250).Localized("ZOMBIE_DEFEAT", inCapitals: true);
        var window = front.Panel("Window", 0, 2, 244, 128);
        // Creates the column, stores it in the component and passes it on, all at once, so the
        // component holds the very object that the rows are added to.
        AddScores(debrief, debrief.ScoreTexts = window.Group("ScoreTexts"));
        window.Rule(0, -41, 224);
        window.Picture("Zombie", Pictures.Zombie, -103, -52, 17);
        debrief.scoreText = window.Text("Message", TextStyle.Body, -90, -52, 202, 18, TextAnchor.MiddleLeft);

        debrief.crossImage = window.Picture("Stamp", Stamp, 68, 11, 92).Behind(1);
        debrief.newHighScoreText = window.Text("NewHighScore", (TextStyle.Title with { Size = 10.5f }).Rimmed, 70, -4, 74)
            .Localized("ZOMBIE_DEBRIEF_NEW_HIGH_SCORE", inCapitals: true);
        // Stamp and words get the same tilt, so that the text keeps to the band of the medal.
        // Change both together.
        debrief.crossImage.Owner.LocalAngles = debrief.newHighScoreText.Owner.LocalAngles = new Vector3(0, 0, 8);

        // The three buttons fill the width of the window, from -122 to 122, with gaps of 4 between
        // them. A change to one width or centre means moving its neighbours. Here the component
        // gets the button's object rather than its caption.
        debrief.leaderboardButton =
            front.IconButton("LeaderboardButton", -111, FooterY, ButtonHeight, Icons.Trophy, debrief.ZombieLeaderboards).Owner;
        front.TextButton("ExitButton", -43, FooterY, 106, ButtonHeight, debrief.ExitToMain, icon: Icons.Back)
            .Caption.Localized("ZOMBIE_DEBRIEF_EXIT", inCapitals: true);
        front.TextButton("ReplayButton", 68, FooterY, 108, ButtonHeight, debrief.ReplayButton, ButtonLook.Primary, Icons.Replay)
            .Caption.Localized("REPLAY", inCapitals: true);
    }

    private static void AddScores(ZombieDebrief debrief, SceneObject column)
    {
        const float Width = 124;
        // Fixes the title's words at once and returns only the amount, the part that changes.
        Label Row(string name, string key, float y, float height, Color color, Texture? currency = null)
        {
            var (title, amount) = AddRow(column, name, 0, y, Width, height, color, currency);
            title.Localized(key, inCapitals: true);
            return amount;
        }

        // Heights and centres are chosen so that 2.5 is left between neighbours: the first row
        // ends at 29 and the second begins at 26.5. A new height means new centres for the rows
        // below.
        debrief.score = Row("Score", "ZOMBIE_DEBRIEF_SCORE", 42, 26, KitColors.Good);
        debrief.highScore = Row("HighScore", "ZOMBIE_DEBRIEF_HIGH_SCORE", 18, 17, KitColors.Text);
        debrief.waveText = Row("Wave", "ZOMBIE_WAVE", -1.5f, 17, KitColors.Text);
        debrief.cpAward = Row("Award", "ZOMBIE_DEBRIEF_AWARD", -23.5f, 22, KitColors.Accent, Pictures.CommandPoint);
    }

    private static (Label Title, Label Amount) AddRow(
        SceneObject parent, string name, float x, float y, float width, float height, Color color, Texture? currency = null)
    {
        var well = parent.Panel(name, x, y, width, height, PanelLook.Well);
        // The inner right edge, 6 in from the border, as the title is on the left. For a width of
        // 124 it is 56: a currency picture is centred at 51, and the amount then ends at 43
        // instead of 56 to make room.
        var right = width / 2 - 6;
        if (currency is not null)
            well.Picture("Currency", currency, right - 5, 0, 11);
        // The title gets 42 and the amount 38 percent of the width, so they can't meet in the
        // middle. The size of the figures follows the height of the row, 14.3 for a height of 26,
        // and "0" stands there until a value is set.
        return (
            well.Text("Title", TextStyle.Strong, 6 - width / 2, 0, 0.42f * width, anchor: TextAnchor.MiddleLeft),
            well.Text("Amount", TextStyle.Number with { Size = 0.55f * height, Color = color },
                currency is null ? right : right - 13,
                0, 0.38f * width, anchor: TextAnchor.MiddleRight, text: "0"));
    }
}
