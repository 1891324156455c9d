using Vyx.Java;

namespace VYXSDK;

/// <summary>Where a medium was taken, read once from the library's location object.</summary>
public sealed class LoacationModel
{
    public LoacationModel() { }

    internal LoacationModel(JavaObject location)
    {
        latitude = location.Call<float>("getLatitude");
        longitude = location.Call<float>("getLongitude");
        addressText = location.Call<string>("getAddressText") ?? "";
    }

    public float latitude { get; }

    public float longitude { get; }

    public string addressText { get; } = "";
}
