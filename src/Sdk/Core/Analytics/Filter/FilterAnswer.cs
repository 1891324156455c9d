namespace VYXSDK;

/// <summary>The filter service's answer: one record per receiver of analytics.</summary>
[Serializable]
public sealed class FilterAnswer
{
    public string status = "";
    public List<FilterReceiver> data = [];
}
