/*
 * Builds the debrief that follows a level, as a template whose root carries an InGameDebrief. The
 * helpers make the stars, the award lines and the soldier bars, and Template stores what they
 * return in the debrief's fields. The debrief is created first, because the resurrect and forward
 * buttons call its methods. The last step moves the children of both holders forward in depth, so
 * a new child has to be added before it.
 */
namespace Fireteam.Content;

/// <summary>The campaign's debrief: headline and stars, the award lines beside the squad, and the level's quote.</summary>
public static class DebriefScreen
{
    /// <summary>In front of the HUD and its menus.</summary>
    public const float Z = -300;

    private const float LinesX = -121, LinesWidth = 122, LinePitch = 18;
    private const float BarX = 65, BarWidth = 114, BarHeight = 30;
    private const float FooterY = -80;

    public static Template Template => field ??= new("InGameDebrief", root =>
    {
        // The looping counter source is added to the root while this initialiser runs, so it joins
        // the root before the debrief itself.
        var debrief = root.Add(new InGameDebrief
        {
            bulletSound = Sounds.Star,
            promotionEffectAudio = Sounds.Promotion,
            resurrectSound = Sounds.Resurrect,
            promoteRankParticle = Effects.UiCelebration,
            counterAudio = root.Add(new AudioSource { Clip = Sounds.Counter, Loops = true }),
        });

        var back = root.Group("BG");
        back.Dimmer();
        back.Picture("BG", Vignette, 0, 0, Kit.FullWidth, Kit.FullHeight).Behind(7);

        var front = root.Group("FG");
        // The headline and stars belong to the front holder rather than the window, so moving the
        // window leaves them where they are.
        debrief.missionSuccessText = front.Text("Headline", (TextStyle.Title with { Size = 19 }).Rimmed, 0, 84, 250);
        (debrief.bullet1, debrief.bullet2, debrief.bullet3) = (AddStar(front, 1), AddStar(front, 2), AddStar(front, 3));

        var window = front.Panel("Window", 0, -6, 256, 110);
        AddLines(debrief, window);
        debrief.soldier1Bar = AddSoldier(window, 1, debrief.Resurrect1);
        debrief.soldier2Bar = AddSoldier(window, 2, debrief.Resurrect2);
        debrief.soldier3Bar = AddSoldier(window, 3, debrief.Resurrect3);

        var quote = front.Panel("Quote", -22, FooterY, 212, 30, PanelLook.Glass);
        debrief.combatQuotesText =
            quote.Text("Title", TextStyle.Heading with { Size = 6.2f }, -99, 8.5f, 198, anchor: TextAnchor.MiddleLeft);
        debrief.combatActualQuote = quote.Text("Text", TextStyle.Body with { Size = 6 }, -99, -4, 198, 16, TextAnchor.MiddleLeft);
        front.Button("ButtonForward", 108, FooterY, 40, 30, KitArt.Faces(40, 30, ButtonLook.Primary, Icons.Forward),
            debrief.ForwardButtonClicked);

        // The rules place the two holders at the origin, so the depth has to be their children's.
        foreach (var part in back.Children.Concat(front.Children))
            part.LocalPosition += Vector3.Forward * Z;
    });

    /// <summary>Darkens the screen's edges.</summary>
    public static Texture Vignette => field ??= PixelTexture.Paint(64, 36, (x, y) =>
        KitColors.Shade.WithAlpha(Maths.SmoothStep(0.25f, 0.85f, new Vector2(x / 31.5f - 1, y / 17.5f - 1).Length() / 1.3f)));

    private static Button AddStar(SceneObject front, int number)
    {
        // Three of the four faces show the lit star and the last the dark one, so the star changes
        // with the button's state and its picture need not be swapped.
        Texture lit = KitArt.Tinted(Icons.Star, KitColors.Accent), dark = KitArt.Tinted(Icons.Star, KitColors.Line);
        // Stars 1, 2 and 3 stand at x -22, 0 and 22. No click handler is attached.
        var star = front.Group($"Star{number}", (number - 2) * 22, 62)
            .Add(new Button { Size = new Vector2(19), Faces = new(lit, lit, lit, dark) });
        star.Owner.Tag = Tags.GuiButton;
        star.Owner.AddChild(Effects.UiSparkle.Build()).LocalPosition = Vector3.Back;
        return star;
    }

