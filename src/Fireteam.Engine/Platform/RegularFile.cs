using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Fireteam.Engine;

/// <summary>
/// Reads a whole file that anyone may have laid in the game's folders. A pipe there would hold the game up for ever, and a
/// link to a device would feed it without end, so only a regular file (or a link to one) is read, and only up to a limit.
/// </summary>
public static class RegularFile
{
    private const int Chunk = 64 << 10;

    /// <summary>The file's bytes.</summary>
    /// <exception cref="FileNotFoundException">Nothing stands at the path.</exception>
    /// <exception cref="IOException">It is not a regular file, it is larger than the limit, or it cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The system forbids reading it.</exception>
    public static byte[] Read(string path, int limit) => Read(path, limit, withNoOtherName: false);

    /// <summary>
    /// The file's bytes; with no other name, a file that has a second name too, perhaps outside the folder, is not read, as
    /// far as the system can say (see <see cref="Is"/>).
    /// </summary>
    internal static byte[] Read(string path, int limit, bool withNoOtherName)
    {
        using SafeFileHandle file = Open(path, withNoOtherName);
        using var bytes = new MemoryStream();
        var chunk = new byte[Chunk];
        for (int read; (read = RandomAccess.Read(file, chunk, bytes.Length)) > 0;)
        {
            if (bytes.Length + read > limit)
                throw new IOException($"{path} is larger than the {limit} bytes that such a file can have.");
            bytes.Write(chunk, 0, read);
        }

        return bytes.ToArray();
    }

    /// <summary>
    /// The file's last lines, as many as the limit holds: what comes before them is left out up to the start of a line. A
    /// file within the limit comes whole, as long as it was when opened; a last line longer than the limit leaves nothing.
    /// </summary>
    /// <exception cref="FileNotFoundException">Nothing stands at the path.</exception>
    /// <exception cref="IOException">It is not a regular file (with no other name, if asked), or it cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The system forbids reading it.</exception>
    internal static byte[] ReadLastLines(string path, int limit, bool withNoOtherName)
    {
        using SafeFileHandle file = Open(path, withNoOtherName);
        long size = RandomAccess.GetLength(file);
        long skipped = Math.Max(0, size - limit);

        // Read from the byte before the part, which says whether the part begins a line.
        long from = Math.Max(0, skipped - 1);
        var bytes = new byte[size - from];
        int length = 0;
        for (int read; length < bytes.Length && (read = RandomAccess.Read(file, bytes.AsSpan(length), from + length)) > 0;)
            length += read;
        if (skipped == 0)
            return bytes[..length];

        int lineStart = bytes.AsSpan(0, length).IndexOf((byte)'\n') + 1;
        return lineStart == 0 ? [] : bytes[lineStart..length];
    }

    /// <summary>Opens a regular file, with no other name if asked, or throws.</summary>
    private static SafeFileHandle Open(string path, bool withNoOtherName)
    {
        SafeFileHandle file = OperatingSystem.IsWindows()
            ? File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read)
            : Unix.Open(path);
        if (Is(file, withNoOtherName))
            return file;

        file.Dispose();
        throw new IOException($"{path} is not a regular file{(withNoOtherName ? " with no other name" : "")}.");
    }

    /// <summary>
    /// Whether an open file is a regular one, and with no other name, one that has no second name, as a hard link would give
    /// it. The system is asked of what was opened: asking of the path first would leave a moment in which the file could be
    /// swapped. Where it cannot say, as a C library or a kernel without statx, or a sandbox that forbids it, the file is
    /// taken as it is; then a read is only bounded, and a pipe, opened without waiting, reads as empty or fails. Windows,
    /// which has no pipes among the files, is asked only whether it is a folder or a device.
    /// </summary>
    public static bool Is(SafeFileHandle file, bool withNoOtherName)
    {
        if (OperatingSystem.IsWindows())
            return (File.GetAttributes(file) & (FileAttributes.Directory | FileAttributes.Device)) == 0;
        return Unix.Lookup(file, withNoOtherName) is not { } found
            || (found.Type == Unix.RegularType && (!withNoOtherName || found.Links == 1));
    }

    /// <summary>Opens without waiting, so that a pipe with nobody at its other end cannot hold the game up.</summary>
    private static class Unix
    {
        public const int RegularType = 0x8000;
        private const int TypeBits = 0xF000;

        private static readonly bool IsMac = OperatingSystem.IsMacOS();
        private static readonly int OpenFlags = IsMac
            ? 0x4 | 0x20000 | 0x1000000 // O_NONBLOCK | O_NOCTTY | O_CLOEXEC
            : 0x800 | 0x100 | 0x80000;

        public static SafeFileHandle Open(string path)
        {
            int descriptor = open(path, OpenFlags);
            return descriptor < 0
                ? throw Failure(path, Marshal.GetLastPInvokeError())
                : new SafeFileHandle(descriptor, ownsHandle: true);
        }

        /// <summary>What was opened, and how many names it has; nothing where the system cannot say.</summary>
        public static (int Type, uint Links)? Lookup(SafeFileHandle file, bool linksWanted)
        {
            // Both answers are laid out alike on every processor: statx's by Linux, and the Mac's stat with 64-bit inodes.
            var answer = new byte[256];
            const int EmptyPathMeansTheFile = 0x1000, TypeWanted = 0x1, LinksWanted = 0x4;
            try
            {
                int failed = IsMac
                    ? RuntimeInformation.ProcessArchitecture == Architecture.X64 ? fstatIntel(file, answer) : fstat(file, answer)
                    : statx(file, "", EmptyPathMeansTheFile, TypeWanted | (linksWanted ? LinksWanted : 0u), answer);
                if (failed != 0)
                    return null;
            }
            catch (EntryPointNotFoundException)
            {
                return null;
            }

            int type = BitConverter.ToUInt16(answer, IsMac ? 4 : 28) & TypeBits;
            uint links = IsMac ? BitConverter.ToUInt16(answer, 6) : BitConverter.ToUInt32(answer, 16);
            return (type, links);
        }

        private static Exception Failure(string path, int error) => error switch
        {
            2 => new FileNotFoundException($"{path} does not exist.", path),
            1 or 13 => new UnauthorizedAccessException($"{path} may not be read."),
            _ => new IOException($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}"),
        };

#pragma warning disable SYSLIB1054 // Marshalled by the runtime: these are called once a file.
        [DllImport("libc", SetLastError = true)]
        private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        private static extern int statx(SafeFileHandle file, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags,
            uint mask, byte[] answer);

        [DllImport("libc", SetLastError = true)]
        private static extern int fstat(SafeFileHandle file, byte[] answer);

        [DllImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
        private static extern int fstatIntel(SafeFileHandle file, byte[] answer);
#pragma warning restore SYSLIB1054
    }
}
