/*
 * Checks how the Java bridge picks methods, constructors and fields from the .NET kinds of the
 * arguments and of the answer asked for. Tests call into test classes such as test.vyx.Headset by
 * name and compare the answer, or the exception and the names in its message. Failures to match a
 * member surface as JavaException, while exceptions thrown by the called member itself come
 * through with their own type. The final test repeats calls past the point where invokers are
 * compiled, to hold both ways of calling to the same behaviour.
 */
namespace Vyx.Java.Tests;

public sealed class CallTests : BridgeTest
{
    /// <summary>
    /// Pairs an argument with the overload it must select. Java's byte is signed and has no
    /// unsigned twin, so sbyte and byte both land on it; null can only go to a reference type.
    /// </summary>
    public static TheoryData<object?, string> Kinds => new()
    {
        { 5, "int" },
        { 5L, "long" },
        { 5f, "float" },
        { 5d, "double" },
        { true, "boolean" },
        { (sbyte)5, "byte" },
        { (byte)5, "byte" },
        { "5", "String" },
        { null, "String" },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_overload_is_chosen_by_the_kind_of_the_argument(object? argument, string chosen) =>
        Assert.Equal(chosen, NewHeadset().Call<string>("kind", argument));

    [Fact]
    public void An_int_never_widens_to_a_long_and_a_primitive_never_boxes_to_Object()
    {
        var h = NewHeadset();
        h.Call("setSerial", 9L);
        Assert.Equal(9L, h.Get<long>("serial"));
        var e = Assert.Throws<JavaException>(() => h.Call("setSerial", 9));
        // The message has to carry both the signature that was asked for and the candidate that
        // exists, so a caller can see that 9 should have been 9L.
        Assert.Contains("setSerial(int)", e.Message);
        Assert.Contains("setSerial(long)", e.Message);
        // An overload taking Object exists, as the next test shows with a Plain, but an int is not
        // boxed to reach it.
        Assert.Throws<JavaException>(() => h.Call<string>("take", 3));
    }

    [Fact]
    public void Null_fits_any_reference_and_the_most_specific_overload_wins()
    {
        var h = NewHeadset();
        // A bare null reaches a params parameter as a null array, not as an array holding null.
        // The bridge must read it as one null argument, giving the same answer as the explicit
        // form below.
        Assert.Equal("String", h.Call<string>("take", null));
        Assert.Equal("String", h.Call<string>("take", [null]));
        Assert.Equal("Object", h.Call<string>("take", new Plain()));
        // Neither overload of pick is more specific than the other for null, so the call must fail
        // instead of choosing one.
        var ambiguous = Assert.Throws<JavaException>(() => h.Call<string>("pick", null));
        Assert.Contains("ambiguous", ambiguous.Message);
        // The parameter is a primitive int, which cannot hold null.
        Assert.Throws<JavaException>(() => h.Call("setIPD", null));
    }

    [Fact]
    public void Trailing_arguments_fill_a_varargs_parameter()
    {
        var h = NewHeadset();
        Assert.Equal("a,b,c", h.Call<string>("join", ",", "a", "b", "c"));
        Assert.Equal("", h.Call<string>("join", ","));
        // An array in the last place becomes the varargs array itself instead of one element of
        // it.
        Assert.Equal("a+b", h.Call<string>("join", "+", new[] { "a", "b" }));
        // A list of ids handed over as the argument list: one String argument each, none for an empty list.
        string[] ids = ["1", "2", "3"];
        // C# array covariance lets a string[] serve as the params array itself, so this passes
        // three arguments and not one array.
        Assert.Equal(3, h.Call<int>("count", ids));
        Assert.Equal(0, h.Call<int>("count", Array.Empty<string>()));
        Assert.Throws<JavaException>(() => h.Call<int>("count", "1", 2));
    }

    [Fact]
    public void String_and_signed_byte_arrays_pass_both_ways()
    {
        var h = NewHeadset();
        Assert.Equal(["left", "right"], h.Call<string[]>("names"));
        Assert.Equal([3, 2, 1], h.Call<sbyte[]>("reverse", new object[] { new sbyte[] { 1, 2, 3 } }));
        // An unsigned byte[] is accepted for a Java byte array as well, though the answer is asked
        // for as sbyte[].
        Assert.Equal([3, 2, 1], h.Call<sbyte[]>("reverse", new object[] { new byte[] { 1, 2, 3 } }));
        Assert.Equal([1, 2], h.Call<int[]>("levels"));
        // Arrays follow the same rule as single values: an int[] is not widened to long[].
        Assert.Throws<JavaException>(() => h.Call<long[]>("levels"));
    }

    [Fact]
    public void The_answer_must_be_of_the_asked_kind()
    {
        var h = NewHeadset();
        Assert.Equal(63, h.Call<int>("getIPD"));
        var e = Assert.Throws<JavaException>(() => h.Call<long>("getIPD"));
        Assert.Contains("getIPD()", e.Message);
        Assert.Throws<JavaException>(() => h.Call<string>("getIPD"));
        // The method exists and takes an int but returns nothing, so asking it for an int has to
        // fail.
        Assert.Throws<JavaException>(() => h.Call<int>("setIPD", 3));
        Assert.Equal(h, h.Call<JavaObject>("self"));
    }

    /// <summary>
    /// The calls are wrapped in actions so that they throw inside the test and not while the data
    /// is built. The second value is the text the message must contain: a class, a field, or a
    /// member with its argument kinds.
    /// </summary>
    public static TheoryData<Action, string> Unknown => new()
    {
        { () => _ = new JavaClass("test.vyx.Missing"), "test.vyx.Missing" },
        { () => _ = new JavaObject("test.vyx.Missing"), "test.vyx.Missing" },
        { () => NewHeadset().Call("recenter"), "recenter()" },
        { () => NewHeadset().Call("getIPD", 1), "getIPD(int)" },
        { () => new JavaClass("test.vyx.Headset").CallStatic("getIPD"), "getIPD()" },
        { () => NewHeadset().Get<int>("height"), "height" },
        { () => NewHeadset().Set("height", 3), "height" },
        { () => NewHeadset(1, 2), "test.vyx.Headset(int, int)" },
        { () => _ = new JavaClass("test.vyx.Headset$Missing"), "test.vyx.Headset$Missing" },
    };

    [Theory]
    [MemberData(nameof(Unknown))]
    public void Unknown_classes_methods_and_fields_throw_with_their_name(Action call, string named)
    {
        var e = Assert.Throws<JavaException>(call);
        Assert.Contains(named, e.Message);
    }

    [Fact]
    public void Constructors_are_chosen_by_kind_and_a_service_exception_reaches_the_caller_unchanged()
    {
        Assert.Equal("tamsel", NewHeadset("tamsel").Get<string>("name"));
        Assert.Equal(58, NewHeadset(58).Get<int>("ipd"));
        // Assert.Throws demands this exact type, so an exception wrapped in a JavaException would
        // fail the test.
        var e = Assert.Throws<InvalidOperationException>(() => NewHeadset().Call("fail"));
        Assert.Equal("service is down", e.Message);
    }

    [Fact]
    public void Calls_answer_alike_through_reflection_and_once_their_invokers_are_compiled()
    {
        var h = NewHeadset();
        var headsets = new JavaClass("test.vyx.Headset");
        var activity = new JavaObject("test.vyx.Activity");
        // Past the call that compiles each member's invoker, with the same answers and the same exceptions throughout.
        for (var i = 0; i < 3 * CompiledCalls.After; i++)
        {
            h.Call("setIPD", 50 + i);
            Assert.Equal(50 + i, h.Call<int>("getIPD"));
            Assert.Equal("int", h.Call<string>("kind", i));
            // The cast is needed because an int would not be widened to the long field.
            h.Set("serial", (long)i);
            Assert.Equal((long)i, h.Get<long>("serial"));
            Assert.Equal(1, h.Get<int>("Mode"));
            Assert.Equal(2, h.GetStatic<int>("MODE_AR"));
            Assert.Equal("a-b", h.Call<string>("join", "-", "a", "b"));
            Assert.Equal(5, headsets.CallStatic<int>("serviceApiLevel", activity));
            Assert.Equal(58 + i, NewHeadset(58 + i).Get<int>("ipd"));
            Assert.Equal("service is down", Assert.Throws<InvalidOperationException>(() => h.Call("fail")).Message);
            Assert.Equal("battery unplugged", Assert.Throws<InvalidOperationException>(() => h.Get<int>("battery")).Message);
        }
    }
}
