/*
 * Builds the templates of two popups and registers them, with the framed subject pictures, under
 * paths that the game's popup code defines. Each template adds its controller to the root first,
 * then makes the labels, pictures and buttons and stores them in the controller's fields; the
 * controller has to exist by then, since the buttons call its methods. The templates and the film
 * strip are made on first use and kept. PictureOf picks the picture for a subject, and Framed sets
 * it in a well.
 */
using SkiaSharp;
using static Fireteam.Game.PopupController;

namespace Fireteam.Content;

/// <summary>The modal popup with its pictures, and the photo popup.</summary>
public static class Popups
{
    private const float PictureScale = 10;
    /// <summary>
    /// The photo and its title stand below the menus' top bar and the HUD's top row; at four to three the title also keeps
    /// clear of the HUD's multiplier beside it.
    /// </summary>
    private const float PhotoScale = 21, PhotoY = -6, PhotoTitleY = 54, PhotoTitleWidth = 64, PhotoButtonY = -80;

    /// <summary>A popup's width and height are multiples of this.</summary>
    private static readonly Vector2 SizeUnit = new(3.9f, 3.1f);

    public static Template Popup => field ??= new("PopupNew", root =>
    {
        var popup = root.Add<PopupController>();
        root.Dimmer();
        var part = root.Group(ScreenParts.Popup);
        AddBackground(popup, part);

        popup.popupImage = part.Picture("Image", null, 0, 0, Sprite.StandardSide);
        popup.popupImage.Owner.LocalScale = new Vector3(PictureScale, PictureScale, 1);
        popup.topicGO =
            Inset(part.Text("Topic", TextStyle.Heading with { Size = 9.5f }, 0, 0, width: 1, anchor: TextAnchor.UpperLeft));
        popup.textGO = Inset(part.Text("Text", TextStyle.Body with { Size = 7.8f }, 0, 0, anchor: TextAnchor.UpperLeft));
        popup.textGO.Format = popup.textGO.Format with { Offset = new Vector2(0, -1.2f) };

        // The first two choices exist twice, plain and highlighted, with the same handler, so
        // either version of a button does the same. They get their size here, but all of them are
        // put at the origin.
        popup.button1 = Choice("Button1", popup.Button1Click, ButtonLook.Plain);
        popup.button2 = Choice("Button2", popup.Button2Click, ButtonLook.Plain);
        popup.button3 = Choice("Button3", popup.Button3Click, ButtonLook.Plain);
        popup.button1Highlight = Choice("Button1Highlight", popup.Button1Click, ButtonLook.Primary);
        popup.button2Highlight = Choice("Button2Highlight", popup.Button2Click, ButtonLook.Primary);

        SceneObject Choice(string name, Action clicked, ButtonLook look) =>
            part.TextButton(name, 0, 0, 66, 18, clicked, look).Button.Owner;
    });

    public static Template Photo => field ??= new("PopupCamera", root =>
    {
        // Sets the film strips evenly above and below the photo: 2 × 21 + 5 = 47 puts their
        // centres at 41 and -53, around the photo's -6.
        const float rollOffset = 2 * PhotoScale + 5;
        var popup = root.Add<PopupCamera>();
        root.Dimmer(alpha: 0.8f);
        var part = root.Group(ScreenParts.Popup);
        popup.photoImage = Quad(part, "Photo", null, PhotoY, PhotoScale, PhotoScale);
        popup.rollTop = Quad(part, "RollTop", FilmStrip, PhotoY + rollOffset, PhotoScale, 2.5f);
        popup.rollBot = Quad(part, "RollBottom", FilmStrip, PhotoY - rollOffset, PhotoScale, 2.5f);
        // Quad places everything at x = 0, so this bar and the next both start on the centre line.
        popup.leftSideBlackBar =
            Quad(part, "LeftBar", KitArt.Tinted(Texture.White, KitColors.Shade), PhotoY, 0.6f, PhotoScale + 5).Owner;
        popup.fadeNextToImage =
            Quad(part, "RightBar", KitArt.Tinted(Texture.White, KitColors.Shade), PhotoY, 0.6f, PhotoScale + 5).Owner;

        popup.photoTakenText = part.Text("Topic", TextStyle.Title, 0, PhotoTitleY, width: PhotoTitleWidth);
        popup.shareText = part.TextButton("ShareButton", 0, PhotoButtonY, 60, 20, popup.ShareButton).Caption;
        popup.cancelText =
            part.TextButton("DoneButton", 0, PhotoButtonY, 70, 20, popup.CancelButton, ButtonLook.Primary).Caption;
    });

