using System.Diagnostics;
using System.Numerics;
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Media.Library;
using Vyx.Media.Tests;
using VYXSDK;

namespace Vyx.Sturdy;

/// <summary>
/// A seeded user who does anything at all to a gallery: clicks and drags what is on screen and under the pointer,
/// swipes, scrolls, steps, goes back, holds, dwells, sends the program away and back, loses and finds the controller
/// and the headset's services, and adds and removes files behind the library's back. Every action goes through the
/// window's road. After each action it checks that nothing hangs in front of the user for longer than
/// <see cref="StuckSeconds"/>; an exception logged anywhere fails the frame that logged it (the harness sees to that).
/// The same seed over the same library does the same things.
/// </summary>
public sealed class Monkey
{
    /// <summary>How long a cover or a loader may show without a break, in seconds of engine time and of real time
    /// both (the library's thumbnails are made in real time, which the stepped clock outruns); a popup, counted from
    /// the first Back that should have closed it.</summary>
    public const double StuckSeconds = 10;

    readonly TestApp app;
    readonly Random random;
    readonly MediaFolder folder;
    readonly Ledger ledger;
    readonly IReadOnlyList<Probe> probes;
    readonly Home home;
    readonly Dictionary<Probe, (double Engine, double Real)> since = [];
    /// <summary>When each popup showing was answered (a press on its button, or Back where Back closes it), by probe
    /// and by which of the probe's popups (<see cref="Probe.Up"/>).</summary>
    readonly Dictionary<Probe, Dictionary<object, double>> answeredAt = [];
    readonly Queue<string> journal = new();
    readonly List<string> added = [];
    readonly Stopwatch real = Stopwatch.StartNew();
    bool controllerOff, serviceKilled, platformKilled;
    int trashSeen;
    int actionsSinceLoss, addedCount;
    /// <summary>Which way of the wheel scrolls a list up; turned on the first notch that goes the other way.</summary>
    int wheelUp = 1;

    public Monkey(TestApp app, string scene, int seed, MediaFolder folder, Ledger ledger)
    {
        this.app = app;
        this.folder = folder;
        this.ledger = ledger;
        random = new Random(seed);
        probes = Galleries.Probes(scene);
        home = Galleries.Start(scene);
        Seed = seed;
        PressWatch.Start(Confirming);
    }

    public int Seed { get; }

    /// <summary>The latest actions, oldest first.</summary>
    public IEnumerable<string> Journal => journal;

    public int Actions { get; private set; }

    /// <summary>Confirmed deletes: presses (a tap, a dwell, or the start of a hold or a drag) that the input took on a Yes that
    /// named at least one file.</summary>
    public int Deletes { get; private set; }

    MediaLibrary Library => app.Run.Require<MediaLibrary>();

    double EngineTime => app.Run.Time.UnscaledTime;

    /// <summary>Acts until <paramref name="frames"/> frames have run since it began, checking after every action.</summary>
    public void Run(long frames, Action? every = null)
    {
        var until = app.Run.Time.FrameCount + frames;
        while (app.Run.Time.FrameCount < until)
        {
            try
            {
                Act();
                Check();
                // A file that reaches the trash is checked at once, so a wrong delete names the actions before it.
                var trashed = Trashed();
                if (trashed != trashSeen || Actions % 100 == 0) CheckFiles();
                trashSeen = trashed;
            }
            catch (Exception e) when (e is not MonkeyFault)
            {
                throw Fault(e.Message, e);
            }
            every?.Invoke();
        }
    }

