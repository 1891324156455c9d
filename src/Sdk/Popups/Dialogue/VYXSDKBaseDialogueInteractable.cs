namespace VYXSDK;

/// <summary>
/// The SDK dialogue's interactable: the panel and its buttons turn focus, select clicks and their interactable
/// flag into the looks of their animator, exactly as the toolkit's themed widgets do (one core, so the
/// looks, the end-of-clip events and the flag checks behave alike everywhere). Main thread.
/// </summary>
public abstract class VYXSDKBaseDialogueInteractable : VYXBaseThemeAnimator;
