using System.Collections;
using Vyx.Engine;
using VYXSDK.ServiceClients;
using VYXSDK.User;

namespace VYXUserSDKDemo;

/// <summary>One row of the profile list: its names, whether it is active, its picture, and buttons that act on it.</summary>
public sealed class UserProfile : Component
{
    /// <summary>The demo picture that the picture button uploads, on the device's shared storage.</summary>
    public const string DemoPicture = "/storage/emulated/0/DCIM/" + "Demoimg.jpg";

    public Label? ProfileID, NickName, ProfileName, IsActive;
    public RawImage? profilePic;
    public ExampleProfileAPI? exampleProfileAPI;
    public UpdatePanel? updatePanel;

    Routine? download;

    string RowId => ProfileID?.Text ?? "";

    static bool InEditor => ServicePlatform.InEditor;

    public void ShowProfile(ProfileModel p, ExampleProfileAPI api, UpdatePanel? panel)
    {
        if (ProfileID) ProfileID!.Text = p.profileId;
        if (ProfileName) ProfileName!.Text = p.profileName;
        if (NickName) NickName!.Text = p.nickname;
        if (IsActive)
        {
            IsActive!.Text = "isActive" + (p.isActive ? "True" : "False");
            IsActive.Color = p.isActive ? VYXSDK.VYXToolkitTheme.Accent : VYXSDK.VYXToolkitTheme.TextSecondary;
        }
        Log.Info(p.imageURL + "Image URL");
        exampleProfileAPI = api;
        updatePanel = panel;
        LoadProfilePic(p.profilePic);
    }

    public void OnClickProfileDelete()
    {
        if (InEditor) exampleProfileAPI?.OnEditorError();
        else exampleProfileAPI?.DeleteProfile(null, RowId);
    }

    public void OnClickSwitchProfile() => exampleProfileAPI?.SwitchProfile(null, RowId, null);

    public void OnClickUpdateProfile()
    {
        if (InEditor)
        {
            exampleProfileAPI?.OnEditorError();
            return;
        }
        if (updatePanel is null) return;
        updatePanel.profileID = RowId;
        // Shown afresh, so that it fetches this profile's details.
        updatePanel.SceneObject.SetActive(false);
        updatePanel.SceneObject.SetActive(true);
    }

    public void OnClickUpdateProfilePic()
    {
        if (InEditor) exampleProfileAPI?.OnEditorError();
        else exampleProfileAPI?.UpdateProfilePicture(null, RowId, DemoPicture);
    }

    public void OnClickDeleteProfilePic()
    {
        if (InEditor) exampleProfileAPI?.OnEditorError();
        else exampleProfileAPI?.DeleteProfilePicture(null, RowId);
    }

    public void OnClickGetProfileInfo() => exampleProfileAPI?.GetProfileInfo(null, RowId);

    /// <summary>Starts the picture's download; an empty address keeps the default picture.</summary>
    public void LoadProfilePic(string? url)
    {
        if (download is not null) StopRoutine(download);
        download = string.IsNullOrEmpty(url) ? null : StartRoutine(DownloadandLoad(url));
    }

    /// <summary>
    /// An http(s) address is fetched as a texture request; a "file:" address (the profile service keeps its pictures on
    /// the device) is read and decoded on a worker. A failure is logged and leaves the picture as it was.
    /// </summary>
    IEnumerator DownloadandLoad(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.IsFile)
        {
            var codec = EngineRun.Current.GetService<IImageCodec>();
            DecodedImage? decoded = null;
            var failure = "the file is no picture";
            var reading = Task.Run(() =>
            {
                try { decoded = codec?.Decode(File.ReadAllBytes(uri.LocalPath)); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException) { failure = e.Message; }
            });
            yield return Wait.Until(() => reading.IsCompleted);
            if (decoded is { } image) Apply(image);
            else Log.Warning("Web Request Error " + failure);
            yield break;
        }
        using var request = WebRequest.GetTexture(url);
        yield return request.Send();
        if (request.Result != WebResult.Success) Log.Warning("Web Request Error " + request.Error);
        else if (request.Texture is { } texture) Show(texture);
    }

    void Apply(DecodedImage image)
    {
        var texture = new Texture2D(image.Width, image.Height);
        texture.SetImage(image);
        Show(texture);
    }

    void Show(Texture2D texture)
    {
        if (!profilePic) return;
        profilePic!.Texture = texture;
        profilePic.SceneObject.SetActive(true);
    }
}
