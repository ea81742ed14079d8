namespace Fireteam.Desktop;

/// <summary>What a desktop offers in place of a phone's store and game services.</summary>
public static class LocalServices
{
    /// <summary>The setting that, as "off", closes the store.</summary>
    public const string StoreSetting = "STORE";

    public static object[] Create() => [new LocalStore(), new LocalGameServices()];
}
