namespace Vyx.Engine;

// The selection's events. Named apart from the SDK's own select, focus and move handlers, which mean other things.

/// <summary>The object became the event system's selection.</summary>
public interface IUISelectHandler : IEventSystemHandler
{
    void OnSelect(BaseEventData eventData);
}

/// <summary>The object stopped being the selection.</summary>
public interface IUIDeselectHandler : IEventSystemHandler
{
    void OnDeselect(BaseEventData eventData);
}

/// <summary>Sent to the selection once every frame.</summary>
public interface IUIUpdateSelectedHandler : IEventSystemHandler
{
    void OnUpdateSelected(BaseEventData eventData);
}

/// <summary>A direction key or stick moved while this object is selected.</summary>
public interface IUIMoveHandler : IEventSystemHandler
{
    void OnMove(AxisEventData eventData);
}

/// <summary>The submit key while this object is selected.</summary>
public interface IUISubmitHandler : IEventSystemHandler
{
    void OnSubmit(BaseEventData eventData);
}

/// <summary>The cancel key while this object is selected.</summary>
public interface IUICancelHandler : IEventSystemHandler
{
    void OnCancel(BaseEventData eventData);
}
