using Vyx.Engine;

namespace VYXSDK;

/// <summary>A card's element references (set in its template) and its links to the popup it shows.</summary>
public abstract class AbstractCardData : Component
{
    public string cardID = "";
    public int cardPriority;
    public PopUpBehaviourType cardType;

    public Label? headerText;
    public Image? headerIcon;
    /// <summary>The panel behind the header icon, hidden with it.</summary>
    public Image? iconPanel;
    /// <summary>Its parent is the body row.</summary>
    public Label? bodyText;
    public Image? bodyGraphicIcon;
    public SceneObject? loadingBarContainer;
    public SceneObject? progressBarContainer;
    /// <summary>Its parent is the button row.</summary>
    public VYXSDKDialogueButton? primaryButton;
    public VYXSDKDialogueButton? secondaryButton;
    public Toggle? checkBox;
    public Action<string>? OnSetupButtonInteractions;
    public SceneObject? downloadContainer;
    public SceneObject? loaderContainer;

    [RunState] public PopUpData? currentData;
    [RunState] public PopUpMediator? baseMediator;
    [RunState] public Sequence? behaviourSequence;
    [RunState] public VYXTrackedLazyFollow? lazyFollowReference;
    [RunState] public SystemUICommonDefination? commonDefination;
}
