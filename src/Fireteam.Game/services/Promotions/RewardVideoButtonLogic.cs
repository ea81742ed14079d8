using static Fireteam.Game.PopupController;

namespace Fireteam.Game;

/// <summary>Would offer free CP for watching a video. With no service to show one, it hides itself for good.</summary>
public sealed class RewardVideoButtonLogic : Component
{
    public Label? textObject;
    public float zHide = 5000;
    public bool isHidden;

    public void ShowRewardVideoPopup() => PopupFactory.CreateTwoButton(
        PopupImage.FreeCP,
        TextManager.GetText("FREE_CP_HEADER"),
        TextManager.GetText("POPUP_TEXT_SUPERSONICADS_NEW"),
        TextManager.GetText("NO"),
        TextManager.GetText("YES"),
        ButtonActionType.Close,
        ButtonActionType.WatchVideoforCP,
        "");

    protected override void OnCreate()
    {
        Log.Info("hide RewardVideo button, wait to init");
        Owner.Parent?.Position += Vector3.Back * zHide;
        isHidden = true;
        textObject?.Text = TextManager.GetText("BUTTON_TEXT_SUPERSONICADS");
    }
}
