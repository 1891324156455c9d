using Vyx.Engine;

namespace Vyx.Headset;

/// <summary>
/// What the interaction service keeps across runs: the recenter record's text, the gamepad configurations
/// and the hand preference, in one small JSON file replaced atomically at every change. A damaged file
/// reads as nothing kept. Main thread; the writes are a few hundred bytes.
/// </summary>
internal sealed class InteractionStore(string path)
{
    sealed class Kept
    {
        public string recenterData = "";
        public string gamepadConfigs = "";
        public int handPreference;
    }

    readonly Lock gate = new();
    Kept? kept;

    public string Path => path;

    public string RecenterData => Read().recenterData;

    public string GamepadConfigs => Read().gamepadConfigs;

    public int HandPreference => Read().handPreference;

    public void SetRecenterData(string text) => Write(k => k.recenterData = text);

    public void SetGamepadConfigs(string text) => Write(k => k.gamepadConfigs = text);

    public void SetHandPreference(int hand) => Write(k => k.handPreference = hand);

    Kept Read()
    {
        lock (gate) return kept ??= Load();
    }

    Kept Load()
    {
        try
        {
            return File.Exists(path) ? Json.FromJson<Kept>(File.ReadAllText(path)) ?? new Kept() : new Kept();
        }
        catch (Exception e) when (e is ArgumentException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"interaction service: kept state unreadable ({e.Message}); starting empty");
            return new Kept();
        }
    }

    void Write(Action<Kept> change)
    {
        lock (gate)
        {
            var k = kept ??= Load();
            change(k);
            // A temporary name of its own: another instance of the program may be saving the same file.
            AtomicFile.Write(path, System.Text.Encoding.UTF8.GetBytes(Json.ToJson(k)));
        }
    }
}
