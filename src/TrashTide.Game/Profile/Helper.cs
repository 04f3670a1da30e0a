using System.Security.Cryptography;
using System.Text;

namespace TrashTide.Game.Profile;

/// <summary>
/// The save cipher: UTF-8 text, Triple DES (ECB, PKCS#7) under the two-key MD5 digest of the pass phrase
/// <see cref="hash"/>, standard Base64. The pass phrase is the build setting "SaveCipherPassPhrase"; writer and
/// reader must share it, so changing it makes every stored profile unreadable.
/// </summary>
public static class Helper
{
    public const string PassPhraseSetting = "SaveCipherPassPhrase";
    private const string DefaultPassPhrase = "Kp4$vN8q@Zt2";

    /// <summary>The pass phrase, read from the build settings when the holder is first used.</summary>
    public static string hash = BuildSettings.Get(PassPhraseSetting, DefaultPassPhrase);

    private static string? keyFor;
    private static byte[] key = [];

    public static string Encrypt(string text)
    {
        using TripleDES des = CreateCipher();
        using ICryptoTransform enc = des.CreateEncryptor();
        byte[] plain = Encoding.UTF8.GetBytes(text);
        return Convert.ToBase64String(enc.TransformFinalBlock(plain, 0, plain.Length));
    }

    /// <summary>
    /// Throws <see cref="FormatException"/> for text that is not Base64 and <see cref="CryptographicException"/>
    /// for a length that is not whole blocks or bad padding.
    /// </summary>
    public static string Decrypt(string text)
    {
        byte[] cipher = Convert.FromBase64String(text);
        using TripleDES des = CreateCipher();
        using ICryptoTransform dec = des.CreateDecryptor();
        return Encoding.UTF8.GetString(dec.TransformFinalBlock(cipher, 0, cipher.Length));
    }

    /// <summary>Reads the pass phrase from the build settings again (tests that override it).</summary>
    public static void ResetToProcessStart()
    {
        hash = BuildSettings.Get(PassPhraseSetting, DefaultPassPhrase);
        keyFor = null;
    }

    private static TripleDES CreateCipher()
    {
        byte[] k = Key();
        TripleDES des = TripleDES.Create();
        des.Mode = CipherMode.ECB;
        des.Padding = PaddingMode.PKCS7;
        des.Key = k;
        return des;
    }

    private static byte[] Key()
    {
        if (keyFor == hash) return key;
        byte[] digest = MD5.HashData(Encoding.UTF8.GetBytes(hash));
        // Equal halves make Triple DES plain DES, which the cipher refuses. That is a wrong build setting,
        // not a damaged save, so it must not be caught by the load's fallback to new-game values.
        if (TripleDES.IsWeakKey(digest))
            throw new InvalidOperationException($"The build setting {PassPhraseSetting} gives a weak Triple DES key; choose another pass phrase");
        // K1‖K2‖K1: the same cipher as the two-key form, and accepted by every OpenSSL build.
        key = [.. digest, .. digest.AsSpan(0, 8)];
        keyFor = hash;
        return key;
    }
}
