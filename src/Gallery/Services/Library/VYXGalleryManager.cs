using Vyx.Engine;
using Vyx.Java;

namespace VYXSDK;

/// <summary>
/// The bridge to the gallery library: one Java call per operation on the library's GalleryAPI object, made
/// on the first call that needs it. Answers never come back as results; they arrive later through
/// <see cref="VYXMediaEventCallbacks"/> and are raised on the main thread as <see cref="Callbacks"/>. The library
/// is an Android service: in iPhone builds it is absent, which is logged once as an error; every operation then
/// does nothing and the count is answered as 0, so the gallery shows that it has no media. On Android a
/// missing library is a Java error that reaches the caller.
/// </summary>
public sealed partial class VYXGalleryManager : SimpleSingleton<VYXGalleryManager>
{
    static readonly RunStatic<JavaObject?> galleryManagerInstance = new();
    static readonly RunStatic<JavaObject?> context = new();
    static readonly RunStatic<VYXMediaEventCallbacks?> callbacksInstance = new();
    static readonly RunStatic<bool> absenceReported = new();
    static readonly RunStatic<int> unregistrations = new();
    static readonly RunStatic<bool> registered = new();
    static readonly Lock creating = new();

    VYXGalleryManager() { }

    public static VYXGalleryManager Instance
    {
        get
        {
            if (!Initialised)
            {
                lock (creating)
                    if (!Initialised) Init(new VYXGalleryManager());
            }
            return UniqueInstance!;
        }
    }

    /// <summary>The library's Java object: made from the current activity's application context on first use,
    /// which also reads <see cref="ConstantsData"/>. Kept for the rest of the run.</summary>
    public static JavaObject GalleryManagerInstance
    {
        get
        {
            if (galleryManagerInstance.Value is { } made) return made;
            lock (creating)
            {
                if (galleryManagerInstance.Value is { } again) return again;
                var activity = new JavaClass(VYXConstant.ENGINE_PLAYER).GetStatic<JavaObject?>(VYXConstant.ENGINE_ACTIVITY)
                    ?? throw new JavaException("no current activity for the gallery library");
                context.Value = activity.Call<JavaObject>("getApplicationContext");
                var api = new JavaObject(Constants.GALLERY_MANAGER_CLASS, context.Value);
                ConstantsData.Read();
                return galleryManagerInstance.Value = api;
            }
        }
    }

    /// <summary>True outside Android builds and in the editor (which has no activity), where there is no library to
    /// call; the first time says so in the log.</summary>
    static bool Absent()
    {
        if (Application.IsAndroid && !Application.IsEditor) return false;
        if (!absenceReported.Value)
        {
            absenceReported.Value = true;
            Log.Error("The gallery library is an Android service and is not available here: the gallery shows no media");
        }
        return true;
    }

    /// <summary>The Android application context handed to the library.</summary>
    public static JavaObject? ApplicationContext => context.Value;

    /// <summary>The one callback proxy of the run, made on first (un)registration.</summary>
    public static VYXMediaEventCallbacks VYXMediaEventCallbacksInstance => callbacksInstance.Value ??= new VYXMediaEventCallbacks();

    /// <summary>
    /// Which registration of the callback a page belongs to: how many times the callback was let go, or -1 while
    /// it is let go. The library sends a page only to a callback registered when the page was asked for (or
    /// registered for the first time since) and never calls one once let go, so a page (a <see cref="MediaPage"/>)
    /// answers a call made under the same value; a call made under another value and not answered yet never
    /// will be.
    /// </summary>
    public static int CallbackEpoch => registered.Value || unregistrations.Value == 0 ? unregistrations.Value : -1;

    public void registerCallback()
    {
        Log.Info(" ++++++++++++++++++++++++++++++++++   registerCallback   ++++++++++++++++++++++++++++++++++++++++");
        if (Absent()) return;
        GalleryManagerInstance.Call("registerCallBack", VYXMediaEventCallbacksInstance);
        registered.Value = true;
    }

    /// <summary>Counts the release once the library has let the callback go, so every page the callback received
    /// before carries the earlier value.</summary>
    public void unregisterCallback()
    {
        Log.Info(" ++++++++++++++++++++++++++++++++++   unregisterCallback   ++++++++++++++++++++++++++++++++++++++++");
        if (Absent()) return;
        GalleryManagerInstance.Call("unregisterCallBack", VYXMediaEventCallbacksInstance);
        if (!registered.Value) return;
        registered.Value = false;
        unregistrations.Value++;
    }

    /// <summary>One page of all media of <paramref name="mediaType"/> arrives on <see cref="Callbacks.onMediaReceived"/>.</summary>
    public void getMediaList(int sortBasedOn, int sortingOrder, int mediaType)
    {
        if (Absent()) return;
        var api = GalleryManagerInstance;
        Log.Info("---------------------------------------------------------------------------------");
        Log.Info("sortBasedOn = " + sortBasedOn);
        Log.Info("sortingOrder = " + sortingOrder);
        Log.Info("mediaType = " + mediaType);
        api.Call("getMedia", context.Value, sortBasedOn, sortingOrder, mediaType);
    }

    /// <summary>One page of the folder's media arrives on <see cref="Callbacks.onMediaReceived"/>.</summary>
    public void getMediaListFolderWise(long bucketId)
    {
        if (!Absent()) GalleryManagerInstance.Call("getMediaListFolderWise", bucketId);
    }

    /// <summary>Bucket 0 counts all folders; the answer is <see cref="Callbacks.onMediaCountReceived"/>.</summary>
    public void getMediaCount(int mediaType, long bucketId)
    {
        if (!Absent()) GalleryManagerInstance.Call("getMediaCount", mediaType, bucketId);
        // Answered later, as the library would, so the caller's flow stays the same.
        else MainThreadDispatcher.Execute(() => Callbacks.onMediaCountReceived.Handlers?.Invoke(mediaType, 0));
    }

    public void getAllFolders()
    {
        if (!Absent()) GalleryManagerInstance.Call("getAllFolders");
    }

    public void deleteMedia(string fileId)
    {
        if (!Absent()) GalleryManagerInstance.Call("deleteMedia", fileId);
    }

    /// <summary>One String argument per id, in order (none for an empty list); the library's answer text is dropped.</summary>
    public void deleteMediaList(List<string> fileIds)
    {
        if (Absent()) return;
        var api = GalleryManagerInstance;
        Log.Info("----------- SELECTED MEDIA LIST --------------------------------");
        api.Call("deleteMedia", [.. fileIds.Cast<object?>()]);
    }

    public void setLogEnable(bool logEnable)
    {
        if (Absent()) return;
        var api = GalleryManagerInstance;
        Log.Info("############# setLogEnable ========= " + (logEnable ? "True" : "False"));
        api.Call("setLogEnable", logEnable);
    }

    public void cancelRequest()
    {
        if (!Absent()) GalleryManagerInstance.Call("cancelRequest");
    }
}
