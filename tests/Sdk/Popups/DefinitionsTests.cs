/*
 * Compares the shipped popup configuration with the SDK in three ways. It scans the source text
 * for ids written as literals, reads the configuration for duplicate ids, missing layouts, cards
 * that cannot close and toasts that are too wide, and drives the simulated headset through its
 * conditions while recording each id queued. The last test finds trigger events by reflection over
 * Raisers, so it depends on that list and on NeverRaised being kept up to date.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests.Popups;

/// <summary>The shipped configuration defines every popup id the SDK can raise, names only layouts it has, and reads cleanly.</summary>
public sealed partial class DefinitionsTests
{
    /// <summary>
    /// Only public static trigger events on these types are examined. A new type that raises popups
    /// has to be added here, or its events go unchecked.
    /// </summary>
    static readonly Type[] Raisers = [typeof(VYXManager), typeof(VYXRigManager), typeof(VYXInteractionManager), typeof(VYXPlatformManager), typeof(VYXTrackerManager)];

    /// <summary>Trigger events that nothing raises; the trigger manager listens to them all the same.</summary>
    static readonly string[] NeverRaised = ["TRIGGER_TRACKING_RECENTER", "TRIGGER_RESET_PHYSICAL_CONTROLLER", "TRIGGER_RESET_VIRTUAL_CONTROLLER"];

    /// <summary>
    /// Goes five folders up from the test's output folder, so a change in the depth of that folder
    /// breaks the source scan.
    /// </summary>
    static string Src => Path.Combine(AppContext.BaseDirectory, "../../../../../src");

    /// <summary>
    /// The first form fills groups 1 and 2 with a constant's name and a number; the second fills
    /// group 3 with the number alone. Calls that pass a variable do not match, so only ids fixed in
    /// the code are found.
    /// </summary>
    [GeneratedRegex(@"PopupIds\.Of\(PopupIds\.(\w+),\s*(-?\d+)\)|PopupId\((-?\d+)\)")]
    private static partial Regex LiteralId();

    /// <summary>Ids written in the code: the force closes and dismissals name them.</summary>
    static IEnumerable<string> LiteralIds()
    {
        // Each match is turned into an id by the SDK's own functions, with the prefix read from
        // PopupIds by reflection, so the test holds no second copy of the id format.
        foreach (var file in Directory.EnumerateFiles(Src, "*.cs", SearchOption.AllDirectories))
            foreach (Match m in LiteralId().Matches(File.ReadAllText(file)))
                yield return m.Groups[1].Success
                    ? PopupIds.Of((string)typeof(PopupIds).GetField(m.Groups[1].Value)!.GetValue(null)!, int.Parse(m.Groups[2].Value))
                    : VYXInteractionManager.PopupId(int.Parse(m.Groups[3].Value));
    }

    [Fact]
    public void The_code_names_ids_only_the_configuration_defines()
    {
        var defined = PopupConfigText.Popups(PopupAssets.Shipped("popup-config.json")).popupConfigData.Select(d => d.popUpId).ToHashSet();
        var named = LiteralIds().Distinct().ToList();
        // These two known ids prove that the scan works. Without them, a wrong folder or a stale
        // pattern would give an empty list and the last check would pass for nothing.
        Assert.Contains("TRA004", named);
        Assert.Contains("VUZ021", named);
        // Number 6 is exempt: the code may name it without a definition.
        Assert.Empty(named.Except(defined).Except([VYXInteractionManager.PopupId(6)]));
    }

    [Fact]
    public void The_configuration_reads_cleanly_and_each_layout_it_uses_has_one_template()
    {
        using var run = new SdkRun();
        var popups = PopupConfigText.Popups(PopupAssets.Shipped("popup-config.json")).popupConfigData;
        var common = PopupConfigText.Common(PopupAssets.Shipped("system-ui-common.json"));
        Assert.NotEmpty(popups);
        // A repeated id would make the distinct count smaller than the total. The layout types are
        // checked in the same way below.
        Assert.Equal(popups.Count, popups.Select(d => d.popUpId).Distinct().Count());
        var layouts = common.popupConfigDataContainer.Select(t => t.type).ToList();
        Assert.Equal(layouts.Count, layouts.Distinct().Count());
        Assert.All(popups, d => Assert.Contains(d.templateType, layouts));
        Assert.All(common.popupConfigDataContainer, t => Assert.NotNull(Resources.Load<Template>(t.templatePath)));
        // Every card can close: by a dismissing button, by itself, or by the raiser that closes it.
        string[] closedByRaiser = ["TRA004", "PLA000", "PLA001", "PLA002", "PLA003", "PLA004", "PLA005", VYXInteractionManager.PopupId(21)];
        // The type test covers Primary and Secondary together, so dismiss is required for both. An
        // automatic close also needs a duration above zero. The id is passed as the message, so a
        // failure names the card.
        Assert.All(popups, d => Assert.True(d.behaviourType == PopUpBehaviourType.Toast || d.isAutoClose && d.popUpVisibleDuration > 0
            || d.interactions.Any(b => b.dismiss && b.type is ButtonType.Primary or ButtonType.Secondary) || closedByRaiser.Contains(d.popUpId), d.popUpId));
    }

    /// <summary>A toast has one line for its header and one for its body; a text longer than that ends in "…", which
    /// cuts off what the user is told to do.</summary>
    [Fact]
    public void Every_toast_says_all_it_has_to_say_on_its_lines()
    {
        using var run = new SdkRun();
        var toasts = PopupConfigText.Popups(PopupAssets.Shipped("popup-config.json")).popupConfigData.Where(d => d.templateType == PopUpTemplateType.MINI).ToList();
        Assert.NotEmpty(toasts);
        var data = CardTemplates.Toast.Instantiate().GetComponent<CardData>()!;
        // The width of the header's parent serves as the limit for both lines.
        var width = data.headerText!.Transform.Parent!.GetComponent<RectTransform>()!.Rect.Width;
        var tooLong = new List<string>();
        foreach (var d in toasts)
        {
            // One card is reused for all toasts: each text is set, then the width it would need on
            // a single line is measured.
            data.headerText.Text = d.headertext;
            data.bodyText!.Text = d.bodyText;
            if (data.headerText.PreferredWidth > width) tooLong.Add(d.popUpId + " header");
            if (data.bodyText.PreferredWidth > width) tooLong.Add(d.popUpId + " body");
        }
        Assert.Empty(tooLong);
    }

    /// <summary>Provokes every condition the simulated headset can report and every custom popup, hears every id the
    /// trigger manager queues, and checks each against the shipped configuration.</summary>
    [Fact]
    public void Every_id_the_simulated_headset_can_provoke_has_a_definition()
    {
        using var run = new SdkRun();
        run.Launch();
        var queued = new List<string>();
        // Added after Launch, so only ids queued from here on are recorded.
        PopUpService.Instance.QueuePopUp += queued.Add;
        var heard = new HashSet<string>();
        foreach (var type in Raisers)
            foreach (var f in type.GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.FieldType == typeof(RunEvent<PopupTrigger>)))
            {
                var e = (RunEvent<PopupTrigger>)f.GetValue(null)!;
                if (e.Handlers is null) continue; // not a popup the trigger manager shows
                var name = f.Name;
                // Records the field's name when the event fires, which lets the check at the end
                // name the events that stayed silent.
                e.Add((_, _) => heard.Add(name));
            }

        var h = run.Headset;
        var interaction = h.Service<InteractionService>();
        // Alternates draining with 15 frames, a quarter of a second, so work posted during the
        // frames is handled in the next round. One second makes four rounds, two seconds eight.
        void Settle(double seconds = 1)
        {
            for (var t = 0.0; t < seconds; t += 0.25)
            {
                run.Drain();
                run.Frame(15);
            }
        }
        interaction.DisconnectController();
        Settle(2);
        interaction.ConnectPhone();
        Settle();
        interaction.DisconnectPhone();
        Settle();
        interaction.ConnectController();
        Settle(2);
        // Head pointing and back, as the editor's switch does.
        VYXPointerManager.Instance!.SwitchPointingSource();
        Settle();
        VYXPointerManager.Instance!.SwitchPointingSource();
        Settle();
        // Steps down through the low levels and ends at 100, so the controller's battery is not
        // left low for the later steps.
        foreach (var level in new[] { 20, 10, 5, 100 })
        {
            interaction.SetBattery(level);
            Settle();
        }
        foreach (var kind in Enum.GetValues<VYXInteractionManager.CustomPopUp>()) VYXInteractionManager.Instance!.TriggerCustomPopup(kind);
        Settle();

        var feed = InputFeed.For(run.Run);
        feed.PadConnected(0, "Test pad");
        Settle(2);
        // Answers the gamepad popup as a user would, by running its "Yes" action. The pad must be
        // connected and settled first, because the lookup throws if no actions are stored under
        // that id.
        foreach (var a in Component.FindFirst<VYXUIManager>()!.allregisteredActions[VYXInteractionManager.PopupId(21)])
            if (a.interaction == "Yes") a.callback!();
        Settle();
        feed.PadDisconnected(0);
        Settle(2);

        var platform = h.Service<PlatformService>();
        // Repeats the battery steps for two makers. The array is filled before the loop assigns
        // anything, so the first entry is the maker the service started with.
        foreach (var maker in new[] { platform.Manufacturer, PlatformService.ComputeUnitMaker })
        {
            platform.Manufacturer = maker;
            foreach (var level in new[] { 20, 10, 5 })
            {
                platform.SetLevel(level);
                Settle();
            }
            platform.SetCharging(true);
            Settle();
            // Unplugging and returning to 100 lets the second maker go down through the same
            // levels again.
            platform.SetCharging(false);
            platform.SetLevel(100);
            Settle();
        }

        var device = h.Service<DeviceService>();
        device.setDeviceMode(DeviceService.DEVICE_MODE_VR);
        Settle();
        device.setDeviceMode(DeviceService.DEVICE_MODE_AR);
        Settle();
        device.ReportError(DeviceService.ERROR_INVALID_FIRMWARE);
        device.ReportError(DeviceService.ERROR_DEVICE_OPEN_FAILED);
        Settle();
        h.Service<TrackingService>().LoseTracking();
        Settle();

        h.KillService();
        Settle();
        h.RestartService();
        Settle();
        h.FailBind();
        Settle();
        h.RestartService();
        Settle();
        // Comes last because nothing after it brings the app back. The pause and resume that
        // follow give the SDK an occasion to notice.
        h.RemoveCompanionApp();
        run.SetPaused(true);
        run.SetPaused(false);
        Settle(2);

        // Collected again at the end, so an event that gained its first handler during the run is
        // included. It has no recorder and would be reported as not heard.
        var subscribed = Raisers.SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(f => f.FieldType == typeof(RunEvent<PopupTrigger>) && ((RunEvent<PopupTrigger>)f.GetValue(null)!).Handlers is not null)
            .Select(f => f.Name).ToList();
        Assert.True(!subscribed.Except(heard).Except(NeverRaised).Any(), "not heard: " + string.Join(" ", subscribed.Except(heard).Except(NeverRaised)) + "; queued: " + string.Join(" ", queued));

        var defined = PopUpService.Instance.popUpDatas.Select(d => d.popUpDefination.popUpId).ToHashSet();
        // Checks against the definitions the running service holds, not against the file.
        Assert.Empty(queued.Distinct().Except(defined));
        // Ids that must turn up. Without this list, a step that stopped provoking its popup could
        // pass unnoticed, since fewer queued ids still satisfy the check above.
        foreach (var id in new[] { "VUZ000", "VUZ001", "VUZ002", "VUZ003", "VUZ004", "VUZ008", "VUZ010", "VUZ011", "VUZ012", "VUZ013", "VUZ014", "VUZ018", "VUZ019", "VUZ020", "VUZ021",
                     "PLA000", "PLA002", "PLA003", "PLA005", "DEA064", "DEA128", "DEA129", "DEA130", "TRA004", "DES001", "DES002", "DES003" })
            Assert.Contains(id, queued);
    }
}
