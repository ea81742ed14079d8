using System.Globalization;

namespace Fireteam.Game;

/// <summary>The game's label: in Chinese, Japanese and Korean it swaps a basic font for that language's by itself.</summary>
public sealed class SpriteText : Label
{
    private const int FontCheckFrames = 5;

    private SceneObject? buttonClickVolume;
    private int setFontCounter;
    private bool isSetChinese;

    public override string Text
    {
        set
        {
            base.Text = value;
            if (Owner is { IsActiveInScene: true } && FindCarrier()?.LocalScale.Z < 0.5f)
                SubstituteBasicFont();
        }
    }

    /// <summary>Changes to the language's font, once, unless the label only shows a number.</summary>
    public void SetChineseFont()
    {
        if (isSetChinese || !CjkFonts.AreNeeded || float.TryParse(Text.Replace(" ", ""), CultureInfo.InvariantCulture, out _))
            return;

        isSetChinese = true;
        Owner.LocalPosition += Vector3.Up * CharacterSize * CjkFonts.Drop;
        CjkFonts.GiveTo(this);
    }

    protected override void OnLateFrame()
    {
        if (setFontCounter >= FontCheckFrames || FindCarrier() is not { LocalScale.Z: < 1 })
            return;

        SubstituteBasicFont();
        setFontCounter++;
    }

    private SceneObject? FindCarrier() => buttonClickVolume = buttonClickVolume.OrNull() ?? Scene.Find(Tags.ButtonClickVolume);

    private void SubstituteBasicFont()
    {
        if (Font.Name is "BasicFont" or "BasicFontHD" or "BasicFontGradientHD")
            SetChineseFont();
    }
}
