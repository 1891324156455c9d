/*
 * Checks how class names lead to C# types in a JavaRegistry: registered types, nested types,
 * factories and the built-in engine player class. Names are looked up in the current run's
 * registry, so what one run registers is not seen by another. The tests start from the
 * registrations made in BridgeTest and add their own where needed.
 */
using Vyx.Engine;

namespace Vyx.Java.Tests;

public sealed class RegistryTests : BridgeTest
{
    [Fact]
    public void Nested_classes_use_dollar_names_registered_or_found_inside_the_outer_class()
    {
        // This name is not registered by itself; it is found as the type Display nested in the
        // registered Headset.
        Assert.Equal(1920, new JavaObject("test.vyx.Headset$Display").Get<int>("width"));
        // Plain is not nested in Headset, so this name works only because it is registered.
        Registry.Register<Plain>("test.vyx.Headset$State");
        Assert.Equal("test.vyx.Headset$State", new JavaObject("test.vyx.Headset$State").ClassName);
        Assert.False(Registry.Has("test.vyx.Headset.Display"));
    }

    [Fact]
    public void The_engine_player_reports_the_current_activity_set_by_the_platform()
    {
        var player = new JavaClass(JavaRegistry.EnginePlayerClass);
        Assert.Null(player.GetStatic<JavaObject>(JavaRegistry.CurrentActivityField));
        var activity = new Activity();
        // The platform sets the plain object; reading the static field gives its handle, and the
        // same one each time.
        Registry.CurrentActivity = activity;
        var handle = player.GetStatic<JavaObject>(JavaRegistry.CurrentActivityField);
        Assert.Equal("test.vyx.Activity", handle.ClassName);
        Assert.Same(handle, new JavaClass(JavaRegistry.EnginePlayerClass).GetStatic<JavaObject>("currentActivity"));
        Assert.Equal(5, new JavaClass("test.vyx.Headset").CallStatic<int>("serviceApiLevel", handle));
    }

    [Fact]
    public void A_factory_makes_instances_from_the_unwrapped_arguments()
    {
        var made = new List<object?>();
        // No C# type is given, so the factory alone decides what is made. It returns a Headset,
        // yet the handle's ClassName stays the registered name.
        Registry.Register("test.vyx.Session", factory: args =>
        {
            made.AddRange(args);
            return new Headset("session");
        });
        var activity = new JavaObject("test.vyx.Activity");
        var session = new JavaObject("test.vyx.Session", activity, 3);
        Assert.Equal("session", session.Get<string>("name"));
        Assert.Equal("test.vyx.Session", session.ClassName);
        Assert.IsType<Activity>(made[0]);
        Assert.Equal(3, made[1]);
    }

    [Fact]
    public void Every_run_has_a_registry_of_its_own()
    {
        Assert.True(Registry.Has("test.vyx.Headset"));
        using (var other = new EngineRun(Profile.Android, new SteppedClock(), Path.GetTempPath()))
        {
            // The new run became current when it was made, so Current is now its registry, with
            // the built-in classes but none of the fixtures.
            Assert.False(JavaRegistry.Current.Has("test.vyx.Headset"));
            Assert.True(JavaRegistry.Current.Has("java.util.ArrayList"));
            Assert.Null(new JavaClass(JavaRegistry.EnginePlayerClass).GetStatic<JavaObject>("currentActivity"));
        }
        // The first run is made current again explicitly, since Registry reads whatever run is
        // current.
        Run.MakeCurrent();
        Assert.True(Registry.Has("test.vyx.Headset"));
    }
}
