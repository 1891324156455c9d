using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Reads the two configuration texts. A text that is empty or not JSON of the right shape is logged and read as
/// an empty configuration, so the scene runs on without popups instead of stopping.
/// </summary>
public static class PopupConfigText
{
    public static PopupConfigContainer Popups(string? json)
    {
        var c = Read<PopupConfigContainer>(json, "popup configuration");
        c.popupConfigData ??= [];
        c.popupConfigData.RemoveAll(static d => d is null);
        return c;
    }

    public static SystemUICommonConfigs Common(string? json) => Read<SystemUICommonConfigs>(json, "common popup configuration");

    static T Read<T>(string? json, string what) where T : class, new()
    {
        if (string.IsNullOrWhiteSpace(json))
        {
            Log.Error($"[Popups] : the {what} is empty");
            return new T();
        }
        try
        {
            return Json.FromJson<T>(json) ?? new T();
        }
        catch (ArgumentException e)
        {
            Log.Error($"[Popups] : the {what} cannot be read: {e.Message}");
            return new T();
        }
    }
}
