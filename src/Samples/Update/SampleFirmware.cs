using Vyx.Engine;

namespace Vyx.Samples.Update;

/// <summary>
/// The firmware images the update sample installs locally, made on its first start in the folders the screen
/// reads (under the persistent data path): a folder that exists already, with whatever it holds, is left alone.
/// The images are short texts; the simulated service only needs the files to exist.
/// </summary>
public static class SampleFirmware
{
    public static readonly string[] Images =
        ["/update.zip", "/ZEL_Controller_Protocol_202107001_V2.2.zip", "/zelHmd_hw2.0_2.1_20210715_2007.img", "/LT7211B_V11.bin"];

    public static void Seed()
    {
        for (var i = 0; i < Images.Length; i++)
        {
            var folder = Application.PersistentDataPath + UpdateManagerExample.Folders[i];
            if (Directory.Exists(folder)) continue;
            try
            {
                Directory.CreateDirectory(folder);
                File.WriteAllText(folder + Images[i], "sample firmware image " + Images[i].TrimStart('/') + "\n");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning("the sample firmware could not be written: " + e.Message);
            }
        }
    }
}
