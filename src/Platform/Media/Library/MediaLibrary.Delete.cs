namespace Vyx.Media.Library;

public sealed partial class MediaLibrary
{
    /// <summary>What a delete did: the ids whose files went to the trash, and for each other id why it stayed.</summary>
    public sealed record DeleteOutcome(List<string> Moved, List<(string Id, string Reason)> Kept);

    /// <summary>
    /// Moves the files of <paramref name="ids"/> (decimal ids as the Java side writes them) to the trash. An id
    /// is looked up in the index only, so no caller's text ever becomes a path; unknown ids and files that
    /// cannot be moved stay and are reported, the rest leave the library. Blocks on the disk.
    /// </summary>
    public DeleteOutcome Delete(IEnumerable<string> ids)
    {
        var moved = new List<string>();
        var kept = new List<(string, string)>();
        var gone = new List<long>();
        var now = State;
        foreach (var text in ids)
        {
            if (!long.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var id) || now.Find(id) is not { } m)
            {
                kept.Add((text, "no such media"));
                continue;
            }
            if (gone.Contains(id)) continue;
            try
            {
                Trash.Move(m.Path);
                moved.Add(text);
                gone.Add(id);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                TrashCan.Warn(m.Path, e);
                kept.Add((text, e.Message));
            }
        }
        Forget(gone);
        return new DeleteOutcome(moved, kept);
    }
}
