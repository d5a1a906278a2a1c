using System.Security.Cryptography;
using System.Text;

namespace Quorvane.Core.Runtime.Utils;

/// <summary>AES-256 in CBC mode with PKCS#7 padding. The caller keeps the key and the initialisation vector.</summary>
public static class EncryptionUtils
{
    const int KeyBytes = 32;
    const int IVBytes = 16;

    public static byte[] EncryptString(string toEncrypt, byte[] aesKey, byte[] aesIV)
    {
        Require(!string.IsNullOrEmpty(toEncrypt), "String to encrypt is null or empty!");
        using var aes = CreateCipher(aesKey, aesIV);
        return aes.EncryptCbc(Encoding.UTF8.GetBytes(toEncrypt), aesIV);
    }

    public static string DecryptBytes(byte[] toDecrypt, byte[] aesKey, byte[] aesIV)
    {
        Require(toDecrypt is { Length: > 0 }, "Byte[] to decrypt is null or empty!");
        using var aes = CreateCipher(aesKey, aesIV);
        return Encoding.UTF8.GetString(aes.DecryptCbc(toDecrypt, aesIV));
    }

    public static void GenerateAesKeyAndIV(out byte[] aesKey, out byte[] aesIV) =>
        (aesKey, aesIV) = (RandomNumberGenerator.GetBytes(KeyBytes), RandomNumberGenerator.GetBytes(IVBytes));

    static Aes CreateCipher(byte[] aesKey, byte[] aesIV)
    {
        Require(aesKey is { Length: KeyBytes }, "Encryption key is null or has illegal length!");
        Require(aesIV is { Length: IVBytes }, "Encryption IV is null or has illegal length!");
        var aes = Aes.Create();
        aes.Key = aesKey;
        return aes;
    }

    static void Require(bool condition, string complaint)
    {
        if (condition)
            return;

        Log.Error(complaint);
        throw new ArgumentException(complaint);
    }
}
