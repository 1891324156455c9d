using System.Security.Cryptography;
using System.Text.Json;
using Vyx.Java;

namespace Vyx.Headset;

/// <summary>
/// The headset's casting service, simulated as a small state machine: a link is generated for a non-empty
/// token, casting is asked of the application's executor with a fresh room's credentials, and the executor's
/// notifications move the state on. Each step changes the state first, then reports to the status listeners,
/// later and in order on the service thread. A test can take the network away, switch backgrounds, or fail
/// the background list. Tokens and room credentials are never logged or kept beyond the request.
/// </summary>
public sealed partial class CastingService
{
    readonly SimulatedHeadset headset;
    readonly CallbackList status;
    readonly Lock gate = new();
    readonly CastingBackground[] backgrounds =
    [
        new("bg-none", "None", BG_TYPE_NO_BACKGROUND, "", "", "", byDefault: true),
        new("bg-dusk", "Dusk", BG_TYPE_BACKGROUND, "backgrounds/dusk.jpg", "5f0c3b9e2d7a41c8b6e19a4d03f7c2e1", "", byDefault: false),
        new("bg-camera", "Camera", BG_TYPE_CAMERA, "", "", "", byDefault: false),
    ];
    CastingBackground current;
    JavaProxy? executor;
    string? link;
    int state = STATE_NOT_READY, lastCastingError = NO_ERROR, lastLinkError = NO_ERROR;

    internal CastingService(SimulatedHeadset headset)
    {
        this.headset = headset;
        status = headset.NewCallbacks(CastingNames.StatusCallback);
        current = backgrounds[0];
        current.selected = true;
    }

    public CallbackList StatusClients => status;

    /// <summary>Without the network links and casting fail with the no-internet errors.</summary>
    public bool Online { get; set; } = true;

    /// <summary>The executor the service would ask; null when none is set.</summary>
    public JavaProxy? Executor
    {
        get
        {
            lock (gate) return executor;
        }
    }

    // ---- what a test provokes ----

    /// <summary>Makes another background the current one; the listeners hear it.</summary>
    public void SelectBackground(string id)
    {
        CastingBackground chosen;
        lock (gate)
        {
            chosen = backgrounds.First(b => b.getId() == id);
            current.selected = false;
            current = chosen;
            chosen.selected = true;
        }
        status.Notify("onBackgroundUpdated", chosen);
    }

    public void RefreshBackgrounds() => status.Notify("onBackgroundListUpdated");

    public void FailBackgroundFetch() => status.Notify("onbackgroundFetchingError", DATA_ERROR_SERVER_ERROR);

    // ---- the Java casting object ----

    public void registerCallback(JavaProxy callback) => status.Register(callback);

    public void unregisterCallback(JavaProxy callback) => status.Unregister(callback);

    public bool isCallbackRegistered(JavaProxy callback) => status.IsRegistered(callback);

    /// <summary>The application's executor, which the service asks to start and stop casting.</summary>
    public void setExecutor(JavaProxy proxy)
    {
        if (proxy.InterfaceName != CastingNames.Executor) throw new JavaException($"a {proxy.InterfaceName} proxy is no casting executor");
        lock (gate) executor = proxy;
    }

    public void removeExecutor()
    {
        lock (gate) executor = null;
    }

    /// <summary>Whether <paramref name="proxy"/> is the executor set now.</summary>
    public bool isActive(JavaProxy? proxy)
    {
        lock (gate) return proxy is not null && ReferenceEquals(executor, proxy);
    }

    public int getCastingState()
    {
        lock (gate) return state;
    }

    public int getLastCastingError()
    {
        lock (gate) return lastCastingError;
    }

    public int getLastLinkGenerationError()
    {
        lock (gate) return lastLinkError;
    }

    public CastingBackground getCurrentBackground()
    {
        lock (gate) return current;
    }

    /// <summary>Preparing, then, once the link is made, ready to cast with it. An empty token is refused as an authentication error.</summary>
    public void generateLink(string? token)
    {
        var error = string.IsNullOrEmpty(token) ? DATA_ERROR_AUTH_ERROR : !Online ? DATA_ERROR_NO_INTERNET : NO_ERROR;
        lock (gate)
        {
            if (error != NO_ERROR)
            {
                lastLinkError = error;
                state = STATE_LINK_GENERATION_ERROR;
                status.Notify("onLinkGenerationError", error);
                return;
            }
            lastLinkError = NO_ERROR;
            state = STATE_PREPARING_LINK;
            status.Notify("onPreparingLink");
        }
        var made = "vyxcast://room/" + Convert.ToHexString(RandomNumberGenerator.GetBytes(6)).ToLowerInvariant();
        headset.Thread.Post(() =>
        {
            lock (gate)
            {
                if (state != STATE_PREPARING_LINK) return;
                link = made;
                state = STATE_READY_TO_CAST;
                status.Notify("onReadyToCast", made);
            }
        });
    }

