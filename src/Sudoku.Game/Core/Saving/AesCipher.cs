using System.Security.Cryptography;
using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace Sudoku.Game.Core.Saving;

/// <summary>
/// AES over one key, in CBC mode with PKCS#7 padding: the save files' cipher. It comes from Bouncy Castle's managed code,
/// so that a start loads no cryptography library for it, and gives the same bytes and refuses the same input, with the
/// same messages, as the runtime's own AES did.
/// </summary>
internal sealed class AesCipher
{
    internal const int BlockBytes = 16;

    // The runtime's own messages for these, which reach the log of a failed save or load.
    internal const string BadKeySize = "Specified key is not a valid size for this algorithm.";
    internal const string BadIVSize = "Specified initialization vector (IV) does not match the block size for this algorithm.";

    private readonly KeyParameter key;
    private readonly bool instructions;

    /// <exception cref="CryptographicException">The key is not of 16, 24 or 32 bytes.</exception>
    public AesCipher(ReadOnlySpan<byte> key)
        : this(key, instructions: true)
    {
    }

    /// <param name="key">The key.</param>
    /// <param name="instructions">Whether to use the AES instructions of an x86 processor that has them, not the tables.</param>
    /// <exception cref="CryptographicException">The key is not of 16, 24 or 32 bytes.</exception>
    internal AesCipher(ReadOnlySpan<byte> key, bool instructions)
    {
        if (key.Length is not (16 or 24 or 32))
        {
            throw new CryptographicException(BadKeySize);
        }

        this.key = new KeyParameter(key);
        this.instructions = instructions;
    }

    /// <summary>The text padded to whole blocks and chained from the IV.</summary>
    /// <exception cref="CryptographicException">The IV is not of one block.</exception>
    public byte[] EncryptCbc(ReadOnlySpan<byte> plain, ReadOnlySpan<byte> iv)
    {
        CheckIV(iv);
        return Run(encrypt: true, plain, iv);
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

        try
        {
            return Run(encrypt: false, cipher, iv);
        }
        catch (InvalidCipherTextException)
        {
            throw new CryptographicException(Rijndael.BadPadding);
        }
    }

    /// <exception cref="CryptographicException">The IV is not of one block.</exception>
    private static void CheckIV(ReadOnlySpan<byte> iv)
    {
        if (iv.Length != BlockBytes)
        {
            throw new CryptographicException(BadIVSize);
        }
    }

    /// <exception cref="InvalidCipherTextException">Deciphered bytes do not end in padding.</exception>
    private byte[] Run(bool encrypt, ReadOnlySpan<byte> input, ReadOnlySpan<byte> iv)
    {
        IBlockCipher engine = instructions ? AesUtilities.CreateEngine() : new AesEngine();
        PaddedBufferedBlockCipher cbc = new(new CbcBlockCipher(engine), new Pkcs7Padding());
        cbc.Init(encrypt, new ParametersWithIV(key, iv));

        // Nothing to decipher has no padding to end in, which the library would take for a text of no bytes.
        if (input.IsEmpty && !encrypt)
        {
            throw new InvalidCipherTextException();
        }

        byte[] output = new byte[cbc.GetOutputSize(input.Length)];
        int length = cbc.ProcessBytes(input, output);
        length += cbc.DoFinal(output.AsSpan(length));
        return length == output.Length ? output : output[..length];
    }
}
