using MediaServices;
using Vyx.Engine;

namespace Vyx.Samples.Media;

/// <summary>
/// The media samples' seek bar: the play position and the buffered position as filled images, the subtitle line,
/// and seeking by pressing or dragging along the bar. Every bar seeks the player initialised last. A bar whose
/// total duration is still 0 (before the first start of content) stays empty.
/// </summary>
public sealed class VideoProgressBar : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler, IInitializePotentialDragHandler
{
    static readonly RunStatic<MediaServices.MediaPlayer?> manager = new();

    public Image? progressBar;
    public Image? bufferBar;
    public Label? subtitle;
    public Label? Progress;

    /// <summary>How near a report must come to a seek's target (ms) to show that the player is there.</summary>
    const long SeekLandedWithin = 1000;

    /// <summary>How long (engine seconds) reports are held back for a seek that never lands.</summary>
    const float SeekWait = 3;

    long _totalDuration, _currentPosition, _buffredPosition;
    string _currentPostionText = "";
    long? seekTarget;
    float seekSentAt;

    /// <summary>The player whose native player every bar seeks; the last <see cref="Init"/> wins.</summary>
    public static MediaServices.MediaPlayer? mpManager => manager.Value;

    public long TotalDuration => _totalDuration;

    public long CurrentPosition => _currentPosition;

    public long BufferedPosition => _buffredPosition;

    public string CurrentPositionText => _currentPostionText;

    protected override void OnWake() => progressBar ??= GetComponent<Image>();

    public void Init(MediaServices.MediaPlayer mediaplayer)
    {
        manager.Value = mediaplayer;
        mediaplayer.onUpdateContent += OnUpdateContent;
        mediaplayer.onStartContent += OnStartContent;
        mediaplayer.onUpdateSubtitle += OnUpdateSubtitle;
    }

    void OnStartContent(long totalDuration, string formatted) => _totalDuration = totalDuration;

    void OnUpdateContent(string formattedPosition, long position, string formattedBuffered, long buffered)
    {
        // A report sent before a seek landed would pull the bar back to the old place for a moment.
        if (seekTarget is { } target)
        {
            if (Math.Abs(position - target) > SeekLandedWithin && Clock.UnscaledTime - seekSentAt < SeekWait) return;
            seekTarget = null;
        }
        _currentPostionText = formattedPosition;
        _currentPosition = position;
        _buffredPosition = buffered;
        Fill(bufferBar, buffered);
        Fill(progressBar, position);
    }

    void OnUpdateSubtitle(string text)
    {
        if (subtitle is not null) subtitle.Text = text;
    }

    /// <summary>Moves the bar on by <paramref name="value"/> ms at once, ahead of the player's own report.</summary>
    public void Forward(long value)
    {
        if (!HasEntries()) return;
        _currentPosition = Math.Min(_currentPosition + value, _totalDuration);
        ShowJump();
    }

    public void Rewind(long value)
    {
        if (!HasEntries()) return;
        var to = _currentPosition - value;
        _currentPosition = to > 0 ? to : 0;
        ShowJump();
    }

    void ShowJump()
    {
        Fill(progressBar, _currentPosition);
        if (Progress is not null) Progress.Text = Utility.GetFormattedDuration(_currentPosition);
    }

    static bool HasEntries()
    {
        try
        {
            return mpManager is { } p && p.Size() > 0;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    void Fill(Image? image, long position)
    {
        if (image is null) return;
        // Before the first start of content the duration is 0: the bar stays empty rather than dividing by it.
        image.FillAmount = _totalDuration > 0 ? Maths.Clamp01((float)position / _totalDuration) : 0;
    }

    public void OnPointerDown(PointerEventData eventData) => TrySkip(eventData);

    public void OnPointerUp(PointerEventData eventData) => TrySkip(eventData);

    public void OnDrag(PointerEventData eventData) => TrySkip(eventData);

    void IInitializePotentialDragHandler.OnInitializePotentialDrag(PointerEventData eventData) => eventData.UseDragThreshold = false;

    /// <summary>Seeks to where the pointer stands along the bar; the point is converted without a camera.</summary>
    void TrySkip(PointerEventData eventData)
    {
        try
        {
            if (progressBar is null) return;
            var rect = progressBar.RectTransform;
            if (!RectangleUtility.ScreenPointToLocalPointInRectangle(rect, eventData.Position, null, out var local)) return;
            var r = rect.Rect;
            var fraction = r.XMax == r.XMin ? 0 : Maths.Clamp01((local.X - r.XMin) / (r.XMax - r.XMin));
            progressBar.FillAmount = fraction;
            var target = fraction * (float)_totalDuration;
            if (Progress is not null) Progress.Text = Components(target);
            Seek((long)target);
        }
        catch (Exception e) when (e is InvalidOperationException or Vyx.Java.JavaException or ArgumentException)
        {
            Log.Error("seekbar error");
        }
    }

    /// <summary>Hours, minutes, seconds and milliseconds as plain numbers joined by ":" (65,250 ms: 0:1:5:250).</summary>
    public static string Components(float milliseconds)
    {
        var t = TimeSpan.FromMilliseconds((long)milliseconds);
        return $"{(int)t.TotalHours}:{t.Minutes}:{t.Seconds}:{t.Milliseconds}";
    }

    public void StartScrub(float pct) => Scrub(pct);

    public void MoveScrub(float pct) => Scrub(pct);

    public void StopScrub(float pct) => Scrub(pct);

    void Scrub(float pct) => Seek((long)(pct * (float)_totalDuration));

    void Seek(long target)
    {
        if (mpManager?.nativePlayerManager is not { } native) return;
        native.SeekBarPosition(target);
        seekTarget = target;
        seekSentAt = Clock.UnscaledTime;
    }
}
