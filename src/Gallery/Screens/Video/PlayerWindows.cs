using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>A video widget's two windows, the full-size player and the small one beside the tile: minimised,
/// maximised or closed (neither shows). Either may be missing.</summary>
static class PlayerWindows
{
    public static void Minimise(SceneObject? max, SceneObject? min) => Show(max, min, maximised: false, minimised: true);

    public static void Maximise(SceneObject? max, SceneObject? min) => Show(max, min, maximised: true, minimised: false);

    public static void Close(SceneObject? max, SceneObject? min) => Show(max, min, maximised: false, minimised: false);

    static void Show(SceneObject? max, SceneObject? min, bool maximised, bool minimised)
    {
        max?.SetActive(maximised);
        min?.SetActive(minimised);
    }
}
