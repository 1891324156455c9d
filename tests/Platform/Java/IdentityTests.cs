/*
 * Checks that objects keep their identity and text form when they cross between C# and Java. A C#
 * object returned to a test arrives as a handle, one per object, and a handle passed as an
 * argument arrives as the object behind it. Proxies are the exception: they can be asked for as
 * themselves. The tests cover calls in both directions, into Headset through Call and Get, and
 * back into IpdCallback through Invoke.
 */
namespace Vyx.Java.Tests;

public sealed class IdentityTests : BridgeTest
{
    [Fact]
    public void The_same_object_comes_back_as_the_same_handle()
    {
        var activity = new JavaObject("test.vyx.Activity");
        var a = activity.Call<JavaObject>("getHeadsetAPI");
        var b = activity.Get<JavaObject>("headset");
        // The method and the field return the same Headset, so both routes must give one handle,
        // not two equal ones.
        Assert.Same(a, b);
        Assert.Equal(a, a.Call<JavaObject>("self"));
        Assert.NotEqual(a, NewHeadset());
        Assert.True(a.Call<bool>("equals", b));
        Assert.Equal(a.GetHashCode(), b.GetHashCode());
        Assert.Equal(new JavaClass("test.vyx.Headset"), new JavaClass("test.vyx.Headset"));
    }

    [Fact]
    public void A_proxy_passed_in_and_handed_back_is_the_same_proxy_and_hears_Java_kinded_calls()
    {
        var h = NewHeadset();
        var proxy = new IpdCallback();
        h.Call("register", proxy);
        Assert.Same(proxy, h.Call<IpdCallback>("registered"));
        Assert.Same(proxy, h.Call<JavaProxy>("registered"));
        // Asked for as JavaObject, the proxy comes as a handle instead of as itself, and both
        // routes give equal handles.
        Assert.Equal(h.Call<JavaObject>("registered"), h.Get<JavaObject>("callback"));
        h.Call("setIPD", 61);
        h.Call("notifyIPD");
        // The L matters: the long argument picks the long overload and is heard as "long 62",
        // while notifyIPD passes an int.
        proxy.Invoke("onIPDChange", 62L);
        Assert.Equal(["int 61", "long 62"], proxy.Heard);
    }

    [Fact]
    public void A_proxy_answers_with_its_return_value_and_receives_Java_objects_as_handles()
    {
        var service = new Headset { name = "tamsel" };
        var proxy = new IpdCallback();
        service.callback = proxy;
        Assert.Equal(true, service.askSupported());
        // The raw Headset is wrapped on the way in, because onHeadset takes a JavaObject.
        proxy.Invoke("onHeadset", service);
        Assert.Equal("tamsel", proxy.Heard.Single());
        // A handle the proxy returns reaches the Java side as the object behind it.
        Assert.Same(service, proxy.Invoke("echo", service));
        Assert.Null(proxy.Invoke("echo", null));
        // The message names the method with the kinds of its arguments, so a call with 1 reads
        // onMissing(int).
        Assert.Contains("onMissing(int)", Assert.Throws<JavaException>(() => proxy.Invoke("onMissing", 1)).Message);
        Assert.Throws<JavaException>(() => proxy.Invoke("onIPDChange", "61"));
        // IpdCallback declares neither equals nor toString, yet both are answered; the text starts
        // with the name given to its base constructor.
        Assert.Equal(true, proxy.Invoke("equals", proxy));
        Assert.StartsWith("test.vyx.IpdCallback@", (string)proxy.Invoke("toString")!);
    }

    [Fact]
    public void The_text_form_is_the_Java_toString()
    {
        Assert.Equal("Headset[veyra]", NewHeadset().ToString());
        Assert.Equal("Headset[veyra]", NewHeadset().Call<string>("toString"));
        // Pose has no toString of its own in Java style, so the text is the one a C# record gives
        // itself. Plain, below, has neither and gets its class name, an @ and hex digits.
        Assert.Equal("Pose { X = 1, Y = 2 }", new JavaObject("test.vyx.Pose", 1f, 2f).ToString());
        Assert.Matches("^test\\.vyx\\.Plain@[0-9a-f]+$", new JavaObject("test.vyx.Plain").ToString());
        Assert.Equal("class test.vyx.Headset", new JavaClass("test.vyx.Headset").ToString());
        var list = new JavaObject("java.util.ArrayList");
        list.Call<bool>("add", "a");
        list.Call<bool>("add", NewHeadset());
        Assert.Equal("[a, Headset[veyra]]", list.ToString());
    }

    [Fact]
    public void A_Java_list_keeps_the_objects_behind_the_handles_added_to_it()
    {
        var list = new JavaObject("java.util.ArrayList");
        var h = NewHeadset();
        Assert.True(list.Call<bool>("add", h));
        // With an index first, add inserts: the list goes from [h] to ["first", h], so h moves to
        // index 1.
        list.Call("add", 0, "first");
        Assert.Equal(2, list.Call<int>("size"));
        Assert.Equal("first", list.Call<string>("get", 0));
        Assert.Same(h, list.Call<JavaObject>("get", 1));
        Assert.Equal("first", list.Call<string>("remove", 0));
        // Target is the C# list behind the handle. After the removal it holds one element, which
        // must be the Headset and not its handle.
        var service = Assert.IsType<JavaArrayList>(list.Target);
        Assert.IsType<Headset>(Assert.Single(service));
    }
}
