using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Samples.ToolkitEffects;

/// <summary>
/// A companion of a recycling list that records where each of its views was placed, by the view, when the
/// list fills it. The spacing settings are the effect's configuration; nothing reads them yet.
/// </summary>
public sealed class VYXSpaceEffect : Component
{
    [RunState] public ScrollRect? j_ScrollRect;
    [RunState] public VYXNestedInfiniteScroll? j_InfiniteScroll;
    [RunState] public RectTransform? j_Content;
    [RunState] public Dictionary<SceneObject, Vector2> j_Items = new(ReferenceEqualityComparer.Instance);

    public float elasticSpace = 30;
    public int j_Counter = -1;
    public int j_LeftPadding, j_RightPadding, j_ItemSpacing;
    public bool iSLoaded;
    public float j_ContentWidth, j_PrevSpaceFactor, j_Itemwidth;

    protected override void OnStart()
    {
        j_ScrollRect = GetComponent<ScrollRect>();
        j_InfiniteScroll = GetComponent<VYXNestedInfiniteScroll>();
        j_Content = j_ScrollRect?.Content;
    }

    /// <summary>The list's fill callback: keeps <paramref name="item"/>'s anchored position, replacing what was kept for it.</summary>
    public void OnFill(int index, SceneObject item)
    {
        if (item.Transform is RectTransform r) j_Items[item] = r.AnchoredPosition;
    }
}
