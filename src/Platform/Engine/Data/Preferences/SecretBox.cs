using System.Security.Cryptography;
using System.Text;

namespace Vyx.Engine;

/// <summary>
/// Seals preference texts with AES-GCM under a random key kept in a file that only the user can read.
/// Each text is bound to its preference key, so a sealed value copied under another key does not open.
/// </summary>
internal sealed class SecretBox(string keyPath)
{
    const int KeySize = 32, NonceSize = 12, TagSize = 16;
    readonly Lock gate = new();
    byte[]? key;

    public SealedText Seal(string name, string text)
    {
        var plain = Encoding.UTF8.GetBytes(text);
        var data = new byte[NonceSize + plain.Length + TagSize];
        var nonce = data.AsSpan(0, NonceSize);
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(Key(create: true)!, TagSize);
        aes.Encrypt(nonce, plain, data.AsSpan(NonceSize, plain.Length), data.AsSpan(NonceSize + plain.Length), Encoding.UTF8.GetBytes(name));
        return new SealedText(data);
    }

    /// <summary>The text, or null when the key is gone or the data was changed.</summary>
    public string? Open(string name, SealedText sealedText)
    {
        var data = sealedText.Data;
        if (data.Length < NonceSize + TagSize || Key(create: false) is not { } k) return null;
        var plain = new byte[data.Length - NonceSize - TagSize];
        try
        {
            using var aes = new AesGcm(k, TagSize);
            aes.Decrypt(data.AsSpan(0, NonceSize), data.AsSpan(NonceSize, plain.Length), data.AsSpan(NonceSize + plain.Length), plain, Encoding.UTF8.GetBytes(name));
            return Encoding.UTF8.GetString(plain);
        }
        catch (AuthenticationTagMismatchException)
        {
            Log.Warning($"the stored secret '{name}' does not open with this user's key");
            return null;
        }
    }

    byte[]? Key(bool create)
    {
        lock (gate)
        {
            if (key is not null) return key;
            if (File.Exists(keyPath))
            {
                var stored = File.ReadAllBytes(keyPath);
                if (stored.Length == KeySize) return key = stored;
                Log.Warning("the preferences key file is damaged; secrets stored with it cannot be opened");
            }
            if (!create) return null;
            var fresh = RandomNumberGenerator.GetBytes(KeySize);
            if (!OperatingSystem.IsWindows())
                Directory.CreateDirectory(Path.GetDirectoryName(keyPath)!, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            AtomicFile.Write(keyPath, fresh, privateToUser: true);
            return key = fresh;
        }
    }
}
