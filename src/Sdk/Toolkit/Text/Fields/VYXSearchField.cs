namespace VYXSDK.Toolkit.UI;

/// <summary>The plain field with a search button: its click hides a showing keyboard, which submits the field it serves.</summary>
public class VYXSearchField : VYXInputField
{
    public void OnSearchButtonClick() => KeyboardLink.HideIfShowing();
}
