namespace Vyx.Media.Library;

/// <summary>A file found by a walk: what a later walk compares to see whether it changed.</summary>
public readonly record struct FileEntry(string Path, long Size, long ModifiedMs);