    /// <summary>Gives back the controller and the services, resumes, goes back to the start and waits: now nothing may show
    /// but the gallery itself, and every original is in its place or rightly in the trash.</summary>
    public void Settle()
    {
        Restore();
        for (var i = 0; i < 4 && !Idle(); i++)
        {
            // The SDK dialogue waits for one of its buttons (its one-button form shows only the one named "Yes",
            // captioned as the form says), and so does a system popup card with buttons; the other popups close on Back.
            // A card comes in front of the dialogue and takes the presses where it covers it, so the answer is the first
            // button that the pointer reaches, the cards' before the dialogue's.
            SceneObject?[] buttons = [.. Galleries.CardButtons(), DialogueButton("No"), DialogueButton("Yes")];
            if (buttons.FirstOrDefault(b => b is not null && Reaches(b)) is { } answer)
            {
                Note($"answer {(answer.GetComponentInParent<VYXSDKDialogue>() is null ? "the card" : "the dialogue")}: {answer.Name}");
                app.Click(app.MousePosition);
            }
            else app.Back();
            app.Step(1.5);
        }
        UntilNothingShows("after settling");
        CheckFiles();
    }

    /// <summary>
    /// Settles, then goes where the gallery starts as a person would: Back out of the carousel, a folder or an about
    /// page, the all-files tab where Back leads no further, the wheel up to the top of the list; then waits until the
    /// library and every tile have loaded. Two readings taken here see the same screen.
    /// </summary>
    public void Home()
    {
        Settle();
        for (var i = 0; i < 8 && !home.Here(); i++)
        {
            var window = Window();
            Note("back, for the start");
            app.Back();
            app.Step(1.5);
            if (home.Here() || Window() != window) continue;
            // Back leads no further from here (the folder list, the panorama panel): the tab or the close button does.
            if (home.Way() is { } way && way.ActiveInHierarchy && OnScreen(way))
            {
                Note($"tap {way.Name}, for the start");
                app.Click(app.ScreenPoint(way));
                app.Step(1.5);
            }
        }
        if (!home.Here()) throw Fault($"cannot get back to all files: {home.Describe()}");
        for (var i = 0; i < 200 && home.List() is { FromTop: > 0.001 } list; i++)
        {
            if (i == 0) Note("wheel up to the top");
            app.MouseMove(app.ScreenPoint(list.List));
            app.Wheel(new Vector2(0, wheelUp * 4));
            app.Frames(2);
            if (home.List() is { } after && after.FromTop > list.FromTop) wheelUp = -wheelUp;
        }
        if (home.List() is { FromTop: > 0.001 } stuck) throw Fault($"the list stays {stuck.FromTop:0.000} from its top");
        Library.WaitIdle(TimeSpan.FromSeconds(60));
        UntilNothingShows("at the start");
        app.Step(1);
    }

    /// <summary>Waits up to a minute of real time until no probe shows, then faults on what still does, the fault
    /// beginning with <paramref name="where"/>.</summary>
    void UntilNothingShows(string where)
    {
        var limit = real.Elapsed.TotalSeconds + 60;
        while (probes.Any(p => p.Shows()) && real.Elapsed.TotalSeconds < limit)
        {
            app.Step(0.5);
            Thread.Sleep(5);
        }
        var left = probes.Where(p => p.Shows()).Select(p => p.Describe() is { Length: > 0 } said ? $"{p.What} ({said})" : p.What).ToArray();
        if (left.Length > 0) throw Fault($"{where}, still showing: {string.Join(", ", left)}");
        // Nothing is up, so nothing answered is either; the popups counted belonged to screens that may be gone.
        answeredAt.Clear();
    }

    /// <summary>What the gallery shows, to tell whether Back changed it.</summary>
    static string Window() =>
        (Vyx.Gallery.GalleryMediator.Existing?.currentWindow.ToString() ?? "") + (GalleryApp.GalleryUIManager.Existing?.currentWindow.ToString() ?? "");

    static SceneObject? DialogueButton(string name)
    {
        foreach (var dialogue in Component.FindAll<VYXSDKDialogue>())
            foreach (var t in dialogue.GetComponentsInChildren<RectTransform>())
                if (t.SceneObject.Name == name && t.SceneObject.ActiveInHierarchy) return t.SceneObject;
        return null;
    }

