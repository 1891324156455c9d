namespace VYXSDK.AppService;

/// <summary>The app-service client's own plain singleton base: one instance per type and run, made on first use.</summary>
public abstract class SimpleSingleton<T> : VYXSDK.SimpleSingleton<T> where T : class;
