using System.Security.Cryptography;

namespace Sudoku.Game.Core.Saving;

/// <summary>
/// AES over one key, in CBC mode with PKCS#7 padding: the save files' cipher, kept in the game's own code so that a start
/// loads no cryptography library for it. It gives the same bytes and refuses the same input as the runtime's own AES did.
/// </summary>
/// <remarks>
/// The state is the FIPS layout: sixteen bytes, four columns of four, byte <c>r + 4c</c> in row r of column c. Speed is
/// no concern here: a save is a few kilobytes.
/// </remarks>
internal sealed class AesCipher
{
    internal const int BlockBytes = 16;

    // The runtime's own messages for these, which reach the log of a failed save or load.
    internal const string BadKeySize = "Specified key is not a valid size for this algorithm.";
    internal const string BadIVSize = "Specified initialization vector (IV) does not match the block size for this algorithm.";

    private static readonly (byte[] Forward, byte[] Inverse) Boxes = MakeBoxes();

    // The round keys, sixteen bytes a round, first to last.
    private readonly byte[] schedule;
    private readonly int rounds;

    /// <exception cref="CryptographicException">The key is not of 16, 24 or 32 bytes.</exception>
    public AesCipher(ReadOnlySpan<byte> key)
    {
        if (key.Length is not (16 or 24 or 32))
        {
            throw new CryptographicException(BadKeySize);
        }

        rounds = key.Length / 4 + 6;
        schedule = Expand(key, rounds);
    }

    /// <summary>The text padded to whole blocks and chained from the IV.</summary>
    /// <exception cref="CryptographicException">The IV is not of one block.</exception>
    public byte[] EncryptCbc(ReadOnlySpan<byte> plain, ReadOnlySpan<byte> iv)
    {
        CheckIV(iv);

        // A text of whole blocks still gets a block of padding, so that the last byte always tells its length.
        int pad = BlockBytes - plain.Length % BlockBytes;
        byte[] output = new byte[plain.Length + pad];
        plain.CopyTo(output);
        output.AsSpan(plain.Length).Fill((byte)pad);

        Span<byte> chain = stackalloc byte[BlockBytes];
        iv.CopyTo(chain);
        for (int at = 0; at < output.Length; at += BlockBytes)
        {
            var block = output.AsSpan(at, BlockBytes);
            Xor(block, chain);
            EncryptBlock(block);
            block.CopyTo(chain);
        }

        return output;
    }

    /// <summary>The text that <see cref="EncryptCbc"/> was given.</summary>
    /// <exception cref="CryptographicException">
    /// The IV is not of one block, the bytes are not whole blocks, or the last block does not end in padding: every one of
    /// its padding bytes must hold their count, from 1 to 16. A wrong key or a damaged file gives that last.
    /// </exception>
    public byte[] DecryptCbc(ReadOnlySpan<byte> cipher, ReadOnlySpan<byte> iv)
    {
        CheckIV(iv);
        if (cipher.Length % BlockBytes != 0)
        {
            throw new CryptographicException(Rijndael.BadLength);
        }

        byte[] output = cipher.ToArray();
        for (int at = output.Length - BlockBytes; at >= 0; at -= BlockBytes)
        {
            var block = output.AsSpan(at, BlockBytes);
            DecryptBlock(block);
            Xor(block, at == 0 ? iv : cipher.Slice(at - BlockBytes, BlockBytes));
        }

        int pad = output.Length == 0 ? 0 : output[^1];
        if (pad is < 1 or > BlockBytes || output.AsSpan(output.Length - pad).ContainsAnyExcept((byte)pad))
        {
            throw new CryptographicException(Rijndael.BadPadding);
        }

        return output[..^pad];
    }

    /// <summary>One block enciphered in place.</summary>
    internal void EncryptBlock(Span<byte> state)
    {
        var box = Boxes.Forward;
        AddRoundKey(state, 0);
        for (int round = 1; round <= rounds; round++)
        {
            SubstituteAndShift(state, box, direction: 1);
            if (round < rounds)
            {
                MixColumns(state);
            }

            AddRoundKey(state, round);
        }
    }

    /// <summary>One block deciphered in place: the steps of <see cref="EncryptBlock"/> undone in the opposite order.</summary>
    internal void DecryptBlock(Span<byte> state)
    {
        var box = Boxes.Inverse;
        AddRoundKey(state, rounds);
        for (int round = rounds - 1; round >= 0; round--)
        {
            SubstituteAndShift(state, box, direction: -1);
            AddRoundKey(state, round);
            if (round > 0)
            {
                UnmixColumns(state);
            }
        }
    }

    /// <exception cref="CryptographicException">The IV is not of one block.</exception>
    internal static void CheckIV(ReadOnlySpan<byte> iv)
    {
        if (iv.Length != BlockBytes)
        {
            throw new CryptographicException(BadIVSize);
        }
    }

    private void AddRoundKey(Span<byte> state, int round) => Xor(state, schedule.AsSpan(round * BlockBytes, BlockBytes));

    private static void Xor(Span<byte> into, ReadOnlySpan<byte> with)
    {
        for (int i = 0; i < BlockBytes; i++)
        {
            into[i] ^= with[i];
        }
    }