    int Trashed()
    {
        var info = System.IO.Path.Combine(Library.Trash.Folder, "info");
        return Directory.Exists(info) ? Directory.GetFiles(info).Length : 0;
    }

    bool Idle() => !probes.Any(p => p.Kind == ProbeKind.Popup && p.Shows());

    public void CheckFiles()
    {
        var faults = ledger.Check(Library.Trash.Folder);
        if (faults.Count > 0) throw Fault("files: " + string.Join("; ", faults.Take(5)));
    }

    void Note(string what)
    {
        journal.Enqueue($"#{Actions} f{app.Run.Time.FrameCount} {what}");
        while (journal.Count > 60) journal.Dequeue();
    }

    MonkeyFault Fault(string message, Exception? inner = null) =>
        new($"monkey seed {Seed}, action {Actions}: {message}{Environment.NewLine}last actions:{Environment.NewLine}  {string.Join(Environment.NewLine + "  ", journal)}", inner);

    void Act()
    {
        Actions++;
        // What is lost comes back within a few actions, as a person would reconnect.
        if ((controllerOff || serviceKilled || platformKilled) && ++actionsSinceLoss > 6) Restore();
        var roll = random.Next(100);
        switch (roll)
        {
            case < 40: Tap(); break;
            case < 44: TapAnywhere(); break;
            case < 53: Swipe(); break;
            case < 57: Scroll(); break;
            case < 63: Step(); break;
            case < 71: Back(); break;
            case < 75: DragSomething(); break;
            case < 79: Hold(); break;
            case < 85: Wait(); break;
            case < 88: PauseAndResume(); break;
            case < 91: ToggleController(); break;
            case < 93: ToggleService(); break;
            case < 94: TogglePlatformServices(); break;
            case < 97: AddFile(); break;
            default: RemoveFile(); break;
        }
    }

    /// <summary>Things on screen that take a click, a select or a drag, whose middle the pointer really reaches.</summary>
    List<SceneObject> Targets()
    {
        var seen = new HashSet<SceneObject>();
        var list = new List<SceneObject>();
        void Add(IEnumerable<Component> found)
        {
            foreach (var c in found)
                if (c && c.SceneObject.ActiveInHierarchy && seen.Add(c.SceneObject) && OnScreen(c.SceneObject)) list.Add(c.SceneObject);
        }
        Add(Component.FindAll<IPointerClickHandler>().OfType<Component>());
        Add(Component.FindAll<ISelectClickHandler>().OfType<Component>());
        Add(Component.FindAll<IBeginDragHandler>().OfType<Component>());
        // A stable order, so that a seed repeats itself.
        list.Sort((a, b) => string.CompareOrdinal(Path(a), Path(b)));
        return list;
    }

    static string Path(SceneObject o)
    {
        var parts = new List<string>();
        for (var t = o.Transform; t is not null; t = t.Parent) parts.Add(t.SceneObject.Name + ":" + t.SiblingIndex);
        parts.Reverse();
        return string.Join('/', parts);
    }

    bool OnScreen(SceneObject thing)
    {
        try
        {
            var p = app.ScreenPoint(thing);
            return p.X >= 1 && p.Y >= 1 && p.X < app.Run.App.ScreenWidth - 1 && p.Y < app.Run.App.ScreenHeight - 1;
        }
        catch (HarnessFailure)
        {
            return false;
        }
    }

    SceneObject? Focused => VYXPointerManager.Instance?.GetCurrentFocusedObject();

    static bool Related(SceneObject? a, SceneObject b)
    {
        if (!a) return false;
        for (var t = a!.Transform; t is not null; t = t.Parent)
            if (t.SceneObject == b) return true;
        for (var t = b.Transform; t is not null; t = t.Parent)
            if (t.SceneObject == a) return true;
        return false;
    }

