/*
 * Passes the menu's presses on to the current UIScreenManager, which does the switching; without
 * an instance a press does nothing.
 */
using Vyx.Engine;

namespace AppServiceExample;

/// <summary>The app-service sample's menu.</summary>
public sealed class OptionScreen : Component
{
    public void TaskOnAppManagerAPIS() => UIScreenManager.instance?.TaskOnAppManagerAPIButton();

    public void TaskOnPermissionAPIS() => UIScreenManager.instance?.TaskOnPermissionAPIButton();

    public void TaskOnPackageAPIS() => UIScreenManager.instance?.TaskOnPackageAPIButton();
}
