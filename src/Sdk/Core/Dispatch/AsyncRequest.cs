using System.Collections;

namespace VYXSDK;

/// <summary>
/// A result a routine can wait for: <c>yield return request;</c> goes on at the routine's next step after
/// <see cref="SetResult"/>. Any thread may set the result.
/// </summary>
public sealed class AsyncRequest<T> : IEnumerator
{
    volatile bool wait = true;

    public T? Result { get; set; }

    public bool keepWaiting => wait;

    /// <summary>Stores the result first, then releases the waiter.</summary>
    public void SetResult(T result)
    {
        Result = result;
        wait = false;
    }

    object? IEnumerator.Current => null;

    bool IEnumerator.MoveNext() => keepWaiting;

    void IEnumerator.Reset() { }
}