    /// <summary>A target the pointer reaches once moved onto it, with the mouse left there; null when none is.</summary>
    SceneObject? Aim()
    {
        var targets = Targets();
        // A person answers a popup more often than not, and now and then deletes a file or looks at its details.
        var answers = targets.Where(InPopup).ToList();
        var deleting = targets.Where(t => Deleters.Contains(t.Name)).ToList();
        if (answers.Count > 0 && random.Next(10) < 7) targets = answers;
        else if (answers.Count == 0 && deleting.Count > 0 && random.Next(8) == 0) targets = deleting;
        for (var tries = 0; tries < 4 && targets.Count > 0; tries++)
        {
            var t = targets[random.Next(targets.Count)];
            if (Reaches(t)) return t;
        }
        return null;
    }

    /// <summary>Moves the mouse onto <paramref name="thing"/>: whether the pointer reaches it there, rather than
    /// something in front of it. The mouse stays there.</summary>
    bool Reaches(SceneObject thing)
    {
        app.MouseMove(app.ScreenPoint(thing));
        // The pointer follows the controller's pose a poll or two later.
        for (var f = 0; f < 4 && !Related(Focused, thing); f++) app.Frame();
        return Related(Focused, thing);
    }

    /// <summary>The buttons that lead to a delete: the carousel tile's, the older details card's and the older header's.</summary>
    static readonly HashSet<string> Deleters = ["Delete", "Details", "Delete button"];

    static bool InPopup(SceneObject thing) =>
        thing.GetComponentInParent<Vyx.Gallery.DeletePopUp>() is not null || thing.GetComponentInParent<GalleryApp.DeletePopUp>() is not null
        || thing.GetComponentInParent<Vyx.Gallery.DetailsPopUpManager>() is not null || thing.GetComponentInParent<VYXSDKDialogue>() is not null
        || thing.GetComponentInParent<AbstractCardData>() is not null;

    Vector2 AnyPoint() => new(random.Next(4, app.Run.App.ScreenWidth - 4), random.Next(4, app.Run.App.ScreenHeight - 4));

    void Tap()
    {
        if (controllerOff)
        {
            DwellOnSomething();
            return;
        }
        var target = Aim();
        if (target is null)
        {
            Note($"tap: nothing to reach (the pointer is on {(Focused is { } on ? on.Name : "nothing")})");
            return;
        }
        Note($"tap {target.Name}");
        Press();
    }

    void TapAnywhere()
    {
        var at = AnyPoint();
        Note($"tap at {at.X:0},{at.Y:0}");
        app.MouseMove(at);
        Press();
    }

    /// <summary>The trigger where the pointer is now.</summary>
    void Press()
    {
        app.MouseDown();
        app.MouseUp();
        app.Frames(random.Next(1, 20));
    }

    /// <summary>Whether the controller's buttons reach the program: they come through the headset's service, so while
    /// it is killed Back answers nothing (and the input takes no press).</summary>
    bool Heard => !serviceKilled;

    /// <summary>
    /// The input took a press on <paramref name="focused"/>, whoever pressed: the files a Yes there deletes go into the
    /// ledger, and a trigger's press (a held trackpad clicks nothing) starts the count of the popup it may answer. Taken
    /// as the input takes it, not where the monkey aimed: a carousel that slides between the two changes what was pressed.
    /// </summary>
    void Confirming(SelectEventData press, SceneObject? focused)
    {
        var answers = press.PressType == VYXInteractionSourceInfo.Select;
        if (answers && focused)
            foreach (var p in probes)
                if (p.Kind == ProbeKind.Popup && p.Answered(focused!) is { } popup) Answer(p, popup);
        var paths = Galleries.DeletedBy(focused, Library).ToList();
        if (paths.Count == 0) return;
        Deletes++;
        Note($"  confirms deleting {string.Join(", ", paths.Select(System.IO.Path.GetFileName))}");
        foreach (var p in paths) ledger.Confirm(p);
    }

