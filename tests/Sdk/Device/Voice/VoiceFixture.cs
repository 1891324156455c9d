using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests.Device.Voice;

/// <summary>A launched SDK scene with the voice manager, its panel and the simulated recognizer, and what the panel shows.</summary>
internal sealed class VoiceFixture : IDisposable
{
    public VoiceFixture(Profile? profile = null)
    {
        T = new SdkRun(profile);
        T.Launch();
        T.Frame(2);
    }

    public SdkRun T { get; }

    public VoiceService Recognizer => T.Headset.Service<VoiceService>();

    public VYXVoiceManager Manager => VYXPersistance<VYXVoiceManager>.Instance!;

    public SceneObject Toolkit => Manager.VoiceToolkit!;

    public VYXVoiceUIManager Panel => Toolkit.GetComponent<VYXVoiceUIManager>()!;

    public string Status => Panel.StatusText!.Text;

    public string Result => Panel.ResultText!.Text;

    /// <summary>The buttons shown: "", "OK", "Retry" or "OK Retry".</summary>
    public string Buttons => string.Join(" ", new[] { (Panel.OkButton!, "OK"), (Panel.RetryButton!, "Retry") }.Where(b => b.Item1.ActiveSelf).Select(b => b.Item2));

    public bool StatusBackgroundShown => Panel.StatusBackground!.Enabled;

    /// <summary>The voice action: the panel opens and listening starts; the recognizer's first reports are shown.</summary>
    public void Open()
    {
        Manager.ShowVoiceToolkit();
        T.Settle();
    }

    /// <summary>Presses a panel button through its click event, as the pointer would.</summary>
    public void Press(SceneObject button) => button.GetComponent<Button>()!.OnClick.Invoke();

    public SceneObject Close => Toolkit.Transform.Find("Close")!.SceneObject;

    /// <summary>Frames of 1/60 s until <paramref name="seconds"/> have passed.</summary>
    public void Wait(double seconds)
    {
        T.Frame((int)Math.Round(seconds * 60));
        T.Settle();
    }

    public void Dispose() => T.Dispose();
}
