using Vyx.Java;

namespace VYXSDK.Notification;

/// <summary>A pager over stored notifications, as the service answered a batch pull.</summary>
public sealed class BatchLoader(JavaObject? loader)
{
    public int GetActualBatchSize() => loader?.Call<int>("getActualBatchSize") ?? 0;

    /// <summary>32-bit, unlike the facade's count.</summary>
    public int GetTotalNotificationCount() => loader?.Call<int>("getTotalNotificationCount") ?? 0;

    public bool HasMore() => loader?.Call<bool>("hasMore") ?? false;

    public List<Notification> LoadNextBatch() => JavaLists.Read(loader?.Call<JavaObject?>("loadNextBatch"), n => new Notification(n));
}
