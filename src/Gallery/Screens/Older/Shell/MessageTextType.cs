using VYXSDK;
namespace GalleryApp;

/// <summary>Which loading message the older gallery shows.</summary>
public enum MessageTextType { ThumbnailGenerating = 0, DataFetching = 1 }
