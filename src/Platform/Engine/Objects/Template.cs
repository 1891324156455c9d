using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// A reusable object tree as C#: a function that builds the tree and wires it with method groups.
/// Each instance runs the function anew, inside one activation batch, so the whole tree is configured
/// before anything in it wakes; the instance wakes and enables inside <see cref="Instantiate(Transform?)"/>.
/// </summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name { get; } = name;

    public SceneObject Instantiate(Transform? parent = null) => Make(parent, null, null);

    public SceneObject Instantiate(Transform? parent, Vector3 position, Quaternion rotation) => Make(parent, position, rotation);

    /// <summary>Instantiates and answers the root's component of type <typeparamref name="T"/>.</summary>
    public T Instantiate<T>(Transform? parent = null) where T : class =>
        Make(parent, null, null).GetComponent<T>() ?? throw new InvalidOperationException($"template '{Name}' has no {typeof(T).Name} on its root");

    SceneObject Make(Transform? parent, Vector3? position, Quaternion? rotation)
    {
        var run = EngineRun.Current;
        run.Lifecycle.BeginBatch();
        try
        {
            var root = build();
            if (parent is not null) root.Transform.SetParent(parent, false);
            if (position is { } p) root.Transform.Position = p;
            if (rotation is { } q) root.Transform.Rotation = q;
            return root;
        }
        finally
        {
            run.Lifecycle.EndBatch();
        }
    }
}
