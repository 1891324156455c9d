using Vyx.App;
using Vyx.Harness;
using Vyx.Media.Library;
using Vyx.Media.Tests;

namespace Vyx.Sturdy.Tests;

/// <summary>A short monkey in a gallery: anything a user can do, in any order, hurts nothing and leaves every file alone.</summary>
public abstract class MonkeyTests(string scene, int seed, ITestOutputHelper output)
{
    [Fact]
    public void A_monkey_breaks_nothing_and_keeps_every_file()
    {
        using var folder = new MediaFolder();
        MonkeyLibrary.Fill(folder, pictures: 30, clips: 2);
        var ledger = new Ledger(folder.Root);
        using var app = TestApp.Start(scene, new AppSettings { Folders = [folder.Root] });
        Assert.True(app.Run.Require<MediaLibrary>().WaitIdle(TimeSpan.FromSeconds(60)), "the first scan did not finish");
        var monkey = new Monkey(app, scene, seed, folder, ledger);

        // Both readings at the start screen and after every screen was built once, as the bench takes them: getting
        // there is part of what must work.
        monkey.Run(500);
        monkey.Home();
        if (scene == Gallery.GalleryScene.Name) new Tour(app).Visit();
        else new OlderTour(app).Visit();
        monkey.Home();
        var warm = Memory.Now();
        monkey.Run(1500);
        monkey.Home();
        var end = Memory.Now();
        output.WriteLine(string.Join(Environment.NewLine, monkey.Journal));
        output.WriteLine($"{monkey.Actions} actions, {monkey.Deletes} confirmed deletes, {ledger.Trashed} originals in the trash; after warm-up {warm}, at the end {end}");

        // Textures are counted per run; the heap is the whole process's, shared with the tests running beside this one,
        // so only a gross leak shows here (the bench's long runs, alone in their process, measure it closely).
        Assert.True(end.Heap <= warm.Heap * 1.5 + 32e6, $"the managed heap grew from {warm.Heap / 1e6:0.0} to {end.Heap / 1e6:0.0} MB");
        Assert.True(end.Textures <= warm.Textures * 1.25 + 8e6, $"textures grew from {warm.Textures / 1e6:0.0} to {end.Textures / 1e6:0.0} MB");
    }
}

// One class a gallery, so that the two run side by side.
public sealed class GalleryMonkeyTests(ITestOutputHelper output) : MonkeyTests("gallery", 11, output);

public sealed class OlderGalleryMonkeyTests(ITestOutputHelper output) : MonkeyTests("gallery-older", 12, output);
