using Vyx.Engine;
using VYXSDK;

namespace Vyx.Samples.ToolkitEffects;

/// <summary>Fills a carousel of <see cref="itemsCount"/> numbered items: each item's <see cref="ThumbData"/> shows its index.</summary>
public sealed class InitializeCircularScroll : Component, IScrollController
{
    public VYXCircularScroll? cs;
    public int itemsCount;

    protected override void OnStart()
    {
        if (cs is null) return;
        cs.OnFill += InitItemData;
        cs.InitScrollData(itemsCount, 0);
    }

    protected override void OnDestroy()
    {
        if (cs) cs!.OnFill = (cs.OnFill - InitItemData) ?? ((_, _) => { });
    }

    public void InitItemData(int index, SceneObject item) => item.GetComponent<ThumbData>()?.SetThumbnaiData(index);
}
