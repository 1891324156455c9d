/*
 * Gives callers the Java class's flag values and key strings as plain C# properties. The first
 * property read in a run builds one Values object, which loads both state numbers and every listed
 * key together; later reads are served from that object without touching Java. The strings are
 * meant for the registry's getSystemUIDisplayState and setSystemUIDisplayState, which take the key
 * as text.
 */
using Vyx.Java;

namespace VYXSDK;

public sealed partial class VYXSDKManager
{
    /// <summary>
    /// The values and keys of the once-only system-UI flags the headset service's Java manager keeps: a popup
    /// guarded by a key shows only while its flag reads <see cref="STATE_NO"/>, then sets <see cref="STATE_YES"/>.
    /// Read once per run, from Java on Android; in the editor and on iPhone 1, 0 and empty keys.
    /// </summary>
    public static class SystemUIDisplayState
    {
        /// <summary>
        /// Each name serves twice: as the Java static field to read and as the dictionary key. A
        /// property added below without its name here throws KeyNotFoundException when read, and
        /// renaming one changes the Java field looked up.
        /// </summary>
        static readonly string[] keyNames =
        [
            nameof(CONTROLLER_CONNECTED_SHOWN), nameof(CONTROLLER_DISCONNECTED_SHOWN),
            nameof(VIRTUAL_CONTROLLER_CONNECTED_SHOWN), nameof(VIRTUAL_CONTROLLER_DISCONNECTED_SHOWN),
            nameof(CONTROLLER_BATTERY_LOW_SHOWN), nameof(CONTROLLER_BATTERY_VERY_LOW_SHOWN),
            nameof(CONTROLLER_BATTERY_CRITICALLY_LOW_SHOWN), nameof(CONTROLLER_OUT_OF_VIEW_DONOTSHOW),
            nameof(SYSTEM_BATTERY_LOW_SHOWN), nameof(SYSTEM_BATTERY_VERY_LOW_SHOWN), nameof(SYSTEM_BATTERY_CRITICALLY_LOW_SHOWN),
        ];

        sealed class Values
        {
            /// <summary>
            /// The initial 1 and 0 are what remains off Android, where the constructor returns
            /// before reading Java; 1 matches what getSystemUIDisplayState answers there.
            /// </summary>
            public int Yes = 1;
            public int No;
            public readonly Dictionary<string, string> Keys = new(StringComparer.Ordinal);

            public Values()
            {
                if (!Platforms.OnAndroid)
                {
                    foreach (var k in keyNames) Keys[k] = "";
                    return;
                }
                var java = new JavaClass(VYXConstant.SYSTEM_UI_STATE_CLASS);
                Yes = java.GetStatic<int>(nameof(STATE_YES));
                No = java.GetStatic<int>(nameof(STATE_NO));
                foreach (var k in keyNames) Keys[k] = java.GetStatic<string>(k);
            }
        }

        static readonly Vyx.Engine.RunStatic<Values?> values = new();

        /// <summary>
        /// The assignment happens only after the constructor finishes, so if a Java read throws,
        /// nothing is kept and the next access tries again.
        /// </summary>
        static Values V => values.Value ??= new Values();

        public static int STATE_YES => V.Yes;
        public static int STATE_NO => V.No;
        /// <summary>
        /// Returns the Java field's content, not its name.
        /// </summary>
        public static string CONTROLLER_CONNECTED_SHOWN => V.Keys[nameof(CONTROLLER_CONNECTED_SHOWN)];
        public static string CONTROLLER_DISCONNECTED_SHOWN => V.Keys[nameof(CONTROLLER_DISCONNECTED_SHOWN)];
        public static string VIRTUAL_CONTROLLER_CONNECTED_SHOWN => V.Keys[nameof(VIRTUAL_CONTROLLER_CONNECTED_SHOWN)];
        public static string VIRTUAL_CONTROLLER_DISCONNECTED_SHOWN => V.Keys[nameof(VIRTUAL_CONTROLLER_DISCONNECTED_SHOWN)];
        public static string CONTROLLER_BATTERY_LOW_SHOWN => V.Keys[nameof(CONTROLLER_BATTERY_LOW_SHOWN)];
        public static string CONTROLLER_BATTERY_VERY_LOW_SHOWN => V.Keys[nameof(CONTROLLER_BATTERY_VERY_LOW_SHOWN)];
        public static string CONTROLLER_BATTERY_CRITICALLY_LOW_SHOWN => V.Keys[nameof(CONTROLLER_BATTERY_CRITICALLY_LOW_SHOWN)];
        public static string CONTROLLER_OUT_OF_VIEW_DONOTSHOW => V.Keys[nameof(CONTROLLER_OUT_OF_VIEW_DONOTSHOW)];
        public static string SYSTEM_BATTERY_LOW_SHOWN => V.Keys[nameof(SYSTEM_BATTERY_LOW_SHOWN)];
        public static string SYSTEM_BATTERY_VERY_LOW_SHOWN => V.Keys[nameof(SYSTEM_BATTERY_VERY_LOW_SHOWN)];
        public static string SYSTEM_BATTERY_CRITICALLY_LOW_SHOWN => V.Keys[nameof(SYSTEM_BATTERY_CRITICALLY_LOW_SHOWN)];
    }
}
