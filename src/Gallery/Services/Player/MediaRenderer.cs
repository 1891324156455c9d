using Vyx.Java;

namespace MediaServices;

/// <summary>The player's renderer collaborator; its Java object exists on the device only.</summary>
public sealed class MediaRenderer
{
    public JavaObject? m_MediaRendrer;

    public MediaRenderer()
    {
        if (MediaPlayerConstants.OnDevice) m_MediaRendrer = new JavaObject(MediaPlayerConstants.DEFAULT_MEDIA_RENDERER, MediaPlayerConstants.EngineActivity);
    }
}
