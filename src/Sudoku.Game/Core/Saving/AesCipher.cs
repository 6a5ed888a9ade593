using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Security.Cryptography;
using X86Aes = System.Runtime.Intrinsics.X86.Aes;

namespace Sudoku.Game.Core.Saving;

/// <summary>
/// AES over one key, in CBC mode with PKCS#7 padding: the save files' cipher, kept in the game's own code so that a start
/// loads no cryptography library for it. It gives the same bytes and refuses the same input as the runtime's own AES did.
/// </summary>
/// <remarks>
/// A block is four columns of four bytes, and a column is held as one word with its first row in the lowest byte. A round
/// looks each byte up in a table that holds its substitution already multiplied into the column (the mixing of the
/// columns is linear), rotated to the byte's row, so a round is sixteen lookups; the tables are made at first use from the
/// substitution box. Deciphering runs the same shape with the inverse steps, over round keys that are themselves unmixed,
/// since unmixing a sum of state and key is the sum of their unmixings. Where the processor has instructions for a round,
/// those run the rounds over the same round keys, over ten times faster: a long player's profile is saved often.
/// </remarks>
internal sealed class AesCipher
{
    internal const int BlockBytes = 16;

    // The runtime's own messages for these, which reach the log of a failed save or load.
    internal const string BadKeySize = "Specified key is not a valid size for this algorithm.";
    internal const string BadIVSize = "Specified initialization vector (IV) does not match the block size for this algorithm.";

    private static readonly Tables Table = new();

    // Four words a round, in the order of their use: the deciphering ones run from the last round to the first, with the
    // middle rounds' words unmixed.
    private readonly uint[] encryptKeys;
    private readonly uint[] decryptKeys;
    private readonly int rounds;

    // The same keys, a block a round, for the processor's instructions; null where it has none, or the tables are asked for.
    private readonly Vector128<byte>[]? encryptBlocks;
    private readonly Vector128<byte>[]? decryptBlocks;

    /// <exception cref="CryptographicException">The key is not of 16, 24 or 32 bytes.</exception>
    public AesCipher(ReadOnlySpan<byte> key)
        : this(key, X86Aes.IsSupported)
    {
    }

