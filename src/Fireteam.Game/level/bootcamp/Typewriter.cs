namespace Fireteam.Game;

/// <summary>Types a text into a label, two characters at a time.</summary>
internal sealed class Typewriter
{
    private const float textWriteCooldown = 0.002f;

    /// <summary>From a colour tag's opening bracket to its closing one.</summary>
    private const int TagSpan = 8;

    private Label? label;
    private string wholeText = "";
    private int charCounter;
    private float textWriteCooldownCounter;
    private bool isWriteText;

    public void Start(Label target, string text)
    {
        (label, wholeText, charCounter, textWriteCooldownCounter, isWriteText) = (target, text, 0, 0, true);
        label.ResetLineBreaksCount();
    }

    public void Tick()
    {
        if (!isWriteText || !label.Exists())
            return;

        if (textWriteCooldownCounter > 0)
        {
            textWriteCooldownCounter -= Clock.FrameTime;
            return;
        }

        textWriteCooldownCounter = textWriteCooldown;

        // A colour tag is passed in one tick, and left out until it is whole, or it would flash up as plain letters.
        var tagStart = IsTagAt(charCounter) ? charCounter : IsTagAt(charCounter - 1) ? charCounter - 1 : -1;
        var partText = wholeText[..(tagStart < 0 ? charCounter : tagStart)];
        label.ResetLineBreaksCount();
        label.Text = partText;
        if (tagStart >= 0)
            charCounter = tagStart + TagSpan;

        charCounter += charCounter == wholeText.Length - 1 ? 1 : 2;
        isWriteText = charCounter <= wholeText.Length;
    }

    private bool IsTagAt(int index) =>
        index >= 0 && index + TagSpan < wholeText.Length && wholeText[index] == '[' && wholeText[index + TagSpan] == ']';
}
