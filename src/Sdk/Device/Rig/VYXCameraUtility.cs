using Vyx.Engine;

namespace VYXSDK;

/// <summary>The user's head camera, cached once found (a miss is not cached). Main thread.</summary>
public static class VYXCameraUtility
{
    static readonly RunStatic<Camera?> cachedCamera = new();
    static readonly RunStatic<SceneObject?> head = new();

    /// <summary>The head object last looked up.</summary>
    public static SceneObject? Head => head.Value;

    /// <summary>The camera on the rig's head object; null before the rig is built.</summary>
    public static Camera? Main
    {
        get
        {
            if (cachedCamera.Value is { } c && c) return c;
            head.Value = VYXPersistance<VYXRigManager>.Instance?.GetHeadObject();
            return Refresh(head.Value is { } h && h ? h.GetComponent<Camera>() : null);
        }
    }

    /// <summary>A present <paramref name="newMain"/> becomes the cached camera; answers the cached one.</summary>
    public static Camera? Refresh(Camera? newMain)
    {
        if (newMain is not null) cachedCamera.Value = newMain;
        return cachedCamera.Value;
    }
}
