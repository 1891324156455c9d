using System.Numerics;

namespace Vyx.Engine;

// Whether a pointer hits this graphic.
public abstract partial class Graphic
{
    /// <summary>Whether a ray at <paramref name="screenPoint"/> may hit this graphic: the raycast filters (masks)
    /// on it and above it accept the point, and no canvas group above lets rays through. The rectangle test is
    /// the raycaster's. Stops at a canvas that sorts itself.</summary>
    public virtual bool Raycast(Vector2 screenPoint, Camera? eventCamera)
    {
        if (!IsActive()) return false;
        var groupsDone = false;
        for (Transform? t = Transform; t is not null; t = t.Parent)
        {
            var list = t.SceneObject.components;
            var stop = false;
            for (var i = 0; i < list.Count; i++)
            {
                var c = list[i];
                if (!c.IsActiveAndEnabled) continue;
                if (c is Canvas { OverrideSorting: true }) stop = true;
                if (c is ICanvasRaycastFilter filter && !filter.IsRaycastLocationValid(screenPoint, eventCamera)) return false;
                if (c is CanvasGroup g && !groupsDone)
                {
                    if (!g.BlocksRaycasts) return false;
                    if (g.IgnoreParentGroups) groupsDone = true;
                }
            }
            if (stop) break;
        }
        return true;
    }
}
