namespace Vyx.Gallery;

/// <summary>One media request to the library: all media (bucket -1) or one folder's.</summary>
public readonly record struct FetchRequest(Constants.LoadRequestType Kind, long BucketId);
