namespace Vyx.Engine;

/// <summary>
/// A selectable that shows one of its <see cref="Options"/> in its caption and, when clicked, a list built
/// from its template to pick another. The value is clamped to the options; setting it from code notifies at
/// once, only when it changed, and <see cref="SetValueWithoutNotify"/> is silent.
/// </summary>
public partial class Dropdown : Selectable, IPointerClickHandler, IUISubmitHandler, IUICancelHandler
{
    /// <summary>One entry: its text and an optional picture.</summary>
    [Serializable]
    public sealed class OptionData
    {
        public OptionData() { }

        public OptionData(string text, Sprite? image = null)
        {
            Text = text;
            Image = image;
        }

        public string Text = "";
        public Sprite? Image;
    }

    [Configured] RectTransform? template;
    [Configured] Label? captionText;
    [Configured] Image? captionImage;
    [Configured] Label? itemText;
    [Configured] Image? itemImage;
    [Configured] int value;
    [Configured] List<OptionData> options = [];
    [Configured] SceneEvent<int> onValueChanged = new();
    [Configured] float alphaFadeSpeed = 0.15f;

    /// <summary>The inactive object the list is copied from; it holds a toggle that is copied once per option.</summary>
    public RectTransform? Template { get => Alive(template); set { template = value; RefreshShownValue(); } }

    public Label? CaptionText { get => Alive(captionText); set { captionText = value; RefreshShownValue(); } }

    public Image? CaptionImage { get => Alive(captionImage); set { captionImage = value; RefreshShownValue(); } }

    /// <summary>The label inside the template's item that shows an option's text.</summary>
    public Label? ItemText { get => Alive(itemText); set => itemText = value; }

    public Image? ItemImage { get => Alive(itemImage); set => itemImage = value; }

    public List<OptionData> Options
    {
        get => options;
        set
        {
            options = value ?? [];
            RefreshShownValue();
        }
    }

    public SceneEvent<int> OnValueChanged { get => onValueChanged; set => onValueChanged = value ?? new SceneEvent<int>(); }

    /// <summary>Seconds the list takes to fade in or out.</summary>
    public float AlphaFadeSpeed { get => alphaFadeSpeed; set => alphaFadeSpeed = MathF.Max(0, value); }

    public int Value
    {
        get => value;
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(int input) => Set(input, false);

    static T? Alive<T>(T? o) where T : EngineObject => o is not null && o ? o : null;

    void Set(int input, bool notify)
    {
        if (options.Count == 0) return;
        var next = Math.Clamp(input, 0, options.Count - 1);
        if (next == value) return;
        value = next;
        RefreshShownValue();
        if (notify) onValueChanged.Invoke(value);
    }

    /// <summary>Shows the chosen option in the caption.</summary>
    public void RefreshShownValue()
    {
        var data = value >= 0 && value < options.Count ? options[value] : null;
        if (CaptionText is { } text) text.Text = data?.Text ?? "";
        if (CaptionImage is { } image)
        {
            image.Sprite = data?.Image;
            image.Enabled = data?.Image is not null;
        }
    }

    public void AddOptions(IEnumerable<OptionData> more)
    {
        options.AddRange(more);
        RefreshShownValue();
    }

    public void AddOptions(IEnumerable<string> texts) => AddOptions(texts.Select(static t => new OptionData(t)));

    public void AddOptions(IEnumerable<Sprite> images) => AddOptions(images.Select(static s => new OptionData("", s)));

    /// <summary>No options; the value returns to 0.</summary>
    public void ClearOptions()
    {
        options.Clear();
        value = 0;
        RefreshShownValue();
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button == PointerEventData.InputButton.Left) Show();
    }

    public virtual void OnSubmit(BaseEventData eventData) => Show();

    public virtual void OnCancel(BaseEventData eventData) => Hide();

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (options.Count > 0) value = Math.Clamp(value, 0, options.Count - 1);
        RefreshShownValue();
    }

    protected internal override void OnDisable()
    {
        ImmediateDestroyList();
        base.OnDisable();
    }
}
