using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Popups;

/// <summary>An SDK scene whose popups run on a configuration of the test's own; cards are the shipped templates.</summary>
internal sealed class PopupRun : IDisposable
{
    public readonly SdkRun Run = new();

    /// <param name="popups">Definitions as JSON objects, without the surrounding list.</param>
    /// <param name="common">The common text; all six layouts at their shipped paths when null.</param>
    public PopupRun(string popups, string? common = null)
    {
        this.popups = popups;
        this.common = common;
        Run.Launch();
        Configure();
        Run.Frame();
    }

    readonly string popups;
    readonly string? common;

    void Configure()
    {
        var config = Component.FindFirst<SUIConfigManager>()!;
        config.popUpConfigContainer_Json = "{\"popupConfigData\":[" + popups + "]}";
        if (common is not null) config.systemUICommonConfig_Json = common;
        Service.SetupConfigManager(config);
    }

    /// <summary>Loads the scene again, with the test's configuration, and runs its first frame.</summary>
    public void LoadAgain()
    {
        Run.Run.LoadScene("sdk");
        Configure();
        Run.Frame();
    }

    /// <summary>A definition: a full card with an "Okay" button unless told otherwise.</summary>
    public static string Card(string id, int priority, string more = "", string buttons = "[{\"interactionString\":\"Okay\"}]", int template = 1, int behaviour = 1) =>
        $"{{\"popUpId\":\"{id}\",\"priority\":{priority},\"templateType\":{template},\"behaviourType\":{behaviour},\"headertext\":\"{id} header\"," +
        $"\"bodyText\":\"{id} body\",\"interactions\":{buttons}{(more.Length > 0 ? "," + more : "")}}}";

    public PopUpService Service => PopUpService.Instance;

    public PopUpMediator Mediator => Component.FindFirst<PopUpMediator>()!;

    public VYXUIManager Triggers => Component.FindFirst<VYXUIManager>()!;

    public void Queue(string id) => Service.QueuePopUp!.Invoke(id);

    public void Close(string id) => Service.ForceClosePopUpWindow!.Invoke(id);

    /// <summary>The ids with cards now, in no order.</summary>
    public List<string> Visible => [.. Mediator.visiblePopUps.Keys.Order()];

    public string Tracker => string.Join(" ", Service.popupTracker.Select(static t => t.popupId + ":" + t.popUpViewState));

    /// <summary>Presses a visible card's button of this caption, as a select click does.</summary>
    public void Press(string id, string caption)
    {
        var data = Mediator.visiblePopUps[id].GetComponent<CardData>()!;
        var button = new[] { data.primaryButton, data.secondaryButton }.First(b => b && b!.text!.Text == caption);
        button!.OnSelectClicked(null!);
    }

    /// <summary>Every state report, as "id:State".</summary>
    public List<string> Reports()
    {
        var heard = new List<string>();
        Service.popUpCallbacks += d => heard.Add(d.popUpDefination.popUpId + ":" + d.currentState);
        return heard;
    }

    public void Dispose() => Run.Dispose();
}
