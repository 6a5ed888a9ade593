using System.Security.Cryptography;
using System.Text;
using Rijndael = Sudoku.Game.Core.Saving.Rijndael;

namespace Sudoku.Tests.Core;

/// <summary>The game's own AES gives the bytes and the refusals of the runtime's, which wrote every save so far.</summary>
public sealed class CipherTests
{
    private static readonly int[] Lengths = [.. Enumerable.Range(0, 50), 255, 256, 257, 1000, 4096, 40_003];

    /// <summary>Whether the processor's instructions run the rounds: both ways must give the same.</summary>
    public static TheoryData<bool> Ways => new(false, true);

    [Theory]
    [MemberData(nameof(Ways))]
    public void Every_key_size_and_length_enciphers_and_deciphers_as_the_runtime_does(bool instructions)
    {
        Random random = new(1120);
        foreach (int keyBytes in new[] { 16, 24, 32 })
        {
            foreach (int length in Lengths)
            {
                using var aes = RuntimeAes(random, keyBytes);
                AesCipher cipher = new(aes.Key, instructions);
                byte[] plain = random.GetItems<byte>(Bytes, length);
                string at = $"{keyBytes * 8}-bit key, {length} bytes";

                byte[] ours = cipher.EncryptCbc(plain, aes.IV);
                Assert.True(aes.EncryptCbc(plain, aes.IV).AsSpan().SequenceEqual(ours), at);
                Assert.True(aes.DecryptCbc(ours, aes.IV).AsSpan().SequenceEqual(plain), at);
                Assert.True(cipher.DecryptCbc(ours, aes.IV).AsSpan().SequenceEqual(plain), at);

                // A change in the last block leaves noise where the padding was, which both refuse or both take alike.
                byte[] tampered = [.. ours];
                tampered[^random.Next(1, AesCipher.BlockBytes + 1)] ^= (byte)random.Next(1, 256);
                byte[]? expected = Attempt(() => aes.DecryptCbc(tampered, aes.IV));
                byte[]? actual = Attempt(() => cipher.DecryptCbc(tampered, aes.IV), Rijndael.BadPadding);
                Assert.True(expected.AsSpan().SequenceEqual(actual) && (expected is null) == (actual is null), at);
            }
        }
    }

    /// <summary>
    /// The last block deciphered to chosen bytes: valid padding, padding one byte off, a count of 0 or above 16, or noise,
    /// after some whole blocks. Both ciphers take or refuse each alike, and take the same text.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ways))]
    public void The_padding_is_checked_to_every_byte_as_the_runtime_checks_it(bool instructions)
    {
        Random random = new(7);
        int taken = 0;
        for (int trial = 0; trial < 3000; trial++)
        {
            using var aes = RuntimeAes(random, 16 + 8 * random.Next(3));
            byte[] plain = random.GetItems<byte>(Bytes, AesCipher.BlockBytes * random.Next(1, 4));
            int count = random.Next(-1, 18);
            if (count >= 0)
            {
                plain[^1] = (byte)count;
                plain.AsSpan(plain.Length - Math.Clamp(count, 1, 16)).Fill((byte)count);
                if (random.Next(2) == 0 && count is > 1 and <= 16)
                {
                    plain[^random.Next(2, count + 1)] ^= (byte)random.Next(1, 256);
                }
            }

            byte[] cipher = aes.EncryptCbc(plain, aes.IV, PaddingMode.None);
            byte[]? expected = Attempt(() => aes.DecryptCbc(cipher, aes.IV));
            byte[]? actual = Attempt(() => new AesCipher(aes.Key, instructions).DecryptCbc(cipher, aes.IV), Rijndael.BadPadding);
            Assert.True(
                expected.AsSpan().SequenceEqual(actual) && (expected is null) == (actual is null),
                $"trial {trial}, last bytes {plain[^2]}, {plain[^1]}");
            taken += expected is null ? 0 : 1;
        }

        Assert.InRange(taken, 500, 2500);
    }

