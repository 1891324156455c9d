namespace Vyx.Sturdy;

/// <summary>What may hang in front of the user: a cover over the screen, a popup waiting for an answer, a tile's loader.</summary>
public enum ProbeKind { Cover, Popup, Loader }

/// <summary>One thing the monkey watches, and how to tell whether it shows now.</summary>
public sealed record Probe(string What, ProbeKind Kind, Func<bool> Shows);
