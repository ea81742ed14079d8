using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Fireteam.Desktop;

/// <summary>
/// Opens and locks the file that keeps a second copy of the game off its data folder. Since the copies set its time, a file
/// is taken for the game's own only where it may write it and it has no other name, perhaps outside the folder; a link there
/// is not followed, and a folder or a pipe is not opened as it.
/// </summary>
internal static partial class LockFile
{
    /// <summary>Windows's answer when another process holds the file: it locks a file by the way that it is opened.</summary>
    private const int SharingViolation = unchecked((int)0x80070020);

    /// <summary>
    /// The regular file at the path, made where nothing stands, and whether it is the game's own; null where something else
    /// stands there. One that is not its own may still be a running game's lock, given a second name or made read-only since.
    /// </summary>
    /// <exception cref="IOException">It cannot be opened; on Windows also when another process holds it.</exception>
    public static (SafeFileHandle File, bool IsOwn)? Open(string path)
    {
        if (!OperatingSystem.IsWindows())
            return Unix.Open(path);

        return Directory.Exists(path) || new FileInfo(path).LinkTarget is not null
            ? null
            : (File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), true);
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
    [UnsupportedOSPlatform("windows")]
    private static partial class Unix
    {
        private const int ReadOnly = 0x0, ReadWrite = 0x2, ExclusiveLock = 0x2, WithoutWaiting = 0x4;
        private const int NothingThere = 2;

        private static readonly bool IsMac = OperatingSystem.IsMacOS();

        // O_NOFOLLOW | O_NONBLOCK | O_NOCTTY | O_CLOEXEC: no link is followed, no pipe holds the start up, and no terminal is
        // taken. Linux on ARM numbers O_NOFOLLOW apart.
        private static readonly int OpenFlags = IsMac ? 0x100 | 0x4 | 0x20000 | 0x1000000
            : (RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? 0x8000 : 0x20000) | 0x800 | 0x100 | 0x80000;

        private static readonly int WouldWait = IsMac ? 35 : 11;

        // AT_FDCWD and AT_SYMLINK_NOFOLLOW: a path from the working folder, whose last part is not followed if it is a link.
        private static readonly int FolderOfTheCall = IsMac ? -2 : -100;
        private static readonly int NoFollow = IsMac ? 0x20 : 0x100;

        /// <summary>What opening says of a file that may not be opened so (EACCES, or EPERM), alike on Linux and macOS.</summary>
        private static readonly int[] Refused = [13, 1];

        /// <summary>What opening says of a link (ELOOP), a folder (EISDIR) or a socket (ENXIO, or EOPNOTSUPP on macOS).</summary>
        private static readonly int[] SomethingElseThere = IsMac ? [62, 21, 102] : [40, 21, 6];

        public static (SafeFileHandle File, bool IsOwn)? Open(string path)
        {
            var file = OpenWithoutFollowing(path, ReadWrite);
            if (file.IsInvalid && Marshal.GetLastPInvokeError() == NothingThere)
            {
                Make(path);
                file = OpenWithoutFollowing(path, ReadWrite);
            }

            // A file that may be read but not written can still be locked, to learn whether a running game holds it.
            bool mayWrite = !file.IsInvalid || !Refused.Contains(Marshal.GetLastPInvokeError());
            if (!mayWrite)
                file = OpenWithoutFollowing(path, ReadOnly);
            if (file.IsInvalid && Refused.Contains(Marshal.GetLastPInvokeError()))
                (file, mayWrite) = (OpenAsOwner(path), true);

            if (file.IsInvalid)
            {
                // One that may not even be read, and is another's, cannot be asked whether a game holds it, and is set aside.
                int error = Marshal.GetLastPInvokeError();
                return SomethingElseThere.Contains(error) || Refused.Contains(error)
                    ? null
                    : throw new IOException($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}");
            }

            // Only a regular file; where the system cannot say, the file is taken as it is.
            if (RegularFile.Is(file, withNoOtherName: false))
                return (file, mayWrite && RegularFile.Is(file, withNoOtherName: true));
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

        private static SafeFileHandle OpenWithoutFollowing(string path, int access) =>
            new(open(path, access | OpenFlags), ownsHandle: true);

        /// <summary>
        /// Opens a file of the player's that they may not even read, as a lock file made unreadable while a game holds it,
        /// by giving them the right to read and write it for as long as it takes to open it: only an open file can be asked
        /// whether a game holds it. The file keeps the rights that it had. Invalid where it is another's, with EPERM.
        /// </summary>
        private static SafeFileHandle OpenAsOwner(string path)
        {
            UnixFileMode before = File.GetUnixFileMode(path);
            if (fchmodat(FolderOfTheCall, path, (uint)(before | UnixFileMode.UserRead | UnixFileMode.UserWrite), NoFollow) != 0)
                return new(-1, ownsHandle: true);

            var file = OpenWithoutFollowing(path, ReadWrite);
            int error = Marshal.GetLastPInvokeError();
            fchmodat(FolderOfTheCall, path, (uint)before, NoFollow);
            Marshal.SetLastPInvokeError(error);
            return file;
        }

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

        [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int fchmodat(int folder, string path, uint mode, int flags);
    }
}
