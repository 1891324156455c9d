namespace Vyx.Engine;

/// <summary>A text that ships with the program (a JSON configuration, a version code).</summary>
public sealed class TextAsset(string name, string text) : EngineObject(name)
{
    public string Text { get; } = text;

    public byte[] Bytes => System.Text.Encoding.UTF8.GetBytes(Text);

    public override string ToString() => Text;
}
