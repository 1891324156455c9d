namespace VYXSDK;

/// <summary>The registry of input sources that the system actions, the head tracker and the interaction components walk.</summary>
public sealed partial class VYXInteractionManager
{
    public void RegisterSource(IInputSource source) => SourceList.Add(source);

    /// <summary>Removes the first occurrence; an absent source changes nothing.</summary>
    public void UnRegisterSource(IInputSource source) => SourceList.Remove(source);

    /// <summary>The live list itself, in registration order.</summary>
    public List<IInputSource> GetSources() => SourceList;

    /// <summary>The same live list: the kind does not narrow it.</summary>
    public List<IInputSource> GetSources(InteractionDeviceType deviceType) => SourceList;

    /// <summary>The first registered source of that hand, or null.</summary>
    public IInputSource? GetSourceByHandedness(Handedness handedness)
    {
        foreach (var s in SourceList)
            if (s.GetHandedness() == handedness) return s;
        return null;
    }

    /// <summary>The first registered source, or null.</summary>
    public IInputSource? GetCurrentSource() => SourceList.Count > 0 ? SourceList[0] : null;
}
