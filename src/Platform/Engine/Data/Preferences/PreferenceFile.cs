/*
 * Converts between the preferences file and a dictionary of boxed int, float, string or SealedText
 * values. PreferenceStore calls Load while it is being constructed and hands Serialize a snapshot
 * for each write. Parse and Serialize must agree on the kind names, as these alone tell the types
 * apart on disk.
 */
using System.Text.Json;

namespace Vyx.Engine;

/// <summary>
/// The preferences file: one JSON object whose members are the keys, each an object holding one typed
/// value, <c>{"volume":{"float":0.5},"IS_FIRST_SESSION":{"int":1}}</c>. A file that does not read as
/// such is set aside under a ".damaged" name so that it can be looked at, and the defaults serve.
/// </summary>
internal static class PreferenceFile
{
    public static Dictionary<string, object> Load(string path)
    {
        // Belongs before the store's first write: run later, it could delete the temporary file of
        // a write in progress.
        AtomicFile.RemoveLeftovers(path);
        byte[] bytes;
        try
        {
            if (!File.Exists(path)) return [];
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A failed read says nothing about the content, so the file is not renamed as damaged.
            Log.Error($"preferences unreadable at {path}: {e.Message}; defaults serve");
            return [];
        }
        try
        {
            // One bad entry rejects the whole file. Bad syntax gives JsonException, a wrong shape
            // or a number out of range FormatException, and a value of the wrong JSON type
            // InvalidOperationException.
            return Parse(bytes);
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException)
        {
            var aside = SetAside(path);
            Log.Warning($"preferences file was damaged ({e.Message}); kept as {Path.GetFileName(aside)}, defaults serve");
            return [];
        }
    }

    static Dictionary<string, object> Parse(byte[] bytes)
    {
        using var doc = JsonDocument.Parse(bytes);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException("not a JSON object");
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var entry in doc.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind != JsonValueKind.Object) throw new FormatException($"'{entry.Name}' holds no typed value");
            using var members = entry.Value.EnumerateObject();
            // Just the first member counts: {"int":1,"float":2} loads as the int 1.
            if (!members.MoveNext()) throw new FormatException($"'{entry.Name}' is empty");
            var typed = members.Current;
            // The value is boxed as its exact type, which Get later tests for, so an int is not
            // found as a float. A repeated key keeps its last value.
            values[entry.Name] = typed.Name switch
            {
                "int" => typed.Value.GetInt32(),
                "float" => typed.Value.GetSingle(),
                "string" => typed.Value.GetString() ?? throw new FormatException($"'{entry.Name}' holds null"),
                "sealed" => new SealedText(typed.Value.GetBytesFromBase64()),
                _ => throw new FormatException($"'{entry.Name}' has the unknown kind '{typed.Name}'"),
            };
        }
        return values;
    }

    public static byte[] Serialize(Dictionary<string, object> values)
    {
        using var buffer = new MemoryStream();
        // The writer has to be disposed before ToArray, since that flushes its remaining bytes
        // into the buffer.
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            foreach (var (key, value) in values)
            {
                w.WriteStartObject(key);
                // A new kind needs a case here and in Parse; without one the entry is written as
                // an empty object, which Parse refuses.
                switch (value)
                {
                    case int i: w.WriteNumber("int", i); break;
                    case float f: w.WriteNumber("float", f); break;
                    case string s: w.WriteString("string", s); break;
                    case SealedText t: w.WriteBase64String("sealed", t.Data); break;
                }
                w.WriteEndObject();
            }
            w.WriteEndObject();
        }
        return buffer.ToArray();
    }

    static string SetAside(string path)
    {
        var aside = path + ".damaged";
        // Earlier damaged files are kept: when .damaged and .damaged2 exist, this one becomes
        // .damaged3.
        for (var n = 2; File.Exists(aside); n++) aside = $"{path}.damaged{n}";
        try
        {
            File.Move(path, aside);
        }
        catch (IOException e)
        {
            Log.Error($"damaged preferences could not be set aside: {e.Message}");
        }
        return aside;
    }
}
