namespace Fireteam.Game;

/// <summary>An amount that a label counts up to in random steps.</summary>
public sealed class CountUpLine(Label label, int amount)
{
    /// <summary>The bounds of one step, as shares of the amount.</summary>
    private const float lowIntFactor = 0.03f, highIntFactor = 0.06f;

    public int Shown { get; private set; }

    public bool IsDone => Shown == amount;

    // A tiny amount would round every step down to nothing, and never arrive.
    public void Step() =>
        Show(Math.Min(amount, Shown + Math.Max(1, Dice.Range((int)(lowIntFactor * amount), (int)(highIntFactor * amount)))));

    public void Finish() => Show(amount);

    private void Show(int value)
    {
        Shown = value;
        label.Text = Functions.GetSpaceToCPAmount(value);
    }
}
