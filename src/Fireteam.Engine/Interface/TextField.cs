namespace Fireteam.Engine;

/// <summary>Writes what the player types into the label on its object, for as long as it is enabled.</summary>
public sealed class TextField : Component
{
    private const float BlinkTime = 0.5f;

    private Label label = null!;

    public int MaxLength { get; init; } = 20;

    /// <summary>A child sprite that blinks after the last character.</summary>
    public Sprite? Caret { get; set; }

    /// <summary>What Enter does.</summary>
    public Action? Committed { get; set; }

    protected override void OnCreate() => label = Owner.Require<Label>();

    protected override void OnFrame()
    {
        World.Current.Input.WantsText = true;
        foreach (var rune in Input.Typed.EnumerateRunes())
        {
            if (!System.Text.Rune.IsControl(rune) && label.Text.Length + rune.Utf16SequenceLength <= MaxLength)
                label.Text += rune;
        }

        if (Input.WasPressed(Key.Backspace) && label.Text != "")
            label.Text = label.Text[..^(char.IsLowSurrogate(label.Text[^1]) ? 2 : 1)];
        if (Input.WasPressed(Key.Enter))
            Committed?.Invoke();

        if (Caret == null)
            return;

        Caret.Enabled = Clock.RealTime % (2 * BlinkTime) < BlinkTime;
        Caret.Owner.LocalPosition = Caret.Owner.LocalPosition.WithX(label.Layout.BottomRight.X);
    }
}
