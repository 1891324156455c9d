using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// A loading bar with a glow and an optional percentage. <see cref="Show"/> opens it (or closes it when open);
/// open, it either sweeps once every <see cref="InfiniteFillTime"/> seconds or eases toward
/// <see cref="TargetProgress"/> by a quarter of the distance a frame, closing itself once the target reaches 1.
/// Closing takes 500 ms of "Disappear" before the object goes inactive. Its steps are awaited on the main
/// thread, one frame or delay at a time. Main thread.
/// </summary>
public sealed partial class VYXProgressIndicator : Component
{
    public const float SmoothProgressSpeed = 0.25f;
    public const string AppearState = "Appear";
    public const string DisappearState = "Disappear";
    const int CloseMilliseconds = 500;

    public float Progress;
    public Animator? progressAnim;
    public Image? progressBar;
    public Image? progressBarGlow;
    public Label? progressText;
    public string progressStringFormat = "{0}";
    public bool displayPercentage = true;
    public float targetProgress;
    public SceneEvent onProgressComplete = new();

    [RunState] float smoothProgress;
    [RunState] float lastSmoothProgress = -1;
    [RunState] VYXProgressIndicatorState state;
    [RunState] float progressFill;
    [RunState] bool infinite;
    [RunState] float infiniteTimer;
    [RunState] float smoothWholePercent;
    [RunState] public bool IsPercentageEnabled;

    // Counts openings, so a finite wait ends when the opening it belongs to was closed by someone else.
    [RunState] int opening;

    /// <summary>Seconds of one sweep of the infinite bar.</summary>
    public float InfiniteFillTime { get; set; } = 1;

    public Transform MainTransform => Transform;

    public VYXProgressIndicatorState State => state;

    public float TargetProgress
    {
        get => targetProgress;
        set => targetProgress = value;
    }

    public SceneEvent OnProgressComplete
    {
        get => onProgressComplete;
        set => onProgressComplete = value;
    }

    /// <summary>The fill last applied while following a target.</summary>
    public float ProgressFill => progressFill;

    public void Show(bool IsInfinite)
    {
        infinite = IsInfinite;
        ActivateProgressObject();
    }

    public void Hide()
    {
        if (state is VYXProgressIndicatorState.Closed or VYXProgressIndicatorState.Closing) return;
        targetProgress = 0;
        infinite = false;
        ActivateProgressObject();
    }

    /// <summary>The target fraction; below 0 (or not a number) counts as 0, since the easing could never leave a
    /// NaN and a negative target read as a negative percentage.</summary>
    public void SetProgress(float progress)
    {
        if (!infinite) targetProgress = float.IsNaN(progress) ? 0 : MathF.Max(0, progress);
    }

    protected override void OnLateUpdate()
    {
        if (state != VYXProgressIndicatorState.Open) return;
        if (progressText) progressText!.Enabled = displayPercentage;
        if (infinite) Sweep();
        else if (IsPercentageEnabled) Follow();
    }

    void Sweep()
    {
        if (infiniteTimer < InfiniteFillTime)
        {
            infiniteTimer += Clock.DeltaTime;
            Fill(infiniteTimer / InfiniteFillTime);
        }
        else infiniteTimer = 0;
    }

    void Follow()
    {
        smoothProgress += (targetProgress - smoothProgress) * SmoothProgressSpeed;
        float fill;
        if (smoothProgress > 0.99f) smoothProgress = fill = 1;
        else if (smoothProgress < 0.01f) fill = 0.01f;
        else fill = MathF.Min(smoothProgress, 1);
        progressFill = fill;
        Fill(fill);
        if (smoothProgress != lastSmoothProgress)
        {
            smoothWholePercent = MathF.Truncate(smoothProgress * 100);
            if (progressText) progressText!.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, progressStringFormat, smoothWholePercent);
            lastSmoothProgress = smoothProgress;
        }
        Progress = Maths.Clamp01(smoothProgress) * 100;
        if (Progress >= 100)
        {
            IsPercentageEnabled = false;
            onProgressComplete.Invoke();
        }
    }

    void Fill(float amount)
    {
        if (progressBar) progressBar!.FillAmount = amount;
        if (progressBarGlow) progressBarGlow!.FillAmount = amount;
    }
}
