namespace VYXSDK.Toolkit.UI;

/// <summary>
/// The themed search field: a select-click only puts on the selected look (and, with the phone connected, asks
/// for its keyboard); editing starts at the late step after a pointer click. Its search button hides the keyboard,
/// which submits the field it serves.
/// </summary>
public class VYXUIPrimarySearchField : VYXUIPrimaryInputFieldBase
{
    protected override bool ActivatesOnRequest => true;

    protected override bool IgnoresClicksFromSearch => true;

    public override void OnSelectClicked(SelectClickEventData eventData)
    {
        if (isSelected) return;
        base.OnSelectClicked(eventData);
        if (!PhoneKeyboard.Connected) return;
        SubscribeSoftKeyboardCallbacks();
        RequestSoftInput();
    }

    /// <summary>The search button's handler: a showing keyboard hides, submitting and deselecting its field.</summary>
    public void OnSearchButtonClick() => KeyboardLink.HideIfShowing();
}
