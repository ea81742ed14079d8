using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Fireteam.Desktop;

/// <summary>
/// Opens and locks the file that keeps a second copy of the game off its data folder. Since the copies set its time, it is
/// taken only for a file of the game's own: a link there is not followed, and a folder, a pipe, or a file that has another
/// name as well, perhaps outside the folder, is not opened as it.
/// </summary>
internal static partial class LockFile
{
    /// <summary>Windows's answer when another process holds the file: it locks a file by the way that it is opened.</summary>
    private const int SharingViolation = unchecked((int)0x80070020);

    /// <summary>The lock file, made where nothing stands; null where something else stands at the path.</summary>
    /// <exception cref="IOException">It cannot be opened; on Windows also when another process holds it.</exception>
    public static SafeFileHandle? Open(string path)
    {
        if (!OperatingSystem.IsWindows())
            return Unix.Open(path);

        return Directory.Exists(path) || new FileInfo(path).LinkTarget is not null
            ? null
            : File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    }

    /// <summary>Takes the system's lock on the file, which goes with the process however that ends; false where another holds it.</summary>
    /// <exception cref="IOException">The system cannot lock a file there.</exception>
    public static bool TryLock(SafeFileHandle file) => OperatingSystem.IsWindows() || Unix.TryLock(file);

    /// <summary>Whether opening failed because another process holds the file, as only Windows says on opening.</summary>
    public static bool IsHeldElsewhere(IOException error) => error.HResult == SharingViolation;

    /// <summary>
    /// .NET follows a link when it opens a file, and its lock can be switched off from the environment, so on Linux and macOS
    /// the game makes the calls itself.
    /// </summary>
    private static partial class Unix
    {
        private const int ReadWrite = 0x2, ExclusiveLock = 0x2, WithoutWaiting = 0x4;
        private const int NothingThere = 2;

        private static readonly bool IsMac = OperatingSystem.IsMacOS();

        // O_NOFOLLOW | O_NONBLOCK | O_NOCTTY | O_CLOEXEC: no link is followed, no pipe holds the start up, and no terminal is
        // taken. Linux on ARM numbers O_NOFOLLOW apart.
        private static readonly int OpenFlags = ReadWrite | (IsMac ? 0x100 | 0x4 | 0x20000 | 0x1000000
            : (RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? 0x8000 : 0x20000) | 0x800 | 0x100 | 0x80000);

        private static readonly int WouldWait = IsMac ? 35 : 11;

        /// <summary>What opening says of a link (ELOOP), a folder (EISDIR) or a socket (ENXIO, or EOPNOTSUPP on macOS).</summary>
        private static readonly int[] SomethingElseThere = IsMac ? [62, 21, 102] : [40, 21, 6];

        public static SafeFileHandle? Open(string path)
        {
            var file = OpenWithoutFollowing(path);
            if (file.IsInvalid && Marshal.GetLastPInvokeError() == NothingThere)
            {
                Make(path);
                file = OpenWithoutFollowing(path);
            }

            if (file.IsInvalid)
            {
                int error = Marshal.GetLastPInvokeError();
                return SomethingElseThere.Contains(error)
                    ? null
                    : throw new IOException($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}");
            }

            // Only a regular file with no other name; where the system cannot say, the file is taken as it is.
            if (RegularFile.Is(file, withNoOtherName: true))
                return file;
            file.Dispose();
            return null;
        }

        public static bool TryLock(SafeFileHandle file)
        {
            if (flock(file, ExclusiveLock | WithoutWaiting) == 0)
                return true;
            int error = Marshal.GetLastPInvokeError();
            if (error != WouldWait)
                throw new IOException(Marshal.GetPInvokeErrorMessage(error));
            return false;
        }

        private static SafeFileHandle OpenWithoutFollowing(string path) => new(open(path, OpenFlags), ownsHandle: true);

        /// <summary>
        /// .NET makes the file, since open's mode is passed as a C variadic argument, which a call from .NET cannot give on
        /// every processor. Making it new follows no link.
        /// </summary>
        private static void Make(string path)
        {
            try
            {
                File.OpenHandle(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete).Dispose();
            }
            catch (IOException) when (Path.Exists(path))
            {
                // Another copy, started at the same moment, made it first; which of the two locks it decides.
            }
        }

        [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int open(string path, int flags);

        [LibraryImport("libc", SetLastError = true)]
        private static partial int flock(SafeFileHandle file, int operation);
    }
}
