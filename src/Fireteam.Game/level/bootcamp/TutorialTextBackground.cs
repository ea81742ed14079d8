namespace Fireteam.Game;

/// <summary>The panel behind the lesson text. It grows along its own z axis with the number of lines.</summary>
public sealed class TutorialTextBackground : Component
{
    public SceneObject? textTransform;

    /// <summary>The panel's height in per cent of the screen's, for one, two and more lines.</summary>
    public float sizeHeightRatio0LineBreak = 7.5f, sizeHeightRatio1LineBreak = 12, sizeHeightRatio2LineBreak = 17;

    /// <summary>How much higher several lines of Chinese, Japanese or Korean stand, for fonts that sit low.</summary>
    public float cjkOffset = 3.1f;

    private Label? spriteText;
    private int lastLineBreaksCount;
    private float? normalPositionY;
    private float chineseOffset;

    protected override void OnStart()
    {
        spriteText = textTransform?.Get<Label>();
        chineseOffset = LanguageDetect.IsCjk(LanguageDetect.getLanguageFileFromAutoDetect()) ? cjkOffset : 0;
    }

    protected override void OnFrame()
    {
        if (spriteText is null || spriteText.Get<VtrScreenPlacement>() is { m_started: false })
            return;

        normalPositionY ??= spriteText.Owner.LocalPosition.Y;
        if (spriteText.GetLineBreaksCount() == lastLineBreaksCount)
            return;

        lastLineBreaksCount = spriteText.GetLineBreaksCount();
        var size = spriteText.CharacterSize;
        var (rise, ratio) = lastLineBreaksCount switch
        {
            0 => (0, sizeHeightRatio0LineBreak),
            1 => (size * 0.55f + chineseOffset, sizeHeightRatio1LineBreak),
            2 => (2 * size * 0.56f + 1.4f * chineseOffset, sizeHeightRatio2LineBreak),
            _ => (2 * size * 0.56f + chineseOffset, sizeHeightRatio2LineBreak),
        };
        spriteText.Owner.LocalPosition = spriteText.Owner.LocalPosition.WithY(normalPositionY.Value + rise);
        CountNewLocalScale(ratio);
    }

    private void CountNewLocalScale(float ratio)
    {
        if (ratio <= 0 || Get<Collider>() is not { } collider
            || (spriteText?.RenderCamera ?? CameraSelector.GetOrtho()) is not { } camera)
            return;

        var scale = Owner.LocalScale;
        Owner.LocalScale = Vector3.One;
        Owner.LocalScale = scale.WithZ(2 * camera.HalfHeight / collider.Bounds.Size.Y * ratio / 100);
    }
}
