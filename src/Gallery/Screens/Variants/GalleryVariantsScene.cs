/*
 * Builds a page with two grids side by side and wires their controllers in code. The left grid has
 * one controller shared by two fill windows, AllFiles and MediasInCollection, and VariantsStart
 * decides which of them is enabled. The right grid gets its own controller and needs no media.
 * Both views come from the same Grid helper and differ in type, cell template and cell size.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;
using static Vyx.Gallery.GalleryLook;

namespace Vyx.Gallery;

/// <summary>
/// The grid windows no screen of the gallery opens: on the left a media grid filled from the received ids
/// page by page (all media, or the first folder's after its button), on the right the stock grid of numbered
/// cells that starts centred on item 50. Over the library, like the gallery.
/// </summary>
public static class GalleryVariantsScene
{
    public const string Name = "gallery-variants";

    /// <summary>
    /// Three margins, left, middle and right, leave two equal columns; the second therefore starts
    /// at 2 * Margin + Column.
    /// </summary>
    const float Column = (PageWidth - 3 * Margin) / 2;

    public static void Build()
    {
        SdkRoot.AddToScene();
        new SceneObject("Toolkit").AddComponent<VYXToolkitManager>().themesColorData = VYXThemeColorSet.Dark();
        var services = new SceneObject("Gallery services");
        services.AddComponent<MediaServices.MainThreadQueue>();
        // Its references are filled in further down, once the grid and its windows exist.
        var start = services.AddComponent<VariantsStart>();

        var page = GalleryPage.Create();

        Heading(page, "Media by id", Margin);
        Heading(page, "Numbered cells", 2 * Margin + Column);
        // Four cells and the three gaps of S between them fill the column exactly.
        var cell = (Column - 3 * S) / 4;
        var media = Grid<Custom_GridView>(page, "Media grid", Margin, Custom_CellTemplate.Template, 4, new Vector2(cell));
        var controller = media.SceneObject.AddComponent<Custom_GridViewData>();
        controller.gridView = media;
        controller.xSpacingInputField = controller.ySpacingInputField = S;
        start.media = controller;
        start.allFiles = media.SceneObject.AddComponent<AllFiles>();
        start.allFiles.gridView = controller;
        start.folder = media.SceneObject.AddComponent<MediasInCollection>();
        start.folder.gridView = controller;
        // The button is 200 wide, so this x puts its right edge at Margin + Column, the right edge
        // of the left column.
        VYXUIPrimaryButtonTemplate.Create(page, "First folder", Column - 200 + Margin, BarTop, 200, Icons.Folder, ThemedLook.Surface)
            .OnClick.AddListener(start.OpenFirstFolder);

        var stock = Grid<GridView>(page, "Stock grid", 2 * Margin + Column, StockCellTemplate.Template, 4, new Vector2(StockCellTemplate.Size));
        var ta = stock.SceneObject.AddComponent<Custom_GridViewData_TA>();
        ta.gridView = stock;
        ta.xSpacingInputField = ta.ySpacingInputField = 2 * S;
    }

    static void Heading(RectTransform page, string text, float x) =>
        ThemedTemplates.Text(ThemedTemplates.Place(page, text, x, BarTop, Column, BarHeight), text, VYXToolkitTheme.TitleSize,
            VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary, TextAlignment.Left);

    static TView Grid<TView>(RectTransform page, string name, float x, Template cell, int columns, Vector2 size) where TView : GalleryGridView, new()
    {
        var area = ThemedTemplates.Place(page, name, x, GridTop, Column, GridHeight);
        Catcher(area);
        // Clips the cells to the grid's area as they scroll past its edges.
        area.SceneObject.AddComponent<RectMask2D>();
        var view = area.SceneObject.AddComponent<TView>();
        view.CellTemplate = cell;
        view.Columns = columns;
        view.CellSize = size;
        view.ScrollSensitivity = 40;
        return view;
    }
}
