/*
 * Lays out one popup and takes it through showing, hiding and removal. PopupFactory creates it
 * from a template, fills its public fields and only then calls Init, which reads them once, so
 * later changes to them do not move anything. Positions are measured from the popup's centre, with
 * the left and bottom edges at minus half the size. The factory's queue decides which popup is
 * visible, and Remove gives up this popup's place there before destroying it.
 */
namespace Fireteam.Game;

/// <summary>One queued popup: a picture, a topic, a text and up to three buttons.</summary>
public sealed partial class PopupController : PopupBase
{
    public const string PictureFolder = "Notifications/PopupImages/";

    private const float ButtonRowHeight = 15;
    private const float TopicInset = 5;
    private const float BodyInset = 16;

    /// <summary>What the button row takes from the height that the text may fill.</summary>
    private const float ButtonRowClearance = 26;

    public SceneObject button1 = null!, button2 = null!, button3 = null!, button1Highlight = null!, button2Highlight = null!;
    public Label topicGO = null!, textGO = null!;
    public SceneObject background = null!;
    public Renderer popupImage = null!;
    public BoxLineGenerator borderGenerator = null!;

    public PopupType ourType;
    public PopupImage ourImage;

    /// <summary>In multiples of the background's collider.</summary>
    public float popupWidth, popupHeight;

    public ButtonActionType button1Action, button2Action, button3Action;
    public string button1Text = "", button2Text = "", button3Text = "";
    public string topicText = "", textToShow = "", urlToOpen = "", ShareMessage = "";

    private bool isBootCampLevel;
    /// <summary>
    /// Set by Remove alone, so it stays false when the scene destroys the popup. SaveFailureNotice
    /// relies on that to raise its notice again.
    /// </summary>
    private bool isRemoved;
    private SceneObject? features;

    /// <summary>Lays the popup out from the values that the factory has set.</summary>
    public void Init()
    {
        // With a collider of 1 by 1, a popup of 60 by 30 has its edges at ±30 and ±15; the layout
        // steps below all work from this size.
        var size = new Vector2(popupWidth, popupHeight) * background.Require<BoxCollider>().Size.XY;
        LayOutButtons(size);
        FindParts();
        isBootCampLevel = Scene.Name == GameSettings.bootCampSceneName;

        background.LocalScale = new Vector3(popupWidth, popupHeight, 1);
        (borderGenerator.width, borderGenerator.height) = (size.X, size.Y);
        borderGenerator.DoResizeIfStartDone();

        LayOutPicture(size);
        LayOutTexts(size);
        StandBeforeCamera(new Vector3(0, 0, 10));
        features = Scene.Find(Tags.Features);
    }

    public override void ShowAllElements(bool useAnimation)
    {
        base.ShowAllElements(useAnimation);
        // OrNull turns a destroyed object into null, so that a level without features, or one
        // whose features are gone, is passed over.
        features.OrNull()?.Get<Map>()?.SetMapInactive();
    }

    public override void HideAllElements(bool useAnimation)
    {
        base.HideAllElements(useAnimation);
        features.OrNull()?.Get<Map>()?.SetMapActive(true);
    }

    public IEnumerator<Wait> HideAndRemoveAfterDelay(float waitTime)
    {
        // The closing animation gets its time first. PopUpClose then runs before Remove, because
        // Remove may already bring up the next popup. A wait of zero or less goes straight on.
        HideAllElements(true);
        if (waitTime > 0)
            yield return Wait.RealSeconds(waitTime);
        MenuProperties.PopUpClose();
        Remove();
    }

    /// <summary>Whether the player has closed it, rather than its scene having taken it away.</summary>
    public bool IsClosed => isRemoved;

    /// <summary>Hands the screen to the next popup and destroys this one. A second call does nothing.</summary>
    public void Remove()
    {
        if (isRemoved)
            return;

        // The flag goes up first, so a call that comes back here during removal returns at once.
        // Withdraw must precede Destroy: Visible drops dead popups from the queue, and with this
        // one already gone the next would not be recognised as due and would stay hidden.
        isRemoved = isRemoveStarted = true;
        PopupFactory.Withdraw(this);
        Owner.Destroy();
    }

