/*
 * Pins the format of encrypted save text and the rules for the password behind it. The tests
 * encrypt and decrypt through EncryptString, comparing lengths, round trips, stored ciphertexts
 * and the way damaged input fails. SavePassword is checked separately, for the problems it reports
 * and for the shortest password it accepts.
 */
using System.Security.Cryptography;
using System.Text;
using InGame.Utility;

namespace Soulfield.Game.Tests.Utilities;

public class EncryptStringTests
{
    /// <summary>
    /// Padding adds 1 to 16 bytes, so a text that already fills its blocks gains another one: 15
    /// bytes become 16, which is 24 Base64 characters, but 16 bytes become 32, which is 44.
    /// </summary>
    [Theory]
    [InlineData(0, 24)]
    [InlineData(15, 24)]
    [InlineData(16, 44)]
    [InlineData(31, 44)]
    [InlineData(32, 64)]
    public void Ciphertext_always_ends_in_a_full_padding_block(int plainBytes, int base64Chars)
    {
        var plain = new string('a', plainBytes);

        var encrypted = EncryptString.AESEncrypt128(plain);

        Assert.Equal(base64Chars, encrypted.Length);
        Assert.Equal(plain, EncryptString.AESDecrypt128(encrypted));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"mapName\":\"Höhle der Wölfe\",\"itemID\":\"Weapon-General-1-剣\"}")]
    [InlineData("emoji 🐉 and combining e\u0301")]
    public void Round_trip_keeps_any_text_and_is_deterministic(string plain)
    {
        var first = EncryptString.AESEncrypt128(plain);

        Assert.Equal(first, EncryptString.AESEncrypt128(plain));
        Assert.Equal(plain, EncryptString.AESDecrypt128(first));
    }

    /// <summary>
    /// The ciphertexts are literals, so a change made alike to encryption and decryption, which the
    /// round trips would accept, fails here. Under another password the test returns early and
    /// counts as passed.
    /// </summary>
    [Fact]
    public void Reads_files_written_by_earlier_builds()
    {
        // Made outside .NET with the default password, so it pins key, vector, mode and padding.
        if (!SavePassword.IsBuildDefault) return;

        Assert.Equal("", EncryptString.AESDecrypt128("9jE9/HYwNLbVaWKx4++zJw=="));
        Assert.Equal("{\"gold\":\"-12\",\"mapName\":\"Höhle\"}",
            EncryptString.AESDecrypt128("AZ6TgxBV1ucGEW//aN7PvRWFkwcKD0qW8JAKPxSwbeaiaix+cck712yLWlCNr2t6"));
    }

    [Fact]
    public void Damaged_text_fails_instead_of_returning_a_record()
    {
        var good = EncryptString.AESEncrypt128("{\"saveData\":[]}");
        // Swaps the first character of the last Base64 group for another letter. The text stays
        // valid Base64 and keeps its length, but a byte of the last block differs.
        var lastBlockChanged = good[..^4] + (good[^4] == 'A' ? 'B' : 'A') + good[^3..];

        Assert.Throws<FormatException>(() => EncryptString.AESDecrypt128("not base64!"));
        // 15 bytes are not a whole 16-byte block.
        Assert.Throws<CryptographicException>(() => EncryptString.AESDecrypt128(Convert.ToBase64String(new byte[15])));
        // A changed block usually breaks the padding and throws, but it can by chance decrypt to
        // valid padding, so different text is accepted too.
        try
        {
            Assert.NotEqual("{\"saveData\":[]}", EncryptString.AESDecrypt128(lastBlockChanged));
        }
        catch (CryptographicException) { }
    }

    [Theory]
    [InlineData(null, "is missing")]
    [InlineData("", "is missing")]
    [InlineData("short1234567890", "shorter than 16")]
    [InlineData("pässwörd-long-enough-1234", "outside ASCII")]
    public void A_bad_password_setting_is_named_without_echoing_it(string? candidate, string expected)
    {
        var problem = SavePassword.FindProblem(candidate);

        Assert.NotNull(problem);
        Assert.Contains(expected, problem);
        // Every string contains the empty string, so the check would fail for an empty candidate.
        if (!string.IsNullOrEmpty(candidate)) Assert.DoesNotContain(candidate, problem);
    }

    [Fact]
    public void The_build_password_is_usable()
    {
        SavePassword.EnsureValid();
        // Exactly 16 characters, the shortest length allowed; the 15-character case above is
        // refused.
        Assert.Null(SavePassword.FindProblem("abcdefghijklmnop"));
    }
}
