using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Turns the queue's show, cache and force-close notices into cards: a card is made from its layout's template
/// under the head-locked canvas, placed by its follow setting, filled and started; cached or force-closed, it is
/// destroyed. A card that cannot be made or filled reports <see cref="PopUpStates.ForceClosed"/>, so the queue
/// moves on. Also closes the gamepad-permission card when no gamepad is left. Main thread.
/// </summary>
public sealed partial class PopUpMediator : Component
{
    /// <summary>Set in the scene: the canvas carried with the head, where every card is made, and the one fixed in the world.</summary>
    public SceneObject? trackedCanvas, untrackedCanvas;

    /// <summary>Set in the scene: the card templates of the layouts, used when a layout's resource path loads nothing.</summary>
    public Template? popupTemplate, popup_WithfullImageTemplate, popup_WithTopImageTemplate, popup_noButtons, toastTemplate, custom_RecenterPopup;

    [RunState] public Transform? headTransform;

    /// <summary>The cards that exist now, one per id.</summary>
    public readonly Dictionary<string, CardBehaviour> visiblePopUps = new(StringComparer.Ordinal);

    public readonly MediatorData mediatorData = new();

    readonly Dictionary<PopUpBehaviourType, Type> templateDataDictionary = [];
    readonly Dictionary<PopUpTemplateType, Template?> templateDictionary = [];
    readonly Action<string> create, cache, forceClose;

    public PopUpMediator()
    {
        create = OnCreatePopUp;
        cache = OnCachePopUp;
        forceClose = OnForceClosePopUp;
    }

    /// <summary>The card behaviour class of each kind of popup, filled on first read.</summary>
    public Dictionary<PopUpBehaviourType, Type> TemplateDataDictionary
    {
        get
        {
            if (templateDataDictionary.Count == 0)
            {
                templateDataDictionary[PopUpBehaviourType.Error] = typeof(ErrorPopupBehaviour);
                templateDataDictionary[PopUpBehaviourType.Info] = typeof(InfoPopupBehaviour);
                templateDataDictionary[PopUpBehaviourType.Toast] = typeof(ToastPopupBehaviour);
                templateDataDictionary[PopUpBehaviourType.Warning] = typeof(WarningPopupBehaviour);
            }
            return templateDataDictionary;
        }
    }

    /// <summary>The behaviour class of a kind of popup; a kind the configuration invents gets the information card's.</summary>
    public Type BehaviourFor(PopUpBehaviourType type) =>
        TemplateDataDictionary.TryGetValue(type, out var behaviour) ? behaviour : typeof(InfoPopupBehaviour);

    /// <summary>The mediator's own templates by layout; a field left empty gives an entry without template.</summary>
    public Dictionary<PopUpTemplateType, Template?> TemplateDictionary
    {
        get
        {
            if (templateDictionary.Count == 0)
            {
                templateDictionary[PopUpTemplateType.FULL] = popupTemplate;
                templateDictionary[PopUpTemplateType.MINI] = toastTemplate;
                templateDictionary[PopUpTemplateType.FULL_WITH_BODY_IMAGE] = popup_WithfullImageTemplate;
                templateDictionary[PopUpTemplateType.FULL_NO_BUTTON] = popup_noButtons;
                templateDictionary[PopUpTemplateType.FULL_WITH_TOP_IMAGE] = popup_WithTopImageTemplate;
                templateDictionary[PopUpTemplateType.CUSTOM_RECENTER] = custom_RecenterPopup;
            }
            return templateDictionary;
        }
    }

    protected override void OnEnable()
    {
        var service = PopUpService.Instance;
        service.ShowPopUpWindow += create;
        service.ForceClosePopUpWindow += forceClose;
        VYXInteractionManager.DismissPopupOnDisconnected.Add(forceClose);
        service.CachePopUpWindow += cache;
    }

    protected override void OnDisable()
    {
        var service = PopUpService.Instance;
        service.ShowPopUpWindow -= create;
        service.ForceClosePopUpWindow -= forceClose;
        VYXInteractionManager.DismissPopupOnDisconnected.Remove(forceClose);
        service.CachePopUpWindow -= cache;
        CloseOrphanedCards(service);
    }

    /// <summary>
    /// Once this mediator stops listening nothing can cache or close its cards, so they go with it (a scene
    /// load takes them with the scene): each card still open is destroyed and reported
    /// <see cref="PopUpStates.ForceClosed"/>, which untracks its popup. Runs after the handlers are gone, so
    /// the queue's re-evaluation builds no card here; what should show waits for the next mediator.
    /// </summary>
    void CloseOrphanedCards(PopUpService service)
    {
        foreach (var (id, card) in visiblePopUps.ToArray())
        {
            visiblePopUps.Remove(id);
            if (card) Destroy(card.SceneObject);
            if (service.GetPopUpData(id) is { currentState: PopUpStates.Initializing or PopUpStates.Shown or PopUpStates.UserInput } record)
                Close(record);
        }
    }

    /// <summary>Also shows what waits in the queue: popups left when an earlier scene's mediator went with its scene.</summary>
    protected override void OnStart()
    {
        mediatorData.mediatorReference = this;
        SetupSortingLayers(trackedCanvas);
        SetupSortingLayers(untrackedCanvas);
        PopUpService.Instance.ReprioritizeQueue();
    }

    /// <summary>Puts the canvas on the "SystemUI" layer, above everything.</summary>
    public static void SetupSortingLayers(SceneObject? canvas)
    {
        if (!canvas || canvas!.GetComponent<Canvas>() is not { } c) return;
        c.SortingLayerName = UI.Constants.SYSTEM_UI;
        c.SortingOrder = short.MaxValue;
    }

    /// <summary>Forwards a card's report to the queue.</summary>
    public void OnStateChangeCallback(PopUpData popUpData) => PopUpService.Instance.OnStateChangeCallback(popUpData);

    public void RemoveVisibleEntry(string id) => visiblePopUps.Remove(id);

    /// <summary>The queue pre-empted the popup: its card goes without a report.</summary>
    public void OnCachePopUp(string id)
    {
        if (!visiblePopUps.Remove(id, out var card)) return;
        if (card) Destroy(card.SceneObject);
    }

    /// <summary>Closes the popup's card, when it has one, and reports <see cref="PopUpStates.ForceClosed"/>.</summary>
    public void OnForceClosePopUp(string id)
    {
        if (!visiblePopUps.Remove(id, out var card)) return;
        if (card && card.CurrentCardData?.currentData is { } record) Close(record);
        else if (PopUpService.Instance.GetPopUpData(id) is { } known) Close(known);
        if (card) Destroy(card.SceneObject);
    }

    void Close(PopUpData record)
    {
        record.currentState = PopUpStates.ForceClosed;
        OnStateChangeCallback(record);
    }
}
