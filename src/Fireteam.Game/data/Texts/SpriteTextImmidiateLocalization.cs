namespace Fireteam.Game;

/// <summary>Puts a text into the label of its object before the first frame.</summary>
public class SpriteTextImmidiateLocalization : Component
{
    public string localizationIdentifier = "";
    public string localizedString = "";

    protected override void OnStart()
    {
        localizedString = TextManager.GetLines(localizationIdentifier);
        if (localizedString == "")
            Log.Info($"Cannot find '{localizationIdentifier}'");
        else
            Get<Label>()?.Text = localizedString;
    }
}
