using System.Numerics;
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.App.Tests;

/// <summary>A lazily following card stays in the world until the head has turned well away, then glides back ahead.</summary>
public sealed class LazyCardTests
{
    [Fact]
    public void A_lazy_card_stays_put_until_its_goal_is_half_a_unit_away_then_glides_to_2_4_ahead()
    {
        using var app = PopupApp.Start();
        var low = VYXInteractionManager.PopupId(3);
        app.Press(ControllerKeys.BatteryKey);
        app.Step(0.5);
        app.Press(ControllerKeys.BatteryKey);
        app.Until(() => PopupApp.Visible().Contains(low), 2, "the controller's low-battery card");
        app.Step(1.5);
        var card = PopupApp.Card(low).Transform;
        var head = SceneObject.Find(RigNames.Head)!.Transform;
        Vector3 Goal() => head.Position + head.Forward * 2.4f;
        Assert.Equal(0, Vector3.Distance(card.Position, Goal()), 1);

        // 10°: the goal moves about 0.42 units, inside the dead zone, so the card stays where it is.
        var tracking = app.Headset!.Service<TrackingService>();
        var before = card.Position;
        tracking.Turn(10, 0);
        app.Step(0.5);
        Assert.InRange(Vector3.Distance(Goal(), before), 0.3f, 0.5f);
        Assert.Equal(0, Vector3.Distance(before, card.Position), 3);

        // 10° more: the goal is well away, and the card glides to it.
        tracking.Turn(10, 0);
        app.Frame();
        app.Frame();
        var gliding = card.Position;
        Assert.NotEqual(before, gliding);
        Assert.True(Vector3.Distance(gliding, Goal()) > 0.3f, "a glide, not a jump");
        app.Step(2);
        Assert.Equal(0, Vector3.Distance(card.Position, Goal()), 1);
        Assert.True(Vector3.Distance(card.Position, Goal()) < 0.03f);
    }
}
