/*
 * Puts five files through different fates between two checks of one ledger, so that each fault is
 * matched to the file that earned it and the two rightful fates stay silent.
 */
using Vyx.Media.Library;
using Vyx.Media.Tests;

namespace Vyx.Sturdy.Tests;

/// <summary>The ledger tells an untouched or rightly trashed original from a changed, lost or wrongly trashed one.</summary>
public sealed class LedgerTests
{
    [Fact]
    public void Only_untouched_originals_and_confirmed_deletes_in_the_trash_pass()
    {
        using var folder = new MediaFolder();
        using var data = new MediaFolder();
        var kept = folder.Bytes("kept.jpg", [1, 2, 3]);
        var changed = folder.Bytes("a/changed.jpg", [4, 5, 6]);
        var trashed = folder.Bytes("a/trashed.jpg", [7, 8, 9]);
        var unasked = folder.Bytes("unasked.jpg", [10]);
        var lost = folder.Bytes("lost.jpg", [11]);
        // Built once all five files exist and before any is touched, since the later faults are
        // judged against this starting state.
        var ledger = new Ledger(folder.Root);
        Assert.Empty(ledger.Check(data.Root));

        var trash = new TrashCan(data.Root);
        ledger.Confirm(trashed);
        trash.Move(trashed);
        // Same length as before, only the last byte differs (6 to 7), so a comparison of sizes
        // alone would miss it.
        File.WriteAllBytes(changed, [4, 5, 7]);
        trash.Move(unasked);
        // Confirmed but deleted outright: a confirmation does not excuse a file that never reached
        // the trash.
        ledger.Confirm(lost);
        File.Delete(lost);

        var faults = ledger.Check(data.Root);
        Assert.Equal(3, faults.Count);
        Assert.Contains(faults, f => f.StartsWith(changed, StringComparison.Ordinal) && f.EndsWith("changed", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.StartsWith(unasked, StringComparison.Ordinal) && f.Contains("without a confirmed delete", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.StartsWith(lost, StringComparison.Ordinal) && f.Contains("not in the trash", StringComparison.Ordinal));
        // Two files were moved to the trash, but only the confirmed one counts.
        Assert.Equal(1, ledger.Trashed);
        Assert.True(File.Exists(kept));
    }
}
