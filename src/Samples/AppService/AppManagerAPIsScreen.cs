/*
 * Asks the app manager's service interface whether it is ready when the button is pressed, keeps
 * the coloured answer as a string and copies it to the label if there is one.
 */
using Vyx.Engine;
using VYXSDK.AppService;

namespace AppServiceExample;

/// <summary>The app-manager screen: whether the app service runs.</summary>
public sealed class AppManagerAPIsScreen : Component
{
    public Label? detailResponseText;
    [RunState] public string detailResponseString = "";

    public void TaskOnIsServiceReadyButton()
    {
        // With no interface to ask, the label keeps its former answer and only the log gets a
        // line.
        if (VYXAppManager.Instance?.appSdkApiManager is not { } manager)
        {
            Log.Info("NULLLLLLLL");
            return;
        }
        detailResponseString = manager.IsServiceReady()
            ? " <color=\"green\"> Service Running! </color>"
            : " <color=\"red\"> Service is not Running! </color>";
        if (detailResponseText) detailResponseText!.Text = detailResponseString;
    }
}