    /// <summary>
    /// The four award lines stand at y 40, 22, 4 and -14, and the total has its own well at -37.
    /// Line makes the coin, the title and the amount of each and returns the two labels for the
    /// debrief to fill.
    /// </summary>
    private static void AddLines(InGameDebrief debrief, SceneObject window)
    {
        var (title, amount) = (TextStyle.Strong with { Size = 6.8f }, TextStyle.Number with { Size = 9 });
        (debrief.mainMissionText, debrief.mainMissionScoreText) = Line("Main", 40, title, amount);
        (debrief.bonusMissionText, debrief.bonusMissionScoreText) = Line("Bonus", 40 - LinePitch, title, amount);
        (debrief.levelSuccessText, debrief.levelSuccessScoreText) = Line("Success", 40 - 2 * LinePitch, title, amount);
        (debrief.camoBonusText, debrief.camoBonusScoreText) = Line("Camo", 40 - 3 * LinePitch, title, amount);

        window.Panel("TotalWell", LinesX + LinesWidth / 2, -37, LinesWidth, 22, PanelLook.Well);
        (debrief.missionTotalText, debrief.missionTotalScoreText) =
            Line("Total", -37, TextStyle.Heading with { Size = 9.5f }, amount with { Size = 12, Color = KitColors.Accent });

        // Shades alternate lines and the total, so it needs all the labels in place. The band is a
        // child of the title label, which starts 5 in from LinesX; taking 5 off half the width
        // centres it on the line again.
        foreach (var banded in (Label[])[debrief.bonusMissionText, debrief.camoBonusText, debrief.missionTotalText])
            banded.Owner.Picture("Bluefade", KitArt.Tinted(Texture.White, KitColors.Raised), LinesWidth / 2 - 5, 0, LinesWidth,
                LinePitch - 1).Behind(2);

        (Label, Label) Line(string name, float y, TextStyle titleStyle, TextStyle amountStyle)
        {
            // The coin grows with the amount's text, 7.65 for size 9 and 10.2 for size 12. The
            // amount ends at x -14.5, which leaves a gap before either coin.
            window.Picture("Coin", Pictures.CommandPoint, LinesX + LinesWidth - 8.5f, y, 0.85f * amountStyle.Size);
            return (window.Text(name + "Title", titleStyle, LinesX + 5, y, 60, anchor: TextAnchor.MiddleLeft),
                window.Text(name + "Amount", amountStyle, LinesX + LinesWidth - 15.5f, y, 40, anchor: TextAnchor.MiddleRight,
                    text: "0"));
        }
    }

    /// <summary>
    /// Bars 1 to 3 stand at y 33, 0 and -33, each 30 high with 3 between. Only the bar is returned,
    /// and the parts that change with the soldier take their names from ScreenParts, so keep those
    /// constants when rebuilding it.
    /// </summary>
    private static SceneObject AddSoldier(SceneObject window, int number, Action resurrect)
    {
        var bar = window.Panel($"Soldier{number}", BarX, (2 - number) * (BarHeight + 3), BarWidth, BarHeight, PanelLook.Well);
        bar.Picture("Portrait", Pictures.Basic, -43, 0, 21);
        bar.Picture(ScreenParts.Rank, null, -23, 0, 16);
        bar.Text(ScreenParts.SoldierName, TextStyle.Strong with { Size = 7.4f }, -13, 0, 42, 22, TextAnchor.MiddleLeft);

        // Lies over the portrait: it has the same x, and the z of -6 set below brings it nearer to
        // the viewer.
        var stamp = bar.Panel(ScreenParts.KilledMark, -43, -3, 25, 11, PanelLook.Glass);
        stamp.Text("Text", TextStyle.Caption with { Size = 7.5f, Color = KitColors.Danger.Shaded(1.15f) }, 0, 0, 21)
            .Localized("INGAME_DEBRIEF_KIA");
        (stamp.LocalPosition, stamp.LocalAngles) = (stamp.LocalPosition.WithZ(-6), new Vector3(0, 0, 14));
        bar.IconButton(ScreenParts.ResurrectButton, 42, 0, 21, Icons.Heart, resurrect, ButtonLook.Danger);
        return bar;
    }
}
