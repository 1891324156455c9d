/*
 * Checks the token and send path of EventHubAPIHelper against an independent calculation. Fields
 * takes a token apart and Expected recomputes its signature, so the first two tests need no
 * network. The last test stores settings, loads the run so that the helper configures itself, and
 * sends to a LoopbackServer whose recorded request is then examined. The helper is used through
 * static members, so each test creates an SdkRun and makes it current before touching them.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using EventhubServices;
using Vyx.Engine;
using VYXSDK;

using Vyx.Tests.Support.Http;

namespace Vyx.Sdk.Tests.Analytics;

/// <summary>The Event Hubs client: its address, its signatures, and a send to a hub on the loopback interface.</summary>
public sealed class EventHubTests
{
    /// <summary>
    /// Signing uses this text as it stands: Expected takes its UTF-8 bytes and does not
    /// Base64-decode it first. A helper that decoded the key would produce a different signature
    /// and fail.
    /// </summary>
    const string key = "bXkgdGVzdCBrZXkgb2YgdGhpcnR5LXR3byBieXRlcyE=";

    /// <summary>
    /// Splits at the first '=' of each part, so a value may itself contain that character. Values
    /// stay percent-encoded, and a repeated field name makes ToDictionary throw. For
    /// "sr=a&amp;se=5" after the prefix, the result is sr → a and se → 5.
    /// </summary>
    static Dictionary<string, string> Fields(string token)
    {
        Assert.StartsWith("SharedAccessSignature ", token);
        return token["SharedAccessSignature ".Length..].Split('&').ToDictionary(p => p[..p.IndexOf('=')], p => p[(p.IndexOf('=') + 1)..]);
    }

    /// <summary>
    /// The signed text is the escaped address, a line feed and the expiry in digits, hashed with
    /// HMAC-SHA256. The result is plain Base64, so callers must decode the token's sig field before
    /// comparing.
    /// </summary>
    static string Expected(string resource, string expiry, string withKey) =>
        Convert.ToBase64String(HMACSHA256.HashData(Encoding.UTF8.GetBytes(withKey), Encoding.UTF8.GetBytes(Uri.EscapeDataString(resource) + "\n" + expiry)));

    [Fact]
    public void Init_builds_the_send_address_and_a_token_valid_for_seven_days_signed_with_the_key()
    {
        using var t = new SdkRun(Profile.IPhone);
        t.Run.MakeCurrent();
        Assert.False(EventHubAPIHelper.isInit);
        Assert.Equal("vtd-send-event-policy", EventHubAPIHelper.KeyName);
        EventHubAPIHelper.Init("hub.example.net", "send", key, "analytics-prod");
        Assert.Equal("https://hub.example.net/analytics-prod/messages", EventHubAPIHelper.BASE_URL);

        // The expiry is compared exactly, in whole seconds, so the run's clock must still show the
        // second in which Init signed. Seven days are 7 × 24 × 3600 = 604800 seconds.
        var unix = (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;
        var fields = Fields(EventHubAPIHelper.token);
        Assert.Equal(["sr", "sig", "se", "skn"], fields.Keys);
        Assert.Equal(Uri.EscapeDataString(EventHubAPIHelper.BASE_URL), fields["sr"]);
        Assert.Equal("https%3A%2F%2Fhub.example.net%2Fanalytics-prod%2Fmessages", fields["sr"]);
        Assert.Equal((unix + 604800).ToString(System.Globalization.CultureInfo.InvariantCulture), fields["se"]);
        Assert.Equal("send", fields["skn"]);
        Assert.Equal(Expected(EventHubAPIHelper.BASE_URL, fields["se"], key), Uri.UnescapeDataString(fields["sig"]));
    }

    [Fact]
    public void The_same_address_key_and_moment_sign_alike_and_one_character_of_the_key_changes_the_signature()
    {
        using var t = new SdkRun(Profile.IPhone);
        t.Run.MakeCurrent();
        var a = EventHubAPIHelper.CreateToken("https://h/p/messages", "policy", key);
        var b = EventHubAPIHelper.CreateToken("https://h/p/messages", "policy", key);
        // Replaces just the first character, 'b' by 'c', so the key keeps its length. The equal
        // expiry checked below shows that the key, not the time, changed the signature.
        var c = EventHubAPIHelper.CreateToken("https://h/p/messages", "policy", "c" + key[1..]);
        Assert.Equal(a, b);
        Assert.NotEqual(Fields(a)["sig"], Fields(c)["sig"]);
        Assert.Equal(Fields(a)["se"], Fields(c)["se"]);
    }

    [Fact]
    public void A_send_before_Init_fails_and_sends_nothing()
    {
        using var t = new SdkRun(Profile.IPhone);
        t.Run.MakeCurrent();
        // The lambda discards the returned task, so the exception has to leave the call itself. A
        // failure stored in the task would go unnoticed here and the assertion would fail.
        var e = Assert.Throws<InvalidOperationException>(() => { _ = EventHubAPIHelper.CallEventForEventHub("{}", null, null); });
        Assert.StartsWith("EventHubAPIHelper is not initiliazed, please Call Init() before raising any events.\n", e.Message);
    }

    [Fact]
    public void A_send_posts_the_payload_signed_with_the_configured_key_and_an_error_answer_reaches_the_error_handler()
    {
        // Answers are handed out in request order: the first send gets 201 and the second 401.
        var answers = new Queue<(int, string)>([(201, "created"), (401, "bad signature")]);
        using var hub = new LoopbackServer(_ => answers.Dequeue());
        using var t = new SdkRun(Profile.IPhone);
        t.Run.MakeCurrent();
        Preferences.SetString(SdkSettings.EventHubHost, hub.Origin["http://".Length..]);
        Preferences.SetSecretString(SdkSettings.EventHubKey(AnalyticsEnvironment.PreProduction), key);
        EventHubAPIHelper.scheme.Value = "http://";
        t.Load();
        Assert.True(EventHubAPIHelper.isInit);
        Assert.Equal(hub.Origin + "/analytics-event-hub-preprod/messages", EventHubAPIHelper.BASE_URL);

        string? response = null, error = null;
        var sent = EventHubAPIHelper.CallEventForEventHub("""{"event":"xr-appCreate"}""", r => response = r, r => error = r);
        Frames.Until(t, () => sent.IsCompleted);
        Assert.Equal("created", response);
        var seen = hub.Seen.Single();
        Assert.Equal("POST", seen.Method);
        Assert.Equal("/analytics-event-hub-preprod/messages", seen.Path);
        Assert.Equal("""{"event":"xr-appCreate"}""", seen.Text);
        Assert.StartsWith("application/json", seen.Headers["Content-Type"]);
        Assert.Equal("application/json", seen.Headers["Accept"]);
        var fields = Fields(seen.Headers["Authorization"]);
        Assert.Equal("vtd-send-event-policy", fields["skn"]);
        // UrlDecode turns a bare '+' into a space. Base64 can contain '+', so this also requires
        // the header to carry it percent-encoded.
        Assert.Equal(Expected(EventHubAPIHelper.BASE_URL, fields["se"], key), WebUtility.UrlDecode(fields["sig"]));

        // The second send takes the 401 answer. Its body has to reach the error handler and the
        // log together with the status.
        sent = EventHubAPIHelper.CallEventForEventHub("", r => response = r, r => error = r);
        Frames.Until(t, () => sent.IsCompleted);
        Assert.Equal("bad signature", error);
        Assert.Contains(t.Lines(LogLevel.Error), l => l.StartsWith("An Error Ocurred while raising the event: \nbad signature\nHTTP 401", StringComparison.Ordinal));
        Assert.DoesNotContain(t.Lines(), l => l.Contains(key, StringComparison.Ordinal));
    }
}
