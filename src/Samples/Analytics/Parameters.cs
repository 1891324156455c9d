namespace VYXAnalyticsDemo;

/// <summary>One key and value of a batch item's parameter JSON: {"key":…,"parameter":…}.</summary>
[Serializable]
public sealed class Parameters
{
    public string key = "";
    public string parameter = "";
}

/// <summary>A list of <see cref="Parameters"/> under "allParameters"; nothing builds it.</summary>
[Serializable]
public sealed class AllParameters
{
    public List<Parameters> allParameters = [];
}
