using NetVips;

namespace Vyx.Media.Demo;

/// <summary>The demo library's pictures, painted with libvips: calm gradients, hills, suns, stars, soft lights and waves.</summary>
internal static class DemoPictures
{
    public enum Kind { Landscape, Sunset, Stars, Bokeh, Waves }

    /// <summary>Landscape, portrait, square, wide and panorama shapes, in turn.</summary>
    public static readonly (int W, int H)[] Shapes = [(1600, 1067), (1050, 1400), (1280, 1280), (1600, 900), (2000, 667), (900, 1600)];

    public static void Make(string path, Kind kind, int width, int height, int seed, DateTime taken)
    {
        var random = new Random(seed * 7919 + 17);
        using var picture = kind switch
        {
            Kind.Landscape => Landscape(width, height, random),
            Kind.Sunset => Sunset(width, height, random),
            Kind.Stars => Stars(width, height, random),
            Kind.Bokeh => Bokeh(width, height, random),
            _ => Waves(width, height, random),
        };
        using var bytes = picture.Cast(Enums.BandFormat.Uchar);
        using var tagged = bytes.Mutate(m => m.Set(GValue.GStrType, "exif-ifd2-DateTimeOriginal", taken.ToString("yyyy:MM:dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture)));
        var part = Path.Combine(Path.GetDirectoryName(path)!, "." + Path.GetFileName(path) + ".part.jpg");
        tagged.Jpegsave(part, q: 88);
        File.Move(part, path, overwrite: true);
    }

    /// <summary>A vertical blend from <paramref name="top"/> to <paramref name="bottom"/> (RGB).</summary>
    static Image Vertical(int w, int h, double[] top, double[] bottom)
    {
        using var y = Image.Xyz(w, h)[1];
        using var t = y.Linear([1.0 / Math.Max(1, h - 1)], [0]);
        using var inverse = t.Linear([-1], [1]);
        using var a = inverse.Linear(top, [0, 0, 0]);
        using var b = t.Linear(bottom, [0, 0, 0]);
        return a.Add(b);
    }

    /// <summary>1 below a ridge line of summed sines, 0 above: a hill range at <paramref name="level"/> of the height.</summary>
    static Image Ridge(int w, int h, Random r, double level, double roughness)
    {
        var x = Image.Xyz(w, h);
        using var xs = x[0];
        using var ys = x[1];
        x.Dispose();
        Image line = xs.Linear([0], [h * level]);
        for (var k = 1; k <= 3; k++)
        {
            var freq = (0.0006 + r.NextDouble() * 0.0012) * (k * k) * 1600.0 / w;
            using var phase = xs.Linear([freq * 360], [r.NextDouble() * 360]);
            using var wave = phase.Math(Enums.OperationMath.Sin);
            using var scaled = wave.Linear([h * roughness / (k * k)], [0]);
            var next = line.Add(scaled);
            line.Dispose();
            line = next;
        }
        using (line)
            return ys.Relational(line, Enums.OperationRelational.More).Linear([1.0 / 255], [0]);
    }

    static Image Blend(Image under, Image over, Image mask)
    {
        using var inverse = mask.Linear([-1], [1]);
        using var a = under.Multiply(inverse);
        using var b = over.Multiply(mask);
        return a.Add(b);
    }

    static Image Landscape(int w, int h, Random r)
    {
        var hue = r.NextDouble();
        var sky = Vertical(w, h, [90 + 60 * hue, 150, 220], [220, 225, 235]);
        foreach (var (level, tone) in new[] { (0.5, 0.85), (0.64, 0.55), (0.8, 0.3) })
        {
            using var mask = Ridge(w, h, r, level, 0.1);
            using var hills = Vertical(w, h, [60 * tone, 110 * tone + 20, 90 * tone + 40], [30 * tone, 70 * tone, 50 * tone]);
            var next = Blend(sky, hills, mask);
            sky.Dispose();
            sky = next;
        }
        return sky;
    }

    static Image Sunset(int w, int h, Random r)
    {
        var warm = r.NextDouble();
        using var sky = Vertical(w, h, [40, 30 + 30 * warm, 90], [250, 140 + 60 * warm, 60]);
        var xyz = Image.Xyz(w, h);
        using var dx = xyz[0].Linear([1], [-w * (0.3 + 0.4 * r.NextDouble())]);
        using var dy = xyz[1].Linear([1], [-h * 0.62]);
        xyz.Dispose();
        using var d2 = dx.Multiply(dx).Add(dy.Multiply(dy));
        using var d = d2.Pow(0.5);
        var radius = Math.Min(w, h) * 0.09;
        using var glowShape = d.Linear([-1 / (radius * 4)], [1.2]);
        using var glow = glowShape.Clamp(min: 0, max: 1);
        using var sun = Image.Black(w, h, bands: 3).Linear([1, 1, 1], [255, 235, 180]);
        using var lit = Blend(sky, sun, glow);
        using var sea = Ridge(w, h, new Random(r.Next()), 0.7, 0.005);
        using var water = Vertical(w, h, [60, 40, 70], [20, 15, 35]);
        return Blend(lit, water, sea);
    }

    static Image Stars(int w, int h, Random r)
    {
        using var sky = Vertical(w, h, [5, 8, 25], [30 + 40 * r.NextDouble(), 20, 60]);
        using var noise = Image.Gaussnoise(w, h, mean: 0, sigma: 1, seed: r.Next());
        using var bright = noise.Relational(Image.Black(w, h).Linear([1], [2.9]), Enums.OperationRelational.More);
        using var stars = bright.Gaussblur(0.8).Linear([2.4], [0]);
        using var white = stars.Bandjoin([stars, stars]);
        using var lit = sky.Add(white);
        using var ground = Ridge(w, h, r, 0.82, 0.04);
        using var black = Image.Black(w, h, bands: 3).Linear([1, 1, 1], [8, 8, 14]);
        return Blend(lit, black, ground);
    }

    static Image Bokeh(int w, int h, Random r)
    {
        var baseHue = r.Next(3);
        double[] dark = baseHue switch { 0 => [20, 10, 40], 1 => [10, 30, 40], _ => [40, 20, 10] };
        var canvas = Vertical(w, h, dark, [dark[0] * 2, dark[1] * 2, dark[2] * 2]);
        using var lights = Image.Black(w / 4, h / 4, bands: 3).Mutate(m =>
        {
            for (var i = 0; i < 40; i++)
            {
                double[] c = [120 + r.Next(135), 80 + r.Next(120), 60 + r.Next(190)];
                m.DrawCircle(c, r.Next(w / 4), r.Next(h / 4), 4 + r.Next(Math.Max(5, Math.Min(w, h) / 40)), fill: true);
            }
        });
        using var soft = lights.Gaussblur(5);
        using var large = soft.Resize(4, kernel: Enums.Kernel.Linear);
        using var cropped = large.Crop(0, 0, Math.Min(w, large.Width), Math.Min(h, large.Height)).Embed(0, 0, w, h, extend: Enums.Extend.Black);
        using (canvas)
            return canvas.Add(cropped.Linear([0.8, 0.8, 0.8], [0, 0, 0]));
    }

    static Image Waves(int w, int h, Random r)
    {
        var xyz = Image.Xyz(w, h);
        using var x = xyz[0];
        using var y = xyz[1];
        xyz.Dispose();
        var f1 = 360.0 / (w * (0.2 + 0.3 * r.NextDouble()));
        var f2 = 360.0 / (h * (0.15 + 0.3 * r.NextDouble()));
        using var a = x.Linear([f1], [r.Next(360)]).Math(Enums.OperationMath.Sin);
        using var b = y.Linear([f2], [r.Next(360)]).Math(Enums.OperationMath.Sin);
        using var c = x.Add(y).Linear([f1 * 0.7], [r.Next(360)]).Math(Enums.OperationMath.Sin);
        using var sum = a.Add(b).Add(c).Linear([1.0 / 3], [0]);
        var hue = r.NextDouble() * 200;
        using var red = sum.Linear([70], [120 + hue / 4]);
        using var green = sum.Linear([-45], [80 + hue / 5]);
        using var blue = sum.Linear([-60], [150]);
        return red.Bandjoin([green, blue]).Clamp(min: 0, max: 255);
    }
}
