namespace VYXSDK.Toolkit.UI;

/// <summary>The plain text field: the shared core under a <see cref="VYXSDK.VYXInteractable"/>, no theme.</summary>
public class VYXInputField : VYXInputFieldBase;
