namespace Vyx.Engine;

/// <summary>Decodes the answer as a picture on the worker, through the run's <see cref="IImageCodec"/>, and makes the texture on the main thread.</summary>
public sealed class TextureDownload : WebDownload
{
    IImageCodec? codec;
    DecodedImage? image;

    /// <summary>The picture, once a successful request is done.</summary>
    public Texture2D? Texture { get; private set; }

    internal void Prepare(EngineRun run) => codec = run.GetService<IImageCodec>();

    internal override async Task ReceiveAsync(HttpContent content, bool success, CancellationToken cancel)
    {
        await base.ReceiveAsync(content, success, cancel).ConfigureAwait(false);
        if (!success) return;
        if (codec is null) throw new WebDataException("no image codec in this run to decode the picture");
        try
        {
            image = codec.Decode(Bytes);
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            throw new WebDataException($"the answer is no picture: {e.Message}");
        }
        if (image is null) throw new WebDataException("the answer is no picture");
    }

    internal override void Complete(EngineRun run)
    {
        if (image is null) return;
        var texture = new Texture2D(image.Width, image.Height);
        texture.SetImage(image);
        Texture = texture;
        image = null;
    }
}
