using Vyx.Java;
using VYXSDK.ServiceClients;

namespace VYXSDK.Notification;

public sealed partial class Notification
{
    /// <summary>
    /// A fluent builder over the Java builder. Each setter calls the Java builder and keeps what it answers; once
    /// no Java builder is held (in the editor, or after a call answered nothing) every setter does nothing and
    /// <see cref="build"/> answers null.
    /// </summary>
    public sealed class Builder
    {
        JavaObject? builder;

        public Builder(string channelId, string notificationId, string title)
        {
            if (!ServicePlatform.OnDevice) return;
            builder = new JavaObject(Constants.NOTIFICATION_BUILDER, EnginePlayer.CurrentActivity(), channelId, notificationId, title);
        }

        Builder Set(string method, params object?[] args)
        {
            if (builder is not null) builder = builder.Call<JavaObject?>(method, args);
            return this;
        }

        public Builder groupId(string id) => Set(nameof(groupId), id);

        public Builder groupSummary(bool isGroupSummary) => Set(nameof(groupSummary), isGroupSummary);

        public Builder category(int category) => Set(nameof(category), category);

        public Builder type(int type) => Set(nameof(type), type);

        public Builder priority(int priority) => Set(nameof(priority), priority);

        public Builder message(string message) => Set(nameof(message), message);

        public Builder addAction(ActionModel action) => Set(nameof(addAction), action.getNativeObject());

        /// <summary>An encoded picture (PNG or JPEG bytes) of <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
        public Builder icon(sbyte[] icon, int width, int height) => Set(nameof(icon), icon, width, height);

        public Builder icon(string pathName) => Set(nameof(icon), pathName);

        public Builder notifyOnlyTo(string packageName) => Set(nameof(notifyOnlyTo), packageName);

        public Notification? build() => builder is null ? null : new Notification(builder.Call<JavaObject?>("build"));
    }
}
