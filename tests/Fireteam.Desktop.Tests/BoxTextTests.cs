/*
 * Pins down how BoxText.Of lays out a message, given its text and the places (file or folder
 * paths) named in it. The theory compares the whole result with an expected layout: places stand
 * on lines of their own, and the words around them wrap at spaces. The fact feeds in more lines
 * than a box may have and checks where the text is cut off. Both work on plain strings, so no
 * display is needed.
 */
namespace Fireteam.Desktop.Tests;

public class BoxTextTests
{
    /// <summary>
    /// Has spaces inside its names and is too long for one line, so the expected breaks must fall
    /// after slashes, not at those spaces. The expected texts spell it out, so a change here means
    /// changing them too.
    /// </summary>
    private const string Folder = "/home/player/Jeux vidéo/une très longue collection de jeux de stratégie/fireteam-1.0.0";

    /// <summary>
    /// Some rows guard a particular trap. One place may begin another, as the folder does its
    /// "/saves", and the longer must stay whole. In the last row "saves" is a place, yet the same
    /// word in "for the saves," stays in the sentence. Quotes, commas and full stops that touch a
    /// place stay on its line. The leading "a" puts each surrogate pair at an odd index, so a cut
    /// at an even one would split a character.
    /// </summary>
    [Theory]
    [InlineData("Fireteam needs a display, and found none.", "", "Fireteam needs a display, and found none.")]
    [InlineData(
        "{folder}/appsettings.json is malformed: Expected depth to be zero at the end of the JSON payload. There is an open" +
        " JSON object or array that should be closed. LineNumber: 0 | BytePositionInLine: 1.",
        "{folder}/appsettings.json",
        """
        /home/player/Jeux vidéo/
        une très longue collection de jeux de stratégie/fireteam-1.0.0/
        appsettings.json
        is malformed: Expected depth to be zero at the end of the
        JSON payload. There is an open JSON object or array that
        should be closed. LineNumber: 0 | BytePositionInLine: 1.
        """)]
    [InlineData(
        "The setting FIRETEAM_DATADIR is \"{folder}/saves\", but it must be a folder for the saves, and {folder} is a file.",
        "{folder}/saves|{folder}",
        """
        The setting FIRETEAM_DATADIR is
        "/home/player/Jeux vidéo/
        une très longue collection de jeux de stratégie/fireteam-1.0.0/
        saves",
        but it must be a folder for the saves, and
        /home/player/Jeux vidéo/
        une très longue collection de jeux de stratégie/fireteam-1.0.0
        is a file.
        """)]
    [InlineData(
        "Fireteam is running already, with its saves in /home/player/.local/share/fireteam.\n\nThe log is /tmp/a/fireteam.log",
        "/home/player/.local/share/fireteam|/tmp/a/fireteam.log",
        """
        Fireteam is running already, with its saves in
        /home/player/.local/share/fireteam.

        The log is
        /tmp/a/fireteam.log
        """)]
    [InlineData(
        "/home/张伟/我的战略游戏收藏夹里面有很多很多很多很多的游戏和存档/小队游戏的存档文件夹/appsettings.json is malformed.",
        "/home/张伟/我的战略游戏收藏夹里面有很多很多很多很多的游戏和存档/小队游戏的存档文件夹/appsettings.json",
        """
        /home/张伟/
        我的战略游戏收藏夹里面有很多很多很多很多的游戏和存档/
        小队游戏的存档文件夹/appsettings.json
        is malformed.
        """)]
    [InlineData("a𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀", "", "a𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀\n𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀\n𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀")]
    [InlineData(
        "Unrecognized command or argument 'WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW'.",
        "",
        """
        Unrecognized command or argument
        'WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW
        WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW'.
        """)]
    [InlineData(
        "The setting FIRETEAM_DATADIR is \"saves\", but it must be a folder for the saves, and /tmp/saves is a file.",
        "saves|/tmp/saves",
        "The setting FIRETEAM_DATADIR is\n\"saves\",\nbut it must be a folder for the saves, and\n/tmp/saves\nis a file.")]
    public void A_box_shows_each_place_on_lines_of_its_own_and_wraps_the_rest(string message, string places, string shown)
    {
        // An empty string gives no places at all, rather than one empty place.
        var named = places.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(place => place.Replace("{folder}", Folder));

        var text = BoxText.Of(message.Replace("{folder}", Folder), [.. named]);

        // Raw string literals take the line endings of the source file, so a checkout with CRLF
        // would fail without this.
        Assert.Equal(shown.ReplaceLineEndings("\n"), text);
    }

    [Fact]
    public void A_box_keeps_to_the_lines_that_a_screen_holds()
    {
        // With the heading this makes 31 lines, each short enough not to wrap.
        var trace = string.Join('\n', Enumerable.Range(1, 30).Select(line => $"   at Frame{line}()"));

        var lines = BoxText.Of($"Fireteam stopped because of an error:\n{trace}", []).Split('\n');

        Assert.Equal(20, lines.Length);
        // The heading, 18 frames and the "..." make up the 20, so the mark counts towards the
        // limit. The frames' indent is gone.
        Assert.Equal(["at Frame18()", "..."], lines[^2..]);
    }
}
