namespace VYXSDK;

/// <summary>One popup definition of the popup configuration text, keys in this order.</summary>
public sealed class PopupConfigData
{
    /// <summary>Matched exactly: a source prefix and three digits, such as "VUZ021".</summary>
    public string popUpId = "";
    /// <summary>Popups force-closed when this one is queued.</summary>
    public List<string> dismiss_popUpIds = [];
    public PopUpTemplateType templateType;
    public PopUpBehaviourType behaviourType;
    /// <summary>The smaller number is the more important; only a strictly smaller one pre-empts.</summary>
    public int priority;
    /// <summary>A backslash followed by n stands for a line break; empty hides the header.</summary>
    public string headertext = "";
    /// <summary>Resource path of the header icon; empty hides it.</summary>
    public string headerIconPath = "";
    public string bodyText = "";
    public string bodyInfoGraphicPath = "";
    /// <summary>Buttons show for one or two entries only.</summary>
    public List<ButtonInteractions> interactions = [];
    /// <summary>Closes by itself after <see cref="popUpVisibleDuration"/> seconds (a toast's motion decides for it).</summary>
    public bool isAutoClose;
    public FollowBehaviours followBehaviours;
    public float popUpVisibleDuration;
    public ToastTransitionData transitionData = new();
}
