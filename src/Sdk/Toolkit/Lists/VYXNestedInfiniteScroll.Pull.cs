using System.Collections;
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

// Pull to refresh at the list's ends, and the animated move to an end.
public sealed partial class VYXNestedInfiniteScroll : IDropHandler, IEndDragHandler
{
    public const int UPDATE_TIME_DIFF = 500;
    public const float SCROLL_SPEED = 50.0f;
    public const float SCROLL_DURATION = 0.25f;
    public const string PullText = "Pull to refresh";
    public const string ReleaseText = "Release to load";

    public FontAsset? LabelsFont;
    public string TopPullLabel = PullText, BottomPullLabel = PullText, LeftPullLabel = PullText, RightPullLabel = PullText;
    public string TopReleaseLabel = ReleaseText, BottomReleaseLabel = ReleaseText, LeftReleaseLabel = ReleaseText, RightReleaseLabel = ReleaseText;
    public bool IsPullBottom = true, IsPullLeft = true, IsPullRight = true;
    public float PullValue = 1.5f;
    public float LabelOffset = 85;
    public Color LabelsColor = Color.White;

    [RunState] public Label? TopLabel, BottomLabel, LeftLabel, RightLabel;
    [RunState] bool _isCanLoadUp, _isCanLoadDown, _isCanLoadLeft, _isCanLoadRight;
    [RunState] float _previousScrollPosition;
    [RunState] double _lastMoveTime = double.NegativeInfinity;

