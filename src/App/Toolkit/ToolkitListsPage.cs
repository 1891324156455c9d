using Vyx.Engine;
using VYXSDK;

namespace Vyx.App;

/// <summary>Lists: a recycling list of a thousand photos that a pull past its end lengthens by ten, with buttons
/// that glide it to either end, and albums in a scroll view that each swipe moves a step, their rows made ahead
/// of time by an item pool.</summary>
internal static class ToolkitListsPage
{
    public const int Rows = 1000;
    const float ListWidth = 560, Height = 432, Top = 48, Gap = 24, JumpWidth = 112;

    public static void Build(RectTransform page, float x, float y)
    {
        var s = VYXToolkitTheme.Step;
        ToolkitPage.Heading(page, "Photos", x, y, ListWidth);
        var status = ToolkitPage.Status(page, "Lists status", x, y + Top + Height + 2 * s, 2 * ListWidth + Gap, $"{Rows:N0} photos · swipe over the list; pull past its end for more");
        var list = VYXListTemplate.Recycling(page, "Photo list", x, y + Top, ListWidth, Height, ringSize: 10);
        // Beside the heading, centred on its line.
        var jumpY = y + 14 - VYXToolkitTheme.ControlHeight / 2;
        var toEnd = VYXUIPrimaryButtonTemplate.Create(page, "To end", x + ListWidth - JumpWidth, jumpY, JumpWidth, look: ThemedLook.Surface);
        var toTop = VYXUIPrimaryButtonTemplate.Create(page, "To top", x + ListWidth - 2 * JumpWidth - s, jumpY, JumpWidth, look: ThemedLook.Surface);
        toEnd.OnClick.AddListener(() => list.MoveToSide(VYXNestedInfiniteScroll.Direction.Bottom));
        // Any direction but the far end's is the start.
        toTop.OnClick.AddListener(() => list.MoveToSide(0));
        var count = Rows;
        list.OnHeight += _ => (int)VYXListTemplate.RowHeight;
        list.OnFill = (i, view) => Photos.Fill(i, view);
        list.OnPull = _ =>
        {
            list.ApplyDataTo(count, count + 10, VYXNestedInfiniteScroll.Direction.Bottom);
            count += 10;
            status.Text = $"{count:N0} photos · ten more loaded";
        };
        list.SceneObject.AddComponent<PageHook>().Started = () => list.InitData(count);

        var ax = x + ListWidth + Gap;
        ToolkitPage.Heading(page, "Albums", ax, y, ListWidth);
        var albums = VYXListTemplate.Stepped(page, "Album list", ax, y + Top, ListWidth, Height);
        var pool = albums.SceneObject.AddComponent<ScrollItemPool>();
        var row = VYXListTemplate.Row(albums.Transform, ListWidth - 2 * s);
        row.AddComponent<LayoutElement>().PreferredHeight = VYXListTemplate.RowHeight;
        row.Name = "Album";
        pool.OnItemPoolingComplete = () =>
        {
            var made = pool.GetPooledObject(row)!;
            for (var i = 0; i < made.Count; i++)
            {
                made[i].Transform.SetParent(albums.Content, false);
                Photos.Album(i, made[i]);
                made[i].SetActive(true);
            }
        };
        pool.PoolObjects(row, Photos.Albums.Length);
    }
}
