using Vyx.Java;

namespace MediaServices;

/// <summary>The player's buffering collaborator; its Java object exists on the device only.</summary>
public sealed class MediaLoadController
{
    public JavaObject? m_MediaLoadController;

    public MediaLoadController()
    {
        if (MediaPlayerConstants.OnDevice) m_MediaLoadController = new JavaObject(MediaPlayerConstants.DEFAULT_MEDIA_LOAD_CONTROLLER);
    }
}
