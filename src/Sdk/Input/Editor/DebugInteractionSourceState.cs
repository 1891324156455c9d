namespace VYXSDK;

/// <summary>A source's buttons and pose as a tool would fake them.</summary>
public record struct DebugInteractionSourceState(bool Pressed, bool Grasped, bool MenuPressed, bool SelectPressed, DebugInteractionSourcePose SourcePose);
