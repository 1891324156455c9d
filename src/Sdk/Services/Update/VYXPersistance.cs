namespace VYXSDK.Update;

/// <summary>The update client's own scene-singleton base; it keeps one instance per type, as the SDK core's does.</summary>
public abstract class VYXPersistance<T> : VYXSDK.VYXPersistance<T> where T : VYXPersistance<T>;
