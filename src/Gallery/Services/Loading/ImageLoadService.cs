using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// Puts a media's picture (the library's thumbnail or the file itself) into a gallery widget. Loads wait in one
/// queue and run strictly one at a time: the file is read and decoded on workers, the texture is made, fitted
/// and handed to the widget on the main thread, and only then does the next load start. Unloads drop queued
/// loads and kept textures of media that scrolled away; they take effect at the next pump. Every outcome is
/// announced per media id, and every 51st completed load raises the threshold event on which the gallery
/// frees memory. Main thread, apart from the workers' reading and decoding.
/// </summary>
public sealed partial class ImageLoadService : SimpleSingleton<ImageLoadService>
{
    /// <summary>Completed loads after which <see cref="IMAGE_LOAD_THRESHOLD_REACHED_CALLBACK"/> is raised (at the next one).</summary>
    public const int LoadThreshold = 50;

    static readonly RunStatic<bool> loadingSomething = new();
    static readonly RunStatic<bool> finishedReading = new();

    /// <summary>A caller may set this after queueing its last load; the next pump that finds the queue empty
    /// clears it and raises <see cref="FINISHED_LOADING_EVERYTHING_CALLBACK"/>.</summary>
    public bool finishedAddingEverything;

    public event Action? FINISHED_LOADING_EVERYTHING_CALLBACK;
    public event Action? IMAGE_LOAD_THRESHOLD_REACHED_CALLBACK;

    /// <summary>A file's bytes arrived (their count), before decoding.</summary>
    public event Action<long>? IMAGE_LOADED_OF_SIZE;

    /// <summary>A load ended with its texture handed to its widget.</summary>
    public event Action<long>? IMAGE_LOAD_COMPLETE_ON_ID_CALLBACK;

    /// <summary>A load ended without a texture (unreadable or undecodable file, or a widget gone meanwhile).</summary>
    public event Action<long>? IMAGE_LOAD_FAILED_ON_ID_CALLBACK;

    /// <summary>One pending unload was applied.</summary>
    public event Action<long>? IMAGE_UNLOAD_COMPLETE_ON_ID_CALLBACK;

    /// <summary>Completed loads since the last threshold event.</summary>
    public int loadedCount { get; private set; }

    readonly LoadQueue queue = new();
    readonly PendingUnloads unloads = new();
    readonly Dictionary<long, TrackedMediaData> tracked = [];

    // The (id, preference) pairs whose texture the loader holds, so unloading all of a kind needs no walk of every media.
    readonly HashSet<(long Id, Constants.MediaTypePreference Preference)> held = [];

    public IReadOnlyCollection<MediaLoadRequestData> queuedImageLoadRequests => queue;

    public IReadOnlyList<MediaUnloadRequestData> unloadMediaRequests => unloads;

    /// <summary>One entry per media queued and not yet let go: an entry goes once the loader holds no texture of its
    /// media and no load of it is queued or running, and when its media leaves the library on those terms.</summary>
    public IReadOnlyDictionary<long, TrackedMediaData> trackedData => tracked;

    /// <summary>The media whose load is in flight.</summary>
    long loadingId;

    /// <summary>Drops the entry of <paramref name="id"/> when nothing of it is held, queued or loading; a later
    /// request makes it anew.</summary>
    void DropIfIdle(long id)
    {
        if (!tracked.TryGetValue(id, out var entry) || entry.isImageLoaded || entry.isThumbnailLoaded) return;
        if (queue.Holds(id) || (isLoadingSomething && loadingId == id)) return;
        tracked.Remove(id);
    }

    /// <summary>These media left the library: their entries go, unless a texture of theirs is still held (it goes
    /// when that is released) or a load of theirs is still wanted.</summary>
    public void ForgetMedia(IEnumerable<long> ids)
    {
        foreach (var id in ids) DropIfIdle(id);
    }

    /// <summary>A load is in flight.</summary>
    public static bool isLoadingSomething
    {
        get => loadingSomething.Value;
        private set => loadingSomething.Value = value;
    }

    /// <summary>False while a file read runs, true once its bytes are in.</summary>
    public static bool didFinishReading
    {
        get => finishedReading.Value;
        private set => finishedReading.Value = value;
    }

    public static ImageLoadService Instance
    {
        get
        {
            if (!Initialised) Init(new ImageLoadService());
            return UniqueInstance!;
        }
    }

    public void Initialize() { }

    public void OnDestroy() { }

    /// <summary>Queues a load of <paramref name="mediaData"/>'s picture into <paramref name="imageRef"/>, whose
    /// aspect-ratio fitter takes the picture's shape. Pending unloads are applied first, so an older unload of
    /// the same media never cancels this load.</summary>
    public void Queue_LoadImage(RawImage? imageRef, MediaData mediaData, ExtraImageDataParameters? loadData, Constants.MediaTypePreference loadPreference, bool saveloadedFiles)
    {
        var id = mediaData.uniqueId;
        ApplyPendingUnloads();
        if (!tracked.TryGetValue(id, out var entry)) tracked[id] = entry = new TrackedMediaData(mediaData, loadData);
        entry.imageLoadRequestData = loadData;
        queue.Enqueue(new MediaLoadRequestData(id, imageRef, loadPreference, saveloadedFiles, loadData));
        CheckIfAnyMoreLeftToLoad();
    }

    /// <summary>Asks to drop the queued loads of this media and preference (and, with <paramref name="unloadFromDictionary"/>,
    /// the kept texture) at the next pump. The load in flight is never cancelled.</summary>
    public void UnloadMedia_UniqueId(long id, Constants.MediaTypePreference unloadPreference, bool unloadFromDictionary) =>
        unloads.Add(new MediaUnloadRequestData(id, unloadPreference, unloadFromDictionary));

    /// <summary>Asks to unload every queued load of the preference and every texture of it that the loader keeps, at the next pump.</summary>
    public void UnloadMedia_AllOfType(Constants.MediaTypePreference mediaTypePreference, bool unloadFromDictionary)
    {
        foreach (var request in queue)
            if (request.loadPreference == mediaTypePreference)
                unloads.Add(new MediaUnloadRequestData(request.id, request.loadPreference, unloadFromDictionary));
        foreach (var (id, preference) in held)
            if (preference == mediaTypePreference)
                unloads.Add(new MediaUnloadRequestData(id, preference, unloadFromDictionary));
    }
}
