using System.Security.Cryptography;
using System.Text;

namespace Sudoku.Game.Core.Saving;

/// <summary>The cipher of the save files: AES in CBC mode over UTF-8 text. The fixed IV is part of the file format.</summary>
public sealed class Rijndael
{
    internal const string BadLength = "Length of the data to decrypt is invalid.";
    internal const string BadPadding = "Padding is invalid and cannot be removed.";
    internal const string NoCipherText = "cipherText";
    internal const string NoKey = "Key";

    // A damaged block decrypts to noise, which a lenient decoder could pass off as part of a text.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The ciphertext, or null when the text or the key is unusable.</summary>
    public byte[]? Encrypt(string? text, string key)
    {
        try
        {
            return EncryptStringToBytes(text, Ascii(key), Ascii(SaveCipher.Settings.iv));
        }
        catch (Exception error) when (error is CryptographicException or ArgumentException)
        {
            Trace.LogFormat("Error: {0}", error.Message);
            return null;
        }
    }

    /// <exception cref="CryptographicException">The bytes cannot be decrypted; the message says why.</exception>
    public string Decrypt(byte[]? soup, string key)
    {
        try
        {
            return DecryptStringFromBytes(soup, Ascii(key), Ascii(SaveCipher.Settings.iv));
        }
        catch (Exception error) when (error is CryptographicException or ArgumentException)
        {
            Log.Info($"Error: {error.Message}");
            throw new CryptographicException(error.Message);
        }
    }

    private static byte[] EncryptStringToBytes(string? plainText, byte[] Key, byte[] IV)
    {
        if (string.IsNullOrEmpty(plainText))
        {
            throw new CryptographicException("plainText");
        }

        return CreateCipher(Key, IV).EncryptCbc(Encoding.UTF8.GetBytes(plainText), IV);
    }

    private static string DecryptStringFromBytes(byte[]? cipherText, byte[] Key, byte[] IV)
    {
        if (cipherText is null or [])
        {
            throw new CryptographicException(NoCipherText);
        }

        return StrictUtf8.GetString(CreateCipher(Key, IV).DecryptCbc(cipherText, IV)).TrimStart('\uFEFF');
    }

    /// <exception cref="CryptographicException">
    /// The key or the IV is empty, or the key of a size that the cipher does not take; the cipher refuses an IV of the wrong
    /// size, after the key.
    /// </exception>
    private static AesCipher CreateCipher(byte[] key, byte[] iv)
    {
        if (key is [] || iv is [])
        {
            throw new CryptographicException(key is [] ? NoKey : "IV");
        }

        return new(key);
    }

    private static byte[] Ascii(string text) => Encoding.ASCII.GetBytes(text);
}
