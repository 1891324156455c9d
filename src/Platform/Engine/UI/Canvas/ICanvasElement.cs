namespace Vyx.Engine;

/// <summary>The passes of a canvas update, in the order they run within a frame's pre-render step.</summary>
public enum CanvasUpdate
{
    Prelayout,
    Layout,
    PostLayout,
    PreRender,
    LatePreRender,
}

/// <summary>Something that takes part in the canvas update passes: layout controllers, graphics, scroll views.</summary>
public interface ICanvasElement
{
    /// <summary>The element's transform; layout elements are rebuilt parents first by its depth.</summary>
    Transform Transform { get; }

    void Rebuild(CanvasUpdate executing);

    /// <summary>After every layout pass of this update ran.</summary>
    void LayoutComplete();

    /// <summary>After every graphic pass of this update ran.</summary>
    void GraphicUpdateComplete();
}
