namespace Vyx.Engine;

/// <summary>
/// Collects the commands of one camera pass. Sources registered here are asked each frame, in order of
/// registration; commands they add sort with the scene's transparent renderers.
/// </summary>
public sealed class DrawQueue
{
    static readonly RunStatic<List<IDrawSource>> sources = new(() => []);

    DrawCommand[] commands = new DrawCommand[256];
    int count;

    /// <summary>The camera being drawn, or null in the screen overlay pass.</summary>
    public Camera? Camera { get; private set; }

    public int Count => count;

    public ReadOnlySpan<DrawCommand> Commands => commands.AsSpan(0, count);

    public void Add(in DrawCommand command)
    {
        if (command.Mesh is null || command.Material is null) return;
        if (count == commands.Length) Array.Resize(ref commands, count * 2);
        commands[count++] = command;
    }

    internal ref DrawCommand this[int index] => ref commands[index];

    internal void Reset(Camera? camera)
    {
        Camera = camera;
        Array.Clear(commands, 0, count);
        count = 0;
    }

    /// <summary>Starts asking <paramref name="source"/> for commands (once per run, no doubles).</summary>
    public static void AddSource(IDrawSource source)
    {
        var list = sources.Value;
        if (!list.Contains(source)) list.Add(source);
        FrameRenderer.EnsureAttached(EngineRun.Current);
    }

    public static void RemoveSource(IDrawSource source) => sources.Value.Remove(source);

    internal static List<IDrawSource> Sources => sources.Value;
}
