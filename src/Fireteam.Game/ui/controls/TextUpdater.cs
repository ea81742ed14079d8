namespace Fireteam.Game;

/// <summary>Writes a text into the label on its object every frame until the label shows it.</summary>
public sealed class TextUpdater : Component
{
    public string text = "";

    private bool updated;

    public void SetText(string newText) => (text, updated) = (newText, false);

    protected override void OnFrame()
    {
        if (updated)
            return;

        var label = Owner.Require<Label>();
        updated = label.Text == text;
        label.Text = text;
    }
}
