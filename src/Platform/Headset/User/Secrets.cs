using System.Security.Cryptography;
using System.Text;

namespace Vyx.Headset;

/// <summary>
/// How the user service handles credentials: passwords are kept as salted PBKDF2 hashes, tokens as SHA-256
/// hashes, and both are compared in constant time. Nothing here is ever logged.
/// </summary>
internal static class Secrets
{
    const int Iterations = 100_000, HashSize = 32, SaltSize = 16;

    /// <summary>A fresh token: 32 random bytes, URL-safe Base64.</summary>
    public static string NewToken() => Convert.ToBase64String(RandomNumberGenerator.GetBytes(32)).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    /// <summary>A password a person can type: 16 random letters and digits.</summary>
    public static string NewPassword()
    {
        const string alphabet = "abcdefghijkmnopqrstuvwxyzABCDEFGHJKLMNPQRSTUVWXYZ23456789";
        return string.Create(16, 0, (span, _) =>
        {
            for (var i = 0; i < span.Length; i++) span[i] = alphabet[RandomNumberGenerator.GetInt32(alphabet.Length)];
        });
    }

    public static string TokenHash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    public static bool SameHash(string a, string b) =>
        CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(a), Encoding.ASCII.GetBytes(b));

    /// <summary>"salt:hash", both hexadecimal.</summary>
    public static string PasswordHash(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltSize);
        return Convert.ToHexString(salt) + ":" + Convert.ToHexString(Derive(password, salt));
    }

    public static bool PasswordMatches(string password, string stored)
    {
        var cut = stored.IndexOf(':');
        if (cut <= 0) return false;
        try
        {
            var salt = Convert.FromHexString(stored[..cut]);
            var hash = Convert.FromHexString(stored[(cut + 1)..]);
            return CryptographicOperations.FixedTimeEquals(Derive(password, salt), hash);
        }
        catch (FormatException) { return false; }
    }

    static byte[] Derive(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, Iterations, HashAlgorithmName.SHA256, HashSize);
}
