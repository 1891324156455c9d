namespace Vyx.Engine;

public sealed partial class Label
{
    static readonly RunEvent<Action<Label>> textChanged = new();

    TextLayout? layout;
    IFontBackend? layoutBackend;
    bool layoutDirty = true;

    /// <summary>Raised after any label of the run laid its text out, with that label.</summary>
    public static event Action<Label> TextChanged
    {
        add => textChanged.Add(value);
        remove => textChanged.Remove(value);
    }

    /// <summary>The layout records, laid out first when anything changed since the last layout.</summary>
    public TextInfo TextInfo
    {
        get
        {
            EnsureLayout();
            return font is null ? empty.Value : layout?.Info ?? empty.Value;
        }
    }

    static readonly RunStatic<TextInfo> empty = new(static () => new TextInfo());

    /// <summary>The box of the visible characters, local units.</summary>
    public Rect TextBounds => TextInfo.Bounds;

    /// <summary>Lays out now (when anything changed) and builds the mesh now.</summary>
    public void ForceMeshUpdate()
    {
        EnsureLayout();
        if (IsActive()) UpdateGeometry();
    }

    /// <summary>Vertices and layout go together: whatever dirties one (colour, rectangle, text) dirties the other.</summary>
    public override void SetVerticesDirty()
    {
        layoutDirty = true;
        base.SetVerticesDirty();
    }

    void EnsureLayout()
    {
        if (!layoutDirty || font is null) return;
        var backend = SceneObjectOrNull?.Run.GetService<IFontBackend>() ?? EngineRun.Current.GetService<IFontBackend>();
        if (backend is null) return;
        if (layout is null || layoutBackend != backend) (layout, layoutBackend) = (new TextLayout(backend), backend);
        layoutDirty = false;
        var s = new TextSettings
        {
            Text = text,
            RichText = richText,
            Font = font,
            FontSize = fontSize,
            Style = fontStyle,
            Color = Color,
            Alignment = alignment,
            WordWrap = wordWrap,
            Overflow = overflow,
            AutoSize = autoSize,
            MinFontSize = minFontSize,
            MaxFontSize = maxFontSize,
            LineSpacing = lineSpacing,
            Margins = margins,
            Rect = RectTransform.Rect,
        };
        layout.Layout(s);
        Layouts++;
        textChanged.Handlers?.Invoke(this);
    }

    /// <summary>How many times the text was laid out; unchanged labels are not laid out again.</summary>
    public int Layouts { get; private set; }

    // ---- what the label asks of a layout ----

    public void CalculateLayoutInputHorizontal() { }

    public void CalculateLayoutInputVertical() { }

    public float MinWidth => 0;

    public float PreferredWidth
    {
        get
        {
            EnsureLayout();
            return font is null ? 0 : layout?.PreferredWidth ?? 0;
        }
    }

    public float FlexibleWidth => -1;

    public float MinHeight => 0;

    /// <summary>The height at the rectangle's current width.</summary>
    public float PreferredHeight
    {
        get
        {
            EnsureLayout();
            return font is null ? 0 : layout?.PreferredHeight ?? 0;
        }
    }

    public float FlexibleHeight => -1;

    public int LayoutPriority => 0;
}
