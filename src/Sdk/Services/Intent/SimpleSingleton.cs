namespace VYXSDK.Intent;

/// <summary>The intent client's own plain singleton base: one instance per type and run, made on first use.</summary>
public abstract class SimpleSingleton<T> : VYXSDK.SimpleSingleton<T> where T : class;
