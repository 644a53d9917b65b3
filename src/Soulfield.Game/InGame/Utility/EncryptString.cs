using System.Security.Cryptography;
using System.Text;

namespace InGame.Utility;

/// <summary>
/// The cipher of every save file: AES-128 in CBC mode with PKCS#7 padding, the first 16
/// characters of the build's password serving as both key and vector. The fixed vector keeps
/// files byte-identical to the ones earlier builds wrote, so the format must not change.
/// </summary>
public static class EncryptString
{
    private const int KeyLength = 16;
    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    private static string KEY => SavePassword.Current[..KeyLength];

    /// <summary>The Base64 text of the encrypted UTF-8 bytes of <paramref name="plain"/>.</summary>
    public static string AESEncrypt128(string plain)
    {
        using var aes = CreateCipher(out var vector);
        var cipher = aes.EncryptCbc(Utf8NoBom.GetBytes(plain), vector, PaddingMode.PKCS7);
        return Convert.ToBase64String(cipher);
    }

    /// <summary>
    /// The inverse of <see cref="AESEncrypt128"/>. Throws <see cref="FormatException"/> on bad
    /// Base64 and <see cref="CryptographicException"/> on a bad length or padding.
    /// </summary>
    public static string AESDecrypt128(string encrypt)
    {
        var cipher = Convert.FromBase64String(encrypt);
        using var aes = CreateCipher(out var vector);
        var plain = aes.DecryptCbc(cipher, vector, PaddingMode.PKCS7);
        return Utf8NoBom.GetString(plain);
    }

    private static Aes CreateCipher(out byte[] vector)
    {
        vector = Encoding.UTF8.GetBytes(KEY);
        var aes = Aes.Create();
        aes.KeySize = 128;
        aes.Key = vector;
        return aes;
    }
}
