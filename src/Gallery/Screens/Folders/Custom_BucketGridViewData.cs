namespace Vyx.Gallery;

/// <summary>
/// The folder grid's controller: like the media grid's, but its buttons change only their themed flag, and
/// each fill scrolls (centred by default) to the folder clicked last, so a return lands on it.
/// </summary>
public sealed class Custom_BucketGridViewData : GridController<Custom_BucketGridView>
{
    public Custom_BucketGridViewData() => scrollChange = 0.8f;

    protected override void InitButtons()
    {
        if (up) up!.interactable = false;
        if (bottom) bottom!.interactable = true;
    }

    protected override void OnScrollbarValue(float value)
    {
        if (value >= 1) { if (bottom) bottom!.interactable = false; }
        else if (value <= 0) { if (up) up!.interactable = false; }
        else
        {
            if (up) up!.interactable = true;
            if (bottom) bottom!.interactable = true;
        }
    }

    /// <summary>Replaces the items, then scrolls over 0.4 s to the folder clicked last.</summary>
    protected override void Fill(ItemData[] items)
    {
        base.Fill(items);
        SelectCell();
    }

    protected override void AfterFolderFill() => gridView?.Custom_Refresh();
}
