namespace Fireteam.Engine;

/// <summary>The rules' way to the machine.</summary>
public static class Device
{
    /// <inheritdoc cref="IDevice.Locale"/>
    public static string Locale => Host.Locale;

    /// <summary>The date and time, with the local offset.</summary>
    public static DateTimeOffset Now => Host.Now;

    /// <summary>The program's version, such as "1.0.0".</summary>
    public static string Version => typeof(Device).Assembly.GetName().Version!.ToString(3);

    private static IDevice Host => World.Current.Setup.Device;

    /// <inheritdoc cref="IDevice.Setting"/>
    public static string Setting(string name) => Host.Setting(name);

    /// <inheritdoc cref="IDevice.Service{T}"/>
    public static T? Service<T>() where T : class => Host.Service<T>();

    /// <summary>Opens an http or https address in the user's browser. Anything else is refused with a warning.</summary>
    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Host.OpenLink(uri);
        else
            Log.Warning($"\"{address}\" is not a web address and was not opened.");
    }

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => World.Current.WantsToQuit = true;
}
