/*
 * Pairs a Java track object with C# copies of its values, so tracks can be shown from the copies
 * and selected by passing the Java object back.
 */
using Vyx.Engine;
using Vyx.Java;

namespace MediaServices;

/// <summary>One audio track or subtitle language; <see cref="bitRate"/> absent when the media does not say.</summary>
public sealed class TrackSelectorModel
{
    /// <summary>
    /// MediaTrackSelector sends this object, not the fields below, so editing a copy does not
    /// change what is selected.
    /// </summary>
    public JavaObject m_trackSelectorModel;
    public string mimeType = "";
    public string lang = "";
    public string id = "";
    public int? bitRate;

    public TrackSelectorModel() => m_trackSelectorModel = new JavaObject(MediaPlayerConstants.TRACK_SELECTOR_MODEL);

    TrackSelectorModel(JavaObject track) => m_trackSelectorModel = track;

    public static TrackSelectorModel GetTrackSelectorModel(JavaObject track)
    {
        var t = new TrackSelectorModel(track)
        {
            mimeType = track.Get<string?>("mimeType") ?? "",
            lang = track.Get<string?>("lang") ?? "",
            id = track.Get<string?>("id") ?? "",
        };
        // A bit rate that cannot be read raises a JavaException; catching it leaves bitRate null
        // and still returns the track.
        try
        {
            t.bitRate = track.Get<int>("bitRate");
        }
        catch (JavaException e)
        {
            Log.Info("empty bitrate object" + e.Message);
        }
        return t;
    }
}
