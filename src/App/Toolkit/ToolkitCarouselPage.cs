using Vyx.Engine;
using VYXSDK;

namespace Vyx.App;

/// <summary>The circular scroll: five cards on a circle over twelve albums; a swipe while pointing at it turns one card.</summary>
internal static class ToolkitCarouselPage
{
    const float Height = 400;

    public static void Build(RectTransform page, float x, float y, float width)
    {
        ToolkitPage.Heading(page, "Carousel", x, y, width);
        var status = ToolkitPage.Status(page, "Carousel status", x, y + 40 + Height + 16, width, "Album 1 of 12 · point at the cards and swipe");
        // Cards as wide as keeps the far ones clear of the near ones and inside the stage.
        var carousel = VYXCircularScrollTemplate.Create(page, "Carousel", x, y + 40, width, Height, 184, 138, radius: 660);
        carousel.OnFill = new AlbumCards().InitItemData;
        var shown = -1;
        var hook = carousel.SceneObject.AddComponent<PageHook>();
        // The carousel starts afresh when enabled, so it is filled once it is awake.
        hook.Started = () => carousel.InitScrollData(Photos.Albums.Length, 0);
        hook.EachFrame = () =>
        {
            if (carousel.actualIndex == shown) return;
            shown = carousel.actualIndex;
            status.Text = $"Album {shown + 1} of {Photos.Albums.Length} · {Photos.Albums[shown]}";
        };
    }

    /// <summary>Puts an album's number and name on a card.</summary>
    sealed class AlbumCards : IScrollController
    {
        public void InitItemData(int index, SceneObject item) => Photos.Card(index, item);
    }
}
