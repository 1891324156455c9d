/*
 * Fixes the integers that records carry for a channel's importance and for a notification's
 * category, type, priority and action types. Each group counts from 0 on its own, so a number
 * means nothing without its field. Records are saved with these numbers, so renumbering would
 * change the meaning of notifications already stored.
 */
namespace Vyx.Headset;

// The values are the positions of their labels in the notification screens' tables and drop-downs.
public sealed partial class NotificationService
{
    public const int NOTIFICATION_CHANNEL_IMPORTANCE_DEFAULT = 0;
    public const int NOTIFICATION_CHANNEL_IMPORTANCE_HIGH = 1;
    public const int NOTIFICATION_CHANNEL_IMPORTANCE_LOW = 2;
    public const int NOTIFICATION_CHANNEL_IMPORTANCE_MIN = 3;
    public const int NOTIFICATION_CATEGORY_DEFAULT = 0;
    public const int NOTIFICATION_CATEGORY_SYSTEM = 1;
    public const int NOTIFICATION_CATEGORY_DEVICE = 2;
    public const int NOTIFICATION_CATEGORY_APP = 3;
    public const int NOTIFICATION_CATEGORY_USER = 4;
    public const int NOTIFICATION_CATEGORY_MEDIA = 5;
    public const int NOTIFICATION_TYPE_DEFAULT = 0;
    public const int NOTIFICATION_TYPE_INFO = 1;
    public const int NOTIFICATION_TYPE_WARNING = 2;
    public const int NOTIFICATION_TYPE_ERROR = 3;
    /// <summary>
    /// The numbers are no ranking: HIGH is 1, MIN is 3 and MAX is 4, so comparing two priorities by
    /// size does not order them by urgency.
    /// </summary>
    public const int NOTIFICATION_PRIORITY_DEFAULT = 0;
    public const int NOTIFICATION_PRIORITY_HIGH = 1;
    public const int NOTIFICATION_PRIORITY_LOW = 2;
    public const int NOTIFICATION_PRIORITY_MIN = 3;
    public const int NOTIFICATION_PRIORITY_MAX = 4;
    public const int NOTIFICATION_ACTION_TYPE_DEFAULT = 0;
    public const int NOTIFICATION_ACTION_TYPE_BUTTON = 1;
    public const int NOTIFICATION_ACTION_TYPE_CLICK = 2;
}
