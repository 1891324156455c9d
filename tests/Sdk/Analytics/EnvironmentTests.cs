/*
 * Checks the table of analytics environments, whose hosts, accounts and keys are filled from
 * preferences when the table is requested. The first tests read the table directly: with no
 * settings, with a record shared between environments, and with settings in place. The later ones
 * go through the manager, which picks the record for its chosen environment and works out a filter
 * base address. The order of the table matters, because the manager logs the position at which it
 * found the record.
 */
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Analytics;

/// <summary>The analytics environments and the deployment settings they are made from.</summary>
public sealed class EnvironmentTests
{
    [Fact]
    public void Every_environment_has_one_record_and_with_no_settings_every_host_and_credential_is_empty()
    {
        using var t = new SdkRun();
        t.Run.MakeCurrent();
        var table = VYXAnalyticsAPI.GetAnalyticsEnvData();
        Assert.Equal(
            [AnalyticsEnvironment.Dev, AnalyticsEnvironment.UAT, AnalyticsEnvironment.PreUAT, AnalyticsEnvironment.Production,
             AnalyticsEnvironment.PreProduction, AnalyticsEnvironment.Sit, AnalyticsEnvironment.QA],
            table.Select(e => e.environment));
        // Sorting both sides proves that each value of the enum appears exactly once, so a new
        // environment without a record fails here.
        Assert.Equal(Enum.GetValues<AnalyticsEnvironment>().Order(), table.Select(e => e.environment).Order());
        // The region is the one account value that does not depend on the settings, so it is
        // filled even when the rest is empty.
        Assert.All(table, e =>
        {
            Assert.Equal("", e.filterUrl);
            Assert.Equal("", e.EventHub.key);
            Assert.Equal("", e.EventHub.hostName);
            Assert.Equal("", e.CleverTap.accountId);
            Assert.Equal("", e.CleverTap.accountAuthToken);
            Assert.Equal("in1", e.CleverTap.accountRegion);
        });
        Assert.Equal(["analtytics-event-hub-dev", "analtytics-event-hub-uat", "analtytics-event-hub-pre-uat", "analytics-prod",
            "analytics-event-hub-preprod", "analtytics-event-hub-sit", "analtytics-event-hub-qa"], table.Select(e => e.EventHub.entryPath));
        // Distinct keeps the order of first appearance, so the development record, which comes
        // first, uses the first name, and no third name occurs.
        Assert.Equal(["vtd-send-event-policy", "send"], table.Select(e => e.EventHub.keyName).Distinct());
        // Given in table order: Dev, Sit and QA, at positions 0, 5 and 6, have level 3 and the
        // others 0.
        Assert.Equal([3, 0, 0, 0, 0, 3, 3], table.Select(e => e.CleverTap.debugLevel));
    }

    [Fact]
    public void Sit_and_QA_share_the_development_account_record()
    {
        using var t = new SdkRun();
        t.Run.MakeCurrent();
        var table = VYXAnalyticsAPI.GetAnalyticsEnvData();
        var dev = table.Single(e => e.environment == AnalyticsEnvironment.Dev).CleverTap;
        // Written through the Dev record and read back through Sit and QA, which shows that the
        // three hold the same object. A change meant for one of them reaches the other two.
        dev.accountId = "TEST-ABC-123-WXYZ";
        Assert.Equal("TEST-ABC-123-WXYZ", table.Single(e => e.environment == AnalyticsEnvironment.Sit).CleverTap.accountId);
        Assert.Equal("TEST-ABC-123-WXYZ", table.Single(e => e.environment == AnalyticsEnvironment.QA).CleverTap.accountId);
        // PreUAT stands as the counterexample, with an account object of its own.
        Assert.NotSame(dev, table.Single(e => e.environment == AnalyticsEnvironment.PreUAT).CleverTap);
    }

