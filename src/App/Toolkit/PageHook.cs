using Vyx.Engine;

namespace Vyx.App;

/// <summary>A page's own small steps: one when its object first starts (widgets that set themselves up when
/// enabled are filled after that), and one each frame (for widgets that raise no event of their own).</summary>
internal sealed class PageHook : Component
{
    public Action? Started;
    public Action? EachFrame;

    protected override void OnStart() => Started?.Invoke();

    protected override void OnUpdate() => EachFrame?.Invoke();
}
