using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// What the media and folder grid controllers share: the layout settings applied to their view, the item
/// fills, the selected index that every click stores, and the up and down buttons that step the view and
/// are dimmed at its ends. The members differ in how they show the buttons' state and what a fill does after.
/// </summary>
public abstract class GridController<TView> : Component where TView : GalleryGridView
{
    public TView? gridView;

    public float paddingTopInputField, paddingBottomInputField, xSpacingInputField, ySpacingInputField;

    /// <summary>Item count of the test fill only.</summary>
    public int dataCountInputField = 50;

    /// <summary>The selected item; every click stores the clicked index here.</summary>
    public int selectIndexInputField;

    public Alignment alignment = Alignment.Middle;

    public Scrollbar? scrollbar;

    [RunState] public bool initialized;

    public VYXUIPrimaryButton? up, bottom;
    public Image? upImage, downImage;
    public Button? upButton, downButton;

    /// <summary>The scroll position, in rows, that the last step went to.</summary>
    [RunState] public float startPos;

    /// <summary>Rows per up or down step.</summary>
    public float scrollChange = 1;

    protected override void OnStart()
    {
        gridView?.OnCellClicked(index => selectIndexInputField = index);
        initialized = true;
    }

    /// <summary>Applies the paddings and spacings, scrolls to the selected item, and sets the buttons for the top.</summary>
    public void Init()
    {
        if (gridView is null) return;
        gridView.PaddingTop = paddingTopInputField;
        gridView.PaddingBottom = paddingBottomInputField;
        gridView.SpacingX = xSpacingInputField;
        gridView.SpacingY = ySpacingInputField;
        SelectCell();
        InitButtons();
        scrollbar?.OnValueChanged.AddListener(OnScrollbarValue);
    }

    protected abstract void InitButtons();

    protected abstract void OnScrollbarValue(float value);

    public void SelectCell()
    {
        if (gridView is null || gridView.ItemCount == 0) return;
        gridView.UpdateSelection(selectIndexInputField);
        gridView.ScrollTo(selectIndexInputField, 0.4f, Ease.InOutQuint, alignment);
    }

    public void GenerateCells(int count)
    {
        var items = new ItemData[Math.Max(0, count)];
        for (var i = 0; i < items.Length; i++) items[i] = new ItemData(i);
        Fill(items);
    }

    public void GenerateCells(IReadOnlyList<long> ids)
    {
        var items = new ItemData[ids.Count];
        for (var i = 0; i < items.Length; i++) items[i] = new ItemData(i, ids[i]);
        Fill(items);
    }

    public void GenerateCells(IReadOnlyList<FolderModel> folders)
    {
        var items = new ItemData[folders.Count];
        for (var i = 0; i < items.Length; i++) items[i] = new ItemData(i, folders[i]);
        Fill(items);
        AfterFolderFill();
    }

    protected virtual void Fill(ItemData[] items) => gridView?.UpdateContents(items);

    protected virtual void AfterFolderFill() { }

    public void EnableUpButton(bool enable) => Enable(up, upButton, upImage, enable);

    public void EnableDownButton(bool enable) => Enable(bottom, downButton, downImage, enable);

    static void Enable(VYXUIPrimaryButton? themed, Button? plain, Image? image, bool enable)
    {
        if (themed) themed!.interactable = enable;
        if (plain) plain!.Interactable = enable;
        if (image) image!.Color = image.Color with { A = enable ? 1f : DimmedAlpha };
    }

    /// <summary>The scroll position from 0 (top) to 1 (end); a view that holds everything is at both ends.</summary>
    protected (bool atTop, bool atEnd) Ends()
    {
        if (gridView is null) return (true, true);
        var max = gridView.MaxPosition;
        return (gridView.Position <= 1e-4, gridView.Position >= max - 1e-4);
    }

    protected override void OnUpdate()
    {
        var (atTop, atEnd) = Ends();
        Show(up, upButton, upImage, !atTop);
        Show(bottom, downButton, downImage, !atEnd);
    }

    /// <summary>
    /// Changes a button only when its state differs, so the themed look is not restarted every frame. The icon's
    /// dimming counts as part of the state: a fill may have turned only the themed flag off, which leaves the icon lit.
    /// </summary>
    protected virtual void Show(VYXUIPrimaryButton? themed, Button? plain, Image? image, bool enable)
    {
        var on = (themed && themed!.interactable) || (plain && plain!.Interactable) || (image && image!.Color.A > DimmedAlpha);
        var both = (!themed || themed!.interactable) && (!plain || plain!.Interactable) && (!image || image!.Color.A >= 1);
        if (enable ? !both : on) Enable(themed, plain, image, enable);
    }

    const float DimmedAlpha = 0.5f;

    /// <summary>One step down from where the view now is (drags and the wheel included), clamped to the end.</summary>
    public void ScrollDown() => Step(scrollChange);

    public void ScrollUp() => Step(-scrollChange);

    void Step(float rows)
    {
        if (!SceneObject.ActiveInHierarchy || gridView is null) return;
        startPos = (float)Math.Clamp(gridView.Position + rows, 0, gridView.MaxPosition);
        gridView.ScrollToPosition(startPos, 0.1f, Ease.Linear, () => Log.Info("Scrolled "));
    }

    public void UpdateScrollButtons() => startPos = gridView is null ? 0 : (float)gridView.Position;

    public void Test() => GenerateCells(50);
}
