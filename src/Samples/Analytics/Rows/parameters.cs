using Vyx.Engine;
using VYXSDK.Toolkit.UI;

namespace VYXAnalyticsDemo.Rows;

#pragma warning disable CS8981, IDE1006 // the row's name is the one the screens document
/// <summary>A parameter row: the parameter's name and a field with its value.</summary>
public sealed class parameters : Component
#pragma warning restore CS8981, IDE1006
{
    public Label? text;
    public VYXUIPrimaryInputField? inputField;

    public string GetInputValues() => string.IsNullOrEmpty(inputField?.Text) ? "" : inputField.Text;

    public string GetTextValues() => string.IsNullOrEmpty(text?.Text) ? "" : text.Text;
}
