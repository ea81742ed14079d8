using System.Buffers.Binary;
using System.IO.MemoryMappedFiles;

namespace Fireteam.Desktop.Tests;

/// <summary>
/// Watches a part of a virtual display's screen in the server's own memory, which it keeps in a file, fast enough to see
/// every frame that stays up for more than a millisecond or two.
/// </summary>
internal sealed class ScreenWatch : IDisposable
{
    /// <summary>The server keeps its screen in a file of this name in the folder that it is given.</summary>
    public const string FileName = "Xvfb_screen0";

    private const int HeaderSizeField = 0, BytesPerLineField = 12, ColoursField = 19, ColourEntryBytes = 12, PixelBytes = 4;

    private readonly MemoryMappedFile file;
    private readonly MemoryMappedViewAccessor screen;
    private readonly (int X, int Y, int Width, int Height) area;
    private readonly int gap;
    private readonly long pixels;
    private readonly int lineBytes;
    private readonly List<Sample> seen = [];
    private readonly CancellationTokenSource stop = new();
    private readonly Task watching;

    /// <param name="folder">The folder that the server keeps its screen in.</param>
    /// <param name="area">The part of the screen to watch, in pixels from its top left.</param>
    /// <param name="gap">The pixels from one sample to the next, across and down.</param>
    public ScreenWatch(string folder, (int X, int Y, int Width, int Height) area, int gap)
    {
        (this.area, this.gap) = (area, gap);
        file = MemoryMappedFile.CreateFromFile(
            File.Open(Path.Combine(folder, FileName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite), null, 0,
            MemoryMappedFileAccess.Read, HandleInheritability.None, leaveOpen: false);
        screen = file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        pixels = Field(HeaderSizeField) + (long)Field(ColoursField) * ColourEntryBytes;
        lineBytes = Field(BytesPerLineField);
        watching = Task.Run(Watch);
    }

    /// <summary>
    /// Each picture that stood for two looks in a row, in order: a sample a pixel, 0xRRGGBB, by rows from the top. A picture
    /// seen only once may be one that the server was still writing.
    /// </summary>
    public List<uint[]> Stood
    {
        get
        {
            lock (seen)
                return [.. seen.Where(sample => sample.Looks > 1).Select(sample => sample.Colours)];
        }
    }

    public int Across => (area.Width + gap - 1) / gap;

    private int Down => (area.Height + gap - 1) / gap;

    public void Dispose()
    {
        stop.Cancel();
        watching.Wait();
        screen.Dispose();
        file.Dispose();
    }

    private int Field(int index) => BinaryPrimitives.ReverseEndianness(screen.ReadInt32(index * sizeof(int)));

    private void Watch()
    {
        while (!stop.IsCancellationRequested)
        {
            var colours = Look();
            lock (seen)
            {
                if (seen.Count > 0 && seen[^1].Colours.AsSpan().SequenceEqual(colours))
                    seen[^1].Looks++;
                else
                    seen.Add(new Sample(colours));
            }

            Thread.Sleep(1);
        }
    }

    private uint[] Look()
    {
        var colours = new uint[Across * Down];
        for (int row = 0; row < Down; row++)
        {
            var line = pixels + (long)(area.Y + row * gap) * lineBytes;
            for (int column = 0; column < Across; column++)
                colours[row * Across + column] = screen.ReadUInt32(line + (area.X + column * gap) * PixelBytes) & 0xFFFFFF;
        }

        return colours;
    }

    private sealed class Sample(uint[] colours)
    {
        public uint[] Colours { get; } = colours;
        public int Looks { get; set; } = 1;
    }
}
