using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>Shows <see cref="notice"/> while <see cref="entries"/> has no children.</summary>
public sealed class ShownWhenEmpty : Component
{
    public Transform? entries;
    public SceneObject? notice;

    protected override void OnUpdate()
    {
        var empty = entries is null || entries.ChildCount == 0;
        if (notice is not null && notice.ActiveSelf != empty) notice.SetActive(empty);
    }
}
