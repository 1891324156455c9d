using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input.Pointer;

/// <summary>Writes "event:object" into the run's journal for every focus call it gets: "enter", "exit",
/// "specific-enter", "specific-exit", and the engine UI's "ui-enter" and "ui-exit".</summary>
public sealed class FocusProbe : Component, IFocusable, IPointerSpecificFocusable, IPointerEnterHandler, IPointerExitHandler
{
    public static readonly RunStatic<List<string>> Journal = new(() => []);

    void Note(string what) => Journal.Value.Add($"{what}:{Name}");

    public void OnFocusEnter() => Note("enter");

    public void OnFocusExit() => Note("exit");

    public void OnFocusEnter(PointerSpecificEventData eventData) => Note("specific-enter");

    public void OnFocusExit(PointerSpecificEventData eventData) => Note("specific-exit");

    public void OnPointerEnter(PointerEventData eventData) => Note("ui-enter");

    public void OnPointerExit(PointerEventData eventData) => Note("ui-exit");
}
