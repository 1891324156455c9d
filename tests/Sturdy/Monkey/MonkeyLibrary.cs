using Vyx.Media.Tests;

namespace Vyx.Sturdy;

/// <summary>A library a monkey can play in: pictures of mixed shapes and formats in a few folders, a few clips, and
/// a damaged file or two, dated a day apart.</summary>
public static class MonkeyLibrary
{
    static readonly DateTime Base = new(2025, 3, 1, 9, 0, 0, DateTimeKind.Utc);

    public static void Fill(MediaFolder folder, int pictures, int clips)
    {
        string[] folders = ["", "trips", "home", "trips/beach"];
        for (var i = 0; i < pictures; i++)
        {
            var ext = i % 5 == 4 ? "png" : "jpg";
            var path = folder.Picture($"{folders[i % folders.Length]}/photo-{i:000}.{ext}".TrimStart('/'), 40 + i % 7 * 16, 40 + i % 3 * 24, colour: [i * 37 % 256, i * 71 % 256, i * 13 % 256]);
            folder.Touch(path, Base.AddDays(i));
        }
        for (var i = 0; i < clips; i++)
        {
            var path = folder.Clip($"clips/clip-{i}.mp4", 160, 120, seconds: 1);
            folder.Touch(path, Base.AddDays(pictures + i));
        }
        folder.Touch(folder.Bytes("trips/broken.jpg", [0xFF, 0xD8, 0xFF, 0xE0, 1, 2, 3]), Base.AddDays(-1));
        folder.Touch(folder.Bytes("home/empty-looking.png", [.. "not a picture at all"u8]), Base.AddDays(-2));
    }
}
