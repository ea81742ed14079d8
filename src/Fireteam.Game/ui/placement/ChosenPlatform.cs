namespace Fireteam.Game;

/// <summary>The platforms an object can be meant for. The game always counts as Android.</summary>
public enum ChosenPlatform
{
    iOS,
    Android,
    PC,
}
