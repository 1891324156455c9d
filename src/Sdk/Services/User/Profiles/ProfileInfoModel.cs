/*
 * Holds one profile's details as plain public fields, filled in one of two ways. The constructor
 * that takes a Java object copies each getter's answer and relies on JavaRead to turn absent text
 * and lists into empty ones. The parameterless constructor leaves the defaults for the editor's
 * seed and JSON to overwrite.
 */
using Vyx.Java;
using VYXSDK.ServiceClients;

namespace VYXSDK.User;

/// <summary>A profile's details; read from Java in this order (<see cref="updated_at"/> only comes from the editor's file).</summary>
[Serializable]
public sealed class ProfileInfoModel
{
    public string imageURL = "";
    public string profilePic = "";
    public int callingCode;
    public string aboutMe = "";
    public int age;
    public string contactNo = "";
    public int controllerHandiness;
    public string createdAt = "";
    public string email = "";
    public double ipd;
    public List<LanguageModel> languageKnown = [];
    public Location location = new();
    public string nickname = "";
    public string gender = "";
    public string profileId = "";
    public string updated_at = "";
    public bool isDefault;
    public string profileName = "";
    public string updatedAt = "";
    public string userId = "";
    public string dob = "";

    public ProfileInfoModel() { }

    public ProfileInfoModel(JavaObject? java)
    {
        // Off Android or with a null object the field defaults stay, so callers get an empty model
        // with a non-null list and location.
        if (!ServicePlatform.OnAndroid || java is null) return;
        imageURL = JavaRead.Text(java, "getImageURL");
        profilePic = JavaRead.Text(java, "getProfilePic");
        callingCode = java.Call<int>("getCallingCode");
        aboutMe = JavaRead.Text(java, "getAboutMe");
        age = java.Call<int>("getAge");
        contactNo = JavaRead.Text(java, "getContactNo");
        controllerHandiness = java.Call<int>("getControllerHandiness");
        createdAt = JavaRead.Text(java, "getCreatedAt");
        email = JavaRead.Text(java, "getEmail");
        // Read as a float and widened to double, so 63.5 stays exact while 63.4 becomes about
        // 63.4000015; compare with a tolerance.
        ipd = java.Call<float>("getIpd");
        languageKnown = JavaRead.List(java.Call<JavaObject?>("getLanguageKnown"), l => new LanguageModel(l));
        // A null Java location still gives a Location, with an empty address and both coordinates
        // 0.
        location = new Location(java.Call<JavaObject?>("getLocation"));
        nickname = JavaRead.Text(java, "getNickname");
        gender = JavaRead.Text(java, "getGender");
        profileId = JavaRead.Text(java, "getProfileId");
        isDefault = java.Call<bool>("isDefault");
        profileName = JavaRead.Text(java, "getProfileName");
        updatedAt = JavaRead.Text(java, "getUpdatedAt");
        userId = JavaRead.Text(java, "getUserId");
        dob = JavaRead.Text(java, "getDob");
    }
}
