namespace VYXSDK;

/// <summary>The event names one receiver ("POWERBI", "CLEVERTAP") accepts.</summary>
[Serializable]
public sealed class FilterReceiver
{
    public List<string> eventCode = [];
    public string _id = "";
    public string id = "";
    public string reciever = "";
    public string product = "";
}
