namespace Fireteam.Game;

/// <summary>Puts a text into the label of its object, as soon as a language is loaded.</summary>
public class SpriteTextLocalization : Component
{
    public string localizationIdentifier = "";
    public bool isUpper;
    public bool localizationApplied;
    public string localizedString = "";

    protected override void OnFrame()
    {
        if (localizationApplied || !TextManager.isStarted)
            return;

        // One try is enough: a key that is missing now will not turn up later.
        localizationApplied = true;
        localizedString = TextManager.GetLines(localizationIdentifier);
        if (isUpper)
            localizedString = localizedString.InCapitals();
        if (localizedString != "")
            Get<Label>()?.Text = localizedString;
    }
}
