using Vyx.Engine;
using VYXSDK;

namespace Vyx.App;

/// <summary>A tile that dwell selects: it says when the gaze rests on it and counts the completed dwells.</summary>
internal sealed class DwellTile : VYXGazeInteractable
{
    public Label? Line;
    int selected;

    public int Selected => selected;

    public override void OnDwellStart() => Say("Hold still…");

    public override void OnDwellCancel() => Say(selected == 0 ? "Rest your gaze here" : Count());

    public override void OnDwellCompleted()
    {
        selected++;
        Say(Count());
    }

    string Count() => selected == 1 ? "Selected once" : $"Selected {selected} times";

    void Say(string text)
    {
        if (Line is { } l && l) l.Text = text;
    }
}
