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

    /// <summary>
    /// Each popup of this kind that shows now, where more than one can: the carousel's tiles each carry their own, and
    /// a tile that slides aside keeps its popup up while the next tile opens another. Answering one leaves the others
    /// unanswered. Unset, the probe is one popup.
    /// </summary>
    public Func<IEnumerable<object>>? Each { get; init; }

    /// <summary>Which of <see cref="Each"/> a press on this object answers.</summary>
    public Func<SceneObject, object?>? Owner { get; init; }

    /// <summary>What it says, for the report.</summary>
    public Func<string> Describe { get; init; } = () => "";

    /// <summary>The popups of this kind up now: <see cref="Each"/>, or the probe itself while it shows.</summary>
    public IEnumerable<object> Up() => Each?.Invoke() ?? (Shows() ? [this] : []);

    /// <summary>The popup a press on <paramref name="pressed"/> answers, or null when it answers none that is up.</summary>
    public object? Answered(SceneObject pressed)
    {
        if (!Answers(pressed)) return null;
        var popup = Owner is null ? this : Owner(pressed);
        return popup is not null && Up().Contains(popup) ? popup : null;
    }
}
