namespace Fireteam.Desktop.Tests;

/// <summary>Tests of the real program on a virtual display and with an empty data folder, both their own and gone with them.</summary>
public abstract class DisplayAndFolder : IDisposable
{
    protected VirtualDisplay Display { get; } = new();

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("fireteam-").FullName;

    public void Dispose()
    {
        Display.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
