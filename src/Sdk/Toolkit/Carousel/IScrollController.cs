using Vyx.Engine;

namespace VYXSDK;

/// <summary>What fills a carousel's items: a scene script that implements it hands <see cref="InitItemData"/> to
/// <see cref="VYXCircularScroll.OnFill"/>.</summary>
public interface IScrollController
{
    /// <summary>Shows data item <paramref name="index"/> on <paramref name="item"/>.</summary>
    void InitItemData(int index, SceneObject item);
}
