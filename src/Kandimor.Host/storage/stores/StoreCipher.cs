using System.Security.Cryptography;

namespace Kandimor.Host.Storage;

/// <summary>AES-GCM under this installation's key; a sealed message is its nonce, its tag and then the cipher text.</summary>
internal sealed class StoreCipher(byte[] key)
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    /// <summary>Reads the key from its file, making a random one the first time.</summary>
    public static StoreCipher FromKeyFile(string path)
    {
        if (File.Exists(path))
        {
            var stored = File.ReadAllBytes(path);
            if (stored.Length == KeySize)
                return new StoreCipher(stored);

            AtomicFile.SetAside(path, $"A key has {KeySize} bytes, not {stored.Length}.");
        }

        var made = RandomNumberGenerator.GetBytes(KeySize);
        AtomicFile.Write(path, made);
        return new StoreCipher(made);
    }

    public byte[] Seal(ReadOnlySpan<byte> plain)
    {
        var message = new byte[HeaderSize + plain.Length];
        var nonce = message.AsSpan(0, NonceSize);
        RandomNumberGenerator.Fill(nonce);

        using var aes = new AesGcm(key, TagSize);
        aes.Encrypt(nonce, plain, message.AsSpan(HeaderSize), message.AsSpan(NonceSize, TagSize));
        return message;
    }

    /// <exception cref="CryptographicException">The message was cut, altered or sealed with another key.</exception>
    public byte[] Unseal(ReadOnlySpan<byte> message)
    {
        if (message.Length < HeaderSize)
            throw new CryptographicException("The file is cut short.");

        var plain = new byte[message.Length - HeaderSize];
        using var aes = new AesGcm(key, TagSize);
        aes.Decrypt(message[..NonceSize], message[HeaderSize..], message[NonceSize..HeaderSize], plain);
        return plain;
    }
}
