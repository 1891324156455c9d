using System.Security.Cryptography;
using System.Text;

namespace Vyx.Media.Library;

/// <summary>
/// Ids from paths: the same file or folder has the same positive id in every run and after the index is
/// rebuilt. 63 bits of SHA-256 make a collision among a few million paths vanishingly unlikely.
/// </summary>
public static class StableIds
{
    public static long OfFile(string path) => Of("f:", path);

    public static long OfFolder(string path) => Of("d:", path);

    static long Of(string kind, string path)
    {
        Span<byte> hash = stackalloc byte[32];
        SHA256.HashData(Encoding.UTF8.GetBytes(kind + path), hash);
        var id = BitConverter.ToInt64(hash) & long.MaxValue;
        return id == 0 ? 1 : id;
    }
}
