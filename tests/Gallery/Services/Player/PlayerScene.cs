using MediaServices;
using Vyx.Engine;
using Vyx.Harness;
using MediaPlayerLibrary = Vyx.Media.Player.MediaPlayerLibrary;
using PlayerCore = Vyx.Media.Player.PlayerCore;

namespace Vyx.Gallery.Tests.Player;

/// <summary>A scene with the main-thread work queue and a player object carrying the facade, a watching widget and a
/// mesh to show the video on; the app's platform set-up installs the player library.</summary>
public sealed class PlayerScene : IDisposable
{
    public PlayerScene(bool queue = true, Profile? profile = null)
    {
        App = TestApp.Start(() =>
        {
            if (queue) new SceneObject("work queue").AddComponent<MainThreadQueue>();
            var o = new SceneObject("player");
            o.AddComponent<MeshFilter>().Mesh = Primitives.MeshOf(PrimitiveType.Quad);
            o.AddComponent<MeshRenderer>();
            o.AddComponent<MediaPlayer>();
            o.AddComponent<PlayerWatch>();
        }, profile);
        Player = App.Find("player").GetComponent<MediaPlayer>()!;
        Watch = App.Find("player").GetComponent<PlayerWatch>()!;
    }

    public TestApp App { get; }

    public MediaPlayer Player { get; }

    public PlayerWatch Watch { get; }

    public MediaPlayerLibrary Library => App.Run.Require<MediaPlayerLibrary>();

    /// <summary>The core behind the one player built.</summary>
    public PlayerCore Core => Library.Players.Single().Core;

    /// <summary>Also writes the facade's own actions down, "O:" before the name, beside the widget's calls.</summary>
    public void WatchActions()
    {
        Player.onStartContent += (_, f) => Watch.Add($"O:onStartContent {f}");
        Player.onPlayerStateChanged += (p, s) => Watch.Add($"O:onPlayerStateChanged {p} {s}");
        Player.onVideoDetails += d => Watch.Add($"O:onVideoDetails {d.audioTrackList.Count}");
        Player.onPlayerError += (_, t, _, _) => Watch.Add($"O:onPlayerError {t}");
    }

    public static MediaItem Item(string url, string title = "clip") => new(url, false, null, title, null, null, "", 0);

    public void Until(Func<bool> condition, string what) => App.UntilDone(condition, 30, what + "; seen: " + Watch.Seen);

    public void Dispose() => App.Dispose();
}
