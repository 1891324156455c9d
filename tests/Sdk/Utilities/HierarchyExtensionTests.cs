/*
 * Checks the extension methods that move through a scene hierarchy: building paths, walking up and
 * down, saving and restoring layers, finding interfaces and components, and joining collider
 * bounds. Each test makes its own Tree, whose four objects are Root with children A and B, and A1
 * below A. The expected lists depend on that shape and on A being created before B. Several tests
 * switch B off or destroy A to show which look-ups leave out inactive or destroyed objects.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Utilities;

/// <summary>Paths, walks, layers and interface look-ups over a small hierarchy.</summary>
public sealed class HierarchyExtensionTests
{
    /// <summary>
    /// The interface look-ups accept only an interface as their type argument, so this empty one is
    /// what they search for, while the class Marked serves both as the component found and as the
    /// argument refused.
    /// </summary>
    public interface IMarked;

    public sealed class Marked : Component, IMarked;

    [Fact]
    public void Full_paths_run_from_the_top_ancestor_down()
    {
        using var tree = new Tree();
        Assert.Equal("Root", tree.Root.GetFullPath());
        Assert.Equal("Root/A/A1", tree.A1.GetFullPath());
        // The first argument separates the names and the second is put once before the whole path.
        // Called without arguments, the method separates with a slash and puts nothing in front.
        Assert.Equal("/Root/A/A1", tree.A1.Transform.GetFullPath("/", "/"));
        Assert.Equal(">Root.B", tree.B.Transform.GetFullPath(".", ">"));
        Assert.Same(tree.Root, tree.A1.GetParentRoot());
        Assert.Same(tree.Root, tree.Root.GetParentRoot());
    }

    [Fact]
    public void The_hierarchy_is_walked_level_by_level_and_an_ignored_transform_takes_its_subtree_with_it()
    {
        using var tree = new Tree();
        // B comes before A1 because a whole level is finished before the next begins; a
        // depth-first walk would give Root, A, A1, B.
        Assert.Equal(["Root", "A", "B", "A1"], Tree.Names(tree.Root.Transform.EnumerateHierarchy()));
        Assert.Equal(["Root", "B"], Tree.Names(tree.Root.Transform.EnumerateHierarchy([tree.A.Transform])));
        Assert.Equal(["Root", "A", "A1"], Tree.Names(tree.Root.Transform.EnumerateHierarchy([tree.B.Transform])));

        var walked = new List<string>();
        foreach (var t in tree.Root.Transform.EnumerateHierarchy())
        {
            walked.Add(t.SceneObject.Name);
            // A is destroyed while the walk stands at Root, so the sequence has to be lazy and has
            // to check each transform when its turn comes. A is passed over and A1 goes with it,
            // yet the walk still reaches B.
            if (t == tree.Root.Transform) EngineObject.DestroyNow(tree.A);
        }
        Assert.Equal(["Root", "B"], walked);
    }

    [Fact]
    public void Missing_arguments_are_argument_errors_naming_the_parameter_raised_at_the_call()
    {
        using var tree = new Tree();
        var noRoot = Assert.Throws<ArgumentNullException>(() => ((SceneObject)null!).SetLayerRecursively(3));
        Assert.Equal("root", noRoot.ParamName);
        Assert.StartsWith("Root transform can't be null.", noRoot.Message);
        Assert.Equal("root", Assert.Throws<ArgumentNullException>(() => ((SceneObject)null!).SetLayerRecursively(3, out _)).ParamName);
        // Nothing enumerates the result here. A method written wholly as an iterator would put off
        // its null check until the first step, so the check has to run before the iterator is
        // created.
        Assert.Equal("root", Assert.Throws<ArgumentNullException>(() => ((Transform)null!).EnumerateHierarchy()).ParamName);
        // Both arguments are null and the error names root, so the root is checked ahead of the
        // cache.
        Assert.Equal("root", Assert.Throws<ArgumentNullException>(() => ((SceneObject)null!).ApplyLayerCacheRecursively(null!)).ParamName);
        Assert.Equal("cache", Assert.Throws<ArgumentNullException>(() => tree.Root.ApplyLayerCacheRecursively(null!)).ParamName);
        var noIgnore = Assert.Throws<ArgumentNullException>(() => tree.Root.Transform.EnumerateHierarchy(null!));
        Assert.Equal("ignore", noIgnore.ParamName);
        Assert.StartsWith("Ignore collection can't be null, use EnumerateHierarchy(root) instead.", noIgnore.Message);
        var notInterface = Assert.Throws<InvalidOperationException>(() => tree.Root.GetInterfaces<Marked>());
        Assert.Equal("Specified type is not an interface!", notInterface.Message);
        // Root does have a Transform, so the exception comes from the check of the type argument
        // and not from a search that found nothing.
        Assert.Throws<InvalidOperationException>(() => tree.Root.GetInterfaceInChildren<Transform>());
    }

    [Fact]
    public void A_layer_cache_gives_every_layer_back_and_keeps_the_entries_of_objects_outside_the_hierarchy()
    {
        using var tree = new Tree();
        tree.A.Layer = 4;
        tree.A1.Layer = 5;
        // The overload with an out parameter records each object's layer before overwriting it,
        // here 0 for Root and B, 4 for A and 5 for A1.
        tree.Root.SetLayerRecursively(9, out var cache);
        Assert.All(new[] { tree.Root, tree.A, tree.A1, tree.B }, o => Assert.Equal(9, o.Layer));
        var outsider = new SceneObject("outsider");
        cache[outsider] = 2;
        tree.Root.ApplyLayerCacheRecursively(cache);
        Assert.Equal([0, 4, 5, 0], new[] { tree.Root, tree.A, tree.A1, tree.B }.Select(o => o.Layer));
        // Applying the cache removes each entry it restores, so only the object outside the
        // hierarchy is left. A cache therefore serves for one restore.
        Assert.Equal([outsider], cache.Keys);

        Utils.SetLayerRecursively(tree.A, 7);
        Assert.Equal([0, 7, 7, 0], new[] { tree.Root, tree.A, tree.A1, tree.B }.Select(o => o.Layer));
        // The mask has one bit for each layer, so layer 7 is tested with 1 << 7 and not with 7.
        Assert.True(tree.A1.IsInLayerMask(1 << 7));
        Assert.False(tree.Root.IsInLayerMask(1 << 7));
    }

    [Fact]
    public void Interfaces_are_found_on_the_object_and_on_its_active_descendants()
    {
        using var tree = new Tree();
        var onRoot = tree.Root.AddComponent<Marked>();
        var onA1 = tree.A1.AddComponent<Marked>();
        tree.B.AddComponent<Marked>();
        // B carries the component too, but it is inactive and must be missing from the results of
        // the search through children.
        tree.B.SetActive(false);
        Assert.Equal([onRoot], tree.Root.GetInterfaces<IMarked>());
        Assert.Equal([onRoot, onA1], tree.Root.GetInterfacesInChildren<IMarked>());
        Assert.Same(onA1, tree.A.GetInterfaceInChildren<IMarked>());
        // A1, which is marked, lies below A. The single look-up reads only the object itself and
        // so answers null, where the one through children has just found it.
        Assert.Null(tree.A.GetInterface<IMarked>());
    }

    [Fact]
    public void Components_are_ensured_found_up_the_chain_and_applied_to_the_active_hierarchy()
    {
        using var tree = new Tree();
        var box = tree.A.EnsureComponent<BoxCollider>();
        Assert.Same(box, tree.A.EnsureComponent<BoxCollider>());
        Assert.Same(box, tree.A1.Transform.FindAncestorComponent<BoxCollider>(includeSelf: true));
        // A holds the only collider, so leaving A itself out of the search leaves just Root, which
        // has none.
        Assert.Null(tree.A.FindAncestorComponent<BoxCollider>(includeSelf: false));
        Assert.Equal(["A1", "A", "Root"], tree.A1.Transform.EnumerateAncestors(true).Select(t => t.SceneObject.Name));
        Assert.Equal(["A", "Root"], tree.A1.Transform.EnumerateAncestors(false).Select(t => t.SceneObject.Name));

        tree.B.SetActive(false);
        var seen = new List<string>();
        tree.Root.ApplyToHierarchy(o => seen.Add(o.Name));
        Assert.Equal(["Root", "A", "A1"], seen);
        var boxes = new List<BoxCollider>();
        tree.A.ForEachComponent<BoxCollider>(boxes.Add);
        Assert.Equal([box], boxes);

        // The relation is tested in both directions and between a transform and itself. A1 and B
        // share an ancestor, but neither lies above the other, so that pair is refused.
        Assert.True(tree.A1.Transform.IsParentOrChildOf(tree.Root.Transform));
        Assert.True(tree.Root.Transform.IsParentOrChildOf(tree.A1.Transform));
        Assert.True(tree.A.Transform.IsParentOrChildOf(tree.A.Transform));
        Assert.False(tree.A1.Transform.IsParentOrChildOf(tree.B.Transform));
    }

    [Fact]
    public void Collider_bounds_enclose_every_active_collider_and_are_empty_without_one()
    {
        using var tree = new Tree();
        Assert.Equal(new Bounds(Vector3.Zero, Vector3.Zero), tree.Root.Transform.GetColliderBounds());
        tree.A.AddComponent<BoxCollider>();
        // A unit box around A spans -0.5 to 0.5, and moving A1 by 4 makes its box span 3.5 to 4.5
        // on x. Together they give -0.5 to 4.5. The box at height 50 would show in the maximum if
        // the inactive B were counted.
        tree.A1.Transform.LocalPosition = new Vector3(4, 0, 0);
        tree.A1.AddComponent<BoxCollider>();
        tree.B.Transform.LocalPosition = new Vector3(0, 50, 0);
        tree.B.AddComponent<BoxCollider>();
        tree.B.SetActive(false);
        var bounds = tree.Root.Transform.GetColliderBounds();
        Assert.Equal(new Vector3(-0.5f, -0.5f, -0.5f), bounds.Min);
        Assert.Equal(new Vector3(4.5f, 0.5f, 0.5f), bounds.Max);
    }

    [Fact]
    public void The_child_search_goes_depth_first_and_never_compares_the_start()
    {
        using var tree = new Tree();
        // A second B, three levels down, separates the search orders: depth first meets it through
        // A and A1 before Root's own child B, which a search by levels would return.
        var deep = new SceneObject("B", tree.A1.Transform);
        Assert.Same(deep.Transform, Utils.GetChildRecursive(tree.Root.Transform, "B"));
        Assert.Null(Utils.GetChildRecursive(tree.Root.Transform, "Root"));
        Assert.Null(Utils.GetChildRecursive(tree.Root.Transform, "nobody"));
    }
}

/// <summary>Root → A (→ A1), B, in a scene of an editor run.</summary>
internal sealed class Tree : IDisposable
{
    /// <summary>
    /// Created by the field initialiser, so the run already exists when the constructor builds the
    /// scene on it. The tree owns the run and ends it when disposed.
    /// </summary>
    public readonly SdkRun T = new(Profile.Editor);
    public SceneObject Root = null!, A = null!, A1 = null!, B = null!;

    public Tree()
    {
        T.Scene(() =>
        {
            Root = new SceneObject("Root");
            A = new SceneObject("A", Root.Transform);
            A1 = new SceneObject("A1", A.Transform);
            B = new SceneObject("B", Root.Transform);
        });
    }

    public static IEnumerable<string> Names(IEnumerable<Transform> walk) => walk.Select(t => t.SceneObject.Name);

    public void Dispose() => T.Dispose();
}