    /// <summary>The bands at the list's two ends, hidden until a pull shows them.</summary>
    void CreateLabels()
    {
        if (_scroll?.Viewport is not { } viewport) return;
        var o = LabelOffset;
        if (Vertical)
        {
            TopLabel = Band(viewport, "TopLabel", TopPullLabel, new Vector2(0.5f, 1), new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, -o), Vector2.Zero);
            BottomLabel = Band(viewport, "BottomLabel", BottomPullLabel, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(1, 0), Vector2.Zero, new Vector2(0, o));
        }
        else
        {
            LeftLabel = Band(viewport, "LeftLabel", LeftPullLabel, new Vector2(0, 0.5f), Vector2.Zero, new Vector2(0, 1), new Vector2(-2 * o, 0), Vector2.Zero);
            RightLabel = Band(viewport, "RightLabel", RightPullLabel, new Vector2(1, 0.5f), new Vector2(1, 0), Vector2.One, Vector2.Zero, new Vector2(2 * o, 0));
        }
    }

    Label Band(RectTransform viewport, string name, string text, Vector2 pivot, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
    {
        var r = new SceneObject(name, viewport).AddComponent<RectTransform>();
        r.Pivot = pivot;
        r.AnchorMin = anchorMin;
        r.AnchorMax = anchorMax;
        r.OffsetMin = offsetMin;
        r.OffsetMax = offsetMax;
        r.AnchoredPosition = Vector2.Zero;
        r.LocalScale = Vector3.One;
        var label = r.SceneObject.AddComponent<Label>();
        if (LabelsFont is not null) label.Font = LabelsFont;
        label.FontSize = 24;
        label.Color = LabelsColor;
        label.Alignment = TextAlignment.Center;
        label.RaycastTarget = false;
        label.Text = text;
        r.SceneObject.SetActive(false);
        return label;
    }

    /// <summary>The label rule, on every change of the scroll position once the list is initialised.</summary>
    void OnScrollChanged(Vector2 normalized)
    {
        if (!initialized || !finishedSpawning || !_content || !_scroll) return;
        if (Vertical)
        {
            _isCanLoadUp = _isCanLoadDown = false;
            if (_views is null) return;
            var p = _scroll!.VerticalNormalizedPosition;
            var a = _content!.AnchoredPosition.Y;
            var b = Measure(p < 0);
            _isCanLoadUp = Show(TopLabel, a < -LabelOffset, a < -LabelOffset * PullValue, TopPullLabel, TopReleaseLabel);
            _isCanLoadDown = Show(BottomLabel, b > LabelOffset && IsPullBottom, b > LabelOffset * PullValue, BottomPullLabel, BottomReleaseLabel);
        }
        else
        {
            _isCanLoadLeft = _isCanLoadRight = false;
            if (_views is null) return;
            var p = _scroll!.HorizontalNormalizedPosition;
            var a = _content!.AnchoredPosition.X;
            var b = Measure(p > 1);
            _isCanLoadLeft = Show(LeftLabel, a > LabelOffset && IsPullLeft, a > LabelOffset * PullValue, LeftPullLabel, LeftReleaseLabel);
            _isCanLoadRight = Show(RightLabel, b < -LabelOffset && IsPullRight, b < -LabelOffset * PullValue, RightPullLabel, RightReleaseLabel);
        }
    }

    /// <summary>How far the content is pulled past the far end, measured from where it lies at that end
    /// (<see cref="_previousScrollPosition"/>: 0 for a list too short to scroll, so its raw position counts).
    /// Measuring from where the content last lay inside the list lost the end whenever a fling or a move jumped
    /// past it in one frame, and showed "Release to load" a pixel past the end.</summary>
    float Measure(bool beyond)
    {
        var view = _scroll!.Viewport is { } v ? v.Rect.Size : _container.Size;
        var content = _content!.Rect.Size;
        _previousScrollPosition = Vertical ? MathF.Max(0, content.Y - view.Y) : -MathF.Max(0, content.X - view.X);
        var a = Vertical ? _content.AnchoredPosition.Y : _content.AnchoredPosition.X;
        return beyond || !CanScroll(content, view) ? a - _previousScrollPosition : 0;
    }

    /// <summary>Shows the band with its pull text past the first threshold and its release text past the second;
    /// answers whether the second was passed.</summary>
    static bool Show(Label? label, bool pull, bool release, string pullText, string releaseText)
    {
        if (label is null || !label) return false;
        if (!pull)
        {
            if (label.SceneObject.ActiveSelf) label.SceneObject.SetActive(false);
            return false;
        }
        label.Text = release ? releaseText : pullText;
        if (!label.SceneObject.ActiveSelf) label.SceneObject.SetActive(true);
        return release;
    }

    bool CanScroll(Vector2 content, Vector2 view) => Vertical ? content.Y > view.Y + 0.01f : content.X > view.X + 0.01f;

    public void OnDrop(PointerEventData eventData) => Released();

    /// <summary>The input module ends a drag over the list without a drop event, so the end of the drag is the release.</summary>
    public void OnEndDrag(PointerEventData eventData) => Released();

    void Released()
    {
        if (!finishedSpawning) return;
        if (Vertical)
        {
            var pull = _isCanLoadDown && !_isCanLoadUp;
            _isCanLoadDown = _isCanLoadUp = false;
            if (pull) OnPull(Direction.Bottom);
        }
        else
        {
            var pull = _isCanLoadRight && !_isCanLoadLeft;
            _isCanLoadRight = _isCanLoadLeft = false;
            if (pull) OnPull(Direction.Right);
        }
    }

    /// <summary>Scrolls to the far end (<see cref="Direction.Bottom"/> or <see cref="Direction.Right"/>) or the near
    /// one in a quarter of a second; a request within 500 ms of the last accepted one is ignored.</summary>
    public void MoveToSide(Direction direction)
    {
        if (!finishedSpawning) return;
        var now = Clock.RealTime * 1000;
        if (now - _lastMoveTime < UPDATE_TIME_DIFF) return;
        _lastMoveTime = now;
        StartRoutine(MoveTo(direction));
    }

    IEnumerator MoveTo(Direction direction)
    {
        if (!_scroll) yield break;
        var speed = SCROLL_SPEED;
        var timer = 0f;
        var far = Vertical ? direction == Direction.Bottom : direction == Direction.Right;
        var start = Vertical ? _scroll!.VerticalNormalizedPosition : _scroll!.HorizontalNormalizedPosition;
        var end = Vertical ? (far ? 0f : 1f) : (far ? 1f : 0f);
        while (timer <= 1)
        {
            if (!_scroll) yield break;
            var t = Maths.Clamp01(timer);
            speed += (0 - speed) * t;
            var at = start + (end - start) * t;
            if (Vertical) _scroll.VerticalNormalizedPosition = at;
            else _scroll.HorizontalNormalizedPosition = at;
            _scroll.Velocity = Kick(speed, far);
            timer += 4 * Clock.DeltaTime;
            yield return null;
        }
        if (!_scroll) yield break;
        // The steps end on the last timer value not above 1, which can fall a step short of the end: on a long list
        // that is dozens of rows, so the move ends at the end itself.
        if (Vertical) _scroll.VerticalNormalizedPosition = end;
        else _scroll.HorizontalNormalizedPosition = end;
        _scroll.Velocity = Kick(SCROLL_SPEED, far);
    }

    /// <summary>A vertical list moving to its bottom and a horizontal one moving to its left get a positive kick.</summary>
    Vector2 Kick(float speed, bool far) => Vertical ? new Vector2(0, far ? speed : -speed) : new Vector2(far ? -speed : speed, 0);
}
