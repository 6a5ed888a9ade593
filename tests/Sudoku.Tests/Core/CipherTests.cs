using System.Security.Cryptography;
using System.Text;
using Rijndael = Sudoku.Game.Core.Saving.Rijndael;

namespace Sudoku.Tests.Core;

/// <summary>
/// The saves' AES gives the standard's answers, and the bytes and the refusals of the runtime's, which wrote the saves
/// before it.
/// </summary>
public sealed class CipherTests
{
    private static readonly int[] Lengths = [.. Enumerable.Range(0, 50), 255, 256, 257, 1000, 4096, 40_003];

    /// <summary>Whether the processor's instructions run the rounds: both ways must give the same.</summary>
    public static TheoryData<bool> Ways => new(false, true);

    /// <summary>
    /// The published known answers, in hex: key, IV, text and ciphertext. The first three are single blocks enciphered
    /// with an IV of zeros, which CBC turns into the bare block cipher; the last three are four blocks chained in CBC,
    /// each read both ways.
    /// </summary>
    private static readonly (string Key, string IV, string Plain, string Cipher)[] KnownAnswers =
    [
        ("000102030405060708090a0b0c0d0e0f", Zeros, "00112233445566778899aabbccddeeff", "69c4e0d86a7b0430d8cdb78070b4c55a"),
        ("000102030405060708090a0b0c0d0e0f1011121314151617", Zeros, "00112233445566778899aabbccddeeff",
            "dda97ca4864cdfe06eaf70a0ec0d7191"),
        ("000102030405060708090a0b0c0d0e0f101112131415161718191a1b1c1d1e1f", Zeros, "00112233445566778899aabbccddeeff",
            "8ea2b7ca516745bfeafc49904b496089"),
        ("2b7e151628aed2a6abf7158809cf4f3c", Counting, ChainedText,
            "7649abac8119b246cee98e9b12e9197d5086cb9b507219ee95db113a917678b2"
            + "73bed6b8e3c1743b7116e69e222295163ff1caa1681fac09120eca307586e1a7"),
        ("8e73b0f7da0e6452c810f32b809079e562f8ead2522c6b7b", Counting, ChainedText,
            "4f021db243bc633d7178183a9fa071e8b4d9ada9ad7dedf4e5e738763f69145a"
            + "571b242012fb7ae07fa9baac3df102e008b0e27988598881d920a9e64f5615cd"),
        ("603deb1015ca71be2b73aef0857d77811f352c073b6108d72d9810a30914dff4", Counting, ChainedText,
            "f58c4c04d6e5f1ba779eabfb5f7bfbd69cfc4e967edb808d679f777bc6702c7d"
            + "39f23369a9d9bacfa530e26304231461b2eb05e2c39be9fcda6c19078c6a9d1b"),
    ];

    private const string Zeros = "00000000000000000000000000000000";
    private const string Counting = "000102030405060708090a0b0c0d0e0f";
    private const string ChainedText = "6bc1bee22e409f96e93d7e117393172aae2d8a571e03ac9c9eb76fac45af8e51"
        + "30c81c46a35ce411e5fbc1191a0a52eff69f2445df4f9b17ad2b417be66c3710";

    /// <summary>
    /// Each known answer, enciphered and deciphered. The cipher pads every text, so the answer is what comes before the
    /// padding's block; deciphering that block too leaves the text, and the blocks before it decipher as the answer says
    /// whatever follows them. The runtime's AES is held to the same table, which checks the table.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ways))]
    public void The_published_known_answers_come_out(bool instructions)
    {
        Assert.Multiple([.. KnownAnswers.Select(answer => (Action)(() =>
        {
            var (key, iv, plain, expected) = (Convert.FromHexString(answer.Key), Convert.FromHexString(answer.IV),
                Convert.FromHexString(answer.Plain), answer.Cipher);
            AesCipher cipher = new(key, instructions);
            using var aes = Aes.Create();
            aes.Key = key;

            byte[] ours = cipher.EncryptCbc(plain, iv);
            Assert.Equal(plain.Length + AesCipher.BlockBytes, ours.Length);
            Assert.Equal(expected, Convert.ToHexStringLower(ours.AsSpan(0, plain.Length)));
            Assert.Equal(expected, Convert.ToHexStringLower(aes.EncryptCbc(plain, iv, PaddingMode.None)));
            Assert.Equal(plain, cipher.DecryptCbc(ours, iv));
            Assert.Equal(plain, aes.DecryptCbc(Convert.FromHexString(expected), iv, PaddingMode.None));
        }))]);
    }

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
            () => Assert.Null(Attempt(() => new AesCipher(new byte[16]).DecryptCbc(new byte[15], new byte[16]), Rijndael.BadLength)),
            () => Assert.Null(Attempt(() => new AesCipher(new byte[16]).DecryptCbc([], new byte[16]), Rijndael.BadPadding)),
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