    /// <summary>
    /// Each byte through the box, and row r rotated by r columns: to the left enciphering (direction 1), to the right
    /// deciphering (direction -1). The two steps commute, since the box works on single bytes.
    /// </summary>
    private static void SubstituteAndShift(Span<byte> state, byte[] box, int direction)
    {
        Span<byte> before = stackalloc byte[BlockBytes];
        state.CopyTo(before);
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 4; column++)
            {
                int from = (column + direction * row + 4) % 4;
                state[row + 4 * column] = box[before[row + 4 * from]];
            }
        }
    }

    /// <summary>Each column times the polynomial 3x³ + x² + x + 2, modulo x⁴ + 1.</summary>
    private static void MixColumns(Span<byte> state)
    {
        for (int c = 0; c < BlockBytes; c += 4)
        {
            byte a0 = state[c], a1 = state[c + 1], a2 = state[c + 2], a3 = state[c + 3];
            state[c] = (byte)(Twice(a0) ^ Twice(a1) ^ a1 ^ a2 ^ a3);
            state[c + 1] = (byte)(a0 ^ Twice(a1) ^ Twice(a2) ^ a2 ^ a3);
            state[c + 2] = (byte)(a0 ^ a1 ^ Twice(a2) ^ Twice(a3) ^ a3);
            state[c + 3] = (byte)(Twice(a0) ^ a0 ^ a1 ^ a2 ^ Twice(a3));
        }
    }

    /// <summary>Each column times the inverse polynomial, 11x³ + 13x² + 9x + 14.</summary>
    private static void UnmixColumns(Span<byte> state)
    {
        for (int c = 0; c < BlockBytes; c += 4)
        {
            byte a0 = state[c], a1 = state[c + 1], a2 = state[c + 2], a3 = state[c + 3];
            state[c] = (byte)(Times(a0, 14) ^ Times(a1, 11) ^ Times(a2, 13) ^ Times(a3, 9));
            state[c + 1] = (byte)(Times(a0, 9) ^ Times(a1, 14) ^ Times(a2, 11) ^ Times(a3, 13));
            state[c + 2] = (byte)(Times(a0, 13) ^ Times(a1, 9) ^ Times(a2, 14) ^ Times(a3, 11));
            state[c + 3] = (byte)(Times(a0, 11) ^ Times(a1, 13) ^ Times(a2, 9) ^ Times(a3, 14));
        }
    }

    /// <summary>
    /// The round keys from the cipher key: each word the word before it, turned and put through the box with a round
    /// constant at the start of every key's length (and only put through the box halfway through a 256-bit key's), added
    /// to the word one key's length back.
    /// </summary>
    private static byte[] Expand(ReadOnlySpan<byte> key, int rounds)
    {
        var box = Boxes.Forward;
        int keyWords = key.Length / 4;
        byte[] words = new byte[BlockBytes * (rounds + 1)];
        key.CopyTo(words);
        byte constant = 1;
        Span<byte> word = stackalloc byte[4];
        for (int i = keyWords; i < words.Length / 4; i++)
        {
            words.AsSpan(4 * (i - 1), 4).CopyTo(word);
            if (i % keyWords == 0)
            {
                byte first = word[0];
                word[0] = (byte)(box[word[1]] ^ constant);
                word[1] = box[word[2]];
                word[2] = box[word[3]];
                word[3] = box[first];
                constant = Twice(constant);
            }
            else if (keyWords > 6 && i % keyWords == 4)
            {
                for (int b = 0; b < 4; b++)
                {
                    word[b] = box[word[b]];
                }
            }

            for (int b = 0; b < 4; b++)
            {
                words[4 * i + b] = (byte)(words[4 * (i - keyWords) + b] ^ word[b]);
            }
        }

        return words;
    }

    /// <summary>
    /// The substitution box and its inverse: each byte's multiplicative inverse in GF(2⁸) (0 stays 0), then the affine map
    /// that adds the inverse to four of its rotations and 0x63.
    /// </summary>
    private static (byte[], byte[]) MakeBoxes()
    {
        byte[] forward = new byte[256];
        byte[] inverse = new byte[256];
        for (int x = 0; x < 256; x++)
        {
            byte b = Inverse((byte)x);
            byte s = (byte)(b ^ RotateLeft(b, 1) ^ RotateLeft(b, 2) ^ RotateLeft(b, 3) ^ RotateLeft(b, 4) ^ 0x63);
            forward[x] = s;
            inverse[s] = (byte)x;
        }

        return (forward, inverse);
    }

    /// <summary>x to the power 254, which is x⁻¹ in a field of 256 elements, and 0 for 0.</summary>
    private static byte Inverse(byte x)
    {
        byte result = 1;
        byte power = x;
        for (int exponent = 254; exponent > 0; exponent >>= 1)
        {
            if ((exponent & 1) != 0)
            {
                result = Times(result, power);
            }

            power = Times(power, power);
        }

        return result;
    }

    private static byte RotateLeft(byte b, int by) => (byte)((b << by) | (b >> (8 - by)));

    /// <summary>The product by x, modulo the field's polynomial x⁸ + x⁴ + x³ + x + 1.</summary>
    private static byte Twice(byte b) => (byte)((b << 1) ^ ((b & 0x80) != 0 ? 0x1B : 0));

    /// <summary>The product of two bytes as elements of GF(2⁸).</summary>
    private static byte Times(byte a, byte b)
    {
        byte product = 0;
        for (; b != 0; b >>= 1)
        {
            if ((b & 1) != 0)
            {
                product ^= a;
            }

            a = Twice(a);
        }

        return product;
    }
}
