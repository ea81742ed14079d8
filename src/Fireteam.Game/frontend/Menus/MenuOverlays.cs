/*
 * Finds popups and overlay screens by the names of their scene objects, so it holds no state and
 * needs no registration. IsAnyOpen only looks, while GoBack tries them in a fixed order and stops
 * at the first one that it could act on.
 */
namespace Fireteam.Game;

/// <summary>The things that can lie over a front-end screen.</summary>
public static class MenuOverlays
{
    private const string Photo = "PopupCamera(Clone)";
    private const string Store = "RealMoneyMenuNew(Clone)";
    private const string Redeem = "RedeemPopup(Clone)";
    private const string Records = RecordScreen.Name + Template.CopySuffix;

    public static bool IsAnyOpen =>
        PopupFactory.Visible.Exists()
        || (Scene.FindNamed(Photo) ?? Scene.FindNamed(Store) ?? Scene.FindNamed(Redeem) ?? Scene.FindNamed(Records)).Exists();

    /// <summary>Goes back in whichever lies on top; false when nothing is open.</summary>
    public static bool GoBack() =>
        PopupFactory.DismissVisible()
        || With<RecordScreen>(Records, records => records.Close())
        || With<PopupCamera>(Photo, photo => photo.CancelButton())
        || With<RealMoneyMenuNew>(Store, store => store.BackAction())
        || With<RedeemCode>(Redeem, redeem => redeem.CancelButton());

    /// <summary>
    /// The result says that the overlay was found, not what the action achieved. An object without
    /// a T counts as absent.
    /// </summary>
    private static bool With<T>(string name, Action<T> action)
        where T : Component
    {
        if (Scene.FindNamed(name)?.Get<T>() is not { } overlay)
            return false;
        action(overlay);
        return true;
    }
}
