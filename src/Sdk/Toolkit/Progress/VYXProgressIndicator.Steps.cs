using Vyx.Engine;

namespace VYXSDK;

// Opening and closing: each step awaits a frame or a delay on the main thread and stops quietly once the
// indicator is destroyed.
public sealed partial class VYXProgressIndicator
{
    /// <summary>Opens when closed, closes when open, after any transition under way has ended. A failure of the
    /// close is logged as the unhandled error of this step.</summary>
    public async void ActivateProgressObject()
    {
        await AwaitTransitionAsync();
        if (!this) return;
        if (state == VYXProgressIndicatorState.Closed) OpenProgressIndicator();
        else if (state == VYXProgressIndicatorState.Open) await CloseAsync();
    }

    /// <summary>Opens, then follows: an infinite bar until it is closed; a finite one until its target reaches 1, then closes.</summary>
    public async void OpenProgressIndicator()
    {
        await OpenAsync();
        var mine = opening;
        if (infinite)
        {
            while (this && state == VYXProgressIndicatorState.Open && opening == mine) await Clock.NextFrame();
            return;
        }
        while (this && targetProgress < 1)
        {
            // Closed (and maybe opened again) by Hide or Show since: that close ends this wait.
            if (opening != mine || state is not (VYXProgressIndicatorState.Open or VYXProgressIndicatorState.Opening)) return;
            await Clock.NextFrame();
        }
        if (this && opening == mine && state == VYXProgressIndicatorState.Open) await CloseAsync();
    }

    /// <summary>Completes once no opening or closing is under way (at once while the component is inactive).</summary>
    public async Task AwaitTransitionAsync()
    {
        while (this && IsActiveAndEnabled && state is VYXProgressIndicatorState.Opening or VYXProgressIndicatorState.Closing)
            await Clock.NextFrame();
    }

    public async Task OpenAsync()
    {
        if (state != VYXProgressIndicatorState.Closed) throw new InvalidOperationException("Can't open in state " + state);
        opening++;
        smoothProgress = 0;
        lastSmoothProgress = 0;
        IsPercentageEnabled = !infinite;
        displayPercentage = !infinite;
        SceneObject.SetActive(true);
        Play(AppearState);
        state = VYXProgressIndicatorState.Opening;
        await Clock.NextFrame();
        if (!this) return;
        state = VYXProgressIndicatorState.Open;
    }

    public async Task CloseAsync()
    {
        if (state != VYXProgressIndicatorState.Open) throw new InvalidOperationException("Can't close in state " + state);
        state = VYXProgressIndicatorState.Closing;
        Play(DisappearState);
        await Clock.Delay(CloseMilliseconds / 1000f, real: true);
        if (!this) return;
        state = VYXProgressIndicatorState.Closed;
        SceneObject.SetActive(false);
    }

    void Play(string trigger)
    {
        if (progressAnim && progressAnim!.CurrentStateName != trigger) progressAnim.SetTrigger(trigger);
    }
}