    [Fact]
    public void Hosts_accounts_and_keys_come_from_the_settings_and_credentials_stay_sealed()
    {
        using var t = new SdkRun();
        t.Run.MakeCurrent();
        // One host is stored with a closing slash and the next without. Both addresses must come
        // out with a single slash, and production gets devicemanagement/ added.
        Preferences.SetString(SdkSettings.FilterHost(AnalyticsStage.Development), "https://dev.analytics.example/");
        Preferences.SetString(SdkSettings.FilterHost(AnalyticsStage.Production), "https://analytics.example");
        Preferences.SetString(SdkSettings.EventHubHost, "hub.example.net");
        Preferences.SetString(SdkSettings.AccountId(AnalyticsStage.Production), "ABC-DEF-1234");
        Preferences.SetSecretString(SdkSettings.AccountToken(AnalyticsStage.Production), "abc-def");
        Preferences.SetSecretString(SdkSettings.EventHubKey(AnalyticsEnvironment.Production), "production-key");
        // A secret read with the plain getter gives an empty text, so the token must be read as a
        // secret, as the table does further down.
        Assert.Equal("", Preferences.GetString(SdkSettings.AccountToken(AnalyticsStage.Production)));

        // The table is requested only after the settings are written, since its values are taken
        // from them.
        var table = VYXAnalyticsAPI.GetAnalyticsEnvData();
        var production = table.Single(e => e.environment == AnalyticsEnvironment.Production);
        Assert.Equal("https://analytics.example/devicemanagement/", production.filterUrl);
        Assert.Equal("ABC-DEF-1234", production.CleverTap.accountId);
        Assert.Equal("abc-def", production.CleverTap.accountAuthToken);
        Assert.Equal("production-key", production.EventHub.key);
        Assert.All(table, e => Assert.Equal("hub.example.net", e.EventHub.hostName));
        // Three records reduce to one address because Dev, Sit and QA all take the host of the
        // development stage.
        Assert.Equal(["https://dev.analytics.example/"], table.Where(e => e.environment is AnalyticsEnvironment.Dev or AnalyticsEnvironment.Sit or AnalyticsEnvironment.QA).Select(e => e.filterUrl).Distinct());
        // Event hub keys are stored per environment, so the production key does not show up in
        // pre-production.
        Assert.Equal("", table.Single(e => e.environment == AnalyticsEnvironment.PreProduction).EventHub.key);
    }

    /// <summary>
    /// The rows for Sit and QA differ from the table: their records carry the development host, but
    /// the manager's base address for them is the pre-production one. Only the pre-production and
    /// production hosts get devicemanagement/ added.
    /// </summary>
    [Theory]
    [InlineData(AnalyticsEnvironment.PreProduction, "https://preprod.example/devicemanagement/")]
    [InlineData(AnalyticsEnvironment.Production, "https://prod.example/devicemanagement/")]
    [InlineData(AnalyticsEnvironment.UAT, "https://uat.example/")]
    [InlineData(AnalyticsEnvironment.Dev, "https://dev.example/")]
    [InlineData(AnalyticsEnvironment.Sit, "https://preprod.example/devicemanagement/")]
    [InlineData(AnalyticsEnvironment.QA, "https://preprod.example/devicemanagement/")]
    public void The_manager_finds_its_environment_record_and_maps_it_to_a_filter_base(AnalyticsEnvironment environment, string host)
    {
        using var t = new SdkRun();
        t.Load();
        // The settings are written after Load, so the manager must read them when it is asked and
        // not while it loads.
        foreach (var (stage, origin) in new[] { (AnalyticsStage.PreProduction, "preprod"), (AnalyticsStage.Production, "prod"), (AnalyticsStage.Acceptance, "uat"), (AnalyticsStage.Development, "dev") })
            Preferences.SetString(SdkSettings.FilterHost(stage), $"https://{origin}.example");
        var m = VYXAnalyticsManager.Instance!;
        m.analyticsEnv = environment;
        Assert.Equal(environment, m.GetAnalyticsEnvData!.environment);
        Assert.Equal(host, m.GetAnalyticsEnvHost);
        // The position is worked out from the table rather than written down, so the log check
        // holds if the order changes.
        var index = Array.FindIndex(VYXAnalyticsAPI.GetAnalyticsEnvData(), e => e.environment == environment);
        Assert.Contains($"Index of the environment: {index} | {environment}", t.Lines(LogLevel.Info));
    }

    [Fact]
    public void An_environment_without_a_record_is_logged_and_gives_none()
    {
        using var t = new SdkRun();
        t.Load();
        var m = VYXAnalyticsManager.Instance!;
        // A number outside the enum finds no record. The search gives -1, the value is logged as
        // the bare number 42, and the property returns null instead of throwing.
        m.analyticsEnv = (AnalyticsEnvironment)42;
        Assert.Null(m.GetAnalyticsEnvData);
        Assert.Contains("Index of the environment: -1 | 42", t.Lines(LogLevel.Info));
        Assert.Contains("There is no entry for the give Environment in the Analytics Environment List", t.Lines(LogLevel.Error));
    }
}
