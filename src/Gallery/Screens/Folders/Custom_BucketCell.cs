using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// One folder tile: its name, its number of media and its first picture, which the tile reads and decodes
/// off the main thread. A picture that cannot be read or decoded shows the error image, and the folder can
/// still be opened; a read that finishes after the tile moved on to another folder is dropped. A tile nobody
/// sees holds no picture.
/// </summary>
public sealed class Custom_BucketCell : GalleryGridCell, ISelectClickHandler
{
    public Label? message;
    public Image? image;
    public Button? button;
    public Label? folderName, mediaCount;
    public RawImage? thumbnail, errorImage;
    public SceneObject? loaderCell;
    [RunState] public FolderModel? model;

    /// <summary>Counts bindings, so a late read knows it is stale.</summary>
    [RunState] int binding;

    public override void Initialize() => button?.OnClick.AddListener(() => Context?.OnCellClicked?.Invoke(Index));

    /// <summary>The tile let go of its picture while its window was hidden and it was still placed.</summary>
    [RunState] bool reloadWhenShown;

    public override void UpdateContent(ItemData item)
    {
        if (Application.IsEditor) return;
        model = item.folderModel;
        if (model is null) return;
        if (mediaCount) mediaCount!.Text = model.mediaCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (folderName) folderName!.Text = model.bucketName;
        Read(model);
    }

    void Read(FolderModel folder)
    {
        ChangeLoadState(Constants.LoadState.Loading);
        var mine = ++binding;
        _ = FolderPicture.ReadAsync(folder.firstPic, picture => { if (mine == binding) LoadComplete(picture); }, e => { if (mine == binding) LoadFailed(e); });
    }

    protected override void OnEnable()
    {
        if (!reloadWhenShown) return;
        reloadWhenShown = false;
        if (model is not null) Read(model);
    }

    // A window that is switched away and back in one step keeps its pictures.
    protected override void OnDisable() => MainThreadDispatcher.ExecuteInPreUpdate(LetGoIfHidden);

    /// <summary>
    /// A tile still hidden a frame after it went (set aside by its grid, or its window closed) destroys its picture:
    /// the folder list reads every picture again when it opens, and nobody sees this one meanwhile. One whose window
    /// closed reads it again if the window shows without placing its tiles anew.
    /// </summary>
    void LetGoIfHidden()
    {
        if (!this || SceneObject.ActiveInHierarchy || !thumbnail || thumbnail!.Texture is not { } shown) return;
        Destroy(shown);
        thumbnail.Texture = null;
        ChangeLoadState(Constants.LoadState.Loading);
        reloadWhenShown = SceneObject.ActiveSelf && model is not null;
    }

    /// <summary>Shows a decoded first picture; the texture of the picture it replaces is released.</summary>
    public void LoadComplete(DecodedImage picture)
    {
        var texture = new Texture2D(2, 2) { Name = model?.bucketName ?? "folder" };
        try
        {
            texture.SetImage(picture);
        }
        catch (ArgumentException e)
        {
            Destroy(texture);
            LoadFailed(e);
            return;
        }
        if (thumbnail)
        {
            if (thumbnail!.Texture is { } old) Destroy(old);
            thumbnail.Texture = texture;
            if (thumbnail.GetComponent<AspectRatioFitter>() is { } fit) fit.AspectRatio = (float)texture.Width / texture.Height;
        }
        ChangeLoadState(Constants.LoadState.Completed);
        // A read that ends after its tile was hidden brings a picture nobody sees.
        if (!SceneObject.ActiveInHierarchy) MainThreadDispatcher.ExecuteInPreUpdate(LetGoIfHidden);
    }

    public void LoadFailed(Exception? exception)
    {
        Log.Error("Failed to load image, exception:" + (exception?.ToString() ?? ""));
        ChangeLoadState(Constants.LoadState.Failed);
    }

    public void ChangeLoadState(Constants.LoadState state) => MainThreadDispatcher.Execute(() =>
    {
        if (state is not (Constants.LoadState.Loading or Constants.LoadState.Completed or Constants.LoadState.Failed)) return;
        loaderCell?.SetActive(state == Constants.LoadState.Loading);
        thumbnail?.SceneObject.SetActive(state == Constants.LoadState.Completed);
        errorImage?.SceneObject.SetActive(state == Constants.LoadState.Failed);
    });

    public void OnSelectClicked(SelectClickEventData eventData)
    {
        var shell = GalleryMediator.Existing;
        if (Application.IsEditor)
        {
            if (shell is null) return;
            shell.currentWindow = Constants.WindowsEnum.MediaInCollection;
            shell.HUD?.ToggleHUDState("DUMMY");
        }
        else
        {
            if (loaderCell && loaderCell!.ActiveSelf) return;
            Context?.OnCellClicked?.Invoke(Index);
            if (model is null || model.bucketId == -1 || shell is null) return;
            shell.currentWindow = Constants.WindowsEnum.MediaInCollection;
            shell.HUD?.ToggleHUDState(model.bucketName);
        }
        shell.OnCollection_ItemClicked(model);
        shell.backButtonRef?.SceneObject.SetActive(true);
    }
}
