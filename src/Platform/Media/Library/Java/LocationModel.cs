using System.Globalization;

namespace Vyx.Media.Library;

/// <summary>A medium's place. Without a geocoder at hand the address is the coordinates written out.</summary>
public sealed class LocationModel(double latitude, double longitude)
{
    public float getLatitude() => (float)latitude;

    public float getLongitude() => (float)longitude;

    public string getAddressText() => string.Create(CultureInfo.InvariantCulture,
        $"{Math.Abs(latitude):0.0000}° {(latitude >= 0 ? 'N' : 'S')}, {Math.Abs(longitude):0.0000}° {(longitude >= 0 ? 'E' : 'W')}");
}