    /// <summary>Texts of every length around the block edges, in several scripts, through the save files' settings.</summary>
    [Fact]
    public void Save_texts_read_back_and_match_the_runtime_cipher_both_ways()
    {
        Random random = new(3);
        string[] letters = ["a", "z", "{", "}", "\"", ":", ",", "0", "9", "é", "ß", "Ж", "数", "独", "한", "글", "😀"];
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(SaveCipher.Settings.passphrase);
        aes.IV = Encoding.ASCII.GetBytes(SaveCipher.Settings.iv);
        foreach (int length in Lengths.Where(length => length > 0 && length < 5000))
        {
            string text = string.Concat(random.GetItems(letters, length));
            byte[] ours = new Rijndael().Encrypt(text, SaveCipher.Settings.passphrase)!;

            Assert.Equal(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), aes.IV), ours);
            Assert.Equal(text, new Rijndael().Decrypt(ours, SaveCipher.Settings.passphrase));
            Assert.Equal(text, Encoding.UTF8.GetString(aes.DecryptCbc(ours, aes.IV)));
        }
    }

    /// <summary>
    /// What reaches the log of a failed load: the runtime's own words for a key or an IV of a wrong size, and the game's
    /// for the rest. A text that cannot be enciphered gives no bytes.
    /// </summary>
    [Fact]
    public void Refusals_keep_their_messages()
    {
        string key = SaveCipher.Settings.passphrase;
        byte[] good = new Rijndael().Encrypt("{\"a\":1}", key)!;
        byte[] tampered = [.. good];
        tampered[^1] ^= 0x5A;
        using var aes = Aes.Create();
        string wrongKeySize = Assert.Throws<CryptographicException>(() => aes.Key = new byte[20]).Message;
        string wrongIVSize = Assert.Throws<CryptographicException>(() => aes.IV = new byte[15]).Message;

        Assert.Multiple(
            () => Assert.Null(Attempt(() => new Rijndael().Decrypt(null, key), "cipherText")),
            () => Assert.Null(Attempt(() => new Rijndael().Decrypt([], key), "cipherText")),
            () => Assert.Null(Attempt(() => new Rijndael().Decrypt(good, ""), "Key")),
            () => Assert.Null(Attempt(() => new Rijndael().Decrypt(good, "short"), wrongKeySize)),
            () => Assert.Null(Attempt(() => new Rijndael().Decrypt(good[..^1], "short"), wrongKeySize)),
            () => Assert.Null(Attempt(() => new Rijndael().Decrypt(good[..^1], key), Rijndael.BadLength)),
            () => Assert.Null(Attempt(() => new Rijndael().Decrypt(tampered, key), Rijndael.BadPadding)),
            () => Assert.Null(Attempt(() => new Rijndael().Decrypt(good, new string('k', 32)), Rijndael.BadPadding)),
            () => Assert.Null(Attempt(() => new AesCipher(new byte[20]).EncryptCbc([], new byte[16]), wrongKeySize)),
            () => Assert.Null(Attempt(() => new AesCipher(new byte[16]).EncryptCbc([], new byte[15]), wrongIVSize)),
            () => Assert.Null(Attempt(() => new AesCipher(new byte[16]).DecryptCbc(new byte[16], new byte[17]), wrongIVSize)),
            () => Assert.Null(new Rijndael().Encrypt(null, key)),
            () => Assert.Null(new Rijndael().Encrypt("", key)),
            () => Assert.Null(new Rijndael().Encrypt("{}", "")),
            () => Assert.Null(new Rijndael().Encrypt("{}", "short")));
    }

    private static readonly byte[] Bytes = [.. Enumerable.Range(0, 256).Select(b => (byte)b)];

    private static Aes RuntimeAes(Random random, int keyBytes)
    {
        var aes = Aes.Create();
        aes.Key = random.GetItems<byte>(Bytes, keyBytes);
        aes.IV = random.GetItems<byte>(Bytes, AesCipher.BlockBytes);
        return aes;
    }

    /// <summary>The result, or null when the cipher refused the input, with the message given if one is.</summary>
    private static T? Attempt<T>(Func<T> act, string? message = null)
        where T : class
    {
        try
        {
            return act();
        }
        catch (CryptographicException error)
        {
            Assert.Equal(message ?? error.Message, error.Message);
            return null;
        }
    }
}
