namespace VYXSDK;

/// <summary>The description the editor uses in place of a device's. Several numbers are written as texts, and
/// five keys are no parameters at all; both are kept as the editor has always had them.</summary>
internal static class EditorDescription
{
    public const string Json = """
        {"fieldOfView":"50","ipdOffset":"-0.1","verticalOffset":"0",
         "sh_distortionScale":{"x":0.45,"y":0.5,"z":0,"w":0},
         "sh_distortionOffset":{"x":0.04,"y":0,"z":0,"w":0},
         "sh_ipdOffset":{"x":0.055,"y":0.15,"z":0,"w":0},
         "referenceScreenSize":{"x":4.5,"y":2.5},"currentScreenSize":{"x":4.5,"y":2.5},
         "sh_rotationAngleLeft":"3.7","sh_rotationAngleRight":"-1",
         "ScreenResolution":{"x":1920,"y":1080},
         "minIPDOffset":"0","maxIPDOffset":"0.12","nearPlaneDist":"0.65","nearPlaneScale":"0.009",
         "vuforiaOffset":{"x":0,"y":0,"z":0}}
        """;
}
