using Vyx.Engine;

namespace VYXSDK;

/// <summary>Making, placing and starting a card.</summary>
public sealed partial class PopUpMediator
{
    public const string HeaderTextName = "Txt_ControllerBatteryStatus";
    public const string BodyTextName = "Txt_ControllerBatteryStatusMessage";
    public const string HeaderIconName = "ControllerIcon";

    /// <summary>
    /// Shows the popup: reports <see cref="PopUpStates.Initializing"/> (its entry turns active), makes and places
    /// the card, fills the references the template left empty from the card's own elements, and starts it. A card
    /// that cannot be made, has no header or fails while starting is removed and reported closed.
    /// </summary>
    public void OnCreatePopUp(string id)
    {
        if (PopUpService.Instance.GetPopUpData(id) is not { } record) return;
        record.currentState = PopUpStates.Initializing;
        OnStateChangeCallback(record);

        SceneObject? card = null;
        try
        {
            card = InstantiatePopUp(record.popUpDefination);
            if (card is null)
            {
                Fail(record, null, $"[Popups] : no card template for {id} ({record.popUpDefination.templateType})");
                return;
            }
            SetPopupParent(card, record.popUpDefination);
            var data = card.GetComponent<CardData>();
            if (data is null)
            {
                Fail(record, card, $"[Popups] : the card template of {id} has no card data");
                return;
            }
            FindMissing(card, data);
            if (!data.headerText)
            {
                Fail(record, card, $"[Popups] : the card of {id} has no header");
                return;
            }
            card.SetActive(true);
            data.InitializeData(record, mediatorData);
            card.GetComponent<CardBehaviour>()!.InitializeCard(record, mediatorData);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"showing popup {id}");
            Fail(record, card, null);
        }
    }

    /// <summary>Makes the card under the head-locked canvas with the template's own placement, turned toward the head,
    /// with the behaviour of its kind; null without a template.</summary>
    public SceneObject? InstantiatePopUp(PopUpDefination definition)
    {
        var template = new PopupTemplateGenrator().TemplateAssetLoadFromConfig(definition.templateType, TemplateDictionary);
        if (template is null) return null;
        var card = template.Instantiate(trackedCanvas ? trackedCanvas!.Transform : null);
        headTransform = VYXTrackerManager.Instance?.GetHeadTransform();
        if (card.GetComponent<LookAtConstraint>() is { SourceCount: 0 } look && headTransform)
        {
            look.AddSource(new ConstraintSource(headTransform, 1));
            look.ConstraintActive = true;
        }
        var behaviour = (CardBehaviour)card.AddComponent(BehaviourFor(definition.behaviourType));
        mediatorData.cardBehaviour = behaviour;
        visiblePopUps.TryAdd(definition.popUpId, behaviour);
        return card;
    }

    /// <summary>World-fixed cards go under the world canvas, head-carried ones stay under the head's; both keep where they appeared.</summary>
    public void SetPopupParent(SceneObject card, PopUpDefination definition)
    {
        var parent = definition.followBehaviours switch
        {
            FollowBehaviours.Static or FollowBehaviours.LazyFollow => untrackedCanvas,
            FollowBehaviours.Follow => trackedCanvas,
            _ => null,
        };
        if (parent) card.Transform.SetParent(parent!.Transform, true);
    }

    /// <summary>Fills the header, body and icon references the template left empty, by name, from this card alone.</summary>
    static void FindMissing(SceneObject card, CardData data)
    {
        if (!data.headerText) data.headerText = Named<Label>(card, HeaderTextName);
        if (!data.bodyText) data.bodyText = Named<Label>(card, BodyTextName);
        if (!data.headerIcon) data.headerIcon = Named<Image>(card, HeaderIconName);
    }

    static T? Named<T>(SceneObject root, string name) where T : Component
    {
        foreach (var c in root.GetComponentsInChildren<T>(true))
            if (c.SceneObject.Name == name) return c;
        return null;
    }

    /// <summary>A card that cannot show: gone, out of the visible list, and reported closed so the queue moves on.</summary>
    void Fail(PopUpData record, SceneObject? card, string? why)
    {
        if (why is not null) Log.Error(why);
        if (visiblePopUps.TryGetValue(record.popUpDefination.popUpId, out var listed) && (!listed || listed.SceneObject == card))
            visiblePopUps.Remove(record.popUpDefination.popUpId);
        if (card) Destroy(card!);
        record.currentState = PopUpStates.ForceClosed;
        OnStateChangeCallback(record);
    }
}
