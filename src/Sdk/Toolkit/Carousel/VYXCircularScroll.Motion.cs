/*
 * Runs one coroutine per slot that moves its item and then scales it. LerpRotation starts them
 * with a timer that holds isRotating for lerpTime, during which NextProduct and PreviousProduct
 * return early. A slot's first run computes its place into cachedPositions; later moves look up
 * neighbouring places there, until InitScrollData clears them.
 */
using System.Collections;
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

// The move: every slot glides to its neighbour's place on the circle, then eases to its scale.
public sealed partial class VYXCircularScroll
{
    public void LerpRotation(SwipeDirection direction)
    {
        DestroyLerps();
        for (var slot = 0; slot < activeItems && slot < currentItems.Count; slot++)
        {
            var r = StartRoutine(LerpRotationDelay(slot, direction));
            if (slot < lerpPool.Count) lerpPool[slot] = r;
            else lerpPool.Add(r);
        }
        isRotating = true;
        // An older timer left running would clear isRotating partway through this move.
        if (waitTillLerpEnds is not null) StopRoutine(waitTillLerpEnds);
        waitTillLerpEnds = StartRoutine(WaitTillLerpEnds());
    }

    public void DestroyLerps()
    {
        foreach (var r in lerpPool)
            if (r is not null) StopRoutine(r);
    }

    public IEnumerator WaitTillLerpEnds()
    {
        yield return Wait.Seconds(lerpTime);
        isRotating = false;
        waitTillLerpEnds = null;
    }

    public IEnumerator LerpRotationDelay(int slot, SwipeDirection direction)
    {
        var elapsed = 0f;
        var item = currentItems[slot];
        if (!item) yield break;
        if (!item.ActiveInHierarchy) item.SetActive(true);
        var t = item.Transform;
        var start = t.LocalPosition;
        var target = Vector3.Zero;
        if (!cachedPositions.ContainsKey(slot))
        {
            var angle = piMultiplicationFactor * (slot - displayIndex) * MathF.PI / activeItems;
            var c = center ? center!.LocalPosition : Vector3.Zero;
            target = new Vector3(radius * MathF.Sin(angle) - c.X, -c.Y, -radius * MathF.Cos(angle) - c.Z);
            // Places beyond radius in Z have their circle offset negated. With factor 1, five
            // slots, displayIndex 0 and the centre at (0, 0, -radius), slot 4 gets 144 degrees and
            // Z 1.81 radius, so it flips to X -0.59, Z 0.19 radius, mirroring slot 1.
            if (radius < target.Z) target = new Vector3(-radius * MathF.Sin(angle) - c.X, -c.Y, radius * MathF.Cos(angle) - c.Z);
            cachedPositions[slot] = target;
        }
        else if (direction != SwipeDirection.Loading)
        {
            var k = 0;
            var found = false;
            foreach (var (_, p) in cachedPositions)
            {
                if ((p - start).LengthSquared() < 1e-10f)
                {
                    found = true;
                    break;
                }
                k++;
            }
            if (found)
            {
                // k counts entries in enumeration order but serves as a slot key, so places must
                // be cached from slot 0 upwards. With five items, Next sends place 0 to 4 and
                // place 3 to 2.
                var key = direction == SwipeDirection.Next ? (k == 0 ? activeItems - 1 : k - 1) : (k + 1 >= activeItems ? 0 : k + 1);
                if (cachedPositions.TryGetValue(key, out var p)) target = p;
            }
        }
        while (elapsed < lerpTime)
        {
            t.LocalPosition = start + (target - start) * Maths.Clamp01(elapsed / lerpTime);
            elapsed += Clock.DeltaTime;
            yield return null;
        }
        // The exact snap lets the next move match this position against the cache.
        t.LocalPosition = target;
        elapsed = 0;
        var targetScale = slot == displayIndex ? maxScale : minScale;
        var startScale = t.LocalScale;
        while (elapsed < lerpTime)
        {
            t.LocalScale = startScale + (targetScale - startScale) * Maths.Clamp01(elapsed / 0.15f);
            elapsed += Clock.DeltaTime;
            yield return null;
        }
    }
}
