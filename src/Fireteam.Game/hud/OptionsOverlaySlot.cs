namespace Fireteam.Game;

/// <summary>A menu's hold on the options overlay that it has opened.</summary>
public sealed class OptionsOverlaySlot
{
    public const string TemplatePath = "options/OptionsLitePrefab";

    private OptionsLiteLogic? overlay;

    public bool IsOpen => overlay.Exists();

    public void Toggle()
    {
        if (IsOpen)
            Close();
        else
            overlay = Assets.Load<Template>(TemplatePath)!.Create().Require<OptionsLiteLogic>();
    }

    public void Close()
    {
        overlay.OrNull()?.ResetToHiddenState();
        overlay = null;
    }
}
