using System.Collections;

namespace Vyx.Engine;

/// <summary>A running sequence of steps started by <see cref="Component.StartRoutine"/>; a handle to stop or await it.</summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> stack = new(2);
    internal object? waitingOn;
    internal double resumeAt;
    internal bool resumeReal;
    internal int resumeFrame;

    internal Routine(Component? owner, IEnumerator steps)
    {
        Owner = owner;
        Root = steps;
        stack.Push(steps);
    }

    public Component? Owner { get; }

    internal IEnumerator Root { get; }

    public bool IsDone { get; internal set; }

    internal bool Running { get; set; }

    /// <summary>Stops the routine; a routine may stop itself, and then ends at its current wait.</summary>
    public void Stop() => IsDone = true;

    internal static Routine Finished() => new(null, Array.Empty<object>().GetEnumerator()) { IsDone = true };
}
