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
    public static byte[] Read(string path, int limit)
    {
        using SafeFileHandle file = OperatingSystem.IsWindows() ? OpenOnWindows(path) : Unix.Open(path);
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

    private static SafeFileHandle OpenOnWindows(string path)
    {
        SafeFileHandle file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if ((File.GetAttributes(file) & (FileAttributes.Directory | FileAttributes.Device)) == 0)
            return file;
        file.Dispose();
        throw NotRegular(path);
    }

    private static IOException NotRegular(string path) => new($"{path} is not a regular file.");

    /// <summary>
    /// Opens without waiting, so that a pipe with nobody at its other end cannot hold the game up, then asks the system
    /// what was opened. Asking first would leave a moment in which the file could be swapped for a pipe.
    /// </summary>
    private static class Unix
    {
        private const int TypeBits = 0xF000, RegularType = 0x8000;

        private static readonly bool IsMac = OperatingSystem.IsMacOS();
        private static readonly int OpenFlags = IsMac
            ? 0x4 | 0x20000 | 0x1000000 // O_NONBLOCK | O_NOCTTY | O_CLOEXEC
            : 0x800 | 0x100 | 0x80000;

        public static SafeFileHandle Open(string path)
        {
            int descriptor = open(path, OpenFlags);
            if (descriptor < 0)
                throw Failure(path, Marshal.GetLastPInvokeError());

            var file = new SafeFileHandle(descriptor, ownsHandle: true);
            try
            {
                if (TypeOf(file) is { } type && type != RegularType)
                    throw NotRegular(path);
                return file;
            }
            catch
            {
                file.Dispose();
                throw;
            }
        }

        /// <summary>
        /// What was opened; nothing where the system cannot say, as a C library or a kernel without statx, or a sandbox that
        /// forbids it. Then the read is only bounded, and a pipe, opened without waiting, reads as empty or fails.
        /// </summary>
        private static int? TypeOf(SafeFileHandle file)
        {
            // Both answers are laid out alike on every processor: statx's by Linux, and the Mac's stat with 64-bit inodes.
            var answer = new byte[256];
            const int EmptyPathMeansTheFile = 0x1000, TypeWanted = 0x1;
            try
            {
                int failed = IsMac
                    ? RuntimeInformation.ProcessArchitecture == Architecture.X64 ? fstatIntel(file, answer) : fstat(file, answer)
                    : statx(file, "", EmptyPathMeansTheFile, TypeWanted, answer);
                return failed == 0 ? BitConverter.ToUInt16(answer, IsMac ? 4 : 28) & TypeBits : null;
            }
            catch (EntryPointNotFoundException)
            {
                return null;
            }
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
