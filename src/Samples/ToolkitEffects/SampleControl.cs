using System.Globalization;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Samples.ToolkitEffects;

/// <summary>A list item that comes to the front while the pointer is on it: it draws over its siblings, then goes back to its place.</summary>
public sealed class SampleControl : Component, IFocusable
{
    public Label? value;
    public Image? img;
    public int actualIndex;

    public void OnFocusEnter()
    {
        actualIndex = Transform.SiblingIndex;
        Transform.SetAsLastSibling();
    }

    public void OnFocusExit() => Transform.SiblingIndex = actualIndex;

    public void SetValue(int indx)
    {
        if (value) value!.Text = indx.ToString(CultureInfo.InvariantCulture);
    }
}
