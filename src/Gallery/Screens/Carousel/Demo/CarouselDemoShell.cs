using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// The carousel scene's small shell: a page that opens the carousel at a chosen media, and the back key and
/// back button that close a popup first and the carousel after. It keeps the window and popup state the
/// carousel controller reads, as the gallery's shell does.
/// </summary>
public sealed class CarouselDemoShell : Component, ICarouselShell, IBackHandler
{
    public GalleryCarousalViewMediator? carousel;

    [RunState] public Constants.WindowsEnum window = Constants.WindowsEnum.AllFiles;

    public Constants.WindowsEnum previousWindow => Constants.WindowsEnum.AllFiles;

    public Constants.WindowsEnum currentWindow => window;

    [RunState] public Constants.PopUpWindowsEnum popup;

    public Constants.PopUpWindowsEnum currentVisiblePopup { get => popup; set => popup = value; }

    [RunState] public Action? backClosedPopup;

    public event Action onControllerBackButtonPressed { add => backClosedPopup += value; remove => backClosedPopup -= value; }

    protected override void OnStart() => VYXInputManager.Instance?.AddGlobalListener(SceneObject);

    protected override void OnDestroy() => VYXInputManager.Instance?.RemoveGlobalListener(SceneObject);

    public Label? playerLabel;

    /// <summary>The page's player switch: the next carousel plays videos through the package player or the scene's own.</summary>
    public void TogglePlayer()
    {
        if (carousel is null) return;
        var spatial = carousel.carousalViewHolder != CarouselTemplate.Spatial;
        carousel.carousalViewHolder = spatial ? CarouselTemplate.Spatial : CarouselTemplate.Template;
        if (playerLabel is not null) playerLabel.Text = spatial ? "Videos: in-scene player" : "Videos: package player";
    }

    /// <summary>The layout the next carousel takes: 0 cover flow, 1 ring, 2 depth, 3 scattered sheets.</summary>
    [RunState] public int layout;

    public void ChooseLayout(int choice) => layout = choice;

    /// <summary>The page's buttons: the carousel at the <paramref name="index"/>th media, or the last one for −1.</summary>
    public void Open(int index)
    {
        if (carousel is null || window == Constants.WindowsEnum.CarousalView) return;
        var count = Application.IsEditor ? 50 : GalleryFetchService.Instance.ReceivedMediaCount;
        window = Constants.WindowsEnum.CarousalView;
        carousel.Fader?.Fade();
        carousel.CreateCarousalView(index < 0 ? count - 1 : Math.Min(index, Math.Max(count - 1, 0)));
        if (carousel.collectionView is not { } view || Chosen(view) is not { } chosen || chosen == view.GetLayoutReference()) return;
        // Before the first pass: the tiles are made by the layout chosen and follow its index.
        view.SetLayout(chosen);
    }

    CollectionViewLayout? Chosen(UICollectionView view) => layout switch
    {
        1 => view.GetComponent<CarouselFlowLayout>(),
        2 => view.GetComponent<DepthFlowLayout>(),
        3 => view.GetComponent<MessyPaperFlowLayout>(),
        _ => view.GetComponent<CoverFlowLayout>(),
    };

    public void OpenFirst() => Open(0);

    public void OpenFifth() => Open(4);

    public void OpenFortieth() => Open(39);

    public void OpenLast() => Open(-1);

    public void ShowBackButton(bool show) { }

    public void OnPanelOpen(SceneObject panel, float delay, Action? onComplete)
    {
        panel.SetActive(true);
        if (panel.GetComponent<CanvasGroup>() is not { } group)
        {
            onComplete?.Invoke();
            return;
        }
        group.Alpha = 0;
        var fade = group.FadeTo(1, 1).SetDelay(delay);
        if (onComplete is not null) fade.OnComplete(onComplete);
    }

    public void OnBackButtonPressed()
    {
        if (window != Constants.WindowsEnum.CarousalView || carousel is null) return;
        GalleryCarousalViewMediator.EnableCursor();
        if (GalleryCarousalViewMediator.isNativeMediaPlayerPlaying) carousel.PauseEveryNativeVideoPlayerIfPlaying();
        carousel.OnCoverFlowExit();
        window = Constants.WindowsEnum.AllFiles;
    }

    /// <summary>The back key: closes the open popup first, the carousel after.</summary>
    public void OnBackAction()
    {
        if (popup == Constants.PopUpWindowsEnum.None)
        {
            OnBackButtonPressed();
            return;
        }
        popup = Constants.PopUpWindowsEnum.None;
        backClosedPopup?.Invoke();
    }
}
