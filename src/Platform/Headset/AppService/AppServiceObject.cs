using Vyx.Java;

namespace Vyx.Headset;

/// <summary>What the app service's package and permission objects share: the service they belong to, its
/// package store, and their own list of callbacks, which receive every error as <c>onError</c>.</summary>
public abstract class AppServiceObject
{
    private protected readonly AppService service;

    private protected AppServiceObject(AppService service, string callbackName)
    {
        this.service = service;
        Clients = service.Life.ObjectCallbacks(callbackName);
    }

    public CallbackList Clients { get; }

    private protected PackageStore Store => service.Store;

    public void registerCallback(JavaProxy callback) => Clients.Register(callback);

    public void unregisterCallback(JavaProxy callback) => Clients.Unregister(callback);

    public bool isCallbackRegistered(JavaProxy callback) => Clients.IsRegistered(callback);

    /// <summary>Reports <paramref name="code"/> to the callbacks and answers false.</summary>
    private protected bool Refuse(int code)
    {
        Clients.Notify("onError", code);
        return false;
    }
}
