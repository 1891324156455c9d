namespace Vyx.Engine;

/// <summary>A file that the run's <see cref="IFileMaker"/> makes on first read could not be made, and won't be until
/// its source changes: the message is the maker's reason. Reading it again fails the same way.</summary>
public sealed class FileNotMadeException(string path, string reason) : FileNotFoundException(reason, path);
