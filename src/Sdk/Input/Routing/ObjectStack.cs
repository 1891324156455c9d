using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// A stack of scene objects in which a destroyed object counts as none: destroyed entries on top are dropped
/// before every read and pop, so an owner that died without popping neither blocks input nor makes a later
/// pop take the wrong entry.
/// </summary>
internal sealed class ObjectStack
{
    readonly List<SceneObject> items = [];

    public int Count
    {
        get
        {
            DropDeadTop();
            return items.Count;
        }
    }

    /// <summary>The top live object, or none.</summary>
    public SceneObject? Top
    {
        get
        {
            DropDeadTop();
            return items.Count > 0 ? items[^1] : null;
        }
    }

    /// <summary>A missing or destroyed object is not pushed.</summary>
    public void Push(SceneObject? o)
    {
        if (o is not null && o) items.Add(o);
    }

    /// <summary>Nothing happens on an empty stack.</summary>
    public void Pop()
    {
        DropDeadTop();
        if (items.Count > 0) items.RemoveAt(items.Count - 1);
    }

    public void Clear() => items.Clear();

    void DropDeadTop()
    {
        while (items.Count > 0 && !items[^1]) items.RemoveAt(items.Count - 1);
    }
}
