/*
 * Checks loading a scene beside the active one, unloading it, and the rules for scene aliases. The
 * constructor fills the run's catalog with two scenes and one alias, and each scene's delegate
 * creates the object by which a test recognises it. Loads and unloads are only requested by a
 * call; the test must run a frame before it can expect their result.
 */
namespace Vyx.Engine.Tests;

/// <summary>Scenes added beside the active one at a frame's end, found by an alias, and unloaded alone.</summary>
public sealed class AdditiveSceneTests : IDisposable
{
    readonly EngineRun run = new(Profile.Android, new SteppedClock(), Path.GetTempPath());

    public AdditiveSceneTests()
    {
        run.Catalog.Add("main", () => new SceneObject("main object"));
        // The label goes into the recorder's journal entries, which is how the unload test finds
        // "sign-in.destroy".
        run.Catalog.Add("sign-in", () => new SceneObject("sign-in object").AddComponent<Recorder>().label = "sign-in");
        run.Catalog.Alias("SignInScene", "sign-in");
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public async Task An_additive_load_by_alias_joins_at_the_frame_end_keeps_the_active_scene_and_unloads_alone()
    {
        run.LoadScene("main");
        var loading = Scenes.LoadAdditiveAsync("SignInScene");
        Assert.False(loading.IsCompleted);
        // Until the frame ends the scene cannot be found, even though its load has been requested.
        Assert.Empty(Scenes.LoadedByName("SignInScene"));
        run.Frame();
        Assert.True(loading.IsCompletedSuccessfully);
        var added = Assert.Single(Scenes.LoadedByName("SignInScene"));
        // The alias and the scene's own name lead to the same loaded scene.
        Assert.Same(added, Assert.Single(Scenes.LoadedByName("sign-in")));
        Assert.Equal("main", Scenes.Active.Name);
        Assert.NotNull(SceneObject.Find("main object"));
        Assert.NotNull(SceneObject.Find("sign-in object"));

        var unloading = Scenes.UnloadAsync(added);
        run.Frame();
        // Checked before the await, which would otherwise wait on a task that no further frame
        // completes.
        Assert.True(unloading.IsCompleted);
        Assert.True(await unloading);
        Assert.Null(SceneObject.Find("sign-in object"));
        Assert.NotNull(SceneObject.Find("main object"));
        Assert.Empty(Scenes.LoadedByName("SignInScene"));
        Assert.Contains("sign-in.destroy", Recorder.Journal.Value);
    }

    [Fact]
    public void An_alias_resolves_to_a_scene_added_after_it_is_not_listed_and_cannot_hide_a_scene()
    {
        run.Catalog.Alias("Later", "later");
        // An alias may name a scene that does not exist yet; it finds nothing until that scene is
        // added.
        Assert.Null(run.Catalog.Find("Later"));
        run.Catalog.Add("later", () => { });
        Assert.Equal("later", run.Catalog.Find("Later")!.Name);
        Assert.DoesNotContain(run.Catalog.Scenes, s => s.Name == "Later");
        // The reverse order is refused: an alias cannot take the name of an existing scene.
        Assert.Throws<ArgumentException>(() => run.Catalog.Alias("main", "sign-in"));
        // A scene added later under an alias's name takes the name over.
        run.Catalog.Add("SignInScene", () => { });
        Assert.Equal("SignInScene", run.Catalog.Find("SignInScene")!.Name);
    }
}