    /// <summary>Asks the executor to start casting with a new room's credentials; the executor reports back with <see cref="notifyCastingState"/>.</summary>
    public void startCasting(string? token)
    {
        JavaProxy? asked;
        CastingBackground background;
        lock (gate)
        {
            var error = string.IsNullOrEmpty(token) || link is null ? CASTING_ERROR_CONNECTION_FAILED
                : !Online ? CASTING_ERROR_NO_INTERNET
                : executor is null ? CASTING_ERROR_NOT_SUPPORTED
                : current.getType() == BG_TYPE_CAMERA && !headset.Service<CameraService>().isAvailable() ? CASTING_ERROR_CAMERA_NOT_OPEN_OR_NOT_CONNECTED
                : NO_ERROR;
            if (error != NO_ERROR)
            {
                Fail(error);
                return;
            }
            state = STATE_ON_REQUESTED;
            status.Notify("onCastingOnRequested");
            asked = executor;
            background = current;
        }
        var payload = RoomPayload(link!);
        headset.Thread.Post(() =>
        {
            if (asked!.Invoke("isSupported") is true) asked.Invoke("onStartCastingRequested", payload, background);
            else lock (gate) Fail(CASTING_ERROR_NOT_SUPPORTED);
        });
    }

    /// <summary>Asks the executor to stop; without one the cast simply ends. Nothing while nothing casts.</summary>
    public void stopCasting()
    {
        lock (gate)
        {
            if (state is not (STATE_ON or STATE_PAUSED or STATE_ON_REQUESTED)) return;
            state = STATE_OFF_REQUESTED;
            status.Notify("onCastingOffRequested");
            if (executor is null)
            {
                state = STATE_OFF;
                status.Notify("onCastingOff");
                return;
            }
            var asked = executor;
            var background = current;
            headset.Thread.Post(() => asked.Invoke("onStopCastingRequested", background));
        }
    }

    /// <summary>The application's casting is on, paused or off; the listeners hear it. Other states are not the application's to set.</summary>
    public void notifyCastingState(int newState)
    {
        var report = newState switch
        {
            STATE_ON => "onCastingOn",
            STATE_PAUSED => "onCastingPaused",
            STATE_OFF => "onCastingOff",
            _ => null,
        };
        if (report is null) return;
        lock (gate)
        {
            state = newState;
            status.Notify(report);
        }
    }

    public void notifyCastingError(int error)
    {
        lock (gate) Fail(error);
    }

    /// <summary>Under the lock.</summary>
    void Fail(int error)
    {
        lastCastingError = error;
        state = STATE_CASTING_ERROR;
        status.Notify("onCastingError", error);
    }

    /// <summary>A new room for each request: its PIN and token are random, made here and handed only to the executor.</summary>
    string RoomPayload(string castLink)
    {
        var now = headset.Run.Time.UtcNow;
        var room = Convert.ToHexString(RandomNumberGenerator.GetBytes(8)).ToLowerInvariant();
        return JsonSerializer.Serialize(new Dictionary<string, object>
        {
            ["__v"] = "0",
            ["appId"] = "vyx-gallery",
            ["channel"] = "cast-" + room,
            ["created_at"] = now,
            ["expired_at"] = now.AddHours(2).ToString("O"),
            ["guestMeetingLink"] = castLink + "/guest",
            ["id"] = room,
            ["zelparloId"] = "zp-" + room,
            ["roomPIN"] = RandomNumberGenerator.GetInt32(100000, 1000000).ToString(System.Globalization.CultureInfo.InvariantCulture),
            ["sessionId"] = Guid.NewGuid().ToString(),
            ["streamingLink"] = castLink + "/stream",
            ["token"] = Convert.ToBase64String(RandomNumberGenerator.GetBytes(24)),
            ["topic"] = "Casting from the glasses",
            ["updated_at"] = now,
            ["userUid"] = (uint)RandomNumberGenerator.GetInt32(1, int.MaxValue),
            ["videoCode"] = "vc-" + room[..6],
        });
    }
}
