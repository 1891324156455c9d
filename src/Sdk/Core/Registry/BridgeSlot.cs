namespace VYXSDK;

/// <summary>One line of the registry's creation order: a bridge type and how its instance is read.</summary>
internal readonly record struct BridgeSlot(Type Type, Func<object> Instance)
{
    public static BridgeSlot Of<T>(Func<T> instance) where T : class => new(typeof(T), instance);
}
