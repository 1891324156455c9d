using System.Numerics;
using Vyx.Engine;
using VYXSDK;
using static Vyx.Gallery.GalleryLook;

namespace Vyx.Gallery;

/// <summary>
/// A grid window below the bar: the recycling grid on the left, which the wheel and drags scroll, and a
/// column on the right with the up and down step buttons. The window fades in through its group opacity.
/// </summary>
public static class GridWindowTemplate
{
    /// <summary>Builds the window's rectangles and its view of type <typeparamref name="TView"/>; the caller adds its components.</summary>
    public static (RectTransform window, TView view, VYXUIPrimaryButton up, VYXUIPrimaryButton down) Build<TView>(Transform page, string name,
        Template cell, int columns, Vector2 cellSize, float spacing) where TView : GalleryGridView, new()
    {
        var window = ThemedTemplates.Place(page, name, Margin, GridTop, PageWidth - 2 * Margin, GridHeight);
        window.SceneObject.AddComponent<CanvasGroup>();
        var area = ThemedTemplates.Place(window, "Grid", 0, 0, GridWidth, GridHeight);
        Catcher(area);
        area.SceneObject.AddComponent<RectMask2D>();
        var view = area.SceneObject.AddComponent<TView>();
        view.CellTemplate = cell;
        view.Columns = columns;
        view.CellSize = cellSize;
        view.ScrollSensitivity = 40;
        var x = GridWidth + 2 * S;
        var up = Step(window, "Up", Icons.ChevronUp, x, 0);
        var down = Step(window, "Down", Icons.ChevronDown, x, GridHeight - ButtonColumn);
        _ = spacing;
        return (window, view, up, down);
    }

    static VYXUIPrimaryButton Step(RectTransform window, string name, Icon icon, float x, float y)
    {
        var r = ThemedTemplates.Place(window, name, x, y, ButtonColumn, ButtonColumn);
        r.Pivot = new Vector2(0.5f);
        r.AnchoredPosition += new Vector2(ButtonColumn / 2, -ButtonColumn / 2);
        return CarouselLook.IconButton<VYXUIPrimaryButton>(r, icon);
    }

    public static void Configure<TView>(GridController<TView> controller, TView view, VYXUIPrimaryButton up, VYXUIPrimaryButton down, float spacing)
        where TView : GalleryGridView
    {
        controller.gridView = view;
        controller.paddingTopInputField = 0;
        controller.paddingBottomInputField = 2 * S;
        controller.xSpacingInputField = spacing;
        controller.ySpacingInputField = spacing;
        controller.up = up;
        controller.bottom = down;
        controller.upImage = up.Transform.Find("Icon")?.GetComponent<Image>();
        controller.downImage = down.Transform.Find("Icon")?.GetComponent<Image>();
        up.OnClick.AddListener(controller.ScrollUp);
        down.OnClick.AddListener(controller.ScrollDown);
    }
}
