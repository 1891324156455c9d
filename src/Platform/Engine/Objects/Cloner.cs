/*
 * Duplicates a scene object tree in two passes inside one lifecycle batch. CopyObject first builds
 * the objects and components recursively, recording each source and its copy in a shared map.
 * Clone then places the root and runs CopyFields over the mapped components, where CopyValue uses
 * the finished map to redirect references. The batch must stay open until the fields are set,
 * because the copies are meant to wake only once configured.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// Copies a tree of scene objects. The copy keeps names (the root gains "(Clone)"), tags, layers, active
/// flags, child order and every component's configuration: public and [Configured] fields. References to
/// objects inside the tree, and configured listeners' targets, are redirected to their copies; outer
/// references and assets are shared; lists and [Serializable] records are copied; code listeners are not.
/// The copy is placed, then wakes and enables inside the call.
/// </summary>
public static class Cloner
{
    /// <summary>
    /// Keeps the reflected field list per component type, so the attribute checks are not repeated
    /// for each clone.
    /// </summary>
    static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldsCache = new();

    internal static SceneObject Clone(SceneObject original, Transform? parent, bool worldPositionStays, Vector3? position, Quaternion? rotation)
    {
        var run = EngineRun.Current;
        // Compares by identity, so an equality defined on an engine type cannot merge two entries.
        var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        run.Lifecycle.BeginBatch();
        SceneObject copy;
        try
        {
            copy = CopyObject(original, parent, map, true);
            // An explicit position wins over worldPositionStays, and then the source's world
            // rotation is not restored either. With neither, the pose from CopyPoseFrom stands,
            // apart from a given rotation.
            if (position is { } p) copy.Transform.Position = p;
            else if (worldPositionStays)
            {
                copy.Transform.Position = original.Transform.Position;
                copy.Transform.Rotation = original.Transform.Rotation;
            }
            if (rotation is { } q) copy.Transform.Rotation = q;
            EngineObject Map(EngineObject o) => map.TryGetValue(o, out var m) ? m : o;
            // Needs the complete map: a field on the root may refer to a component deep in the
            // tree, which has a copy only after CopyObject has returned.
            foreach (var (from, to) in map)
                if (from is Component fc && to is Component tc) CopyFields(fc, tc, Map);
        }
        finally
        {
            // Closes the batch even when copying throws, so the run is not left with it open.
            run.Lifecycle.EndBatch();
        }
        return copy;
    }

    static SceneObject CopyObject(SceneObject src, Transform? parent, Dictionary<EngineObject, EngineObject> map, bool root)
    {
        var o = new SceneObject(root ? src.Name + "(Clone)" : src.Name, parent)
        {
            Tag = src.Tag,
            Layer = src.Layer,
        };
        if (!src.ActiveSelf) o.SetActive(false);
        map[src] = o;
        // A derived transform type has to be added before the next lines, which read o.Transform
        // for the pose and the map.
        if (src.Transform.GetType() != typeof(Transform)) o.AddComponent(src.Transform.GetType());
        o.Transform.CopyPoseFrom(src.Transform);
        map[src.Transform] = o.Transform;
        foreach (var c in src.components)
        {
            if (c is Transform || c.IsDestroyed) continue;
            var cc = o.AddComponent(c.GetType());
            cc.Enabled = c.Enabled;
            map[c] = cc;
        }
        foreach (var child in src.Transform.children.ToArray())
            CopyObject(child.SceneObject, o.Transform, map, false);
        return o;
    }

    static void CopyFields(Component from, Component to, Func<EngineObject, EngineObject> map)
    {
        foreach (var f in Fields(from.GetType()))
            f.SetValue(to, CopyValue(f.GetValue(from), map, 0));
        // Runs when this component's fields are set, but components later in the map may still
        // await theirs.
        to.OnCloned(from);
    }

    static FieldInfo[] Fields(Type type) => fieldsCache.GetOrAdd(type, static t =>
    {
        var list = new List<FieldInfo>();
        // Climbs the base types one by one, since reflection does not list a base class's private
        // fields on the derived type. Stopping below Component keeps state such as enabled and the
        // owning object out of the copy.
        for (var b = t; b is not null && b != typeof(Component) && b != typeof(EngineObject); b = b.BaseType)
        {
            foreach (var f in b.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // Readonly fields take part only when marked [Configured].
                if (f.IsInitOnly && !f.IsDefined(typeof(ConfiguredAttribute))) continue;
                if (f.IsDefined(typeof(RunStateAttribute)) || f.IsDefined(typeof(NonSerializedAttribute))) continue;
                if (typeof(Delegate).IsAssignableFrom(f.FieldType)) continue;
                if (f.IsPublic || f.IsDefined(typeof(ConfiguredAttribute))) list.Add(f);
            }
        }
        return [.. list];
    });

    static object? CopyValue(object? v, Func<EngineObject, EngineObject> map, int depth)
    {
        switch (v)
        {
            case null: return null;
            case string: return v;
            case EngineObject eo: return map(eo);
            case SceneEventBase e: return e.CloneFor(map);
            // Reached for delegates held in lists, arrays or records; delegate fields of
            // components are already filtered out by Fields.
            case Delegate: return null;
        }
        var type = v.GetType();
        // Depth starts at 0 for a field's own value and grows by one per container or record. From
        // depth 9 on, reference objects are shared instead of copied, which also ends the
        // recursion on cyclic records.
        if (type.IsValueType || depth > 8) return v;
        if (v is Array array)
        {
            var copy = Array.CreateInstance(type.GetElementType()!, array.Length);
            for (var i = 0; i < array.Length; i++) copy.SetValue(CopyValue(array.GetValue(i), map, depth + 1), i);
            return copy;
        }
        if (v is IList list && type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var copy = (IList)Activator.CreateInstance(type, list.Count)!;
            foreach (var item in list) copy.Add(CopyValue(item, map, depth + 1));
            return copy;
        }
        if (type.IsDefined(typeof(SerializableAttribute), false) && !type.IsAbstract)
        {
            // Creates the object without running a constructor, so the type needs no parameterless
            // one. The loop below therefore fills all instance fields, private and inherited ones
            // included.
            var copy = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
            for (var b = type; b is not null && b != typeof(object); b = b.BaseType)
                foreach (var f in b.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    f.SetValue(copy, CopyValue(f.GetValue(v), map, depth + 1));
            return copy;
        }
        return v;
    }
}
