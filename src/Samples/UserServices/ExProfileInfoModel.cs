namespace VYXUserSDKDemo;

/// <summary>The profile record the form and the update panel send, written with every key in this order.</summary>
[Serializable]
public sealed class ExProfileInfoModel
{
    public string profileName = "";
    public string nickname = "";
    public string aboutMe = "";
    public string gender = "";
    public ExLocation location = new();
    public List<ExLanguageModel> languageKnown = [];
    public double ipd;
    public int controllerHandiness;
    public string email = "";
    public bool isDefault;
    public string contactNo = "";
    public int age;
    public string createdAt = "";
    public bool isActive;
}

[Serializable]
public sealed class ExLocation
{
    public double latitude;
    public double longitude;
    public string address = "";
}

[Serializable]
public sealed class ExLanguageModel
{
    public string code = "";
    public string name = "";
}

/// <summary>A profile-list entry's keys; nothing builds it.</summary>
[Serializable]
public sealed class ExProfileModel
{
    public string imageURL = "";
    public bool isActive;
    public string nickname = "";
    public string profileId = "";
    public string profileName = "";
    public string profilePic = "";
}

/// <summary>The demo values a profile record is sent with: one set for creating, one for updating, and the form's first texts.</summary>
[Serializable]
public sealed class ProfileDemoValues
{
    public string gender = "";
    public double latitude, longitude;
    public string address = "";
    public double ipd;
    public int age;
}

/// <summary>The sample's demo profile configuration.</summary>
public static class ProfileDemo
{
    public static ProfileDemoValues Create => new() { gender = "female", latitude = 52.52, longitude = 13.405, address = "Alexanderplatz 1, Berlin", ipd = 63.5, age = 29 };

    public static ProfileDemoValues Update => new() { gender = "female", latitude = 48.137, longitude = 11.575, address = "Marienplatz 8, Munich", ipd = 64.0, age = 30 };

    /// <summary>The form's first texts: nickname, profile name, about me, e-mail, contact number.</summary>
    public static readonly string[] Texts = ["robin", "Robin at work", "Trying the headset's profiles", "robin@corvane.example", "+49 30 1234567"];

    /// <summary>The profile the details button asks for: sixteen hex digits.</summary>
    public const string ProfileId = "5f2b9c61a0d34e87";
}
