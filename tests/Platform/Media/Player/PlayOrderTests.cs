/*
 * Checks which item comes next or before, first on PlayOrder alone and then through a playlist
 * edited while an item is current. PlayOrder works on indices: Reset sets the count, the current
 * index and whether to shuffle, and Next and Previous return -1 where there is nothing to go to.
 */
using Vyx.Media.Player;

namespace Vyx.Media.Tests.Player;

public class PlayOrderTests
{
    /// <summary>
    /// The list has indices 0 to 2. From 2, Next gives 0 with repeat all but -1 with repeat one,
    /// which does not wrap.
    /// </summary>
    [Theory]
    [InlineData(RepeatMode.Off, 0, 1, -1)]
    [InlineData(RepeatMode.Off, 2, -1, 1)]
    [InlineData(RepeatMode.All, 2, 0, 1)]
    [InlineData(RepeatMode.All, 0, 1, 2)]
    [InlineData(RepeatMode.One, 2, -1, 1)]
    public void Next_and_previous_follow_the_list_and_wrap_only_with_repeat_all(RepeatMode repeat, int from, int next, int previous)
    {
        var order = new PlayOrder(new Random(1));
        order.Reset(3, from, shuffled: false);
        Assert.Equal(next, order.Next(from, repeat));
        Assert.Equal(previous, order.Previous(from, repeat));
    }

    [Fact]
    public void Shuffled_every_item_comes_once_starting_with_the_current_one()
    {
        var order = new PlayOrder(new Random(7));
        order.Reset(20, 13, shuffled: true);
        var seen = new List<int> { 13 };
        // Follows Next until it returns -1; sorted, the visited indices must then be 0 to 19, each
        // once.
        for (var at = order.Next(13, RepeatMode.Off); at >= 0; at = order.Next(at, RepeatMode.Off)) seen.Add(at);
        Assert.Equal(Enumerable.Range(0, 20), seen.Order());
        // The unshuffled order would start 13 to 19. The fixed seed keeps this result the same on
        // each run.
        Assert.NotEqual(Enumerable.Range(13, 7), seen.Take(7));
        Assert.Equal(-1, order.Previous(13, RepeatMode.Off));
    }

    [Fact]
    public void Editing_the_playlist_keeps_the_playing_item_current()
    {
        using var p = new PlayerRun();
        PlayerItem a = new("/a.mp4"), b = new("/b.mp4"), c = new("/c.mp4");
        p.Core.AddRange([a, b, c]);
        // An item that is not in the list yet is added at its end, here index 3.
        p.Core.Play(new PlayerItem("/missing-d.mp4"));
        Assert.Equal(3, p.Core.CurrentIndex);
        p.Core.Move(3, 0);
        Assert.Equal(0, p.Core.CurrentIndex);
        Assert.True(p.Core.Remove(b));
        // The move gives d, a, b, c; without b, d stands at 0 and c at 2.
        Assert.Equal([0, 2], new[] { p.Core.IndexOf(p.Core.CurrentItem!), p.Core.IndexOf(c) });
        Assert.False(p.Core.RemoveAt(9));
        p.Core.Clear();
        Assert.Equal((-1, 0, PlaybackState.Idle), (p.Core.CurrentIndex, p.Core.Count, p.Core.State));
    }
}
