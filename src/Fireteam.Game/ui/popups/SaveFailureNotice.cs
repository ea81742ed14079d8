namespace Fireteam.Game;

/// <summary>
/// Tells the player, once a run, that a save wrote nothing, and in which folder: else they would play on believing that
/// their progress is kept. It is a notice with an OK button, and play goes on.
/// </summary>
public static class SaveFailureNotice
{
    public const string TopicKey = "POPUP_SAVE_FAILED_TITLE";

    /// <summary>"{0}" is a line break and "{1}" the folder.</summary>
    public const string TextKey = "POPUP_SAVE_FAILED_BODY";

    /// <summary>
    /// Wider and taller than other notices: the body has room for a folder of two or three lines at its full size.
    /// </summary>
    private const float Width = 60, Height = 30;

    private static bool hasFailed;

    /// <summary>The notice last raised. It counts as told once the player has closed it.</summary>
    private static PopupController? notice;

    /// <summary>The text of the notice, in the player's language.</summary>
    public static string Text => TextManager.GetLines(TextKey).Replace("{1}", Storage.Folder);

    /// <summary>A save has written nothing.</summary>
    public static void Raise()
    {
        hasFailed = true;
        ShowIfDue();
    }

    /// <summary>
    /// Raises the notice if a save has failed and the player has not seen it yet. The front end calls this as it opens,
    /// for a notice that went with its scene before the player could close it.
    /// </summary>
    public static void ShowIfDue()
    {
        if (!hasFailed || notice is { IsClosed: true } || notice.Exists() || Scene.IsLoading)
            return;

        Create();
        notice = PopupFactory.popupQueue.Last();
    }

    /// <summary>Puts the notice up, whether or not a save has failed.</summary>
    public static void Create() =>
        PopupFactory.Create(PopupController.PopupType.OneButtonCloseNotification, PopupController.PopupImage.Basic, Width, Height,
            [PopupController.ButtonActionType.Close], [TextManager.GetText("OK")], TextManager.GetText(TopicKey), Text, "", "");
}
