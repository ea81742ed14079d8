using static Fireteam.Game.PopupController;

namespace Fireteam.Game;

/// <summary>Builds modal popups from texts that are already localised, and shows them one at a time, oldest first.</summary>
public static class PopupFactory
{
    public const string TemplatePath = "Notifications/PopupNew";

    public static Queue<PopupController> popupQueue = new();

    /// <summary>How long a screen that has just opened waits before it raises a popup.</summary>
    public static float popupDelay = 0.5f;

    /// <summary>The popup on screen, if any.</summary>
    public static PopupController? Visible
    {
        get
        {
            // Popups die with their scene, but the queue lives on.
            while (popupQueue.TryPeek(out var head) && !head.Exists())
                popupQueue.Dequeue();
            return popupQueue.TryPeek(out var visible) ? visible : null;
        }
    }

    public static void Create(PopupType type, PopupImage image, float width, float height, ButtonActionType[] actions,
        string[] buttonTexts, string topicText, string textToShow, string link, string shareMessage)
    {
        var popup = Assets.Load<Template>(TemplatePath)!.Create(Vector3.Zero, Quaternion.Identity).Require<PopupController>();
        (popup.topicText, popup.textToShow, popup.urlToOpen) = (topicText, textToShow, link);
        (popup.popupWidth, popup.popupHeight, popup.ourType, popup.ourImage) = (width, height, type, image);
        (popup.button1Action, popup.button1Text) = (actions[0], buttonTexts[0]);
        if (actions.Length > 1)
            (popup.button2Action, popup.button2Text) = (actions[1], buttonTexts[1]);
        if (actions.Length > 2)
            (popup.button3Action, popup.button3Text) = (actions[2], buttonTexts[2]);
        popup.ShareMessage = shareMessage;
        popup.Init();

        if (Visible != null)
            popup.HideAllElements(false);
        popupQueue.Enqueue(popup);
    }

    public static void CreateSingleButton(PopupImage image, string topic, string text, string buttonText) =>
        Create(PopupType.OneButtonCloseNotification, image, 45, 25, [ButtonActionType.Close], [buttonText], topic, text, "", "");

    public static void CreateSingleButton(PopupImage image, string text, string buttonText) =>
        CreateSingleButton(image, "", text, buttonText);

    /// <summary>Give the dismissing choice first: it stands on the left, the confirming one on the right.</summary>
    public static void CreateTwoButton(PopupImage image, string topic, string text, string button1Text, string button2Text,
        ButtonActionType action1, ButtonActionType action2, string shareMessage = "")
    {
        Log.Info("CreateTwoButton");
        Create(PopupType.TwoButtonChoice, image, 45, 30, [action2, action1], [button2Text, button1Text],
            topic.InCapitals(), text, "", shareMessage);
    }

    /// <summary>The buttons stand from right to left.</summary>
    public static void CreateThreeButtons(PopupImage image, string topic, string text, string button1Text, string button2Text,
        string button3Text, ButtonActionType action1, ButtonActionType action2, ButtonActionType action3, string shareMessage =
            "") =>
        Create(PopupType.ThreeButtonChoice, image, 60, 35, [action1, action2, action3], [button1Text, button2Text, button3Text],
            topic, text, "", shareMessage);

    /// <summary>A notice with an OK button, from text keys.</summary>
    public static void Tell(PopupImage image, string topicKey, string textKey) =>
        CreateSingleButton(image, TextManager.GetText(topicKey), TextManager.GetText(textKey), TextManager.GetText("OK"));

    /// <summary>A question from text keys: NO closes, YES runs the action.</summary>
    public static void Ask(PopupImage image, string topicKey, string textKey, ButtonActionType onYes) =>
        CreateTwoButton(image, TextManager.GetText(topicKey), TextManager.GetText(textKey), TextManager.GetText("NO"),
            TextManager.GetText("YES"), ButtonActionType.Close, onYes);

    /// <summary>What the back key does: closes the visible popup at once, without any action. False if there is none.</summary>
    public static bool DismissVisible()
    {
        if (Visible is not { } popup)
            return false;

        popup.HideAllElements(false);
        popup.Remove();
        return true;
    }

    /// <summary>Takes the visible popup off the queue and shows the next one.</summary>
    public static void NextPopUp()
    {
        if (Visible != null)
            popupQueue.Dequeue();
        Visible?.ShowAllElements(true);
    }

    /// <summary>Takes one popup out, wherever it stands in the queue.</summary>
    internal static void Withdraw(PopupController popup)
    {
        if (Visible == popup)
            NextPopUp();
        else
            popupQueue = new Queue<PopupController>(popupQueue.Where(waiting => waiting != popup));
    }
}
