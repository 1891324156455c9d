using System.Globalization;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// The facts of the tile's media, one line each: name, local time taken, place, duration, size, path and
/// resolution. Names, paths and places are shown literally, never as markup. Closes on its button or the
/// gallery's back event; the gallery's popup state is cleared as it closes.
/// </summary>
public sealed class DetailsPopUpManager : Component
{
    public new Label? Name;
    public Label? Time, Location, Duration, Size, Path, Resolution;
    public VYXUISecondaryButton? closeButton;

    /// <summary>Blocks the tile's controls behind the popup.</summary>
    public SceneObject? inputBlocker;

    /// <summary>The card's height with every line shown, and one line's height, canvas pixels: a line left out
    /// (no place, no duration) takes its height off the card, so no empty band stays at its foot.</summary>
    public float fullHeight, lineHeight;

    [RunState] public MediaData? mediaData;

    ICarouselGallery? listening;

    protected override void OnEnable()
    {
        listening = CarouselGallery.Running;
        if (listening is not null) listening.BackPressed += OnCloseButtonClick;
    }

    protected override void OnDisable()
    {
        if (listening is not null) listening.BackPressed -= OnCloseButtonClick;
        listening = null;
    }

    public void SetDetails(MediaData data)
    {
        if (Application.IsEditor || data is null) return;
        mediaData = data;
        Line(Name, "NAME: " + data.name);
        Log.Error("TIME FROM MEDIA DATA: " + data.time.ToString(CultureInfo.InvariantCulture));
        Line(Time, "TIME: " + DateTimeOffset.FromUnixTimeMilliseconds(data.time).ToLocalTime().ToString("F", CultureInfo.CurrentCulture));
        var address = data.loacationModel?.addressText;
        if (string.IsNullOrEmpty(address)) Location?.SceneObject.SetActive(false);
        else Line(Location, "LOCATION: " + address);
        if (CheckIfMediaFormatIsImage(data)) Duration?.SceneObject.SetActive(false);
        else Line(Duration, "DURATION: " + data.duration.ToString(CultureInfo.InvariantCulture));
        Line(Size, "SIZE: " + ConvertBytesToKBMB(data.size));
        Line(Path, "PATH: " + data.path);
        Line(Resolution, "RESOLUTION: " + data.width.ToString(CultureInfo.InvariantCulture) + "X" + data.height.ToString(CultureInfo.InvariantCulture));
        FitLines();
    }

    void FitLines()
    {
        if (fullHeight <= 0 || GetComponent<RectTransform>() is not { } card) return;
        var hidden = 0;
        foreach (var line in (ReadOnlySpan<Label?>)[Name, Time, Location, Duration, Size, Path, Resolution])
            if (line is not null && !line.SceneObject.ActiveSelf) hidden++;
        card.SizeDelta = card.SizeDelta with { Y = fullHeight - hidden * lineHeight };
    }

    static void Line(Label? label, string text)
    {
        if (label is null) return;
        label.RichText = false;
        label.Text = text;
        label.SceneObject.SetActive(true);
    }

    public void OnCloseButtonClick()
    {
        if (closeButton is not null) closeButton.isOn = false;
        CancelInvoke(nameof(DelayForStateUpdate));
        Invoke(nameof(DelayForStateUpdate), 0.3f);
    }

    /// <summary>The second half of closing, 0.3 s after the click.</summary>
    public void DelayForStateUpdate()
    {
        inputBlocker?.SetActive(false);
        SceneObject.SetActive(false);
        CarouselGallery.Running?.PopupClosed();
        GetComponentInParent<QuadCell>(true)?.OnUpdate();
    }

    /// <summary>b " B" below 1024 or negative, whole KB below 1 MiB, else whole MB.</summary>
    public static string ConvertBytesToKBMB(long bytes) =>
        bytes < 1024 ? bytes.ToString(CultureInfo.InvariantCulture) + " B"
        : bytes < 1048576 ? (bytes / 1024).ToString(CultureInfo.InvariantCulture) + " KB"
        : (bytes / 1048576).ToString(CultureInfo.InvariantCulture) + " MB";

    /// <summary>A supported photo extension, in any case.</summary>
    public bool CheckIfMediaFormatIsImage(MediaData data)
    {
        Log.Error("DATA EXTENSION IS :" + data.extention);
        return Constants.IsSupportedImage(data.extention?.TrimStart('.'));
    }
}
