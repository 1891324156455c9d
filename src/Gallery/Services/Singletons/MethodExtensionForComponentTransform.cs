using Vyx.Engine;

namespace Vyx.Gallery;

public static class MethodExtensionForComponentTransform
{
    /// <summary>The <typeparamref name="T"/> on <paramref name="component"/>'s object, added when the object has none.</summary>
    public static T GetOrAddComponent<T>(this Component component) where T : Component, new() =>
        component.GetComponent<T>() ?? component.AddComponent<T>();
}