    private static Texture FilmStrip => field ??= Tiled(SvgPicture.Of(14, 10,
        """<path d="M0 0H14V10H0Z" fill="#10150f"/><rect x="3.500" y="2.500" width="7" height="5" rx="1" fill="#cfc7a8"/>"""));

    private static Template BorderLine => field ??= new("Line", root => root.Add<Sprite>());

    /// <summary>The picture that stands for a popup's subject.</summary>
    public static Texture PictureOf(PopupImage image) => image switch
    {
        PopupImage.GPGScontroller => Pictures.Controller,
        PopupImage.AmazonGC => Pictures.Trophy,
        _ => SvgPicture.Load("pictures/" + image.ToString().ToLowerInvariant()),
    };

    public static void Register(AssetCatalog assets)
    {
        assets.Add(PopupFactory.TemplatePath, () => Popup);
        assets.Add(TakeScreenshotFromCamera.PopupPath, () => Photo);
        // Nothing is left out because PictureOf would make a picture path even of that name. The
        // asset's name follows the enum where the picture does not: AmazonGC is registered as
        // amazongc but shows the trophy.
        foreach (var image in Enum.GetValues<PopupImage>().Where(image => image != PopupImage.Nothing))
            assets.Add(PictureFolder + image.ToString().ToLowerInvariant(), () => Framed(PictureOf(image)));
    }

    private static void AddBackground(PopupController popup, SceneObject part)
    {
        // One pixel wide, because the shade changes only with y: from 0.92 in row 0 to 0.92 + 0.38
        // = 1.30 in row 31.
        var plate = PixelTexture.Paint(1, 32, (_, y) => KitColors.Panel.Shaded(0.92f + 0.38f * y / 31));
        popup.background = part.Picture("Background", plate, 0, 0, SizeUnit.X, SizeUnit.Y).Behind().Blocking().Owner;
        // The shadow and the band are children of the background and sized in its unit, so they
        // keep their proportions when it is scaled.
        popup.background.Picture("Shadow", KitArt.Haze, 0, -0.1f, 1.4f * SizeUnit.X, 1.45f * SizeUnit.Y,
            Color.Black.WithAlpha(0.5f)).Behind(1);
        popup.background.Picture("Band", null, 0, SizeUnit.Y / 2, SizeUnit.X, 0.05f, KitColors.Accent).Behind(-1);
        // Grouped under the part and not under the background, so a scale put on the background
        // leaves the border's width alone.
        popup.borderGenerator = part.Group("Border", z: Kit.PlateDepth - 0.5f).Add(new BoxLineGenerator
        {
            line = BorderLine,
            borderWidth = 0.55f,
            material = new Material("border", Shading.Alpha) { Color = KitColors.Line, TwoSided = true },
        });
    }

    /// <summary>The rules let a line run almost to the border; drawing it a little smaller gives it a margin.</summary>
    private static Label Inset(Label label)
    {
        label.Owner.LocalScale = new Vector3(0.95f, 0.95f, 1);
        return label;
    }

    /// <summary>
    /// The well covers 4 to 38 on both axes and the picture 7.5 to 34.5, which leaves an even rim
    /// of 3.5 between them.
    /// </summary>
    private static VectorTexture Framed(Texture picture) => new(40, 40, canvas =>
    {
        KitArt.Panel(34, 34, PanelLook.Well).Draw(canvas, SKRect.Create(4, 4, 34, 34));
        picture.Draw(canvas, SKRect.Create(7.5f, 7.5f, 27, 27));
    });

    /// <summary>
    /// The size goes into the owner's scale while the sprite keeps its standard side, so a scale of
    /// 21 means 21 standard sides, not 21 units.
    /// </summary>
    private static Sprite Quad(SceneObject part, string name, Texture? texture, float y, float scaleX, float scaleY)
    {
        var quad = part.Picture(name, texture, 0, y, Sprite.StandardSide);
        quad.Owner.LocalScale = new Vector3(scaleX, scaleY, 1);
        return quad;
    }

    private static PixelTexture Tiled(Texture picture)
    {
        // Eight pixels for each unit of the 14 by 10 tile; sizes in another ratio would stretch
        // the holes.
        var tile = picture.Rasterise(112, 80);
        tile.Repeats = true;
        return tile;
    }
}
