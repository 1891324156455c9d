/*
 * Checks reading and writing Java members by name through handles, and which mismatched kinds are
 * refused. Tests work on the Headset fixture, which the BridgeTest constructor registers before
 * the test body runs, so the expected numbers rest on that fixture's starting values, such as
 * level 5. Instance members are reached through an object handle; constants and static state are
 * reached through a class handle or an instance handle alike.
 */
namespace Vyx.Java.Tests;

public sealed class FieldTests : BridgeTest
{
    [Fact]
    public void Instance_fields_and_properties_read_and_write_by_name()
    {
        var h = NewHeadset();
        Assert.Equal("veyra", h.Get<string>("name"));
        h.Set("ipd", 60);
        // Headset starts with ipd 63, so 60 shows that Set reached the field getIPD reads.
        Assert.Equal(60, h.Call<int>("getIPD"));
        Assert.Equal(1, h.Get<int>("Mode"));
        Assert.Null(h.Get<string>("nickname"));
        Assert.Equal(1920, h.Get<JavaObject>("display").Get<int>("width"));
    }

    [Fact]
    public void A_missing_text_field_reads_as_empty_and_is_logged_once()
    {
        var h = NewHeadset();
        Assert.Equal("", h.Get<string>("ERROR_NEWER_SERVICE"));
        Assert.Equal("", new JavaClass("test.vyx.Headset").GetStatic<string>("ERROR_NEWER_SERVICE"));
        // Single fails on none as well as on two, so reading through the instance and then through
        // the class must together log one entry.
        Assert.Single(Logged, e => e.Message.Contains("ERROR_NEWER_SERVICE"));
    }

    [Fact]
    public void Reading_or_writing_a_field_of_another_kind_throws()
    {
        var h = NewHeadset();
        // Kinds must match exactly: an int field is not widened to long here, nor is the long
        // serial narrowed to int below.
        Assert.Contains("ipd", Assert.Throws<JavaException>(() => h.Get<long>("ipd")).Message);
        Assert.Throws<JavaException>(() => h.Get<string>("ipd"));
        Assert.Throws<JavaException>(() => h.Get<int>("serial"));
        Assert.Throws<JavaException>(() => h.Set("ipd", "wide"));
        Assert.Throws<JavaException>(() => h.Set("ipd", 60L));
        // A C# const counts as a Java final field: it can be read but not set.
        Assert.Contains("final", Assert.Throws<JavaException>(() => h.SetStatic("MODE_AR", 3)).Message);
        // Mode has a private setter, so the bridge reads it but refuses the write.
        Assert.Throws<JavaException>(() => h.Set("Mode", 3));
    }

    [Fact]
    public void A_field_declared_as_Object_has_the_kind_of_what_it_holds()
    {
        var service = new Headset { bitRate = 128 };
        var h = Registry.Wrap(service);
        Assert.Equal(128, h.Get<int>("bitRate"));
        // Wrap keeps the service itself behind the handle, so this change is seen at once, and
        // null has no int to give.
        service.bitRate = null;
        Assert.Throws<JavaException>(() => h.Get<int>("bitRate"));
        h.Set<object>("bitRate", "fast");
        Assert.Equal("fast", h.Get<string>("bitRate"));
    }

    [Fact]
    public void Statics_are_reached_through_the_class_and_through_an_instance()
    {
        var cls = new JavaClass("test.vyx.Headset");
        var h = NewHeadset();
        var activity = new JavaObject("test.vyx.Activity");
        Assert.Equal(2, cls.GetStatic<int>("MODE_AR"));
        Assert.Equal(2, h.GetStatic<int>("MODE_AR"));
        Assert.Equal(2, h.Get<int>("MODE_AR"));
        Assert.Equal("1.2", h.GetStatic<string>("VERSION"));
        Assert.Equal("E1", h.GetStatic<string>("ERROR_CODE"));
        Assert.Equal(5, cls.CallStatic<int>("serviceApiLevel", activity));
        Assert.Equal(5, h.CallStatic<int>("serviceApiLevel", activity));
        // The argument is a Headset, not an Activity, so serviceApiLevel returns -1 whatever the
        // level is.
        Assert.Equal(-1, cls.Call<int>("serviceApiLevel", h));
        // Static state lives in the class's holder: a write through one handle shows through every other.
        h.SetStatic("level", 9);
        Assert.Equal(9, cls.CallStatic<int>("serviceApiLevel", activity));
        Assert.Equal(9, Statics.level);
        Assert.Throws<JavaException>(() => cls.Get<int>("ipd"));
    }
}
