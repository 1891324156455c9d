using System.Numerics;

namespace Vyx.Engine;

// Moving the selection with the direction keys.
public partial class Selectable
{
    public virtual void OnMove(AxisEventData eventData)
    {
        var next = eventData.MoveDir switch
        {
            MoveDirection.Up => FindSelectableOnUp(),
            MoveDirection.Down => FindSelectableOnDown(),
            MoveDirection.Left => FindSelectableOnLeft(),
            MoveDirection.Right => FindSelectableOnRight(),
            _ => null,
        };
        if (next is null || !next.IsActiveAndEnabled) return;
        eventData.SelectedObject = next.SceneObject;
        eventData.Use();
    }

    public virtual Selectable? FindSelectableOnUp() => Find(navigation.SelectOnUp, Vector3.UnitY);

    public virtual Selectable? FindSelectableOnDown() => Find(navigation.SelectOnDown, -Vector3.UnitY);

    public virtual Selectable? FindSelectableOnLeft() => Find(navigation.SelectOnLeft, -Vector3.UnitX);

    public virtual Selectable? FindSelectableOnRight() => Find(navigation.SelectOnRight, Vector3.UnitX);

    Selectable? Find(Selectable? explicitTarget, Vector3 localDirection) => navigation.Mode switch
    {
        Navigation.NavigationMode.Explicit => explicitTarget is not null && explicitTarget ? explicitTarget : null,
        Navigation.NavigationMode.Automatic => FindSelectable(Transform.TransformDirection(localDirection)),
        _ => null,
    };

    /// <summary>The interactable selectable best ahead in <paramref name="direction"/> (world): nearly straight ahead and near.</summary>
    public Selectable? FindSelectable(Vector3 direction)
    {
        direction = Maths.NormalizeSafe(direction);
        var from = RectTransform.TransformPoint(Center(RectTransform));
        Selectable? best = null;
        var bestScore = float.NegativeInfinity;
        foreach (var s in all.Value)
        {
            if (s == this || !s.IsInteractable() || s.navigation.Mode == Navigation.NavigationMode.None) continue;
            var to = s.RectTransform.TransformPoint(Center(s.RectTransform)) - from;
            var along = Vector3.Dot(direction, to);
            if (along <= 0) continue;
            // Straight ahead and near scores highest.
            var score = along / to.LengthSquared();
            if (score > bestScore)
            {
                bestScore = score;
                best = s;
            }
        }
        return best;
    }

    static Vector3 Center(RectTransform rt) => new(rt.Rect.Center, 0);
}
