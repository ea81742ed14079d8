/*
 * Sends the typed code to the promo service and reports the result. ButtonActivate adds a
 * PromotionalCode to the same object and runs its routine, which calls Popup when done.
 */
using static Fireteam.Game.PopupController;

namespace Fireteam.Game;

/// <summary>The dialog in which the player types a promo code.</summary>
public sealed class RedeemCode : Component
{
    public Label? code;
    public PromotionalCode? promo;

    public void ButtonActivate()
    {
        // An existing promo means a request is under way, so a second press does nothing; Popup
        // destroys it after a failure.
        if (promo.Exists())
            return;

        promo = Owner.Add(new PromotionalCode { _code = code?.Text ?? "", redeemCode = this });
        // Without a service, an already failed task takes the usual error path, so the player
        // still gets a popup.
        var request = Device.Service<IPromoSource>()?.Redeem(promo._code)
            ?? Task.FromException<string>(new InvalidOperationException("No promo server is set."));
        promo.Run(promo.WaitForRequest(request));
    }

    public void CancelButton() => Owner.Destroy();

    /// <summary>Tells the player how it went. After a failure the dialog stays, for another try.</summary>
    public void Popup(bool success)
    {
        if (promo is null)
            return;

        var text = !success ? TextManager.GetText(promo._str_error)
            : promo.cpReward > 0 ? TextManager.GetText("CODE_CP_SUCCESS").Replace("{0}", promo.cpReward.ToString())
            : TextManager.GetText("CODE_MEDAL_SUCCESS").Replace("{0}", promo.medalReward.ToString());
        PopupFactory.CreateSingleButton(PopupImage.CommandPoint, text, TextManager.GetText("OK"));
        if (success)
        {
            // ApplyReward has already added the reward, so it is saved before the dialog goes.
            SaveSystem.Save(true);
            Owner.Destroy();
        }
        else
        {
            Log.Info(text);
            promo.Destroy();
        }
    }
}
