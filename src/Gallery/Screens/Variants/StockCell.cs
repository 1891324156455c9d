using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>The stock example cell: a plate with its item's number, highlighted while it is the grid's selected item.</summary>
public sealed class StockCell : GalleryGridCell
{
    public Label? message;
    public Image? image;
    public Button? button;

    public override void Initialize() => button?.OnClick.AddListener(() => Context?.OnCellClicked?.Invoke(Index));

    public override void UpdateContent(ItemData item)
    {
        if (message) message!.Text = item.Index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (image) image!.Color = Context?.SelectedIndex == item.Index ? VYXSDK.VYXToolkitTheme.Accent : VYXSDK.VYXToolkitTheme.Surface;
    }
}
