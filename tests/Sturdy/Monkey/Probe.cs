using Vyx.Engine;

namespace Vyx.Sturdy;

/// <summary>What may hang in front of the user: a cover over the screen, a popup waiting for an answer, a tile's loader.</summary>
public enum ProbeKind { Cover, Popup, Loader }

/// <summary>
/// One thing the monkey watches, and how to tell whether it shows now. A popup counts as stuck only once the user
/// has answered it: pressed one of its buttons (<see cref="Answers"/>), or Back where Back closes it.
/// </summary>
public sealed record Probe(string What, ProbeKind Kind, Func<bool> Shows)
{
    public bool ClosesOnBack { get; init; } = true;

    /// <summary>Whether a press on this object answers the popup.</summary>
    public Func<SceneObject, bool> Answers { get; init; } = _ => false;

    /// <summary>What it says, for the report.</summary>
    public Func<string> Describe { get; init; } = () => "";
}
