using static Fireteam.Game.PopupController;

namespace Fireteam.Game;

/// <summary>Asks the player to rate the game after every eighth won level, when a screen starts the check.</summary>
public sealed class RateChecker : Component
{
    private const float Delay = 2.5f;
    private const int Interval = 8;

    /// <summary>From this count on the player may also refuse for good.</summary>
    private const int OfferNeverFrom = 10;

    public IEnumerator<Wait> ShowRateIfNeeded()
    {
        yield return Wait.RealSeconds(Delay);
        if (MenuProperties.isRatingDone || MenuProperties.levelSuccessForRating % Interval != Interval - 1)
            yield break;

        string topic = TextManager.GetText("RATE_DIALOG_TITLE"), text = TextManager.GetText("RATE_DIALOG_SUGGESTION");
        string negative = TextManager.GetText("RATE_NEGATIVE"), positive = TextManager.GetText("RATE_POSITIVE");
        if (MenuProperties.levelSuccessForRating < OfferNeverFrom)
        {
            PopupFactory.CreateTwoButton(PopupImage.Basic, topic, text, negative, positive,
                ButtonActionType.RateNegative, ButtonActionType.RatePositive);
        }
        else
        {
            PopupFactory.CreateThreeButtons(PopupImage.Basic, topic, text, TextManager.GetText("RATE_NEVER"), negative, positive,
                ButtonActionType.RateNever, ButtonActionType.RateNegative, ButtonActionType.RatePositive);
        }
    }
}
