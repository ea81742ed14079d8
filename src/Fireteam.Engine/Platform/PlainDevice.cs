namespace Fireteam.Engine;

/// <summary>A device with no machine behind it: it answers what it was told, and its calendar stands still.</summary>
public sealed class PlainDevice : IDevice
{
    public string Locale { get; set; } = "en_US";
    public DateTimeOffset Now { get; set; } = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);
    public Dictionary<string, string> Settings { get; } = new(StringComparer.OrdinalIgnoreCase);
    public List<object> Services { get; } = [];
    public List<Uri> OpenedLinks { get; } = [];

    public string Setting(string name) => Settings.GetValueOrDefault(name, "");

    public T? Service<T>() where T : class => Services.OfType<T>().LastOrDefault();

    public void OpenLink(Uri address) => OpenedLinks.Add(address);
}
