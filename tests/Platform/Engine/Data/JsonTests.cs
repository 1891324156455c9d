/*
 * Pins the text that Json writes and how it reads text back into objects. Definition gathers the
 * kinds of field under test and gives several of them initial values other than zero, so that a
 * default that was kept can be told from a value that was read. The tests cover writing, reading,
 * an exact round trip, overwriting an existing object, and malformed or empty input.
 */
using System.Numerics;

namespace Vyx.Engine.Tests.Data;

public enum Layout
{
    Card = 0,
    /// <summary>
    /// The gap in the values shows that the number written is the value, 3, and not the member's
    /// position, 1.
    /// </summary>
    Toast = 3,
}

/// <summary>
/// Used both as a base class, whose field is written ahead of the derived ones, and as the type of
/// a nested record.
/// </summary>
public class Shown
{
    public int priority;
}

public sealed class Definition : Shown
{
    public string popUpId = "default";
    public string? title;
    public Layout layout = Layout.Toast;
    public float duration = 1.5f;
    public bool autoClose;
    public List<string>? buttons;
    public int[]? codes;
    public Shown? nested;
    public Vector3 startPosition;
    public Quaternion rotation = Quaternion.Identity;
    public Color tint = Color.White;
    /// <summary>
    /// The attribute brings this private field into the JSON; runState, private without it, stays
    /// out.
    /// </summary>
    [Configured] int hidden = 4;
    int runState = 9;
    public int Property { get; set; } = 11;
    public Action? onDone;

    public int Hidden => hidden;

    public int RunState { get => runState; set => runState = value; }
}

public sealed class JsonTests
{
    [Fact]
    public void Writing_is_by_field_in_declaration_order_compact_with_integer_enumerations_and_absent_text_as_empty()
    {
        // Unset text, list and array come out as "", [] and [], while the unset nested record
        // comes out as null.
        var d = new Definition { priority = 2, title = null, autoClose = true, startPosition = new(1, 2.5f, -3) };
        Assert.Equal(
            "{\"priority\":2,\"popUpId\":\"default\",\"title\":\"\",\"layout\":3,\"duration\":1.5,\"autoClose\":true,\"buttons\":[],\"codes\":[]," +
            "\"nested\":null,\"startPosition\":{\"x\":1,\"y\":2.5,\"z\":-3},\"rotation\":{\"x\":0,\"y\":0,\"z\":0,\"w\":1}," +
            "\"tint\":{\"r\":1,\"g\":1,\"b\":1,\"a\":1},\"hidden\":4}",
            Json.ToJson(d));
        var pretty = Json.ToJson(new Shown { priority = 1 }, prettyPrint: true);
        Assert.Equal("{\n    \"priority\": 1\n}", pretty.ReplaceLineEndings("\n"));
    }

    [Fact]
    public void Reading_takes_keys_by_name_keeps_defaults_for_absent_keys_and_makes_absent_lists_and_records_empty()
    {
        // The unknown key is skipped along with its nested content. RunState names a property, so
        // the 9 behind it stays, and startPosition gives only y, so x and z remain 0.
        var d = Json.FromJson<Definition>("{\"title\":\"Battery low\",\"layout\":0,\"unknown\":[1,{\"x\":2}],\"codes\":[4,5],\"hidden\":8,\"RunState\":1,\"startPosition\":{\"y\":2}}")!;
        Assert.Equal("Battery low", d.title);
        Assert.Equal(Layout.Card, d.layout);
        Assert.Equal("default", d.popUpId);
        Assert.Equal(1.5f, d.duration);
        Assert.Equal([4, 5], d.codes!);
        Assert.NotNull(d.buttons);
        Assert.Empty(d.buttons);
        Assert.NotNull(d.nested);
        Assert.Equal(0, d.nested.priority);
        Assert.Equal(8, d.Hidden);
        Assert.Equal(9, d.RunState);
        Assert.Equal(new Vector3(0, 2, 0), d.startPosition);
        Assert.Equal(Quaternion.Identity, d.rotation);
    }

    [Fact]
    public void Numbers_and_texts_read_back_exactly()
    {
        var d = new Definition { duration = 0.1f, title = "quote \" backslash \\ é ✓", startPosition = new(1e-7f, float.MaxValue, -0.3f) };
        var back = Json.FromJson<Definition>(Json.ToJson(d))!;
        Assert.Equal(d.duration, back.duration);
        Assert.Equal(d.title, back.title);
        Assert.Equal(d.startPosition, back.startPosition);
    }

    [Fact]
    public void Overwriting_changes_only_the_fields_whose_keys_are_present()
    {
        var d = new Definition { popUpId = "kept", priority = 3, buttons = ["ok"] };
        Json.FromJsonOverwrite("{\"priority\":7,\"title\":\"new\"}", d);
        Assert.Equal(7, d.priority);
        Assert.Equal("new", d.title);
        Assert.Equal("kept", d.popUpId);
        Assert.Equal(["ok"], d.buttons);
        // The nested record was null and its key is absent, yet overwriting leaves an empty record
        // there, just as reading does.
        Assert.NotNull(d.nested);
    }

    [Theory]
    [InlineData("{\"priority\":")]
    [InlineData("not json")]
    [InlineData("{\"priority\":\"high\"}")]
    public void Text_that_is_not_JSON_of_the_shape_throws_an_argument_error(string text)
    {
        // Assert.Throws wants the exact type, so a more specific exception derived from
        // ArgumentException would fail here too.
        Assert.Throws<ArgumentException>(() => Json.FromJson<Definition>(text));
        Assert.Throws<ArgumentException>(() => Json.FromJsonOverwrite(text, new Definition()));
    }

    [Fact]
    public void Empty_text_reads_as_nothing()
    {
        Assert.Null(Json.FromJson<Definition>(""));
        Assert.Equal("", Json.ToJson(null));
    }
}
