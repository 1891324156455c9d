namespace Vyx.Gallery;

/// <summary>One pending unload; two are equal when all three members are.</summary>
/// <param name="unloadFromDictionary">Also forget the loader's kept texture of that preference.</param>
public readonly record struct MediaUnloadRequestData(long id, Constants.MediaTypePreference loadPreference, bool unloadFromDictionary);
