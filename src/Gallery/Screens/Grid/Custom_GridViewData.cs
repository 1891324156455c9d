using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>The media grid's controller: its fills only replace the items; its buttons dim with their plain and themed flags.</summary>
public sealed class Custom_GridViewData : GridController<Custom_GridView>
{
    protected override void InitButtons()
    {
        EnableUpButton(false);
        EnableDownButton(true);
    }

    protected override void OnScrollbarValue(float value)
    {
        if (value >= 1) EnableDownButton(false);
        else if (value <= 0) EnableUpButton(false);
        else
        {
            EnableUpButton(true);
            EnableDownButton(true);
        }
    }

    public void ForceScrollToStart() => selectIndexInputField = 0;
}
