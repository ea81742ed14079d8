namespace Fireteam.Game;

/// <summary>Fills the label on its object with the text of a key, for captions that no screen writes itself.</summary>
public sealed class LocalizedLabel(string key, bool inCapitals = false) : Component
{
    protected override void OnStart() =>
        Owner.Require<Label>().Text = inCapitals ? TextManager.GetUpperText(key) : TextManager.GetText(key);
}
