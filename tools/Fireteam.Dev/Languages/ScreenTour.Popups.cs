/*
 * Takes the tour through the popups: the table drives most of them, and those that the game words
 * itself follow. Each round raises one popup, lets the tour look at it under a name, and then
 * takes it off the popup queue and destroys it, so that no popup of an earlier stop is left when
 * the next is raised. A scene has to be open first, which the call for a bare HUD sees to.
 */
using static Fireteam.Game.PopupController;

namespace Fireteam.Dev;

internal sealed partial class ScreenTour
{
    /// <summary>Each popup's keys: topic, text, and its buttons. A text key stands for all that start like it.</summary>
    private static readonly (string? Topic, string Text, string[] Buttons)[] PopupTexts =
    [
        (null, "POPUP_FREE_HIGH_COMMAND", ["OK"]),
        (null, "CODE_", ["OK"]),
        (null, "ACHIEVEMENTS_SCORE_FAILED_SEND", ["OK"]),
        ("ACHIEVEMENTS_SCORE_SENT_GPGS_HEADER", "ACHIEVEMENTS_SCORE_SENT_GPGS_TEXT", ["OK"]),
        ("POPUP_FREE_COMMAND_POINTS_TITLE", "POPUP_FREE_COMMAND_POINTS_BODY", ["OK"]),
        ("INGAME_SHOP_SORRY", "INGAME_SHOP_SORRY_", ["OK"]),
        ("INGAME_SHOP_SORRY", "PURCHASE_CANCELLED_ERROR", ["OK"]),
        ("IAP_SUCCESS_TOPIC", "IAP_SUCCESS_BODY", ["OK"]),
        ("REAL_MONEY_STORE", "IAP_PURCHASE_NOT_ALLOWED", ["OK"]),
        ("REAL_MONEY_STORE", "IAP_CANNOT_FETCH", ["OK"]),
        ("QUIT_APPLICATION_HEADER", "QUIT_APPLICATION_TEXT", ["CODE_CANCEL", "CODE_EXIT"]),
        ("RESET_QUESTION", "RESET_WARNING", ["NO", "YES"]),
        ("NOT_ENOUGH_CP_TOPIC", "NOT_ENOUGH_CP_DESC", ["NO", "YES"]),
        ("NOT_ENOUGH_MEDALS_TOPIC", "NOT_ENOUGH_MEDALS_DESC", ["NO", "YES"]),
        ("NOT_ENOUGH_MEDALS_TOPIC", "INGAME_DEBRIEF_RESURRECT_NOT_ENOUGH", ["NO", "YES"]),
        ("INGAME_DEBRIEF_RESURRECT_TOPIC", "INGAME_DEBRIEF_RESURRECT_QUESTION", ["NO", "YES"]),
        ("POPUP_NO_CP_TITLE", "POPUP_NO_CP_BODY", ["NO", "YES"]),
        ("BUY_UPGRADES_TOPIC", "BUY_UPGRADES_TEXT", ["NO", "YES"]),
        ("BUY_UNIFORMS_TOPIC", "BUY_UNIFORMS_TEXT", ["NO", "YES"]),
        ("BUY_SPECIALIST_TOPIC", "NEW_SPECIALIST_AVAILABLE", ["NO", "YES"]),
        ("FREE_CP_HEADER", "POPUP_TEXT_SUPERSONICADS_NEW", ["NO", "YES"]),
        ("ICLOUD_QUESTION_WARNING", "GPCLOUD_QUESTION_DESCRIPTION", ["NO", "YES"]),
        ("ABORT_WARNING", "ABORT_DESCRIPTION", ["NO", "YES"]),
        ("REPLAY", "REPLAY_DESCRIPTION", ["NO", "YES"]),
        ("RATE_DIALOG_TITLE", "RATE_DIALOG_SUGGESTION", ["RATE_POSITIVE", "RATE_NEGATIVE", "RATE_NEVER"]),
    ];

    private void VisitPopups()
    {
        run.OpenBareHud();
        foreach (var (topic, texts, buttons) in PopupTexts)
        {
            // If no key starts like the text, the text itself is looked up, so that an entry
            // cannot silently drop out of the tour. "INGAME_SHOP_SORRY_" takes in the keys that go
            // on after the underscore, but not "INGAME_SHOP_SORRY", which is only a topic.
            foreach (string key in Keys(texts).DefaultIfEmpty(texts))
            {
                Raise(topic is null ? "" : Text(topic), Text(key), [.. buttons.Select(Text)]);
                StopAtPopup(key);
            }
        }

        // As the game raises it, with the data folder in its text.
        SaveFailureNotice.Create();
        StopAtPopup(SaveFailureNotice.TextKey);

        foreach (var supply in InGameMenuNew.Supplies)
        {
            InGameMenuNew.ShowItemInfo(supply);
            // The prefix lets one pattern, "supply-.*", pick them all.
            StopAtPopup($"supply-{supply}");
        }

        Show("photo", Popups.Photo);
    }

    /// <summary>
    /// The number of buttons chooses the kind of popup. One and two are matched exactly and the
    /// rest is read as three, so an empty list would throw and a fourth button would not show. The
    /// texts must already be translated.
    /// </summary>
    private static void Raise(string topic, string text, string[] buttons)
    {
        const PopupImage Image = PopupImage.Basic;
        const ButtonActionType Close = ButtonActionType.Close;
        if (buttons is [var only])
            PopupFactory.CreateSingleButton(Image, topic, text, only);
        else if (buttons is [var left, var right])
            PopupFactory.CreateTwoButton(Image, topic, text, left, right, Close, Close);
        else
            PopupFactory.CreateThreeButtons(Image, topic, text, buttons[0], buttons[1], buttons[2], Close, Close, Close);
    }

    private void StopAtPopup(string name)
    {
        Stop(name);
        // Only after the look, since the popup has to be on screen for it. It must still be at the
        // head of the queue then.
        PopupFactory.popupQueue.Dequeue().Owner.Destroy();
    }
}
