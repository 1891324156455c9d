/*
 * Builds folders of broken, mislabelled and oddly named files, then checks how the scan, the
 * thumbnails and the decoder cope with them. The first test goes through the whole library: it
 * scans, asks for a thumbnail of each item, and compares file hashes from before and after. The
 * other two call the decoder client directly, one with a pipe that never delivers and one with a
 * series of bad files sent to a single decoder. HugePng writes its image by hand, chunk by chunk,
 * so that the header can claim a size the data does not back.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using Vyx.Media.Library;

namespace Vyx.Media.Tests;

/// <summary>Bad files fail alone: the scan ends, the good media load, nothing the user owns changes.</summary>
public sealed class BadInputTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's media or
    /// cache.
    /// </summary>
    readonly LibraryFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>Every non-empty file below the media folder with its hash; links (and so the loop) and the pipe are passed over.</summary>
    Dictionary<string, string> Fingerprints() => Directory.EnumerateFileSystemEntries(f.Media.Root, "*", new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint })
        .Where(p => File.Exists(p) && new FileInfo(p).Length > 0)
        .ToDictionary(p => p, p => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(p))));

    [Fact]
    public async Task Each_bad_file_fails_alone_and_no_original_changes()
    {
        var good = f.Media.Picture("good.jpg");
        var jpeg = File.ReadAllBytes(f.Media.Picture("tmp.jpg", width: 200, height: 150));
        // The good bytes are kept only in memory; left on disk, the file would be scanned as one
        // more medium.
        File.Delete(f.Media["tmp.jpg"]);
        f.Media.Bytes("cut.jpg", jpeg[..(jpeg.Length / 2)]);
        var flipped = (byte[])jpeg.Clone();
        // Changes every seventh byte of the middle third and leaves both ends whole. With 2,100
        // bytes that is indexes 700 to 1,399, so 100 bytes change.
        for (var i = jpeg.Length / 3; i < jpeg.Length * 2 / 3; i += 7) flipped[i] ^= 0x5A;
        f.Media.Bytes("flipped.jpg", flipped);
        // PNG content under a JPEG name; it must still get a thumbnail below, so the extension
        // alone cannot decide how it is decoded.
        File.Move(f.Media.Picture("really-a.png"), f.Media["labelled.jpg"]);
        f.Media.Bytes("huge.png", HugePng());
        // A text playlist named as a clip. Its only segment is on the local machine, so the test
        // depends on no outside host.
        f.Media.Bytes("playlist.mp4", "#EXTM3U\n#EXT-X-TARGETDURATION:10\n#EXTINF:10,\nhttp://127.0.0.1:9/never.ts\n#EXT-X-ENDLIST\n"u8.ToArray());
        f.Media.Bytes("noise.heic", RandomNumberGenerator.GetBytes(4000));
        f.Media.Bytes("empty.jpg", []);
        f.Media.Bytes("source.ts", "export const x = 1;\n"u8.ToArray());
        Commands.Run("mkfifo", f.Media["pipe.jpg"]);
        Directory.CreateDirectory(f.Media["loop"]);
        // The target is relative to the link's own folder, so this leads from loop back to the
        // media root.
        Commands.Run("ln", "-s", "..", f.Media["loop/again"]);
        Commands.Run("ln", "-s", "/nowhere/at/all.jpg", f.Media["dangling.jpg"]);
        // The name holds the byte 0xFF, which is not valid UTF-8 and which a .NET string cannot
        // carry, so Python creates the file.
        Commands.Run("python3", "-c", "import sys, shutil, os; shutil.copy(sys.argv[1], os.fsencode(sys.argv[2]) + b'/not-utf8-\\xff.jpg')", good, f.Media.Root);
        foreach (var odd in new[] { "it's \"quoted\".jpg", "line\nbreak.jpg", "-leading dash.jpg", "spaces  and ünïcode.jpg" }) f.Media.Picture(odd);
        // Taken once all the files are in place and before the library opens, so any later
        // difference arose while the library was in use.
        var before = Fingerprints();

        using var library = f.Open();
        var names = library.State.Items.Select(m => m.Name).ToHashSet();
        // Files that are no media, or cannot be read as files, never enter the library.
        foreach (var none in new[] { "empty.jpg", "pipe.jpg", "dangling.jpg", "source.ts" }) Assert.DoesNotContain(none, names);
        // The link loop is followed once: the picture is there once, not once per lap.
        Assert.Single(library.State.Items, m => m.Name == "good.jpg");

        var made = new Dictionary<string, bool>();
        // One at a time, so good files are also asked for after bad ones have failed.
        foreach (var m in library.State.Items) made[m.Name] = await library.Thumbnails.MakeAsync(m);
        foreach (var ok in new[] { "good.jpg", "labelled.jpg", "it's \"quoted\".jpg", "line\nbreak.jpg", "-leading dash.jpg", "spaces  and ünïcode.jpg" })
            Assert.True(made[ok], $"{ok} has no thumbnail");
        foreach (var bad in new[] { "cut.jpg", "huge.png", "playlist.mp4", "noise.heic" })
            Assert.False(made[bad], $"{bad} should have failed");
        // Only the attempt is checked: a decoder may either reject the altered bytes or make a
        // picture of them, and both are accepted.
        Assert.Contains("flipped.jpg", made.Keys);

        // A failure is remembered: asking again starts no decoder.
        var started = library.Thumbnails.Maker.Started;
        Assert.False(await library.Thumbnails.MakeAsync(LibraryFixture.Named(library, "huge.png")));
        Assert.True(library.Thumbnails.Failed(LibraryFixture.Named(library, "huge.png")));
        Assert.Equal(started, library.Thumbnails.Maker.Started);

        // Paths and hashes are both compared, so an added, removed or rewritten non-empty file
        // fails here.
        Assert.Equal(before, Fingerprints());
        // The index belongs in the cache folder, not among the user's media.
        Assert.False(File.Exists(Path.Combine(f.Media.Root, "index.db")));
    }

    [Fact]
    public async Task A_decoder_that_hangs_is_killed_and_the_next_file_still_loads()
    {
        var good = f.Media.Picture("good.jpg");
        using var library = f.Open();
        // A pipe that appears after the scan: opening it would wait for a writer for ever.
        Commands.Run("mkfifo", f.Media["late.jpg"]);
        var watch = Stopwatch.StartNew();
        // Calls the maker directly, because the scanned state has no item for a file made
        // afterwards.
        var outcome = await library.Thumbnails.Maker.ThumbnailAsync(f.Media["late.jpg"], MediaKind.Image, Path.Combine(f.Cache, "late-thumb.jpg"), 256, TestContext.Current.CancellationToken);
        Assert.False(outcome.Ok);
        // Running out of time counts against the file, so the outcome asks to be remembered.
        Assert.True(outcome.Remember);
        // The lower bound shows that the time limit ended the wait and not an early refusal; the
        // wide upper bound allows for a slow machine.
        Assert.InRange(watch.Elapsed, library.Options.DecodeTimeout - TimeSpan.FromSeconds(1), library.Options.DecodeTimeout + TimeSpan.FromSeconds(30));
        Assert.True(await library.Thumbnails.MakeAsync(LibraryFixture.Named(library, "good.jpg")));
        Assert.True(File.Exists(good));
    }

    [Fact]
    public async Task A_failure_reads_its_own_error_not_one_an_earlier_file_left_in_the_decoder()
    {
        var jpeg = File.ReadAllBytes(f.Media.Picture("tmp.jpg", width: 200, height: 150));
        var png = File.ReadAllBytes(f.Media.Picture("tmp.png", width: 200, height: 150));
        var flipped = (byte[])jpeg.Clone();
        for (var i = jpeg.Length / 3; i < jpeg.Length * 2 / 3; i += 7) flipped[i] ^= 0x5A;
        var earlier = new[]
        {
            f.Media.Bytes("flipped.jpg", flipped),
            f.Media.Bytes("cut.jpg", jpeg[..(jpeg.Length / 2)]),
            f.Media.Bytes("noise.heic", RandomNumberGenerator.GetBytes(4000)),
            f.Media["icon.ico"],
        };
        // The list holds only the path of the icon until now; the file must exist before the loop
        // below decodes it.
        using (var icon = new ImageMagick.MagickImage(ImageMagick.MagickColors.Red, 32, 32)) icon.Write(earlier[3], ImageMagick.MagickFormat.Ico);
        var cut = f.Media.Bytes("cut.png", png[..(png.Length / 2)]);
        var options = new LibraryOptions { Folders = [f.Media.Root], CacheFolder = f.Cache, DecodeTimeout = TimeSpan.FromSeconds(8) };
        var cancel = TestContext.Current.CancellationToken;
        // Numbers the output files across all the decoders, so no decode finds a thumbnail left by
        // another under its own name.
        var at = 0;
        async Task<DecodeOutcome> Decode(DecoderClient decoder, string source) =>
            await decoder.ThumbnailAsync(source, MediaKind.Image, Path.Combine(f.Cache, $"t{at++}.jpg"), 256, cancel);

        string alone;
        // The reason given by a decoder that has seen no other file is the yardstick for the used
        // one.
        using (var fresh = new DecoderClient(options)) alone = (await Decode(fresh, cut)).Reason!;
        Assert.False(string.IsNullOrEmpty(alone));

        using var used = new DecoderClient(options);
        var before = new List<string?>();
        // Reasons are kept in the order of the earlier files, so index 2 is the one for
        // noise.heic.
        foreach (var e in earlier) before.Add((await Decode(used, e)).Reason);
        var after = await Decode(used, cut);
        // All five files went through one decoder process. Had it been restarted, nothing could
        // have been left over and the comparison would prove nothing.
        Assert.Equal(1, used.Started);
        Assert.False(after.Ok);
        Assert.True(alone == after.Reason, $"alone: {alone}\nafter {string.Join(" | ", before)}: {after.Reason}");
        // And an earlier failure's own text did not carry the one before it either.
        Assert.Equal((await Decode(new DecoderClient(options), earlier[2])).Reason, before[2]);
    }

    /// <summary>A valid PNG header claiming 60,000 × 60,000 pixels, with a token of data.</summary>
    static byte[] HugePng()
    {
        static byte[] Chunk(string type, byte[] data)
        {
            var t = System.Text.Encoding.ASCII.GetBytes(type);
            // The checksum covers the type and the data but not the length, as PNG requires; for
            // IEND it covers just the four letters.
            var crc = Crc32([.. t, .. data]);
            return [.. BE((uint)data.Length), .. t, .. data, .. BE(crc)];
        }
        static uint Crc32(byte[] bytes)
        {
            var crc = 0xFFFFFFFFu;
            foreach (var b in bytes)
            {
                crc ^= b;
                // One step per bit, lowest bit first, with the reflected CRC-32 polynomial; the
                // register starts as all ones and is inverted at the end.
                for (var k = 0; k < 8; k++) crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
            }
            return ~crc;
        }
        // PNG stores its numbers high byte first: 60,000 becomes 00 00 EA 60.
        static byte[] BE(uint v) => [(byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v];
        using var z = new MemoryStream();
        // The compressor must be disposed before the bytes are taken, or the end of the stream
        // would be missing. The 1,000 zeros are less than one row, which needs 1 + 3 × 60,000 =
        // 180,001 bytes.
        using (var d = new System.IO.Compression.ZLibStream(z, System.IO.Compression.CompressionLevel.Fastest, leaveOpen: true)) d.Write(new byte[1000]);
        // Thirteen bytes: width, height, 8 bits per channel, RGB colour, then the standard
        // compression and filter methods and no interlacing.
        byte[] header = [.. BE(60000), .. BE(60000), 8, 2, 0, 0, 0];
        return [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, .. Chunk("IHDR", header), .. Chunk("IDAT", z.ToArray()), .. Chunk("IEND", [])];
    }
}
