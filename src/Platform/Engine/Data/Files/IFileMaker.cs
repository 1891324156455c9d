namespace Vyx.Engine;

/// <summary>
/// A run service that makes some files only when they are first read (the media library's thumbnails).
/// <see cref="Files"/> asks it before every read: it answers false for paths it does not own, and for its
/// own makes the file if it is missing, then answers true. A file it cannot make is left missing, so the read
/// fails as for a missing file; when the failure lasts until the source changes, with the maker's reason
/// (<see cref="FileNotMadeException"/>).
/// </summary>
public interface IFileMaker
{
    /// <summary>Makes <paramref name="path"/> if it is one of this maker's and missing; true when it is one of its own.
    /// The wait holds no thread: a worker blocked on it could be the one the making needs.</summary>
    Task<bool> PrepareAsync(string path, CancellationToken cancel);

    /// <summary>Whether <paramref name="path"/> is a file this maker makes, made yet or not. Cheap; any thread.</summary>
    bool Owns(string path);

    /// <summary>Why <paramref name="path"/>, one of this maker's, could not be made, when that lasts until its source
    /// changes; null when it is made, not tried yet, or failed for a passing reason. Any thread; may read a small file.</summary>
    string? FailureOf(string path);
}
