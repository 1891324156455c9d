using Vyx.Engine;

namespace Vyx.Gallery;

internal static class EngineObjectLiveness
{
    /// <summary>The object while it lives, else null: for <c>?.</c> on scene references that may have been destroyed.</summary>
    public static T? Live<T>(this T? o) where T : EngineObject => o is not null && o ? o : null;
}
