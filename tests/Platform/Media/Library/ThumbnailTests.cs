/*
 * Follows media files all the way to their thumbnails: a test writes pictures or clips into the
 * media folder, opens a library over it, looks an item up by name, has its thumbnail made and
 * measures the resulting file's size, corners or mean colour. Sources have to be on disk before
 * the library opens, since its first scan is what finds them. Other tests cover the store: how
 * files are named, made ahead, forgotten, dropped for space, and what failures and half-written
 * files leave behind. Colours that conversion may shift are compared with a reference measured
 * beforehand.
 */
using Vyx.Media.Library;

namespace Vyx.Media.Tests;

/// <summary>Thumbnails made in the decoder child: upright, sRGB, no larger than asked, for pictures of every format and for videos.</summary>
public sealed class ThumbnailTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test and each theory case, so every one has its own
    /// media folder and cache, and names such as red.mp4 can be used again.
    /// </summary>
    readonly LibraryFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// The path is only worth reading after MakeAsync has answered true, because PathFor names the
    /// file whether or not it exists yet.
    /// </summary>
    static async Task<string> Thumbnail(MediaLibrary library, MediaItem m)
    {
        Assert.True(await library.Thumbnails.MakeAsync(m), $"no thumbnail for {m.Name}");
        return library.Thumbnails.PathFor(m);
    }

    [Fact]
    public async Task All_eight_orientations_come_out_upright()
    {
        // Where the stored picture's top-left mark shows once the orientation is applied.
        int[] markAt = [0, 0, 1, 2, 3, 0, 1, 2, 3];
        // Corners are numbered clockwise from the top left, and the table is indexed by the
        // orientation itself, so its entry 0 is never read. Orientation 6, a quarter turn
        // clockwise, moves the mark from corner 0 to corner 1, the top right.
        for (var o = 1; o <= 8; o++) f.Media.Picture($"o{o}.jpg", width: 80, height: 40, orientation: o);
        using var library = f.Open();
        for (var o = 1; o <= 8; o++)
        {
            var m = LibraryFixture.Named(library, $"o{o}.jpg");
            // Orientations 5 to 8 swap the edges, so the stored 80 by 40 becomes 40 by 80. The
            // item's own size must already be the upright one, not just the thumbnail's.
            var upright = o >= 5 ? (40L, 80L) : (80L, 40L);
            Assert.Equal(upright, (m.Width, m.Height));
            var thumb = await Thumbnail(library, m);
            Assert.Equal(((int)upright.Item1, (int)upright.Item2), PictureCheck.Size(thumb));
            Assert.True(PictureCheck.Corner(thumb, markAt[o]) > 200, $"orientation {o}: the mark is not at corner {markAt[o]}");
            // A picture bright all over would pass the check above, so the corner diagonally
            // across must be darker: for a mark at 3 that is (3 + 2) % 4 = 1.
            Assert.True(PictureCheck.Corner(thumb, (markAt[o] + 2) % 4) < 180, $"orientation {o}: the opposite corner is bright");
        }
    }

    [Fact]
    public async Task A_large_picture_shrinks_to_1024_on_its_long_edge_and_a_small_one_keeps_its_size()
    {
        f.Media.Picture("big.png", width: 3000, height: 1500);
        f.Media.Picture("small.webp", width: 300, height: 200);
        using var library = f.Open();
        // The factor is 1024 / 3000, which takes the short edge from 1500 to 512. The second
        // picture is already below the limit and must not be enlarged.
        Assert.Equal((1024, 512), PictureCheck.Size(await Thumbnail(library, LibraryFixture.Named(library, "big.png"))));
        Assert.Equal((300, 200), PictureCheck.Size(await Thumbnail(library, LibraryFixture.Named(library, "small.webp"))));
    }

    [Theory]
    [InlineData("p.gif")]
    [InlineData("p.bmp")]
    [InlineData("p.ico")]
    [InlineData("p.heic")]
    public async Task Pictures_libvips_cannot_read_go_through_their_named_format(string name)
    {
        var source = f.Media.Picture("source.png", width: 64, height: 48);
        // ImageMagick picks the format to write from the extension of the target's name, so the
        // same source becomes a GIF, BMP, ICO or HEIC depending on the case.
        using (var m = new ImageMagick.MagickImage(source)) m.Write(f.Media[name]);
        File.Delete(source);
        using var library = f.Open();
        var item = LibraryFixture.Named(library, name);
        var thumb = await Thumbnail(library, item);
        Assert.Equal((64, 48), PictureCheck.Size(thumb));
        Assert.True(PictureCheck.Corner(thumb, 0) > 200);
    }

    [Fact]
    public async Task A_cmyk_photo_keeps_its_colours()
    {
        var rgb = f.Media.Picture("rgb.png", width: 64, height: 64, colour: [200, 40, 40]);
        using (var m = new ImageMagick.MagickImage(rgb))
        {
            m.ColorSpace = ImageMagick.ColorSpace.CMYK;
            m.Write(f.Media["cmyk.jpg"]);
        }
        File.Delete(rgb);
        using var library = f.Open();
        var mean = PictureCheck.MeanColour(await Thumbnail(library, LibraryFixture.Named(library, "cmyk.jpg")));
        // Three bands show that the thumbnail is no longer CMYK, which would have four. The colour
        // bounds after it are wide, since the trip through CMYK and JPEG shifts the numbers.
        Assert.Equal(3, mean.Length);
        Assert.True(mean[0] > 120 && mean[1] < 110 && mean[2] < 110, $"red came out as {string.Join(", ", mean)}");
    }

    [Fact]
    public async Task A_display_p3_photo_is_turned_into_srgb()
    {
        var srgb = f.Media.Picture("srgb.png", width: 64, height: 64, colour: [30, 210, 40]);
        // Measured from the sRGB picture before it is converted, so the thumbnail is held against
        // what that file really contains and not against the colour asked for.
        var expected = PictureCheck.MeanColour(srgb);
        using (var p = NetVips.Image.NewFromFile(srgb))
        using (var p3 = p.IccTransform("p3", inputProfile: "srgb", embedded: false))
        using (var bytes = p3.Cast(NetVips.Enums.BandFormat.Uchar))
        {
            var stored = PictureCheckValues(bytes);
            // Guards the test itself: if the P3 and sRGB numbers were close, a thumbnail that
            // ignored the profile would pass too. The gap of more than 20 in red is well beyond
            // the tolerance of 6 used at the end.
            Assert.True(Math.Abs(stored[0] - expected[0]) > 20, $"the P3 numbers {string.Join(", ", stored)} should differ from the sRGB ones");
            bytes.Pngsave(f.Media["p3.png"]);
        }
        File.Delete(srgb);
        using var library = f.Open();
        var mean = PictureCheck.MeanColour(await Thumbnail(library, LibraryFixture.Named(library, "p3.png")));
        for (var c = 0; c < 3; c++) Assert.InRange(mean[c], expected[c] - 6, expected[c] + 6);
    }

    [Fact]
    public async Task A_large_jpeg_decoded_at_reduced_scale_stands_upright_in_its_true_colours()
    {
        // Orientation 6 makes this 1600 by 2400 upright, so the height is the long edge. Shrunk to
        // 1024, the width is 1600 * 1024 / 2400 = 682.67, and rounding either way is accepted.
        var srgb = f.Media.Picture("srgb.jpg", width: 2400, height: 1600, orientation: 6, colour: [30, 210, 40]);
        var expected = PictureCheck.MeanColour(srgb);
        using (var p = NetVips.Image.NewFromFile(srgb))
        using (var p3 = p.IccTransform("p3", inputProfile: "srgb"))
        using (var bytes = p3.Cast(NetVips.Enums.BandFormat.Uchar))
            bytes.Jpegsave(f.Media["big-p3.jpg"], q: 95);
        File.Delete(srgb);
        using var library = f.Open();
        var thumb = await Thumbnail(library, LibraryFixture.Named(library, "big-p3.jpg"));
        var (width, height) = PictureCheck.Size(thumb);
        Assert.Equal(1024, height);
        Assert.InRange(width, 682, 683);
        // Size and colour alone would not notice a picture turned the wrong way round; the mark
        // does.
        Assert.True(PictureCheck.Corner(thumb, 1) > 200, "the stored top-left mark is not at the top right");
        var mean = PictureCheck.MeanColour(thumb);
        for (var c = 0; c < 3; c++) Assert.InRange(mean[c], expected[c] - 6, expected[c] + 6);
    }

    /// <summary>
    /// Gives the mean of each band. In the statistics image of libvips column 4 is the mean and row
    /// 0 covers all bands together, so band b is read from row b + 1.
    /// </summary>
    static double[] PictureCheckValues(NetVips.Image p)
    {
        using var stats = p.Stats();
        return [.. Enumerable.Range(0, p.Bands).Select(b => stats.Getpoint(4, b + 1)[0])];
    }

    [Fact]
    public async Task A_rotated_phone_video_stands_upright_in_its_record_and_its_still()
    {
        f.Media.Clip("phone.mp4", width: 320, height: 240, rotation: 90, created: "2023-07-04T18:30:00Z");
        f.Media.Clip("clip.mkv", width: 160, height: 120);
        using var library = f.Open();
        var phone = LibraryFixture.Named(library, "phone.mp4");
        // A rotation of 90 degrees turns the stored 320 by 240 into 240 by 320, and the record has
        // to agree with the still made below.
        Assert.Equal((240L, 320L), (phone.Width, phone.Height));
        Assert.Equal(new DateTimeOffset(2023, 7, 4, 18, 30, 0, TimeSpan.Zero).ToUnixTimeMilliseconds(), phone.Time);
        // The bounds leave 100 ms on either side of a second and a half, as frame times and
        // containers do not give an exact length.
        Assert.InRange(phone.DurationMs, 1400, 1600);
        Assert.Equal((240, 320), PictureCheck.Size(await Thumbnail(library, phone)));

        // The control case: with no rotation the stored size stays as it is, here in a Matroska
        // file.
        var mkv = LibraryFixture.Named(library, "clip.mkv");
        Assert.Equal((160L, 120L), (mkv.Width, mkv.Height));
        Assert.InRange(mkv.DurationMs, 1400, 1600);
        Assert.Equal((160, 120), PictureCheck.Size(await Thumbnail(library, mkv)));
    }

    [Theory]
    [InlineData("bt709", "tv")]
    [InlineData("bt709", "pc")]
    [InlineData("smpte170m", "tv")]
    public async Task A_video_still_has_the_colours_of_the_matrix_and_range_its_file_declares(string matrix, string range)
    {
        // An HD red as a camera stores it, tagged with the matrix and range its numbers were made with.
        var clip = f.Media["red.mp4"];
        // The stream tag is called smpte170m, while the scale filter is given bt601 for the same
        // coefficients. Conversion and tag must agree, or the file would declare a matrix its
        // numbers were not made with.
        var sws = matrix == "smpte170m" ? "bt601" : matrix;
        Commands.Run("ffmpeg", "-v", "error", "-nostdin", "-f", "lavfi", "-i", "color=c=0xF11516:s=1280x720:d=2:r=25",
            "-vf", $"scale=out_color_matrix={sws}:out_range={range},format={(range == "pc" ? "yuvj420p" : "yuv420p")}",
            "-colorspace", matrix, "-color_primaries", matrix == "bt709" ? "bt709" : "smpte170m", "-color_trc", matrix == "bt709" ? "bt709" : "smpte170m",
            "-color_range", range, "-c:v", "libx264", "-y", "file:" + clip);
        // Lies in the cache folder and not among the media, so the library does not scan the
        // reference picture as an item.
        var played = Path.Combine(f.Cache, "played.png");
        Commands.Run("ffmpeg", "-v", "error", "-nostdin", "-i", "file:" + clip, "-frames:v", "1", "-y", "file:" + played);
        var expected = PictureCheck.MeanColour(played);
        // Checks the reference before it is used: if ffmpeg itself did not show a strong red,
        // matching it would prove nothing about the still.
        Assert.True(expected[0] > 220 && expected[1] < 40, $"ffmpeg shows the red as {string.Join(", ", expected)}");

        using var library = f.Open();
        var mean = PictureCheck.MeanColour(await Thumbnail(library, LibraryFixture.Named(library, "red.mp4")));
        for (var c = 0; c < 3; c++)
            Assert.True(Math.Abs(mean[c] - expected[c]) <= 8, $"the still is {string.Join(", ", mean.Select(v => Math.Round(v)))} where ffmpeg shows {string.Join(", ", expected.Select(v => Math.Round(v)))}");
    }

    /// <summary>
    /// The sizes lie on both sides of the divide between HD and SD. A portrait 720 by 1280 counts
    /// as HD, and so does 1278 by 720 though it is narrower than 1280, while 1024 by 576 is still
    /// SD.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, "bt709")]
    [InlineData(720, 1280, "bt709")]
    [InlineData(1278, 720, "bt709")]
    [InlineData(640, 480, "bt601")]
    [InlineData(1024, 576, "bt601")]
    public async Task A_video_still_of_a_clip_that_declares_no_matrix_reads_it_as_the_player_does(int width, int height, string coded)
    {
        // Untagged, as many cameras write them: HD in BT.709 numbers, SD in BT.601 ones. The player reads them so, and
        // shows the red as it was; the scaler's own reading would take every clip for BT.601.
        var clip = f.Media["untagged.mp4"];
        Commands.Run("ffmpeg", "-v", "error", "-nostdin", "-f", "lavfi", "-i", $"color=c=0xF11516:s={width}x{height}:d=2:r=25",
            "-vf", $"scale=out_color_matrix={coded}:out_range=tv,format=yuv420p", "-c:v", "libx264", "-y", "file:" + clip);
        using var library = f.Open();
        var mean = PictureCheck.MeanColour(await Thumbnail(library, LibraryFixture.Named(library, "untagged.mp4")));
        // The decimal form of the 0xF11516 the clip is filled with. With no tag to go by, the
        // still is held against the source colour itself instead of ffmpeg's own rendering.
        double[] red = [241, 21, 22];
        for (var c = 0; c < 3; c++)
            Assert.True(Math.Abs(mean[c] - red[c]) <= 8, $"the still is {string.Join(", ", mean.Select(v => Math.Round(v)))} where the player shows 241, 21, 22");
    }

    [Fact]
    public async Task A_video_still_cached_before_its_colours_were_mended_is_made_again_and_a_photo_thumbnail_is_kept()
    {
        var clip = f.Media["red.mp4"];
        Commands.Run("ffmpeg", "-v", "error", "-nostdin", "-f", "lavfi", "-i", "color=c=0xF11516:s=320x240:d=2:r=25",
            "-vf", "scale=out_color_matrix=bt709:out_range=tv,format=yuv420p", "-colorspace", "bt709", "-c:v", "libx264", "-y", "file:" + clip);
        var photo = f.Media.Picture("photo.jpg");
        // The names the thumbnails had before: the medium's path, length and time alone.
        string Before(string path)
        {
            // The first 12 bytes of the hash give 24 hex digits, and the first two of them name
            // the subfolder. Length and time are read from disk, so the source must be completely
            // written before its name is worked out.
            var file = new FileInfo(path);
            var identity = $"{path}\n{file.Length}\n{new DateTimeOffset(file.LastWriteTimeUtc).ToUnixTimeMilliseconds()}";
            var hex = Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(identity))[..12]);
            return Path.Combine(f.Cache, "thumbnails", hex[..2], hex + ".jpg");
        }
        foreach (var source in new[] { clip, photo })
        {
            var old = Before(source);
            Directory.CreateDirectory(Path.GetDirectoryName(old)!);
            // Black times 1 plus 128 is a mid grey in all three bands. Neither its colour nor its
            // 32 by 24 size can be mistaken for a thumbnail really made from these sources.
            using var grey = NetVips.Image.Black(32, 24, bands: 3).Linear([1, 1, 1], [128, 128, 128]).Cast(NetVips.Enums.BandFormat.Uchar);
            grey.Jpegsave(old);
        }
        using var library = f.Open();
        var kept = library.Thumbnails.PathFor(LibraryFixture.Named(library, "photo.jpg"));
        // A photo's name is still built from path, length and time alone, so the file planted
        // under it remains the one in use.
        Assert.Equal(Before(photo), kept);
        var still = await Thumbnail(library, LibraryFixture.Named(library, "red.mp4"));
        Assert.NotEqual(Before(clip), still);
        // If the planted grey had been served for the clip, red would be about 128 and fail the
        // bound of 220.
        var red = PictureCheck.MeanColour(still);
        Assert.True(red[0] > 220 && red[1] < 40 && red[2] < 40, $"the still is {string.Join(", ", red.Select(v => Math.Round(v)))}");
        // The small size shows that the planted file is still there, not replaced by a newly made
        // thumbnail.
        Assert.Equal((32, 24), PictureCheck.Size(kept));
    }

    [Fact]
    public async Task An_icon_of_several_sizes_shows_its_largest()
    {
        using (var sizes = new ImageMagick.MagickImageCollection())
        {
            // Each size its own colour, the smallest first as icon makers write them.
            foreach (var (edge, colour) in new[] { (16u, "#00ff00"), (32u, "#0000ff"), (48u, "#ff0000") })
                sizes.Add(new ImageMagick.MagickImage(new ImageMagick.MagickColor(colour), edge, edge));
            sizes.Write(f.Media["sizes.ico"], ImageMagick.MagickFormat.Ico);
        }
        using var library = f.Open();
        var thumb = await Thumbnail(library, LibraryFixture.Named(library, "sizes.ico"));
        // The size alone could come from a smaller picture scaled up. As only the 48 pixel one is
        // red, the colour check below settles which was read.
        Assert.Equal((48, 48), PictureCheck.Size(thumb));
        var mean = PictureCheck.MeanColour(thumb);
        Assert.True(mean[0] > 200 && mean[1] < 50 && mean[2] < 50, $"the 48 px picture is red, not {string.Join(", ", mean)}");
    }

    [Fact]
    public async Task A_raw_photo_is_developed_from_its_colour_mosaic_and_stands_upright()
    {
        RawMosaic.WriteDng(f.Media["mosaic.dng"]);
        // Shot with the camera turned: the scene's left, red, is the top once the picture is upright.
        RawMosaic.WriteDng(f.Media["turned.dng"], orientation: 6);
        using var library = f.Open();
        foreach (var (name, turned) in new[] { ("mosaic.dng", false), ("turned.dng", true) })
        {
            var thumb = await Thumbnail(library, LibraryFixture.Named(library, name));
            using var picture = NetVips.Image.NewFromFile(thumb);
            // The mosaic is 128 by 96 as stored, and orientation 6 swaps its edges for the turned
            // file.
            Assert.Equal(turned ? (96, 128) : (128, 96), (picture.Width, picture.Height));
            double[] Mean(bool second)
            {
                // The middle of each half, away from the seam the demosaic blurs.
                var (w, h) = turned ? (picture.Width, picture.Height / 2) : (picture.Width / 2, picture.Height);
                var (x, y) = (second && !turned ? w : 0, second && turned ? h : 0);
                // For the unturned picture a half is 64 by 96, so the second area starts at 80, 24
                // and measures 32 by 48. For the turned one a half is 96 by 64, and the second
                // area starts at 24, 80 and measures 48 by 32.
                using var area = picture.Crop(x + w / 4, y + h / 4, w / 2, h / 2);
                return PictureCheckValues(area);
            }
            var (red, blue) = (Mean(false), Mean(true));
            // Developing a raw picture may change its brightness, so the colour is judged mainly
            // by ratio: the leading band must be more than twice each of the others.
            Assert.True(red[0] > 120 && red[0] > 2 * red[1] && red[0] > 2 * red[2], $"{name}: the scene's left is red, not {string.Join(", ", red.Select(v => Math.Round(v)))}");
            Assert.True(blue[2] > 120 && blue[2] > 2 * blue[0] && blue[2] > 2 * blue[1], $"{name}: the scene's right is blue, not {string.Join(", ", blue.Select(v => Math.Round(v)))}");
        }
    }

    [Theory]
    [InlineData("picture.nef", "source.jpg")]
    [InlineData("picture.dng", "source.tif")]
    public async Task A_file_named_as_a_raw_that_the_raw_reader_does_not_know_is_read_by_its_content(string name, string content)
    {
        // A camera newer than the raw reader, or a picture merely named so: its picture is still in the file.
        var source = f.Media.Picture(content, width: 96, height: 64);
        // The content stays a JPEG or a TIFF and only the name says raw. The move has to come
        // before the marker's name is worked out, because the full path is part of the hash.
        File.Move(source, f.Media[name]);
        File.WriteAllBytes(f.Media["noise.nef"], System.Security.Cryptography.RandomNumberGenerator.GetBytes(4000));
        // The decoding before failed on it, and left its marker under the name of its revision.
        var file = new FileInfo(f.Media[name]);
        // The trailing 2 is the revision that sets this name apart from the plain one of path,
        // length and time. A failure recorded under it must not keep the picture from being
        // decoded now.
        var identity = $"{file.FullName}\n{file.Length}\n{new DateTimeOffset(file.LastWriteTimeUtc).ToUnixTimeMilliseconds()}\n2";
        var hex = Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(identity))[..12]);
        var marker = Path.Combine(f.Cache, "thumbnails", hex[..2], hex + ".jpg.failed");
        Directory.CreateDirectory(Path.GetDirectoryName(marker)!);
        File.WriteAllText(marker, "Unsupported file format or not RAW file");
        using var library = f.Open();
        Assert.Equal((96, 64), PictureCheck.Size(await Thumbnail(library, LibraryFixture.Named(library, name))));
        Assert.True(PictureCheck.Corner(library.Thumbnails.PathFor(LibraryFixture.Named(library, name)), 0) > 200, "the picture's mark is not at its top left");
        // A file that neither reads fails with the raw reader's word on it.
        var noise = LibraryFixture.Named(library, "noise.nef");
        // A failed decoding answers false instead of throwing, and its reason is written beside
        // the place where the thumbnail would be, with .failed added to the name.
        Assert.False(await library.Thumbnails.MakeAsync(noise));
        Assert.Contains("RAW", File.ReadAllText(library.Thumbnails.PathFor(noise) + ".failed"), StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_thumbnail_is_made_when_the_engine_first_reads_it_and_the_next_ones_ahead()
    {
        for (var i = 0; i < 6; i++) f.Media.Picture($"p{i}.jpg");
        using var library = f.Open();
        var items = library.State.Items.OrderBy(m => m.Name).ToList();
        var paths = items.Select(library.Thumbnails.PathFor).ToList();
        Assert.All(paths, p => Assert.False(File.Exists(p)));
        // Owning a path does not depend on the file: the store knows the name as soon as the scan
        // has found the medium, which is how a first read can lead to the thumbnail being made.
        Assert.True(library.Thumbnails.Owns(paths[0]));

        Assert.True(await library.Thumbnails.PrepareAsync(paths[0], CancellationToken.None));
        Assert.True(File.Exists(paths[0]));
        // Only the thumbnail asked for is certain to exist when PrepareAsync returns. The other
        // five are made in the background, so the test looks again until they are there or a
        // minute has passed.
        var until = DateTime.UtcNow.AddSeconds(60);
        while (!paths.All(File.Exists) && DateTime.UtcNow < until) await Task.Delay(20, TestContext.Current.CancellationToken);
        Assert.All(paths, p => Assert.True(File.Exists(p)));
        // A path that belongs to no medium is refused, even though it lies inside the cache
        // folder.
        Assert.False(await library.Thumbnails.PrepareAsync(Path.Combine(f.Cache, "elsewhere.jpg"), CancellationToken.None));
    }

    [Fact]
    public void The_store_forgets_the_thumbnails_of_media_gone_changed_or_deleted_and_keeps_the_rest()
    {
        foreach (var name in new[] { "kept.jpg", "gone.jpg", "changed.jpg", "deleted.jpg" }) f.Media.Picture(name);
        using var library = f.Open();
        // Taken before anything changes: once the rescan has run, PathFor gives the changed
        // picture's new name, and the old one could no longer be asked about.
        var paths = library.State.Items.ToDictionary(m => m.Name, library.Thumbnails.PathFor);
        Assert.All(paths.Values, p => Assert.True(library.Thumbnails.Owns(p)));

        File.Delete(f.Media["gone.jpg"]);
        // Writing the picture again at another width changes the file under the same path. Its
        // thumbnail name is derived from the file's length and time too, so the old name must be
        // let go and a new one given.
        f.Media.Picture("changed.jpg", width: 96);
        library.Rescan();
        Assert.True(library.WaitIdle(TimeSpan.FromSeconds(60)), "the rescan did not finish");
        // The deletion comes after the rescan, so this medium is forgotten through Delete itself
        // and not because a scan missed its file.
        Assert.Single(library.Delete([LibraryFixture.Named(library, "deleted.jpg").Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]).Moved);

        Assert.True(library.Thumbnails.Owns(paths["kept.jpg"]), "the unchanged medium's thumbnail was forgotten");
        foreach (var name in new[] { "gone.jpg", "changed.jpg", "deleted.jpg" })
            Assert.False(library.Thumbnails.Owns(paths[name]), $"{name}: its old thumbnail is still held");
        Assert.NotEqual(paths["changed.jpg"], library.Thumbnails.PathFor(LibraryFixture.Named(library, "changed.jpg")));
    }

    [Fact]
    public async Task The_thumbnails_stay_within_their_budget_dropping_the_least_recently_used()
    {
        for (var i = 0; i < 12; i++) f.Media.Picture($"p{i:D2}.jpg", width: 400, height: 300, colour: [i * 20, 100, 50]);
        // Opened without the fixture's helper, which sets no budget. The limit is in bytes and
        // small enough that twelve thumbnails do not fit.
        using var library = MediaLibrary.Open(new LibraryOptions { Folders = [f.Media.Root], CacheFolder = f.Cache, ThumbnailBudget = 20_000 });
        Assert.True(library.WaitIdle(TimeSpan.FromSeconds(60)));
        var items = library.State.Items.OrderBy(m => m.Name).ToList();
        // Made one after another in name order, so p00 is the least recently used and p11 the most
        // recent when space runs out.
        foreach (var m in items) Assert.True(await library.Thumbnails.MakeAsync(m));
        long Size() => new DirectoryInfo(library.Thumbnails.Folder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(x => x.Length);
        // Dropping files may lag behind making them, so the folder is given time to shrink before
        // its size is judged.
        var until = DateTime.UtcNow.AddSeconds(60);
        while (Size() > 20_000 && DateTime.UtcNow < until) await Task.Delay(20, TestContext.Current.CancellationToken);
        // The lower bound of 1 keeps an emptied folder from passing as one within its budget.
        Assert.InRange(Size(), 1, 20_000);
        // The newest survive; a dropped one is simply made again.
        Assert.True(File.Exists(library.Thumbnails.PathFor(items[^1])));
        Assert.False(File.Exists(library.Thumbnails.PathFor(items[0])));
        Assert.True(await library.Thumbnails.MakeAsync(items[0]));
    }

    [Fact]
    public void A_thumbnail_half_written_by_a_decoder_that_is_gone_is_deleted_at_start_and_one_still_being_written_is_not()
    {
        var folder = Path.Combine(f.Cache, "thumbnails");
        Directory.CreateDirectory(folder);
        // A process id no system hands out, for a decoder killed mid-write.
        var paths = new[] { "a.jpg", $"b.jpg.{int.MaxValue}.part", $"c.jpg.{Environment.ProcessId}.part", "d.part" }.Select(n => Path.Combine(folder, n)).ToArray();
        // Four files of 100 bytes. Only the one naming a process that does not run may go: a
        // finished thumbnail, a part named for this living process and a part with no process id
        // all stay.
        foreach (var p in paths) File.WriteAllBytes(p, new byte[100]);

        // The limit of 1 GiB is far above 400 bytes, so a file that disappears was removed as a
        // leftover and not to save space. The total is negative until the folder has been counted,
        // which the loop below waits for.
        var budget = new ThumbnailBudget(folder, 1L << 30);
        var until = DateTime.UtcNow.AddSeconds(30);
        while (budget.Total < 0 && DateTime.UtcNow < until) Thread.Sleep(10);

        Assert.Equal([true, false, true, true], paths.Select(File.Exists));
        // Three files of 100 bytes remain, so the deleted leftover is not counted in the total.
        Assert.Equal(300, budget.Total);
    }
}
