using static SDL.SDL3;

namespace Fireteam.Desktop;

/// <summary>This computer, as the rules see it.</summary>
internal sealed class DesktopDevice(Settings settings, IReadOnlyList<object> services) : IDevice
{
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>
    /// A Windows player chooses the language in the system's settings; a LANG there is only what some shell left behind.
    /// </summary>
    public string Locale { get; } = (OperatingSystem.IsWindows() ? null : LocaleOfEnvironment()) ?? LocaleOfSystem() ?? "en_US";

    public DateTimeOffset Now => DateTimeOffset.Now;

    public string Setting(string name) => settings[name];

    public T? Service<T>() where T : class => services.OfType<T>().FirstOrDefault();

    public void OpenLink(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
    }

    private static string? LocaleOfEnvironment() =>
        LocaleVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value));

    private static unsafe string? LocaleOfSystem()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var first = count > 0
            ? $"{PtrToStringUTF8(locales[0]->language)}_{PtrToStringUTF8(locales[0]->country)}".TrimEnd('_')
            : null;
        SDL_free(locales);
        return first;
    }
}
