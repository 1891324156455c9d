/*
 * Sends typing, a click and a wheel turn through the harness and compares what a component in the
 * scene read from Input, in order, with a fixed list.
 */
using Vyx.Engine;
using Vyx.Harness;

namespace Vyx.App.Tests;

public class HarnessInputTests
{
    sealed class Recorder : Component
    {
        public readonly List<string> Seen = [];

        /// <summary>
        /// The key queue is drained in a loop, so several keys arriving in one frame are all
        /// recorded and none waits for the next.
        /// </summary>
        protected override void OnUpdate()
        {
            while (Input.PollKeyEvent(out var e)) Seen.Add($"key {e.Key} '{e.Character}'");
            if (Input.GetMouseButtonDown(0)) Seen.Add($"down at {Input.MousePosition}");
            if (Input.GetMouseButtonUp(0)) Seen.Add($"up at {Input.MousePosition}");
            if (Input.MouseScrollDelta != System.Numerics.Vector2.Zero) Seen.Add($"wheel {Input.MouseScrollDelta}");
        }
    }

    [Fact]
    public void Typing_clicking_and_the_wheel_reach_the_scene_through_the_input_state()
    {
        using var app = TestApp.Start(() => new SceneObject("recorder").AddComponent<Recorder>());
        var seen = app.Find("recorder").GetComponent<Recorder>()!.Seen;
        app.Type("Hi!");
        app.Click(new System.Numerics.Vector2(640, 360));
        app.Wheel(new(0, -1));
        // The '!' comes with Key.None, so text input has to be read from the character and not
        // from the key.
        Assert.Equal(["key H 'H'", "key I 'i'", "key None '!'", "down at <640, 360>", "up at <640, 360>", "wheel <0, -1>"], seen);
    }
}
