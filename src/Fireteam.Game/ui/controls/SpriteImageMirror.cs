namespace Fireteam.Game;

/// <summary>Remembers a <see cref="SpriteImage"/>'s settings, to notice when a designer changes them.</summary>
public sealed class SpriteImageMirror
{
    private object? layout;
    private (bool PixelPerfect, Camera? Camera) sizing;
    private bool hideAtStart;

    public void Mirror(SpriteImage label) =>
        (layout, sizing, hideAtStart) = (LayoutOf(label), (label.pixelPerfect, label.renderCamera), label.hideAtStart);

    public bool Validate(SpriteImage label) => true;

    /// <summary>Whether a setting has changed. A change of camera or visibility is applied on the way.</summary>
    public bool DidChange(SpriteImage label)
    {
        if (!LayoutOf(label).Equals(layout))
            return true;

        if (sizing != (label.pixelPerfect, label.renderCamera))
            label.SetCamera();
        else if (hideAtStart != label.hideAtStart)
            label.Hide(label.hideAtStart);
        else
            return false;
        return true;
    }

    private static object LayoutOf(SpriteImage label) => (label.text, label.font, label.offsetZ, label.characterSize,
        label.characterSpacing, label.lineSpacing, label.anchor, label.alignment, label.tabSize, label.color, label.maxWidth);
}
