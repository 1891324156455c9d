using Vyx.Engine;
using VYXSDK;

namespace Vyx.App;

/// <summary>Counts the clicks of a row of buttons and says which was clicked last, rewriting its line only on a click.</summary>
internal sealed class ClickCounter : Component
{
    public Label? Line;
    int clicks;

    public void Clicked(string name)
    {
        clicks++;
        if (Line is { } l && l) l.Text = clicks == 1 ? $"Clicked {name}" : $"Clicked {name} · {clicks} clicks";
    }
}
