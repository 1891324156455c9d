using Vyx.Engine;

namespace VYXSDK;

/// <summary>A cursor whose look is an animator: each state writes its parameters; input turning on and off
/// writes its own two; an object whose modifier lists parameters makes the cursor contextual and writes them.</summary>
public class VYXAnimatedCursor : VYXCursor
{
    /// <summary>The parameters of each state, applied in list order.</summary>
    public List<AnimCursorDatum> CursorStateData = [];

    public AnimatorParameter InputEnabledParameter;

    public AnimatorParameter InputDisabledParameter;

    public Animator? CursorAnimator;

    /// <summary>Writes the parameter's value, or fires its trigger. A parameter without a name fails with an
    /// invalid-operation error.</summary>
    public void SetAnimatorParameter(AnimatorParameter animParameter)
    {
        if (CursorAnimator is not { } animator || !animator) return;
        switch (animParameter.Type)
        {
            case AnimatorParameterType.Float: animator.SetFloat(animParameter.NameHash!.Value, animParameter.DefaultFloat); break;
            case AnimatorParameterType.Int: animator.SetInteger(animParameter.NameHash!.Value, animParameter.DefaultInt); break;
            case AnimatorParameterType.Bool: animator.SetBool(animParameter.NameHash!.Value, animParameter.DefaultBool); break;
            case AnimatorParameterType.Trigger: animator.SetTrigger(animParameter.NameHash!.Value); break;
        }
    }

    public override void OnCursorStateChange(CursorStateEnum state)
    {
        base.OnCursorStateChange(state);
        if (state == CursorStateEnum.Contextual) return;
        foreach (var entry in CursorStateData)
            if (entry.CursorState == state) SetAnimatorParameter(entry.Parameter);
    }

    protected override void OnInputEnabled()
    {
        OnCursorStateChange(CursorStateEnum.None);
        SetAnimatorParameter(InputEnabledParameter);
    }

    protected override void OnInputDisabled()
    {
        IsHandVisible = false;
        visibleHandsCount = 0;
        OnCursorStateChange(CursorStateEnum.Contextual);
        SetAnimatorParameter(InputDisabledParameter);
    }

    protected override void OnActiveModifier(VYXCursorModifier? modifier)
    {
        TargetedCursorModifier = modifier;
        if (modifier is null)
        {
            OnCursorStateChange(CursorStateEnum.None);
            return;
        }
        if (modifier.CursorParameters.Count == 0) return;
        OnCursorStateChange(CursorStateEnum.Contextual);
        foreach (var p in modifier.CursorParameters) SetAnimatorParameter(p);
    }
}
