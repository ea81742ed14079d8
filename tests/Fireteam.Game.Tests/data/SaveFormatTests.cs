/*
 * Proves that the save format is an ordinary one by exchanging files and blocks with independent
 * tools. Decode undoes a file written by the game with openssl, liblzf and an XML parser, while
 * the reverse test builds a file with those tools and lets Restart load it. Both directions share
 * the layering XML, LZF block, four-byte block length, AES-256. A further test makes sure that a
 * bad key leaves the files alone and stays out of the log.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using System.Xml.Linq;

namespace Fireteam.Game.Tests;

/// <summary>The files' format, held against openssl and liblzf.</summary>
public class SaveFormatTests : SaveTest
{
    /// <summary>
    /// Compared as a sequence, so moving a key fails the test as much as losing one. The line
    /// breaks separate keys just as the spaces do.
    /// </summary>
    private const string KeysInOrder = """
        command_points earned_command_points permanent_command_points next_level campaign_progress tutorial_accomplished
        rating_done replay_counter level_stars single_mission_total_time campaign_total_time zombie_total_time
        menu_total_time last_free_money_time free_money_counter chapter_intro_shown outro_shown last_difficulty_selection
        is_first_cp_and_medal_received is_first_cp_and_medal_popup_shown is_first_time_shop_cart_button_pressed
        is_first_time_real_menu_purchased is_first_time_real_menu_shown is_first_time_in_game_shop_purchased
        is_first_time_difficulty_selection is_first_time_before_game_shop_purchased is_first_share_sheet_facebook_post_done
        is_first_share_sheet_twitter_post_done is_first_time_menu_loaded unlockEffectsShown is_hq_button_pressed_after_blink
        dog_tags permanent_dog_tags achievements user_declined_social_game_login user_accepted_social_game_login
        intels_collected wmds_collected snowmans_collected zuduro_combat_quotes_collected
        zuduro_combat_quotes_posted_facebook zuduro_combat_quotes_posted_twitter old_statistics walking_distance
        bullets_shot bullets_hit upgrade_levels purchase_stuff selected_uniform bought_uniforms buy_notifications
        buy_notifications_specialist bought_zombieLevels first_time_bonuses rate_is_done rate_count_of_success
        audio_effect_volume audio_music_volume specialist_unlocks zombie_high_scores specialist_storage shown_new_badges
        is_authenticated_in_google dog_tags_collected
        """;

    [Fact]
    public void OtherToolsReadOurFiles()
    {
        CommandPoints.AddCommandPoints(4321);
        NewButtonAgent.RemoveItem(ItemBase.ItemName.GatlingGunnerSoldier);
        // The ë takes two bytes in UTF-8 and 2.5 needs a decimal point, so encoding and number
        // format are both checked.
        SoldierStorage.AddLivingSoldier(new() { id = 7, name = "Zoë", xp = 2.5f });
        SaveSystem.Save(useCloud: false);
        SaveSystem.SaveSoldiers(useCloud: false);

        OrderedDictionary<string, XElement> main = Decode(Main), soldiers = Decode(Soldiers);
        Assert.Equal(KeysInOrder.Split(' ', '\n'), main.Keys);
        Assert.Equal(("xsd:int", "4321"), Typed(main["command_points"]));
        Assert.Equal(("xsd:long", "4321"), Typed(main["earned_command_points"]));
        Assert.Equal(("ArrayOfItemName", "GatlingGunnerSoldier"), Typed(main["shown_new_badges"]));
        Assert.Equal(["face_id", "living_soldiers", "dead_soldiers"], soldiers.Keys);
        Assert.Equal(
            "id=7 isDead=false name=Zoë xp=2.5 shootingRound=0 shootingCooldown=0 hp=0 killCount=0 faceId=0",
            string.Join(' ',
                soldiers["living_soldiers"].Element("SoldierData")!.Elements().Select(part => $"{part.Name}={part.Value}")));
    }

    [Fact]
    public void WeReadAFileMadeWithOtherTools()
    {
        // The 32 equal elements give the packer repeats to refer back to, and their values sum to
        // 32 * 3 = 96 below.
        byte[] block = Pack(Encoding.UTF8.GetBytes(Xml(
            ("command_points", "xsd:int", "777"),
                ("level_stars", "ArrayOfInt", string.Concat(Enumerable.Repeat("<int>3</int>", 32))))));
        // The prefix holds the length of the packed block, not of the XML.
        Storage.Write(Main, OpenSsl("-e", [.. BitConverter.GetBytes(block.Length), .. block]));
        Restart();

        Assert.Equal((777, 96), (CommandPoints.GetCommandPoints(), MenuProperties.levelStars.Sum()));
    }

    [Theory]
    [InlineData(1, 256), InlineData(33, 256), InlineData(5000, 1), InlineData(40_000, 2), InlineData(40_000, 16),
        InlineData(9000, 256)]
    public void BlocksPassBetweenTheTwoCodecs(int length, int alphabet)
    {
        var random = new Random(length);
        // The alphabet sets how well the data packs: 1 gives nothing but zero bytes, 256 gives
        // noise.
        byte[] half = [.. Enumerable.Range(0, length).Select(_ => (byte)random.Next(alphabet))];
        // Doubling puts a repeat exactly length bytes back. LZF reaches back at most 8192 bytes,
        // so 33 and 5000 are within reach, while 9000 and 40,000 are not.
        byte[] data = [.. half, .. half];

        // Our packer is checked against their unpacker and then the reverse, so an error shared by
        // our own two halves cannot cancel out.
        Assert.Equal(data, Unpack(Lzf.Compress(data)));
        Assert.Equal(data, Lzf.Decompress(Pack(data), data.Length));
    }

    [Fact]
    public void AKeyOfTheWrongLengthTouchesNoFileAndIsNotLogged()
    {
        byte[] before = Storage.Read(Main);
        run.Device.Settings["SAVEKEY"] = "tooshortsecret";

        List<string> errors = run.TakeErrors(() => SaveSystem.Load(useCloud: false));

        Assert.Contains("32 bytes", errors[0]);
        // Neither the wrong key nor the right one may show up in a message.
        Assert.DoesNotContain(run.Lines, line => line.Message.Contains("tooshortsecret") || line.Message.Contains(Key));
        Assert.Equal(before, Storage.Read(Main));
        Assert.Empty(SetAside);
    }

    [DllImport("liblzf.so.1")]
    private static extern int lzf_compress(byte[] input, int length, byte[] output, int room);

    [DllImport("liblzf.so.1")]
    private static extern int lzf_decompress(byte[] input, int length, byte[] output, int room);

    private static byte[] Pack(byte[] data) => Through(lzf_compress, data);

    private static byte[] Unpack(byte[] block) => Through(lzf_decompress, block);

    /// <summary>
    /// Both native functions return the number of bytes written, or 0 on failure, which yields an
    /// empty array that the callers' checks reject. The room of 1,048,576 bytes is ample for the
    /// largest input, 80,000.
    /// </summary>
    private static byte[] Through(Func<byte[], int, byte[], int, int> codec, byte[] input)
    {
        var output = new byte[1 << 20];
        return output[..codec(input, input.Length, output, output.Length)];
    }

    private static (string Type, string Value) Typed(XElement value) =>
        (value.Attribute(XName.Get("type", "http://www.w3.org/2001/XMLSchema-instance"))!.Value, value.Value);

    /// <summary>
    /// Keeps the items in file order, which the key comparison relies on, and throws if a key
    /// occurs twice.
    /// </summary>
    private static OrderedDictionary<string, XElement> Decode(string file)
    {
        byte[] plain = OpenSsl("-d", Storage.Read(file));
        // The first four bytes must equal the length of all that follows them.
        Assert.Equal(plain.Length - 4, BitConverter.ToInt32(plain));
        XElement root = XElement.Load(new MemoryStream(Unpack(plain[4..])));
        Assert.Equal("dictionary", root.Name);
        return new(root.Elements("item").Select(item =>
            KeyValuePair.Create(item.Element("key")!.Element("string")!.Value, item.Element("value")!.Element("anyType")!)));
    }

    private static byte[] OpenSsl(string direction, byte[] input)
    {
        Storage.Write("in", input);
        // openssl takes the key as hex digits, so 32 bytes become 64 digits.
        string key = Convert.ToHexString(Encoding.UTF8.GetBytes(Key));
        // ECB mode needs no initialisation vector, so the key is all that both sides must share.
        using var tool = Process.Start(
            "openssl", ["enc", direction, "-aes-256-ecb", "-K", key, "-in", Storage.PathOf("in"), "-out", Storage.PathOf("out")]);
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
        return Storage.Read("out");
    }
}
