namespace Fireteam.Engine;

/// <summary>The machine around the game, as its host presents it.</summary>
public interface IDevice
{
    /// <summary>The user's locale as the system writes it, such as "de_DE.UTF-8" or "zh-Hant".</summary>
    string Locale { get; }

    DateTimeOffset Now { get; }

    /// <summary>A setting by its name without the prefix, such as "SAVEKEY"; empty if it is not set.</summary>
    string Setting(string name);

    /// <summary>An outside service, or null if the host has none of that kind.</summary>
    T? Service<T>() where T : class;

    void OpenLink(Uri address);
}
