/*
 * Checks that a LookAtConstraint turns its object's forward axis toward the weighted mean of its
 * sources. Nothing turns until ConstraintActive is set, and the result is read after a frame has
 * run.
 */
using System.Numerics;

namespace Vyx.Engine.Tests.Animation;

public sealed class LookAtConstraintTests : IDisposable
{
    readonly EngineRun run = new(Profile.Android, new SteppedClock(), Path.GetTempPath());

    public void Dispose() => run.Dispose();

    static Transform At(string name, Vector3 p)
    {
        var t = new SceneObject(name).Transform;
        t.Position = p;
        return t;
    }

    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void Aims_forward_at_the_weighted_mean_of_its_sources_only_while_active()
    {
        var card = At("card", Vector3.Zero);
        var look = card.SceneObject.AddComponent<LookAtConstraint>();
        look.AddSource(new ConstraintSource(At("a", new Vector3(4, 0, 0)), 1));
        look.AddSource(new ConstraintSource(At("b", new Vector3(0, 0, 4)), 3));
        run.Frame();
        Assert.Equal(Quaternion.Identity, card.Rotation); // inactive: left alone

        look.ConstraintActive = true;
        run.Frame();
        // x is (4 × 1 + 0 × 3) / 4 = 1 and z is (0 × 1 + 4 × 3) / 4 = 3.
        Near(Vector3.Normalize(new Vector3(1, 0, 3)), card.Forward); // mean (1, 0, 3)
        Near(Vector3.UnitY, card.Up);

        // The destroyed source drops out of the mean, leaving the one at +x; the offset's half
        // turn about y then points forward at -x.
        EngineObject.DestroyNow(look.GetSource(1).SourceTransform!.SceneObject);
        look.RotationOffset = new Vector3(0, 180, 0);
        run.Frame();
        Near(-Vector3.UnitX, card.Forward); // the face read along +z now turns toward the remaining source
    }
}
