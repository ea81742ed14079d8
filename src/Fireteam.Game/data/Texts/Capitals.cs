namespace Fireteam.Game;

/// <summary>Upper case for texts that the player reads.</summary>
public static class Capitals
{
    /// <summary>The text in capitals, whatever the system's culture. German writes its sharp s as SS among them.</summary>
    public static string InCapitals(this string text) => text.ToUpperInvariant().Replace("ß", "SS");
}
