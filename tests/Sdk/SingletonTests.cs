/*
 * Pins down how the three singleton bases claim, find, keep and release their instance. Four small
 * subclasses give each base a concrete type, and the tests build scene objects, destroy them or
 * load another scene, then read the static instance again. The cases differ in what happens to a
 * second instance, whether a search can be repeated, and whether the object outlives a scene load.
 */
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests;

public sealed class Keeper : VYXPersistance<Keeper>
{
    /// <summary>
    /// Makes the inherited duplicate flag readable from the tests.
    /// </summary>
    public bool Duplicate => IsDuplicate;
}

/// <summary>A scene singleton that waits to be found rather than claiming itself.</summary>
public sealed class Lone : VYXSingleton<Lone>
{
    /// <summary>
    /// Leaves out the base's wake step. Claimer keeps it, and that is the only difference between
    /// the two.
    /// </summary>
    protected override void OnWake() { }
}

public sealed class Claimer : VYXSingleton<Claimer>;

public sealed class Plain : SimpleSingleton<Plain>;

/// <summary>The singleton bases.</summary>
public sealed class SingletonTests
{
    /// <summary>
    /// The component sits on a child, so a test can tell whether a duplicate takes its whole root
    /// with it or only its own object.
    /// </summary>
    static (SceneObject Root, SceneObject Child) Tree(string name)
    {
        var root = new SceneObject(name);
        var child = new SceneObject(name + "-child", root.Transform);
        child.AddComponent<Keeper>();
        return (root, child);
    }

    [Theory]
    [InlineData("android", false)]
    [InlineData("editor", true)]
    public void A_later_instance_destroys_its_whole_root_at_frame_end_or_at_once_in_the_editor(string profile, bool atOnce)
    {
        using var t = new SdkRun(Profile.Parse(profile));
        SceneObject first = null!, second = null!;
        t.Scene(() =>
        {
            first = Tree("first").Root;
            second = Tree("second").Root;
        });
        var survivor = Keeper.Instance!;
        Assert.Same(first.GetComponentInChildren<Keeper>(), survivor);
        Assert.Equal(atOnce, second.IsDestroyed);
        // Only readable while the second tree still exists; in the editor it is already gone at
        // this point.
        if (!atOnce) Assert.True(second.GetComponentInChildren<Keeper>()!.Duplicate);
        t.Frame();
        Assert.True(second.IsDestroyed);
        Assert.False(first.IsDestroyed);
        Assert.Same(survivor, Keeper.Instance);
    }

    [Fact]
    public void Asked_before_anything_claimed_it_the_search_finds_an_instance_and_finds_again_after_it_is_gone()
    {
        using var t = new SdkRun();
        SceneObject a = null!, b = null!;
        t.Scene(() =>
        {
            a = new SceneObject("a");
            b = new SceneObject("b");
        });
        // Inactive before the component is added, so the component does not wake and cannot claim
        // the instance. The search does not find it either until the object is active again.
        a.SetActive(false);
        a.AddComponent<Keeper>();
        Assert.False(Keeper.IsInitialized);
        Assert.Null(Keeper.Instance);
        a.SetActive(true);
        Assert.Same(a.GetComponent<Keeper>(), Keeper.Instance);
        // Destroying the holder releases the static instance, so a later one on another object can
        // take its place.
        EngineObject.DestroyNow(a);
        Assert.False(Keeper.IsInitialized);
        var later = b.AddComponent<Keeper>();
        Assert.True(Keeper.ConfirmInitialized());
        Assert.Same(later, Keeper.Instance);
    }

    [Fact]
    public void A_self_searching_singleton_stores_only_a_sole_instance_and_searches_once()
    {
        using var t = new SdkRun();
        SceneObject a = null!, b = null!;
        t.Scene(() =>
        {
            a = new SceneObject("a");
            a.AddComponent<Lone>();
            b = new SceneObject("b");
            b.AddComponent<Lone>();
        });
        // Two candidates are ambiguous, so the search stores neither, and it still counts as done.
        Assert.Null(Lone.Instance);
        EngineObject.DestroyNow(b);
        Assert.Null(Lone.Instance); // the one search is spent
    }

    [Fact]
    public void A_claimed_self_searching_singleton_keeps_its_root_across_loads_and_its_release_searches_again()
    {
        using var t = new SdkRun();
        SceneObject root = null!;
        t.Scene(() =>
        {
            root = new SceneObject("root");
            // Placed on a child, so the check after the load shows that the whole root is kept and
            // not just the holder.
            new SceneObject("holder", root.Transform).AddComponent<Claimer>();
        });
        var claimed = Claimer.Instance!;
        t.Scene(() => new SceneObject("next"), "next");
        Assert.False(root.IsDestroyed);
        Assert.Same(claimed, Claimer.Instance);
        EngineObject.DestroyNow(root);
        // Nothing is left to find, but the release allows a new search, so the next instance is
        // picked up. With Lone a failed search was final.
        Assert.Null(Claimer.Instance);
        var again = new SceneObject("again").AddComponent<Claimer>();
        Assert.Same(again, Claimer.Instance);
    }

    [Fact]
    public void A_plain_singleton_logs_an_absent_instance_and_keeps_answering_the_first_one_it_gave()
    {
        using var t = new SdkRun();
        // Passing null logs an error and leaves the singleton uninitialised, so a proper Init can
        // still follow.
        Plain.Init(null);
        Assert.False(Plain.Initialised);
        Assert.Contains("Null Singlton", t.Lines(LogLevel.Error));
        var first = new Plain();
        Plain.Init(first);
        Assert.Same(first, Plain.UniqueInstance);
        // The first instance has already been handed out, so a second Init must not replace it.
        Plain.Init(new Plain());
        Assert.Same(first, Plain.UniqueInstance);
    }
}
