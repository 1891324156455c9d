namespace AppServiceExample;

/// <summary>
/// What a screen manager hands from any thread to its next frame: an install request and the latest error
/// text. The text is stored before its flag is raised, and the frame takes flag and text together, under one lock.
/// </summary>
internal sealed class ScreenHandover
{
    readonly Lock gate = new();
    bool triggered, error;
    string errorString = "";

    public void RequestInstall()
    {
        lock (gate) triggered = true;
    }

    public void Error(string text)
    {
        lock (gate)
        {
            errorString = text;
            error = true;
        }
    }

    /// <summary>Takes what is pending: whether an install was asked for and the error text to show (null for none).</summary>
    public (bool Install, string? Error) Take()
    {
        lock (gate)
        {
            var taken = (triggered, error ? errorString : null);
            triggered = error = false;
            errorString = "";
            return taken;
        }
    }
}
