using Vyx.Engine;
using Vyx.Media.Player;

namespace Vyx.App;

/// <summary>The engine's video players on the program's one playback core: a core per player, made on its first open.</summary>
internal sealed class CoreVideoDecoder : IVideoDecoder
{
    public static void Install(EngineRun run) => run.SetService<IVideoDecoder>(new CoreVideoDecoder());

    public IVideoStream Create() => new CoreVideoStream();
}
