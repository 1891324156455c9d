using Vyx.Engine;

namespace Vyx.App;

/// <summary>Paints the proving picture on a worker and shows it on its raw image when done (on the main thread).</summary>
internal sealed class PaintedPicture : Component
{
    /// <summary>Corner radius in texture pixels.</summary>
    public float Radius = 16;

    protected override void OnStart() => _ = Show();

    async Task Show()
    {
        try
        {
            var radius = Radius;
            var pixels = await Task.Run(() => ProvingPicture.Paint(radius));
            // Back on the main thread; the object may have gone meanwhile.
            if (!this || GetComponent<RawImage>() is not { } photo) return;
            var texture = new Texture2D(ProvingPicture.Width, ProvingPicture.Height, TextureFormat.RGBA32, mipChain: true) { Name = "Dusk" };
            texture.LoadRawTextureData(pixels);
            texture.Apply();
            photo.Texture = texture;
            photo.Enabled = true;
        }
        catch (Exception e)
        {
            Log.Exception(e, "painting the picture");
        }
    }
}
