/*
 * Turns the latched key, mouse and pad state of InputState into one number per named axis. The
 * constructor fills a table of names with default bindings, which Add extends and Define replaces.
 * Input.GetAxis calls Read with a name; Read evaluates each binding under it from keys, pads or
 * the frame's mouse totals and keeps the strongest. Nothing is cached, so a changed binding shows
 * at the next read.
 */
namespace Vyx.Engine;

/// <summary>
/// The run's named axes. An axis may have several bindings; it reads the one of greatest magnitude.
/// The defaults are the project's input settings: keyboard, mouse and wheel, and the pad axes the
/// gamepad source reads (names as the device layers spell them).
/// </summary>
public sealed class InputAxes
{
    readonly Dictionary<string, List<AxisBinding>> axes = new(StringComparer.Ordinal);

    internal InputAxes()
    {
        Add(AxisBinding.ForKeys("Horizontal", Key.LeftArrow, Key.RightArrow, Key.A, Key.D));
        Add(AxisBinding.ForPad("Horizontal", PadAxis.LeftX));
        Add(AxisBinding.ForKeys("Vertical", Key.DownArrow, Key.UpArrow, Key.S, Key.W));
        Add(AxisBinding.ForPad("Vertical", PadAxis.LeftY));
        Add(new AxisBinding("Mouse X", AxisSource.MouseX) { Sensitivity = 0.1f });
        Add(new AxisBinding("Mouse Y", AxisSource.MouseY) { Sensitivity = 0.1f });
        Add(new AxisBinding("Mouse ScrollWheel", AxisSource.Wheel) { Sensitivity = 0.1f });
        Add(AxisBinding.ForPad("LeftStickHorizontal", PadAxis.LeftX));
        Add(AxisBinding.ForPad("LeftSticklVertical", PadAxis.LeftY));
        Add(AxisBinding.ForPad("RightStickHorizontal", PadAxis.RightX));
        Add(AxisBinding.ForPad("RightStickVertical", PadAxis.RightY));
        Add(AxisBinding.ForPad("DpadHorizontal", PadAxis.DpadX, 0.001f));
        Add(AxisBinding.ForPad("DpadVertical", PadAxis.DpadY, 0.001f));
        Add(AxisBinding.ForPad("R2Axis", PadAxis.RightTrigger, 0.001f));
        Add(AxisBinding.ForPad("L2AxisAndroid", PadAxis.LeftTrigger, 0.001f));
        Add(AxisBinding.ForPad("L2AxisIphone", PadAxis.LeftTrigger, 0.001f));
    }

    public void Add(AxisBinding binding)
    {
        // Joins the bindings already under that name, so adding to a default axis keeps its
        // defaults working.
        if (!axes.TryGetValue(binding.Name, out var list)) axes[binding.Name] = list = [];
        list.Add(binding);
    }

    /// <summary>Replaces every binding of the axis.</summary>
    public void Define(string name, params AxisBinding[] bindings)
    {
        // Copies the array and files it under the given name, whatever names the bindings carry.
        // With no bindings the axis still exists and reads 0.
        axes[name] = [.. bindings];
    }

    public bool Contains(string name) => axes.ContainsKey(name);

    /// <summary>Throws <see cref="ArgumentException"/> for a name no binding defines.</summary>
    internal float Read(string name, InputState s)
    {
        if (!axes.TryGetValue(name, out var list))
            throw new ArgumentException($"Input axis {name} is not set up", nameof(name));
        var best = 0f;
        foreach (var b in list)
        {
            var v = Read(b, s);
            // The strict comparison lets the earlier binding win a tie: 1 from keys, then -1 from
            // a pad, reads 1.
            if (MathF.Abs(v) > MathF.Abs(best)) best = v;
        }
        return best;
    }

    static float Read(AxisBinding b, InputState s)
    {
        // Mouse and wheel values are not clamped: 30 pixels at sensitivity 0.1 read 3.
        var v = b.Source switch
        {
            AxisSource.Keys => KeyValue(b, s.Keys),
            AxisSource.MouseX => s.MouseMotion.X * b.Sensitivity,
            AxisSource.MouseY => s.MouseMotion.Y * b.Sensitivity,
            AxisSource.Wheel => s.WheelDelta.Y * b.Sensitivity,
            AxisSource.Pad => PadValue(b, s),
            _ => 0,
        };
        return b.Invert ? -v : v;
    }

    static float KeyValue(AxisBinding b, ButtonSet keys)
    {
        var v = 0f;
        // Opposite keys cancel to 0; two keys for the same side count once.
        if (keys.Held((int)b.Negative) || keys.Held((int)b.AltNegative)) v -= 1;
        if (keys.Held((int)b.Positive) || keys.Held((int)b.AltPositive)) v += 1;
        return v;
    }

    static float PadValue(AxisBinding b, InputState s)
    {
        var raw = 0f;
        for (var p = 0; p < InputState.MaxPads; p++)
        {
            // A negative Pad considers all slots and takes the strongest deflection.
            if (b.Pad >= 0 && p != b.Pad) continue;
            var v = s.PadAxisValues[p, (int)b.PadAxis];
            if (MathF.Abs(v) > MathF.Abs(raw)) raw = v;
        }
        var mag = MathF.Abs(raw);
        if (mag < b.DeadZone) return 0;
        // Rescales the travel beyond the dead zone so the value rises from 0 at its edge: with
        // dead zone 0.2 and sensitivity 1, raw -0.6 gives 0.4 / 0.8 = 0.5, returned as -0.5. The
        // test for 1 or more avoids dividing by 0.
        var scaled = b.DeadZone >= 1 ? 0 : (mag - b.DeadZone) / (1 - b.DeadZone);
        return MathF.CopySign(Math.Min(1f, scaled * b.Sensitivity), raw);
    }
}
