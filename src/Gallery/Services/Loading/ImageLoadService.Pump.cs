namespace Vyx.Gallery;

// The pump: applies pending unloads, starts the next load when none is in flight, and reports an emptied queue.
public sealed partial class ImageLoadService
{
    bool pumping, pumpAgain;

    /// <summary>Runs after every queued load and every finished one. A load that ends at once (a kept texture,
    /// a file that cannot be opened) asks for another round, which runs here in a loop instead of recursing.</summary>
    void CheckIfAnyMoreLeftToLoad()
    {
        if (pumping)
        {
            pumpAgain = true;
            return;
        }
        pumping = true;
        try
        {
            do
            {
                pumpAgain = false;
                ApplyPendingUnloads();
                if (!isLoadingSomething && queue.Dequeue() is { } next)
                {
                    isLoadingSomething = true;
                    StartLoad(next);
                }
                if (finishedAddingEverything && queue.Count == 0)
                {
                    finishedAddingEverything = false;
                    Announce.To(FINISHED_LOADING_EVERYTHING_CALLBACK);
                }
            }
            while (pumpAgain);
        }
        finally
        {
            pumping = false;
        }
    }

    /// <summary>Drops the queued loads of every pending unload, then the kept textures of those that ask for it,
    /// then announces each unload in the order asked.</summary>
    void ApplyPendingUnloads()
    {
        if (unloads.Count == 0) return;
        var taken = unloads.TakeAll();
        foreach (var unload in taken) queue.Remove(unload.id, unload.loadPreference);
        foreach (var unload in taken)
            if (unload.unloadFromDictionary && tracked.TryGetValue(unload.id, out var entry))
                Forget(unload.id, entry, unload.loadPreference);
        foreach (var unload in taken) DropIfIdle(unload.id);
        foreach (var unload in taken) Announce.To(IMAGE_UNLOAD_COMPLETE_ON_ID_CALLBACK, unload.id);
    }

    void Keep(long id, TrackedMediaData entry, Constants.MediaTypePreference preference, Engine.Texture2D texture)
    {
        entry.Hold(preference, texture);
        held.Add((id, preference));
    }

    /// <summary>Clears the flag and drops the reference; the texture itself is its holder's to destroy.</summary>
    void Forget(long id, TrackedMediaData entry, Constants.MediaTypePreference preference)
    {
        entry.Hold(preference, null);
        held.Remove((id, preference));
    }
}
