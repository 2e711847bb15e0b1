using System.Security.Cryptography;

namespace Solvane.Persistence;

/// <summary>AES in CBC mode with PKCS#7 padding, in a stream that begins with its initialization vector.</summary>
internal static class EncryptionHelper
{
    private const int Iterations = 1000;
    private const int VectorSize = 16;

    public static byte[] GenerateKey(byte[] pass, byte[] salt, int size) =>
        Rfc2898DeriveBytes.Pbkdf2(pass, salt, Iterations, HashAlgorithmName.SHA1, size);

    /// <summary>Writes a new random vector to the output. Disposing the result writes the last block.</summary>
    public static Stream Encryptor(byte[] key, Stream output)
    {
        var vector = RandomNumberGenerator.GetBytes(VectorSize);
        output.Write(vector);
        using var aes = Aes.Create();
        return new CryptoStream(output, aes.CreateEncryptor(key, vector), CryptoStreamMode.Write);
    }

    public static Stream Decryptor(byte[] key, Stream input)
    {
        var vector = new byte[VectorSize];
        input.ReadExactly(vector);
        using var aes = Aes.Create();
        return new CryptoStream(input, aes.CreateDecryptor(key, vector), CryptoStreamMode.Read);
    }
}
