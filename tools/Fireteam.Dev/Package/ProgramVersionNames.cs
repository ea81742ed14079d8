using System.Text;
using Fireteam.Harness;

namespace Fireteam.Dev;

/// <summary>
/// Names fireteam.exe in its own version resource. The build copies that resource from fireteam.dll, the library that the
/// program starts, where the compiler named the library's file: Windows would show that name in the file's properties.
/// </summary>
internal static class ProgramVersionNames
{
    private static readonly string[] FileNames = ["OriginalFilename", "InternalName"];

    /// <summary>Gives each file name in the program's version resource the program's own ending.</summary>
    public static void Write(string program)
    {
        var file = File.ReadAllBytes(program);
        using (var resources = new WindowsResources(file))
        {
            foreach (var key in FileNames)
            {
                var named = resources.VersionText(key);
                var renamed = Encoding.Unicode.GetBytes(Path.ChangeExtension(named, ".exe"));
                // Only the ending changes, and it is as long, so the resource keeps its size and layout.
                if (renamed.Length != Encoding.Unicode.GetByteCount(named))
                    throw new InvalidDataException($"{program} names {named} as its {key}, which cannot be renamed in place.");
                renamed.CopyTo(file.AsSpan(resources.VersionTextAt(key)));
            }
        }

        File.WriteAllBytes(program, file);
    }
}
