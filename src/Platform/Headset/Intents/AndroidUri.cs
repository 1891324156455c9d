namespace Vyx.Headset;

/// <summary>An Android URI: its text, parsed by nothing more than the platform parses.</summary>
public sealed class AndroidUri
{
    AndroidUri(string text) => Text = text;

    public string Text { get; }

    public static AndroidUri parse(string uriString) => new(uriString ?? throw new ArgumentNullException(nameof(uriString)));

    public string getScheme() => Text.IndexOf(':') is > 0 and var i ? Text[..i] : "";

    public override string ToString() => Text;
}
