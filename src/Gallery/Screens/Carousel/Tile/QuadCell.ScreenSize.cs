using Vyx.Engine;

namespace Vyx.Gallery;

// The three player sizes: the options, their labels, and the back button shown on the centre tile.
public sealed partial class QuadCell
{
    /// <summary>The chosen option's label colour: red 170, green 119, blue 226 of 255.</summary>
    static readonly Color Chosen = new(170 / 255f, 119 / 255f, 226 / 255f, 1);

    public void InitScreenSizeButtons()
    {
        var size = ResizePlayer.Current?.playerSize ?? PlayerSize.Small_Default;
        largeToggle?.SetIsOnWithoutNotify(size == PlayerSize.Large);
        mediumToggle?.SetIsOnWithoutNotify(size == PlayerSize.Medium);
        smallToggle?.SetIsOnWithoutNotify(size == PlayerSize.Small_Default);
        LargeTextColor(size == PlayerSize.Large);
        MediumTextColor(size == PlayerSize.Medium);
        SmallTextColor(size == PlayerSize.Small_Default);
        selestedState?.SetActive(false);
    }

    public void LargeTextColor(bool chosen) => Tint(largeText, chosen);

    public void MediumTextColor(bool chosen) => Tint(mediumText, chosen);

    public void SmallTextColor(bool chosen) => Tint(smallText, chosen);

    static void Tint(Label? label, bool chosen)
    {
        if (label is not null) label.Color = chosen ? Chosen : Color.White;
    }

    public void ToggleScreenSizeOptions()
    {
        if (screenSizeOptions is null) return;
        var show = !screenSizeOptions.ActiveSelf;
        screenSizeOptions.SetActive(show);
        selestedState?.SetActive(show);
    }

    /// <summary>0 small, 1 medium, 2 large; every tile is rescaled at the next reorder.</summary>
    public void ChangePlayerSize(int value)
    {
        if (ResizePlayer.Instance is { } sizes) sizes.playerSize = (PlayerSize)value;
        collectionView ??= GetComponentInParent<UICollectionView>();
        collectionView?.Relayout();
        screenSizeOptions?.SetActive(false);
        selestedState?.SetActive(false);
        Invoke(nameof(ShowScreenSizeButton), 0.1f);
    }

    void ShowScreenSizeButton() => screenSizeButton?.SetActive(true);

    /// <summary>The tile's back button leaves the carousel, as the gallery's back button does.</summary>
    public void Back()
    {
        if (backButton is not null) backButton.isOn = false;
        CarouselGallery.Running?.Back();
    }

    /// <summary>Back button and title shown or hidden; hiding also stops the pending hide steps.</summary>
    public void SetBackButton(bool active)
    {
        new_BackButton?.SetActive(active);
        titleObject?.SetActive(active);
        if (!active) StopHideSteps();
    }
}
