using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Fireteam.Game;

// A save file is XML, packed as one LZF block, prefixed with the block's length and encrypted with AES-256 in ECB mode. That
// only keeps casual eyes out; it is the file format and cannot change.
public static partial class SaveSystem
{
    private const int MaxXmlSize = 16 << 20;
    private const int KeySize = 32;
    private const string KeySetting = "SAVEKEY";
    private const string DefaultKey = "f7r3t34mq9w2kd81xz5vb6nc0hjp4sla";

    private static string encryptionPassword => Device.Setting(KeySetting) is { Length: > 0 } key ? key : DefaultKey;

    /// <summary>Whether the key setting can be used. While it cannot, no save file is read, moved or written.</summary>
    public static bool IsKeyValid => Encoding.UTF8.GetByteCount(encryptionPassword) == KeySize;

    /// <summary>The bytes of a save file that holds this XML text.</summary>
    public static byte[] Seal(ReadOnlySpan<byte> xml) => RiEncrypt(AddSize(Lzf.Compress(xml)));

    /// <summary>The XML text inside the bytes of a save file.</summary>
    public static MemoryStream Unseal(byte[] envelope) => new(Lzf.Decompress(RemovePadding(RiDecrypt(envelope)), MaxXmlSize));

    public static byte[] AddSize(byte[] block)
    {
        var prefix = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(prefix, block.Length);
        return [.. prefix, .. block];
    }

    /// <summary>The block that follows a length prefix.</summary>
    public static byte[] RemovePadding(byte[] prefixed)
    {
        if (!BinaryPrimitives.TryReadInt32LittleEndian(prefixed, out int size) || size < 0
            || size > prefixed.Length - sizeof(int))
            throw new InvalidDataException("The length prefix does not fit the data.");
        return prefixed[sizeof(int)..(sizeof(int) + size)];
    }

    public static byte[] RiEncrypt(byte[] plain)
    {
        using Aes cipher = CreateCipher();
        return cipher.EncryptEcb(plain, PaddingMode.PKCS7);
    }

    public static byte[] RiDecrypt(byte[] encrypted)
    {
        using Aes cipher = CreateCipher();
        return cipher.DecryptEcb(encrypted, PaddingMode.PKCS7);
    }

    public static bool byteEquals(byte[]? a, byte[]? b) => a is null || b is null ? a == b : a.AsSpan().SequenceEqual(b);

    private static Aes CreateCipher()
    {
        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(encryptionPassword);
        return cipher;
    }

    private static bool CheckKey()
    {
        if (!IsKeyValid)
            Log.Error($"The setting {KeySetting} must be {KeySize} bytes long. The save files are left alone.");
        return IsKeyValid;
    }
}
