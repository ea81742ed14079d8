namespace Fireteam.Game;

/// <summary>Gives the label on its object the Chinese, Japanese or Korean font, whatever font it has.</summary>
public sealed class ChineseAssets : Component
{
    private static readonly Color Orange = new(247 / 256f, 145 / 256f, 30 / 256f);

    /// <summary>Also colours the label orange, in place of a gradient that the new font lacks.</summary>
    public bool gradient;

    private bool runOnce;

    protected override void OnLateFrame()
    {
        if (runOnce)
            return;

        runOnce = true;
        if (!CjkFonts.AreNeeded)
            return;

        var label = Owner.Require<Label>();
        CjkFonts.GiveTo(label);
        if (gradient)
            label.Color = Orange;
    }
}