    void DwellOnSomething()
    {
        var targets = Targets();
        if (targets.Count == 0)
        {
            Note("dwell: nothing on screen");
            app.Step(0.5);
            return;
        }
        var t = targets[random.Next(targets.Count)];
        Note($"dwell on {t.Name}");
        try
        {
            app.LookAt(t.Transform is RectTransform ? Centre(t) : t.Transform.Position);
        }
        catch (HarnessFailure)
        {
            return;
        }
        app.Step(1.6);
        // Then away at the sky, or the dwell would select again every 2 s unseen.
        if (Camera.Main is { } head) app.LookAt(head.Transform.Position + new Vector3(0, 20, 1));
    }

    static Vector3 Centre(SceneObject thing)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        ((RectTransform)thing.Transform).GetWorldCorners(corners);
        return (corners[0] + corners[2]) / 2;
    }

    void Swipe()
    {
        var direction = (SwipeDirection)random.Next(4);
        var notches = random.Next(1, 4);
        Note($"swipe {direction} x{notches}");
        if (Aim() is null) app.MouseMove(AnyPoint());
        app.Swipe(direction, notches);
    }

    void Scroll()
    {
        var notches = random.Next(-4, 5);
        Note($"wheel {notches}");
        app.Wheel(new Vector2(0, notches));
        app.Frames(5);
    }

    void Step()
    {
        var key = random.Next(2) == 0 ? Key.LeftArrow : Key.RightArrow;
        Note($"key {key}");
        app.Press(key);
        app.Frames(random.Next(1, 40));
    }

    void Back()
    {
        Note("back");
        if (!controllerOff && Heard)
            foreach (var p in probes)
                if (p.Kind == ProbeKind.Popup && p.ClosesOnBack)
                    foreach (var popup in p.Up()) Answer(p, popup);
        app.Back();
    }

    /// <summary>Starts the count of <paramref name="popup"/>, one of <paramref name="probe"/>'s, unless it runs already.</summary>
    void Answer(Probe probe, object popup)
    {
        if (!answeredAt.TryGetValue(probe, out var answered)) answeredAt[probe] = answered = new(ReferenceEqualityComparer.Instance);
        answered.TryAdd(popup, EngineTime);
    }

    void DragSomething()
    {
        if (controllerOff) return;
        var from = Aim();
        var to = AnyPoint();
        Drag(from, from is null ? AnyPoint() : app.MousePosition, to, random.Next(3, 20));
    }

    /// <summary>Drags the trigger from <paramref name="at"/> (on <paramref name="from"/>, which the pointer has reached,
    /// or anywhere when null) to <paramref name="to"/> in <paramref name="steps"/> moves of a frame each.</summary>
    public void Drag(SceneObject? from, Vector2 at, Vector2 to, int steps)
    {
        Note($"drag {from?.Name ?? "nothing"} to {to.X:0},{to.Y:0}");
        app.Drag(at, to, steps: steps);
    }

    void Hold()
    {
        if (controllerOff) return;
        var target = Aim();
        Note($"hold {target?.Name ?? "nothing"}");
        var at = app.MousePosition;
        app.Drag(at, at + new Vector2(random.Next(-3, 4), random.Next(-3, 4)), button: 1, steps: 1, holdSeconds: 0.4 + random.NextDouble() * 1.6);
    }

    void Wait()
    {
        var seconds = 0.2 + random.NextDouble() * 3;
        Note($"wait {seconds:0.0} s");
        for (var t = 0.0; t < seconds; t += 0.5)
        {
            app.Step(Math.Min(0.5, seconds - t));
            Check();
        }
    }

    /// <summary>Another app comes to the front and goes; meanwhile the library's folder may change.</summary>
    void PauseAndResume()
    {
        Note("pause");
        app.Run.SetFocused(false);
        app.Run.SetPaused(true);
        var roll = random.Next(3);
        if (roll == 0) AddFile();
        else if (roll == 1) RemoveFile();
        Thread.Sleep(random.Next(0, 30));
        Note("resume");
        app.Run.SetPaused(false);
        app.Run.SetFocused(true);
        app.Frames(random.Next(1, 30));
    }

    void ToggleController()
    {
        Toggle(ref controllerOff, Key.F4, "controller off", "controller on");
        // Pointing again, a person looks back at the panels after gazing away.
        if (controllerOff || Camera.Main is not { } head) return;
        try
        {
            app.LookAt(head.Transform.Position + Vector3.UnitZ * 2.4f);
        }
        catch (HarnessFailure)
        {
        }
    }

    void ToggleService() => Toggle(ref serviceKilled, Key.F1, "headset service killed", "headset service back");

    void TogglePlatformServices() => Toggle(ref platformKilled, Key.F10, "user and app services killed", "user and app services back");

    /// <summary>Flips a loss the host key <paramref name="key"/> simulates, noting which way it went.</summary>
    void Toggle(ref bool lost, Key key, string lostNote, string backNote)
    {
        lost = !lost;
        actionsSinceLoss = 0;
        Note(lost ? lostNote : backNote);
        app.Press(key);
        app.Frames(10);
    }

    void Restore()
    {
        if (controllerOff) ToggleController();
        if (serviceKilled) ToggleService();
        if (platformKilled) TogglePlatformServices();
    }

    /// <summary>A new picture (sometimes in a new folder) appears in the library's folder, as a camera or a copy would put it.</summary>
    void AddFile()
    {
        var name = $"{(random.Next(3) == 0 ? $"new-{random.Next(3)}/" : "")}added-{Seed}-{addedCount++:000}.{(random.Next(2) == 0 ? "jpg" : "png")}";
        Note($"add {name}");
        var path = folder.Picture(name, random.Next(16, 120), random.Next(16, 120), colour: [random.Next(256), random.Next(256), random.Next(256)]);
        folder.Touch(path, DateTime.UtcNow.AddDays(-random.Next(0, 400)));
        added.Add(path);
    }

    /// <summary>A file this monkey added goes again, behind the library's back (the originals stay for the ledger).</summary>
    void RemoveFile()
    {
        var present = added.Where(File.Exists).ToList();
        if (present.Count == 0)
        {
            AddFile();
            return;
        }
        var path = present[random.Next(present.Count)];
        Note($"remove {System.IO.Path.GetFileName(path)}");
        File.Delete(path);
    }

    /// <summary>Whether anything has hung in front of the user for too long.</summary>
    public void Check()
    {
        var now = EngineTime;
        var wall = real.Elapsed.TotalSeconds;
        var lost = controllerOff || serviceKilled || platformKilled;
        foreach (var p in probes)
        {
            if (!p.Shows())
            {
                since.Remove(p);
                answeredAt.Remove(p);
                continue;
            }
            if (!since.TryGetValue(p, out var from)) since[p] = from = (now, wall);
            if (p.Kind == ProbeKind.Popup)
            {
                if (!answeredAt.TryGetValue(p, out var answered)) continue;
                // An answered popup that went is done with, though another of its kind may still be up unanswered.
                var up = p.Up().ToHashSet(ReferenceEqualityComparer.Instance);
                foreach (var gone in answered.Keys.Where(a => !up.Contains(a)).ToList()) answered.Remove(gone);
                if (lost || answered.Count == 0) continue;
                var after = now - answered.Values.Min();
                if (after > StuckSeconds) throw Fault($"{p.What} is still up {after:0.0} s after it was answered: \"{p.Describe()}\"");
            }
            else if (now - from.Engine > StuckSeconds && wall - from.Real > StuckSeconds)
                throw Fault($"{p.What} has shown for {now - from.Engine:0.0} s ({wall - from.Real:0.0} s of real time)");
        }
    }
}

/// <summary>What the monkey found: the seed, the action, and the actions that led there.</summary>
public sealed class MonkeyFault(string message, Exception? inner) : Exception(message, inner);
