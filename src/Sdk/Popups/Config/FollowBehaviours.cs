namespace VYXSDK;

/// <summary>A card's placement: fixed in the world where it appeared, carried with the head, or fixed and trailing the gaze lazily.</summary>
public enum FollowBehaviours
{
    Static = 0,
    Follow = 1,
    LazyFollow = 2,
}
