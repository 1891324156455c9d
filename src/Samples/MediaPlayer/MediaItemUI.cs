using System.Collections;
using MediaServices;
using Vyx.Engine;

namespace Vyx.Samples.Media;

/// <summary>One catalogue row: the item's title and kind, a toggle that adds it to or removes it from the playlist
/// (its first child shows while it is out, its second while it is in), and a play control.</summary>
public sealed class MediaItemUI : Component
{
    public const float AddThenPlayDelay = 0.1f;

    public MediaItem? mediaItem;
    public MediaPlayerUI? mediaPlayer;
    public Label? itemTitle;
    public Toggle? Addremove;

    public void Init(MediaItem item, MediaPlayerUI player)
    {
        mediaItem = item;
        mediaPlayer = player;
        if (itemTitle is not null) itemTitle.Text = "Title: " + (item._title ?? "") + "\nExtention: " + (item._Extention ?? "");
        Addremove?.SetIsOnWithoutNotify(false);
        Show(false);
    }

    /// <summary>The toggle's handler.</summary>
    public void PlaylistItemToggle(bool Add)
    {
        Show(Add);
        if (Add)
        {
            AddItemToPlaylist();
            return;
        }
        if (mediaItem is null || mediaPlayer is null) return;
        mediaPlayer.RemoveItem(mediaItem);
        mediaPlayer.RemoveItemFromList(mediaItem);
    }

    public void AddItemToPlaylist()
    {
        if (mediaItem is null || mediaPlayer is null) return;
        if (!mediaPlayer.IsExistInCurrentList(mediaItem)) mediaPlayer.AddItem(mediaItem);
        if (!mediaPlayer.AddedMediaItems.Contains(mediaItem)) mediaPlayer.AddItemToList(mediaItem);
    }

    public void RemoveItemFromPlaylist()
    {
        if (mediaItem is null || mediaPlayer is null) return;
        mediaPlayer.RemoveItem(mediaItem);
        mediaPlayer.RemoveItemFromList(mediaItem);
    }

    /// <summary>The play control's handler.</summary>
    public void PlayItemToPlaylist() => StartRoutine(executePlay());

    IEnumerator executePlay()
    {
        if (mediaItem is null || mediaPlayer is null) yield break;
        if (!mediaPlayer.IsExistInCurrentList(mediaItem))
        {
            if (Addremove is not null) Addremove.IsOn = true;
            else PlaylistItemToggle(true);
            yield return Wait.Seconds(AddThenPlayDelay);
        }
        mediaPlayer.Play(mediaItem);
    }

    void Show(bool added)
    {
        if (Addremove is null || Addremove.Transform.ChildCount < 2) return;
        Addremove.Transform.GetChild(0).SceneObject.SetActive(!added);
        Addremove.Transform.GetChild(1).SceneObject.SetActive(added);
    }
}
