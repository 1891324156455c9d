using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// Position, rotation and scale relative to the parent, and the hierarchy. Left-handed, +y up, +z forward.
/// World values are cached and recomputed only after a change above or at this node.
/// </summary>
public class Transform : Component
{
    internal readonly List<Transform> children = [];
    Transform? parent;
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 localToWorld = Matrix4x4.Identity;
    Quaternion worldRotation = Quaternion.Identity;
    bool worldDirty = true;

    /// <summary>Bumped on every change of this node's world pose; renderers and layout compare it.</summary>
    public int Version
    {
        get
        {
            if (worldDirty) Recompute();
            return version;
        }
    }

    int version;

    public Transform? Parent
    {
        get => parent;
        set => SetParent(value, true);
    }

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.parent is not null) t = t.parent;
            return t;
        }
    }

    public int ChildCount => children.Count;

    public Transform GetChild(int index) => children[index];

    public IReadOnlyList<Transform> Children => children;

    /// <summary>Index among the parent's children (or the scene's roots); the order is draw order.</summary>
    public int SiblingIndex
    {
        get => parent is not null ? parent.children.IndexOf(this) : SceneObject.Scene.RootIndex(SceneObject);
        set
        {
            var list = parent?.children;
            if (list is null)
            {
                SceneObject.Scene.MoveRoot(SceneObject, value);
                return;
            }
            var from = list.IndexOf(this);
            var to = value < 0 ? 0 : Math.Min(value, list.Count - 1);
            if (from == to) return;
            list.RemoveAt(from);
            list.Insert(to, this);
            // Only the order changed: the parent, and so every rectangle and canvas below, stays as it was.
            OnSiblingOrderChanged();
            parent!.OnChildrenChanged();
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Re-parents, keeping the world pose (scale included) unless <paramref name="worldPositionStays"/> is false.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(newParent, parent)) return;
        for (var p = newParent; p is not null; p = p.parent)
            if (p == this) throw new InvalidOperationException($"'{Name}' cannot become its own descendant");
        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        var o = SceneObject;
        if (parent is not null) parent.children.Remove(this);
        else o.Scene.RemoveRoot(o);
        parent = newParent;
        if (newParent is not null)
        {
            newParent.children.Add(this);
            o.Run.Scenes.MoveTree(o, newParent.SceneObject.Scene);
        }
        else o.Scene.AddRoot(o);
        if (worldPositionStays)
        {
            var parentRotation = newParent?.Rotation ?? Quaternion.Identity;
            localRotation = Quaternion.Normalize(Quaternion.Inverse(parentRotation) * rotation);
            localPosition = newParent is null ? position : newParent.InverseTransformPoint(position);
            var ps = newParent?.LossyScale ?? Vector3.One;
            localScale = new Vector3(Div(scale.X, ps.X), Div(scale.Y, ps.Y), Div(scale.Z, ps.Z));
            MarkDirty();
            OnLocalPositionSet();
        }
        MarkDirty();
        HierarchyChanged();
        o.Run.Lifecycle.RefreshActive(o);
    }

    static float Div(float a, float b) => b == 0 ? a : a / b;

    /// <summary>Called after the parent changed; UI uses it to find its canvas again, re-sort and re-layout.</summary>
    protected internal virtual void OnHierarchyChanged() { }

    /// <summary>Called after this object moved among its siblings; UI re-sorts what it draws.</summary>
    protected internal virtual void OnSiblingOrderChanged() { }

    void HierarchyChanged()
    {
        OnHierarchyChanged();
        parent?.OnChildrenChanged();
    }

    protected internal virtual void OnChildrenChanged() { }

    /// <summary>After this object was activated or deactivated by <see cref="SceneObject.SetActive"/>; UI layouts
    /// collapse hidden children.</summary>
    protected internal virtual void OnActiveSelfChanged() { }

    // ---- local pose ----

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value) return;
            localPosition = value;
            MarkDirty();
            OnLocalPositionSet();
        }
    }

    /// <summary>Called after the local position was written from outside (setter, re-parenting that keeps
    /// the world pose, taking over another transform); rectangle transforms derive their anchoring from it.</summary>
    protected internal virtual void OnLocalPositionSet() { }

    /// <summary>Writes the local position without <see cref="OnLocalPositionSet"/>: for subclasses that derive it.</summary>
    protected void SetLocalPositionDerived(Vector3 value)
    {
        if (localPosition == value) return;
        localPosition = value;
        MarkDirty();
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            var q = Maths.NormalizeSafe(value);
            if (localRotation == q) return;
            localRotation = q;
            MarkDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value) return;
            localScale = value;
            MarkDirty();
        }
    }

    /// <summary>Degrees, applied z, x, y; read back in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => Maths.ToEuler(localRotation);
        set => LocalRotation = Maths.Euler(value);
    }

    // ---- world pose ----

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (worldDirty) Recompute();
            return localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal => Maths.InvertSafe(LocalToWorld);

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = parent is null ? value : parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get
        {
            if (worldDirty) Recompute();
            return worldRotation;
        }
        set => LocalRotation = parent is null ? value : Quaternion.Inverse(parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Maths.ToEuler(Rotation);
        set => Rotation = Maths.Euler(value);
    }

    /// <summary>World scale, ignoring skew.</summary>
    public Vector3 LossyScale
    {
        get
        {
            var s = localScale;
            for (var p = parent; p is not null; p = p.parent) s *= p.localScale;
            return s;
        }
    }

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Maths.LookRotation(value, Vector3.UnitY);
    }

    public Vector3 Up
    {
        get => Vector3.Transform(Vector3.UnitY, Rotation);
        set => Rotation = Maths.FromToRotation(Vector3.UnitY, value);
    }

    public Vector3 Right
    {
        get => Vector3.Transform(Vector3.UnitX, Rotation);
        set => Rotation = Maths.FromToRotation(Vector3.UnitX, value);
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void SetLocalPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        LocalPosition = position;
        LocalRotation = rotation;
    }

    public Vector3 TransformPoint(Vector3 p) => Vector3.Transform(p, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 p) => Vector3.Transform(p, WorldToLocal);

    /// <summary>Rotation only.</summary>
    public Vector3 TransformDirection(Vector3 d) => Vector3.Transform(d, Rotation);

    public Vector3 InverseTransformDirection(Vector3 d) => Vector3.Transform(d, Quaternion.Inverse(Rotation));

    /// <summary>Rotation and scale, no translation.</summary>
    public Vector3 TransformVector(Vector3 v) => Vector3.TransformNormal(v, LocalToWorld);

    public Vector3 InverseTransformVector(Vector3 v) => Vector3.TransformNormal(v, WorldToLocal);

    public void Translate(Vector3 delta, bool world = false) => Position += world ? delta : TransformDirection(delta);

    /// <summary>Euler degrees about the local axes (or the world's).</summary>
    public void Rotate(Vector3 eulerDegrees, bool world = false)
    {
        var q = Maths.Euler(eulerDegrees);
        if (world) Rotation = q * Rotation;
        else LocalRotation = localRotation * q;
    }

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var q = Quaternion.CreateFromAxisAngle(Maths.NormalizeSafe(axis), degrees * Maths.Deg2Rad);
        Position = point + Vector3.Transform(Position - point, q);
        Rotation = q * Rotation;
    }

    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    public void LookAt(Vector3 target, Vector3 up) => Rotation = Maths.LookRotation(target - Position, up);

    public void LookAt(Transform target) => LookAt(target.Position);

    /// <summary>Direct child by name, or a path "a/b/c" below this node; inactive children included.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in t.children)
                if (c.Name == part) { next = c; break; }
            if (next is null) return null;
            t = next;
        }
        return t;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.parent)
            if (t == other) return true;
        return false;
    }

    internal void MarkDirty()
    {
        if (worldDirty) { version++; return; }
        worldDirty = true;
        version++;
        foreach (var c in children) c.MarkDirty();
        OnPoseChanged();
    }

    /// <summary>Called (on the main thread) when this node's world pose changed.</summary>
    protected virtual void OnPoseChanged() { }

    void Recompute()
    {
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);
        if (parent is null)
        {
            localToWorld = local;
            worldRotation = localRotation;
        }
        else
        {
            localToWorld = local * parent.LocalToWorld;
            worldRotation = Maths.NormalizeSafe(parent.Rotation * localRotation);
        }
        worldDirty = false;
    }

    /// <summary>Moves the pose, children and sibling place of <paramref name="old"/> onto this transform.</summary>
    internal void TakeOver(Transform old)
    {
        localPosition = old.localPosition;
        localRotation = old.localRotation;
        localScale = old.localScale;
        parent = old.parent;
        if (parent is not null) parent.children[parent.children.IndexOf(old)] = this;
        children.AddRange(old.children);
        foreach (var c in children) c.parent = this;
        old.children.Clear();
        old.parent = null;
        MarkDirty();
        OnTookOver();
    }

    /// <summary>After <see cref="TakeOver"/> moved another transform's pose and place onto this one.</summary>
    internal virtual void OnTookOver() { }

    /// <summary>Copies the local pose; subclasses copy their own layout state too.</summary>
    protected internal virtual void CopyPoseFrom(Transform source)
    {
        localPosition = source.localPosition;
        localRotation = source.localRotation;
        localScale = source.localScale;
        MarkDirty();
    }
}
