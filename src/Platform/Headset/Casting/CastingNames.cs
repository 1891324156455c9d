/*
 * Java names built on HeadsetNames.Base; CastingService compares a proxy's InterfaceName with the
 * executor's, so a changed spelling makes setExecutor throw JavaException.
 */
namespace Vyx.Headset;

/// <summary>The Java names of the casting service.</summary>
public static class CastingNames
{
    public const string Casting = HeadsetNames.Base + ".casting.CastingAPI";
    public const string StatusCallback = HeadsetNames.Base + ".casting.CastingStatusCallback";
    public const string Executor = HeadsetNames.Base + ".casting.CastingExecutor";
    public const string Background = HeadsetNames.Base + ".casting.CastingBackground";
}
