namespace VYXSDK.ServiceClients;

/// <summary>The Java method names by which one service object registers, unregisters and checks a callback proxy.</summary>
public sealed record CallbackNames(string Register, string Unregister, string IsRegistered = CallbackRegistration.IsCallbackRegistered)
{
    /// <summary>registerCallback, unregisterCallback, isCallbackRegistered.</summary>
    public static readonly CallbackNames Plain = new(CallbackRegistration.RegisterCallback, CallbackRegistration.UnregisterCallback);
}
