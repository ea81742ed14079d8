/*
 * Builds the promo code dialog as a template: a text field in a well, with its label, caret and
 * buttons wired to one RedeemCode.
 */
namespace Fireteam.Content;

/// <summary>The dialog in which a promo code is typed.</summary>
public static class RedeemDialog
{
    public static Template Template => field ??= new("RedeemPopup", root =>
    {
        RedeemCode logic = root.Add<RedeemCode>();
        root.Dimmer();
        SceneObject window = root.Panel("Window", 0, 0, 160, 88);
        window.Text("Title", TextStyle.Title with { Size = 12 }, 0, 28, 140).Localized("CODE_REDEEM", inCapitals: true);

        SceneObject well = window.Panel("Well", 0, 3, 136, 20, PanelLook.Well);
        Label code = well.Text("Code", TextStyle.Strong with { Size = 9 }, -62, 0, 120, anchor: TextAnchor.MiddleLeft);
        // Shows typed characters as they are; otherwise input that resembles a colour tag would be
        // taken as formatting.
        code.Format = code.Format with { ParseColorTags = false };
        Sprite caret = code.Owner.Picture("Caret", null, 0, 0, 0.8f, 11, KitColors.Accent);
        // Committing the field runs the same handler as the OK button.
        code.Owner.Add(new TextField { Committed = logic.ButtonActivate, Caret = caret });
        logic.code = code;

        window.TextButton("CancelCode", -35, -26, 66, 18, logic.CancelButton).Caption.Localized("CODE_CANCEL");
        window.TextButton("ActivateCode", 35, -26, 66, 18, logic.ButtonActivate, ButtonLook.Primary).Caption.Localized("OK");
    });
}
