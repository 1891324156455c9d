using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

// The drawing order after each pass: the centre tile in front with its video player, its neighbours behind it,
// the far tiles at the back; controls sized and placed for the chosen player size.
public sealed partial class UICollectionView
{
    [RunState] public List<QuadCell> spawnedTilesReference = [];

    /// <summary>True until the first reorder of this carousel ran.</summary>
    [RunState] public bool isFirstTimeReordering = true;

    [RunState] public Routine? reorderingRoutine;

    public SceneObject? leftButton, rightButton;

    /// <summary>Right step button's local position per player size; the left one mirrors x.</summary>
    public List<Vector3> buttonPositions = [];

    /// <summary>Anchored position of the reposition button per player size.</summary>
    public List<Vector3> RePositionsBtnPos = [];

    public RectTransform? reposButton, hoverRePosButton;

    /// <summary>Hover plate size of the reposition button at rest and while pressed, in canvas pixels.</summary>
    public Vector2 defaultReposWidthHeight = new(215, 60);
    public Vector2 ClickReposWidthHeight = new(343, 60);

    /// <summary>Scaled with the player size.</summary>
    public RectTransform? RepositionHead;

    /// <summary>Raised at the end of each pass: the first reorder of a carousel waits 0.5 s for its tiles to start.</summary>
    public void ReoerderDelay()
    {
        if (!isFirstTimeReordering)
        {
            ReorderTilesHierarachy();
            return;
        }
        StopRoutine(reorderingRoutine);
        reorderingRoutine = StartRoutine(FirstReorder());
    }

    System.Collections.IEnumerator FirstReorder()
    {
        yield return Wait.Seconds(0.5f);
        isFirstTimeReordering = false;
        ReorderTilesHierarachy();
    }

    public void ReorderTilesHierarachy()
    {
        VYXDebugLogs.Instance.Log("REORDERING TILES...................");
        var size = (int)(ResizePlayer.Current?.playerSize ?? PlayerSize.Small_Default);
        if (RepositionHead is not null) ResizePlayer.ScalePlayer(RepositionHead, (PlayerSize)size);
        PlaceControls(size);
        var index = m_layout?.CurrentIndex ?? 0;
        if (Transform.ChildCount <= 2)
        {
            if (Transform.ChildCount == 2 && Transform.GetChild(1).GetComponent<QuadCell>() is { } only)
            {
                ScaleContent(only, size);
                only.InitScreenSizeButtons();
                if (IsMediaCentre(only)) only.NativeWidget?.CreateMediaPlayer();
            }
            ShowStepButtons(index);
            return;
        }
        spawnedTilesReference.Clear();
        foreach (var child in Transform.Children)
            if (child.GetComponent<QuadCell>() is { } tile) spawnedTilesReference.Add(tile);
        if (spawnedTilesReference.Count == 0)
        {
            Log.Error("Couldnt Fill the list. RETURN");
            return;
        }
        Log.Info("Tiles with QuadCell count: " + spawnedTilesReference.Count);
        QuadCell? centre = null;
        foreach (var tile in spawnedTilesReference)
        {
            ScaleContent(tile, size);
            tile.InitScreenSizeButtons();
            if (Application.IsEditor)
            {
                if (Math.Abs(tile.index - index) <= 1) tile.Transform.SetAsLastSibling();
                else SendToBack(tile);
            }
            else if (index == tile.index)
            {
                if (IsMediaCentre(tile)) tile.NativeWidget?.CreateMediaPlayer();
                tile.Transform.SetAsLastSibling();
                tile.SetBackButton(true);
                if (tile.screenSizeButton is not null) tile.screenSizeButton.SetActive(tile.nativeVideoPlayer is not { ActiveSelf: true });
                centre = tile;
            }
            else if (tile.index >= 0 && tile.index < numberOfCells)
            {
                tile.NativeWidget?.DestoryMediaPlayer();
                if (Math.Abs(tile.index - index) == 1) tile.Transform.SetAsLastSibling();
                else SendToBack(tile);
                tile.SetBackButton(false);
            }
            ShowStepButtons(index);
        }
        if (centre is null) return;
        centre.Transform.SetAsLastSibling();
        var c = centre.Transform.LocalPosition;
        var v = Transform.LocalPosition;
        Log.Info($"Center transform local position x {c.X} y {c.Y} z {c.Z}, collectionView transform local position x {v.X} y {v.Y} z {v.Z}");
    }

    /// <summary>Draws <paramref name="tile"/> before every other tile. The view's first child is its own opaque backdrop with
    /// the step buttons: the tile goes just after it, since drawn before it the tile would be hidden.</summary>
    void SendToBack(QuadCell tile)
    {
        var first = Transform.GetChild(0);
        tile.Transform.SiblingIndex = first != tile.Transform && first.GetComponent<QuadCell>() is null ? 1 : 0;
    }

    /// <summary>A step button shows only where there is a tile to step to: a carousel of one picture shows neither.</summary>
    void ShowStepButtons(float index)
    {
        leftButton?.SetActive(index != 0);
        rightButton?.SetActive(index != numberOfCells - 1);
    }

    /// <summary>Only a video's tile gets a package player: a photo's would open nothing, or the video the reused tile last
    /// held; a tile that plays through the scene's own player would open the file twice.</summary>
    static bool IsMediaCentre(QuadCell tile) => !tile.isImage && tile._USE_NATIVE_PLAYER && tile.GetCellData()?.mediaData is not null;

    static void ScaleContent(QuadCell tile, int size)
    {
        if (tile.Transform.ChildCount > 0 && tile.Transform.GetChild(0) is RectTransform content) ResizePlayer.ScalePlayer(content, (PlayerSize)size);
    }

    void PlaceControls(int size)
    {
        if (size < buttonPositions.Count)
        {
            var p = buttonPositions[size];
            if (leftButton is not null) leftButton.Transform.LocalPosition = new Vector3(-p.X, p.Y, p.Z);
            if (rightButton is not null) rightButton.Transform.LocalPosition = p;
        }
        if (reposButton is not null && size < RePositionsBtnPos.Count)
            reposButton.AnchoredPosition = new Vector2(RePositionsBtnPos[size].X, RePositionsBtnPos[size].Y);
    }

    void SetStepButtons(bool interactable)
    {
        foreach (var button in (ReadOnlySpan<SceneObject?>)[leftButton, rightButton])
            if (button?.GetComponent<VYXUIInteractable>() is { } b) b.interactable = interactable;
    }

    /// <summary>The reposition button's hover plate: wide while pressed.</summary>
    public void UpdateReposWidth(bool isClickDown)
    {
        if (hoverRePosButton is not null) hoverRePosButton.SizeDelta = isClickDown ? ClickReposWidthHeight : defaultReposWidthHeight;
    }
}
