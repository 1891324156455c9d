using Vyx.Engine;

namespace VYXSDK;

public sealed partial class VYXGalleryManager
{
    /// <summary>The library's answers, raised on the main thread. The time is the library's own figure for the request, in milliseconds.</summary>
    public static class Callbacks
    {
        public static readonly RunEvent<Action<List<MediaData>, long>> onMediaReceived = new();

        public static readonly RunEvent<Action<List<string>, long>> onMediaDelete = new();

        public static readonly RunEvent<Action<int, string>> onError = new();

        public static readonly RunEvent<Action<List<FolderModel>, long>> onFolderReceived = new();

        /// <summary>(mediaType, mediaCount).</summary>
        public static readonly RunEvent<Action<int, int>> onMediaCountReceived = new();
    }

    /// <summary>The library's constants, read from its Java constants class when the library object is made. No number is compiled in.</summary>
    public static class ConstantsData
    {
        static readonly RunStatic<int[]> values = new(() => new int[7]);
        static readonly RunStatic<Vyx.Java.JavaClass?> classRef = new();

        public static int MEDIA_TYPE_VIDEO => values.Value[0];

        public static int MEDIA_TYPE_IMAGE => values.Value[1];

        public static int MEDIA_TYPE_ALL => values.Value[2];

        public static int SORT_ORDER_ASC => values.Value[3];

        public static int SORT_ORDER_DESC => values.Value[4];

        public static int SORT_BASED_ON_SIZE => values.Value[5];

        public static int SORT_BASED_ON_DATE => values.Value[6];

        /// <summary>Never read from the library, so 0.</summary>
        public static long LANDSCAPE => 0;

        public static long PORTRAIT => 0;

        public static Vyx.Java.JavaClass ConatantsDataClassRef => classRef.Value ??= new Vyx.Java.JavaClass(Constants.CONSTANTS_HOLDER_CLASS);

        internal static void Read()
        {
            var c = ConatantsDataClassRef;
            string[] names = ["MEDIA_TYPE_VIDEO", "MEDIA_TYPE_IMAGE", "MEDIA_TYPE_ALL", "SORT_ORDER_ASC", "SORT_ORDER_DESC", "SORT_BASED_ON_SIZE", "SORT_BASED_ON_DATE"];
            var read = new int[names.Length];
            for (var i = 0; i < names.Length; i++) read[i] = c.GetStatic<int>(names[i]);
            values.Value = read;
        }
    }
}
