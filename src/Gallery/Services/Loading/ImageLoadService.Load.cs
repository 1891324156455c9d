using Vyx.Engine;

namespace Vyx.Gallery;

// One load: read, decode, fit, hand over, or fail; each ends by running the pump.
public sealed partial class ImageLoadService
{
    void StartLoad(MediaLoadRequestData request)
    {
        var entry = tracked[request.id];
        loadingId = request.id;
        if (entry.IsLoaded(request.loadPreference))
        {
            FitAndHandOver(request, entry, made: null);
            return;
        }
        var path = entry.PathOf(request.loadPreference);
        if (failedFiles.Contains((path, entry.mediaData.size)))
        {
            // Told once already; a tile that scrolls back into view asks again and again.
            EndFailed(request.id);
            return;
        }
        _ = ReadAndDecode(request, entry, path);
    }

    /// <summary>Files whose load failed for good (a thumbnail the library could not make, bytes that are no
    /// picture), by path and the media's length: they fail at once, unread and untold, until the file changes.</summary>
    readonly HashSet<(string? Path, long Size)> failedFiles = [];

    /// <summary>Reads a whole file through the engine's file layer on a worker (shared for reading, to its end);
    /// the bytes or the error reach the main thread. Never throws to the caller.</summary>
    public async Task ReadImageBytesAsync(string? path, Action<byte[]> onComplete, Action<Exception> onError)
    {
        didFinishReading = false;
        byte[] bytes;
        try
        {
            if (string.IsNullOrEmpty(path)) throw new FileNotFoundException("the media has no file of this kind");
            bytes = await Files.ReadAllBytesAsync(path);
        }
        catch (Exception e)
        {
            onError(e);
            return;
        }
        didFinishReading = true;
        onComplete(bytes);
    }

    /// <summary>What a worker made of one file: its bytes and picture, or why there is none.</summary>
    sealed record WorkerOutcome(byte[]? Bytes, DecodedImage? Image, Exception? ReadError, Exception? DecodeError);

    /// <summary>Reads and decodes on one worker (the file layer makes a thumbnail that is not made yet); the
    /// size event, the texture and the hand-over follow on the main thread, where this resumes.</summary>
    async Task ReadAndDecode(MediaLoadRequestData request, TrackedMediaData entry, string? path)
    {
        var codec = EngineRun.Current.GetService<IImageCodec>();
        didFinishReading = false;
        var outcome = await Task.Run(() => WorkAsync(path, codec));
        if (outcome.ReadError is { } readError)
        {
            if (readError is FileNotMadeException) failedFiles.Add((path, entry.mediaData.size));
            LoadFailed(request.id, readError);
            return;
        }
        didFinishReading = true;
        Announce.To(IMAGE_LOADED_OF_SIZE, outcome.Bytes!.LongLength);
        if (outcome.Image is not { } image)
        {
            if (codec is not null) failedFiles.Add((path, entry.mediaData.size));
            LoadFailed(request.id, outcome.DecodeError);
            return;
        }
        var texture = new Texture2D(2, 2) { Name = entry.mediaData.name };
        try
        {
            texture.AdoptImage(image);
        }
        catch (ArgumentException e)
        {
            EngineObject.Destroy(texture);
            failedFiles.Add((path, entry.mediaData.size));
            LoadFailed(request.id, e);
            return;
        }
        Keep(request.id, entry, request.loadPreference, texture);
        FitAndHandOver(request, entry, texture);
    }

    /// <summary>On a worker: a file that cannot be read, or bytes that are no picture, become the outcome's error.</summary>
    static async Task<WorkerOutcome> WorkAsync(string? path, IImageCodec? codec)
    {
        byte[] bytes;
        try
        {
            if (string.IsNullOrEmpty(path)) throw new FileNotFoundException("the media has no file of this kind");
            bytes = await Files.ReadAllBytesOnWorkerAsync(path).ConfigureAwait(false);
        }
        catch (Exception e)
        {
            return new WorkerOutcome(null, null, e, null);
        }
        try
        {
            if (codec is null) throw new InvalidOperationException("no picture decoder in this run");
            return new WorkerOutcome(bytes, codec.Decode(bytes), null, null);
        }
        catch (Exception e)
        {
            return new WorkerOutcome(bytes, null, null, e);
        }
    }

    /// <param name="made">The texture this load decoded; null when it completes from a kept one.</param>
    void FitAndHandOver(MediaLoadRequestData request, TrackedMediaData entry, Texture2D? made)
    {
        if (request.imageRef.Live() is not { } widget)
        {
            Abandon(request, entry, made);
            return;
        }
        AspectRationFittingCalculations(widget, entry, request);
        AssignTexture(request, widget, entry);
    }

    /// <summary>Shapes the widget to the picture: fitted inside its parent when this request asked for the aspect
    /// ratio, covering it otherwise. The request's own options count, not the media's latest: a carousel tile and a
    /// grid tile loading one media at once would otherwise take each other's shape.</summary>
    static void AspectRationFittingCalculations(RawImage widget, TrackedMediaData entry, MediaLoadRequestData request)
    {
        if (entry.TextureOf(request.loadPreference) is not { } texture || widget.GetComponent<AspectRatioFitter>() is not { } fitter) return;
        fitter.Enabled = true;
        fitter.Mode = request.loadData?.setAspectRatio == true ? AspectRatioFitter.AspectMode.FitInParent : AspectRatioFitter.AspectMode.EnvelopeParent;
        fitter.AspectRatio = (float)texture.Width / texture.Height;
    }

    void AssignTexture(MediaLoadRequestData request, RawImage widget, TrackedMediaData entry)
    {
        if (entry.TextureOf(request.loadPreference) is { } texture)
        {
            Show(widget, texture, owned: !request.saveLoadedImages);
            if (!request.saveLoadedImages) Forget(request.id, entry, request.loadPreference);
        }
        loadedCount++;
        if (loadedCount > LoadThreshold)
        {
            loadedCount = 0;
            Announce.To(IMAGE_LOAD_THRESHOLD_REACHED_CALLBACK);
        }
        isLoadingSomething = false;
        DropIfIdle(request.id);
        Announce.To(IMAGE_LOAD_COMPLETE_ON_ID_CALLBACK, request.id);
        CheckIfAnyMoreLeftToLoad();
    }

    /// <summary>The widget was destroyed while its load waited or ran: the texture decoded for it alone is
    /// destroyed (a kept one stays kept), and the load ends without one. The media did not fail, so no failure is
    /// told: a carousel opened again over the same media, or a grid tile showing it, would take it for theirs and
    /// show the media as one that can't be shown.</summary>
    void Abandon(MediaLoadRequestData request, TrackedMediaData entry, Texture2D? made)
    {
        if (made is not null && !request.saveLoadedImages)
        {
            Forget(request.id, entry, request.loadPreference);
            EngineObject.Destroy(made);
        }
        Log.Info("Image load of media " + request.id + " ended: its widget is gone");
        isLoadingSomething = false;
        DropIfIdle(request.id);
        CheckIfAnyMoreLeftToLoad();
    }

    void LoadFailed(long id, Exception? error)
    {
        Log.Error("Exception during load image: id: " + id + ", exception : " + (error?.Message ?? ""));
        EndFailed(id);
    }

    void EndFailed(long id)
    {
        isLoadingSomething = false;
        DropIfIdle(id);
        Announce.To(IMAGE_LOAD_FAILED_ON_ID_CALLBACK, id);
        CheckIfAnyMoreLeftToLoad();
    }
}