    /// <param name="key">The key.</param>
    /// <param name="instructions">Whether to use the processor's instructions where it has them, not the tables.</param>
    /// <exception cref="CryptographicException">The key is not of 16, 24 or 32 bytes.</exception>
    internal AesCipher(ReadOnlySpan<byte> key, bool instructions)
    {
        if (key.Length is not (16 or 24 or 32))
        {
            throw new CryptographicException(BadKeySize);
        }

        rounds = key.Length / 4 + 6;
        encryptKeys = Expand(key, rounds);
        decryptKeys = new uint[encryptKeys.Length];
        for (int use = 0; use <= rounds; use++)
        {
            for (int column = 0; column < 4; column++)
            {
                uint word = encryptKeys[4 * (rounds - use) + column];
                decryptKeys[4 * use + column] = use is 0 || use == rounds ? word : Unmix(word);
            }
        }

        if (instructions && X86Aes.IsSupported)
        {
            encryptBlocks = MemoryMarshal.Cast<uint, Vector128<byte>>(encryptKeys).ToArray();
            decryptBlocks = MemoryMarshal.Cast<uint, Vector128<byte>>(decryptKeys).ToArray();
        }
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

        var chain = Vector128.Create(iv);
        for (int at = 0; at < output.Length; at += BlockBytes)
        {
            var bytes = output.AsSpan(at, BlockBytes);
            chain = Cipher(Vector128.Create<byte>(bytes) ^ chain, inverse: false);
            chain.CopyTo(bytes);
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

        byte[] output = new byte[cipher.Length];
        var chain = Vector128.Create(iv);
        for (int at = 0; at < output.Length; at += BlockBytes)
        {
            var enciphered = Vector128.Create(cipher.Slice(at, BlockBytes));
            (Cipher(enciphered, inverse: true) ^ chain).CopyTo(output.AsSpan(at, BlockBytes));
            chain = enciphered;
        }

        int pad = output.Length == 0 ? 0 : output[^1];
        if (pad is < 1 or > BlockBytes || output.AsSpan(output.Length - pad).ContainsAnyExcept((byte)pad))
        {
            throw new CryptographicException(Rijndael.BadPadding);
        }

        return output[..^pad];
    }

    /// <exception cref="CryptographicException">The IV is not of one block.</exception>
    private static void CheckIV(ReadOnlySpan<byte> iv)
    {
        if (iv.Length != BlockBytes)
        {
            throw new CryptographicException(BadIVSize);
        }
    }

    /// <summary>One block enciphered, or deciphered when <paramref name="inverse"/>.</summary>
    private Vector128<byte> Cipher(Vector128<byte> block, bool inverse)
    {
        if ((inverse ? decryptBlocks : encryptBlocks) is not { } keys)
        {
            return (inverse
                ? Run(Block.Of(block), decryptKeys, Table.Unmixed, Table.InverseBox, turn: 3)
                : Run(Block.Of(block), encryptKeys, Table.Mixed, Table.Box, turn: 1)).Vector;
        }

        block ^= keys[0];
        for (int round = 1; round < rounds; round++)
        {
            block = inverse ? X86Aes.Decrypt(block, keys[round]) : X86Aes.Encrypt(block, keys[round]);
        }

        return inverse ? X86Aes.DecryptLast(block, keys[rounds]) : X86Aes.EncryptLast(block, keys[rounds]);
    }

    /// <summary>
    /// One block through the tables: the first round key added, then in each round every byte through the box, rows
    /// shifted (row r of a column taken from the column <paramref name="turn"/> times r to its right: 1 enciphering, 3,
    /// that is one to the left, deciphering), columns mixed and the round key added; the last round mixes nothing.
    /// </summary>
    private Block Run(Block block, uint[] keys, uint[] table, byte[] box, int turn)
    {
        Span<uint> state = [block.C0 ^ keys[0], block.C1 ^ keys[1], block.C2 ^ keys[2], block.C3 ^ keys[3]];
        Span<uint> next = stackalloc uint[4];
        for (int round = 1; round <= rounds; round++)
        {
            for (int column = 0; column < 4; column++)
            {
                var (row0, row1, row2, row3) = (state[column], state[(column + turn) & 3], state[(column + 2 * turn) & 3],
                    state[(column + 3 * turn) & 3]);
                uint shifted = round < rounds ? Round(table, row0, row1, row2, row3) : Last(box, row0, row1, row2, row3);
                next[column] = shifted ^ keys[4 * round + column];
            }

            next.CopyTo(state);
        }

        return new(state[0], state[1], state[2], state[3]);
    }

    /// <summary>A column of a full round: row r from the (r+1)th word given, each through the table, rotated to its row.</summary>
    private static uint Round(uint[] table, uint row0, uint row1, uint row2, uint row3) =>
        table[(byte)row0]
        ^ BitOperations.RotateLeft(table[(byte)(row1 >> 8)], 8)
        ^ BitOperations.RotateLeft(table[(byte)(row2 >> 16)], 16)
        ^ BitOperations.RotateLeft(table[(byte)(row3 >> 24)], 24);

    /// <summary>A column of the last round, substituted and shifted but not mixed.</summary>
    private static uint Last(byte[] box, uint row0, uint row1, uint row2, uint row3) =>
        box[(byte)row0] | (uint)box[(byte)(row1 >> 8)] << 8 | (uint)box[(byte)(row2 >> 16)] << 16
        | (uint)box[(byte)(row3 >> 24)] << 24;

    /// <summary>
    /// The round keys from the cipher key: each word the word before it, turned and put through the box with a round
    /// constant at the start of every key's length (and only put through the box halfway through a 256-bit key's), added
    /// to the word one key's length back.
    /// </summary>
    private static uint[] Expand(ReadOnlySpan<byte> key, int rounds)
    {
        byte[] box = Table.Box;
        int keyWords = key.Length / 4;
        uint[] words = new uint[4 * (rounds + 1)];
        for (int i = 0; i < keyWords; i++)
        {
            words[i] = BinaryPrimitives.ReadUInt32LittleEndian(key[(4 * i)..]);
        }

        byte constant = 1;
        for (int i = keyWords; i < words.Length; i++)
        {
            uint word = words[i - 1];
            if (i % keyWords == 0)
            {
                word = Substitute(box, BitOperations.RotateRight(word, 8)) ^ constant;
                constant = Twice(constant);
            }
            else if (keyWords > 6 && i % keyWords == 4)
            {
                word = Substitute(box, word);
            }

            words[i] = words[i - keyWords] ^ word;
        }

        return words;
    }

    private static uint Substitute(byte[] box, uint word) => Last(box, word, word, word, word);

    /// <summary>A column unmixed: each row's byte makes 14, 9, 13 and 11 times itself down the column, turned to its row.</summary>
    private static uint Unmix(uint column)
    {
        uint result = 0;
        for (int row = 0; row < 4; row++)
        {
            result ^= BitOperations.RotateLeft(Column((byte)(column >> (8 * row)), 14, 9, 13, 11), 8 * row);
        }

        return result;
    }

    /// <summary>A byte times four factors, one a row.</summary>
    private static uint Column(byte b, byte row0, byte row1, byte row2, byte row3) =>
        Times(b, row0) | (uint)Times(b, row1) << 8 | (uint)Times(b, row2) << 16 | (uint)Times(b, row3) << 24;

    /// <summary>Four columns of a block.</summary>
    private readonly record struct Block(uint C0, uint C1, uint C2, uint C3)
    {
        /// <summary>The columns of a block as they lie in memory; the systems that the game runs on are little-endian.</summary>
        public Vector128<byte> Vector => Vector128.Create(C0, C1, C2, C3).AsByte();

        public static Block Of(Vector128<byte> block)
        {
            var words = block.AsUInt32();
            return new(words[0], words[1], words[2], words[3]);
        }
    }

    /// <summary>
    /// The substitution box and its inverse, and for each byte the column that its substitution makes in the first row of
    /// a mixed column (2, 1, 1 and 3 times it), or its inverse substitution in an unmixed one (14, 9, 13 and 11 times it).
    /// </summary>
    private sealed class Tables
    {
        public readonly byte[] Box = new byte[256];
        public readonly byte[] InverseBox = new byte[256];
        public readonly uint[] Mixed = new uint[256];
        public readonly uint[] Unmixed = new uint[256];

        public Tables()
        {
            MakeBoxes(Box, InverseBox);
            for (int x = 0; x < 256; x++)
            {
                Mixed[x] = Column(Box[x], 2, 1, 1, 3);
                Unmixed[x] = Column(InverseBox[x], 14, 9, 13, 11);
            }
        }
    }

    /// <summary>
    /// The substitution box and its inverse: each byte's multiplicative inverse in GF(2⁸) (0 stays 0), then the affine map
    /// that adds the inverse to four of its rotations and 0x63.
    /// </summary>
    private static void MakeBoxes(byte[] forward, byte[] inverse)
    {
        for (int x = 0; x < 256; x++)
        {
            byte b = Inverse((byte)x);
            byte s = (byte)(b ^ RotateLeft(b, 1) ^ RotateLeft(b, 2) ^ RotateLeft(b, 3) ^ RotateLeft(b, 4) ^ 0x63);
            forward[x] = s;
            inverse[s] = (byte)x;
        }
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
