using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>Sets the animator's "OnHover" while the pointer focuses its object (the seek bar grows under it).</summary>
public sealed class ProgressSliderOnHover : Component, IFocusable
{
    public Animator? animator;

    public void OnFocusEnter()
    {
        animator.Live()?.SetBool("OnHover", true);
    }

    public void OnFocusExit()
    {
        animator.Live()?.SetBool("OnHover", false);
    }
}
