using Vyx.Engine;

namespace GallerySampleApp;

/// <summary>The tile's details button: opens the details popup over the tile's media. Wired on the tile's template, so every tile made from it shows its own media.</summary>
public sealed class DetailsOpener : Component
{
    public ImageUI? tile;
    public MediaDetailPopup? popup;

    public void Open()
    {
        if (tile?.data is { } media) popup?.ShowDetails(media);
    }
}
