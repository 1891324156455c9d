namespace Vyx.Engine;

/// <summary>
/// Something that tells a layout how big it wants to be. A layout asks the horizontal sizes of everything
/// first (children before parents), sets the widths (parents before children), then does the same vertically.
/// Negative answers mean "no opinion"; among several elements on one object the highest priority wins.
/// </summary>
public interface ILayoutElement
{
    void CalculateLayoutInputHorizontal();

    void CalculateLayoutInputVertical();

    float MinWidth { get; }

    float PreferredWidth { get; }

    float FlexibleWidth { get; }

    float MinHeight { get; }

    float PreferredHeight { get; }

    float FlexibleHeight { get; }

    int LayoutPriority { get; }
}

/// <summary>Something that sets rectangles during a layout rebuild: its own (a self controller) or its children's (a group).</summary>
public interface ILayoutController
{
    void SetLayoutHorizontal();

    void SetLayoutVertical();
}

/// <summary>A controller of its children's rectangles; layouts are rebuilt from the topmost group of a chain.</summary>
public interface ILayoutGroup : ILayoutController;

/// <summary>A controller of its own rectangle; runs before the groups on its object.</summary>
public interface ILayoutSelfController : ILayoutController;

/// <summary>An element that can ask the layout around it to leave it alone.</summary>
public interface ILayoutIgnorer
{
    bool IgnoreLayout { get; }
}
