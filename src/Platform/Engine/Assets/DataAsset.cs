namespace Vyx.Engine;

/// <summary>
/// Shared data that lives outside any scene (a configuration record several screens read).
/// Subclass it; make one with <see cref="Create{T}"/> and share the reference.
/// </summary>
public abstract class DataAsset : EngineObject
{
    protected DataAsset() : base("") => Name = GetType().Name;

    public static T Create<T>() where T : DataAsset, new() => new();
}