    private void LayOutButtons(Vector2 size)
    {
        // The row stands 15 above the bottom edge: a height of 60 gives 15 - 30 = -15. The first
        // button is the rightmost, so three buttons in a width of 60 stand at 20, 0 and -20, and
        // two at 15 and -15.
        float y = ButtonRowHeight - size.Y / 2;
        (SceneObject Button, string Text, float X)[] row = ourType switch
        {
            PopupType.ThreeButtonChoice =>
                [(button1, button1Text, size.X / 3), (button2, button2Text, 0), (button3, button3Text, -size.X / 3)],
            PopupType.TwoButtonChoice =>
            [
                (IsYes(button1Text) ? button1Highlight : button1, button1Text, size.X / 4),
                (IsYes(button2Text) ? button2Highlight : button2, button2Text, -size.X / 4),
            ],
            _ => [(button1, button1Text, 0)],
        };

        foreach (var (button, text, x) in row)
        {
            button.Child("Text")!.Require<Label>().Text = text;
            button.LocalPosition = new Vector3(x, y, button.LocalPosition.Z);
        }

        // Whatever did not get a place goes, including the plain twin of a highlighted button. A
        // single-button popup keeps button1 only.
        foreach (var unused in new[] { button1, button2, button3, button1Highlight,
            button2Highlight }.Except(row.Select(place => place.Button)))
            unused.Destroy();

        // A single button closes the popup whatever action the caller passed.
        if (ourType == PopupType.OneButtonCloseNotification)
            button1Action = ButtonActionType.Close;
    }

    /// <summary>
    /// Button texts arrive localised, so the comparison is with the localised YES. Another
    /// confirming text, such as the one for rating, gets the highlight only if it reads the same.
    /// </summary>
    private static bool IsYes(string text) => text == TextManager.GetText("YES");

    private void LayOutPicture(Vector2 size)
    {
        if (ourImage == PopupImage.Nothing)
        {
            popupImage.Owner.Destroy();
            return;
        }

        var scale = popupImage.Owner.LocalScale;
        popupImage.Owner.LocalPosition = new Vector3(2 * scale.X - size.X / 2 + 1, size.Y / 2 - 2 * scale.Y - 1, 0);
        // The invariant lower case keeps the asset name the same under every system language.
        popupImage.Material.Texture = Assets.Load<Texture>(PictureFolder + ourImage.ToString().ToLowerInvariant());
        // A picture that cannot be found leaves its place empty instead of drawing a renderer
        // without a texture.
        popupImage.Enabled = popupImage.Material.Texture != null;
    }

    private void LayOutTexts(Vector2 size)
    {
        float pictureWidth = Sprite.StandardSide * popupImage.Owner.LocalScale.X;
        // The text column starts 4 beyond the picture's width and ends 1 short of the right edge.
        // With a width of 60 and a picture of 20, it starts at -6 and is 35 wide, which ends at 29
        // of 30.
        float left = pictureWidth - size.X / 2 + 4;
        topicGO.Owner.LocalPosition = new Vector3(left, size.Y / 2 - TopicInset, 0);
        textGO.Owner.LocalPosition = new Vector3(left, size.Y / 2 - BodyInset, 0);
        topicGO.MaxWidth = textGO.MaxWidth = size.X - pictureWidth - 5;
        // Without a topic the body starts higher and gains the difference: a height of 60 leaves
        // 60 - 26 - 16 = 18 with a topic and 60 - 26 - 5 = 29 without.
        textGO.MaxHeight = size.Y - ButtonRowClearance - (topicText == "" ? TopicInset : BodyInset);

        topicGO.Text = topicText;
        textGO.Text = textToShow;
        if (topicText == "")
            textGO.Owner.Position = topicGO.Owner.Position;
    }
}
