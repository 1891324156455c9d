/*
 * Compares how the singleton bases behave when no instance exists, when there are two, when a
 * scene is loaded and after destruction or shutdown. Mediator and Shell are empty types that close
 * the two generic bases, so what is tested is the bases' own behaviour. The tests start an app,
 * read Instance and then look at identity, object names and log entries. Reading Instance can
 * create an object, so the order of reads matters.
 */
using Vyx.Engine;
using Vyx.Harness;

namespace Vyx.Gallery.Tests;

public sealed class Mediator : Singleton<Mediator>;

public sealed class Shell : BasicSingleton<Shell>;

public sealed class SingletonTests
{
    /// <summary>
    /// Each scene object is counted through its Transform, inactive ones included, so a hidden
    /// leftover would be found too.
    /// </summary>
    static int Named(string name) => Component.FindAll<Transform>(includeInactive: true).Count(t => t.SceneObject.Name == name);

    [Fact]
    public void Without_an_instance_one_is_made_on_its_own_object_that_outlives_a_scene_load()
    {
        using var app = TestApp.Start(() => { });
        // Existing looks without creating, so it has to be checked before the first read of
        // Instance, which makes the object.
        Assert.Null(Mediator.Existing);
        Assert.Equal(0, Named("Mediator"));
        var made = Mediator.Instance!;
        Assert.Same(made, Mediator.Existing);
        Assert.Same(made, Mediator.Instance);
        Assert.Equal("Mediator", made.SceneObject.Name);
        app.Run.Catalog.Add("next", () => { });
        app.Run.LoadScene("next");
        app.Frame();
        // A C# reference stays non-null after a scene load, so the object itself is asked whether
        // it is still alive.
        Assert.True(made);
        Assert.Same(made, Mediator.Instance);
        Assert.Equal(1, Named("Mediator"));
    }

    [Fact]
    public void A_second_instance_removes_its_own_object_and_the_first_stays()
    {
        SceneObject first = null!;
        using var app = TestApp.Start(() => (first = new SceneObject("first")).AddComponent<Mediator>());
        // Announced before the second component is added, because the exception comes from that
        // step.
        app.ExpectException<InvalidOperationException>("Instance of Vyx.Gallery.Tests.Mediator already exists, removing second (Mediator)");
        var second = new SceneObject("second");
        second.AddComponent<Mediator>();
        app.Frame();
        Assert.True(second.IsDestroyed);
        // The newcomer's whole object is removed, not just its component, and Instance still gives
        // the first.
        Assert.Same(first.GetComponent<Mediator>(), Mediator.Instance);
    }

    [Fact]
    public void After_quitting_a_read_that_finds_nothing_makes_nothing()
    {
        using var app = TestApp.Start(() => new SceneObject("kept").AddComponent<Mediator>());
        Assert.NotNull(Mediator.Instance);
        app.Run.Shutdown();
        Assert.Null(Mediator.Instance);
        // The original sat on an object named "kept", so an object named "Mediator" could only be
        // one made by the read after shutdown.
        Assert.Equal(0, Named("Mediator"));
    }

    [Fact]
    public void The_basic_singleton_finds_or_makes_one_and_says_so_and_after_any_destruction_answers_null()
    {
        using var app = TestApp.Start(() => { });
        var made = Shell.Instance!;
        Assert.Equal("(singleton) Shell", made.SceneObject.Name);
        Assert.Contains(app.LogEntries, e => e.Message.StartsWith("[Singleton] An instance of Shell is needed in the scene, so '(singleton) Shell"));
        Assert.Same(made, Shell.Instance);
        // An ordinary destruction while the app runs is enough: from then on this base answers
        // null with a warning and makes no replacement, although its message speaks of quitting.
        EngineObject.Destroy(made.SceneObject);
        app.Frame();
        Assert.Null(Shell.Instance);
        Assert.Contains(app.LogEntries, e => e.Level == LogLevel.Warning && e.Message == "[Singleton] Instance 'Shell' already destroyed on application quit. Won't create again - returning null.");
    }

    [Fact]
    public void The_scene_anchor_is_found_once_and_kept_and_get_or_add_adds_only_when_missing()
    {
        SceneObject anchor = null!;
        using var app = TestApp.Start(() => (anchor = new SceneObject("anchor")).AddComponent<EngineComponentInstance>());
        Assert.Same(anchor.GetComponent<EngineComponentInstance>(), VYXSDK.VYXSingleton<EngineComponentInstance>.Instance);
        app.Run.Catalog.Add("next", () => { });
        app.Run.LoadScene("next");
        app.Frame();
        // The anchor was made by the first scene, so being alive here means that it was carried
        // across the load.
        Assert.True(anchor);
        var added = anchor.GetComponent<EngineComponentInstance>()!.GetOrAddComponent<Shell>();
        Assert.Same(added, anchor.GetComponent<EngineComponentInstance>()!.GetOrAddComponent<Shell>());
        // Two requests leave one component: the first adds it, the second finds it.
        Assert.Single(anchor.GetComponents<Shell>());
    }

    [Fact]
    public void With_two_in_the_scene_the_basic_singleton_keeps_the_first_and_reports_the_fault()
    {
        SceneObject a = null!;
        using var app = TestApp.Start(() =>
        {
            (a = new SceneObject("a")).AddComponent<Shell>();
            new SceneObject("b").AddComponent<Shell>();
        });
        // Unlike Mediator's base, which throws for a second instance, this one logs an error and
        // goes on with the first.
        Assert.Same(a.GetComponent<Shell>(), Shell.Instance);
        Assert.Contains(app.LogEntries, e => e.Level == LogLevel.Error && e.Message.StartsWith("[Singleton] Something went really wrong  - there should never be more than 1 singleton!"));
    }
}
