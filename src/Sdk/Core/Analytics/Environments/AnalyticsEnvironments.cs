namespace VYXSDK;

/// <summary>
/// The table of analytics environments, built at every call from the deployment's settings
/// (<see cref="SdkSettings"/>): the fixed parts (region, debug level, policy and hub names, the filter paths)
/// are the system's own; hosts, account identifiers, tokens and keys are empty until a deployment sets them.
/// </summary>
internal static class AnalyticsEnvironments
{
    const string region = "in1";
    const string sendPolicy = "vtd-send-event-policy";

    /// <summary>Seven records in the fixed order Dev, UAT, PreUAT, Production, PreProduction, Sit, QA; Sit and
    /// QA hold the same recorder details object as Dev.</summary>
    public static AnalyticsEnvData[] Table()
    {
        var development = Account(AnalyticsStage.Development, debugLevel: 3);
        var hubHost = SdkSettings.Text(SdkSettings.EventHubHost);
        AnalyticsEnvData Record(AnalyticsEnvironment environment, CleverTapEnvDetails account, string keyName, string hub, AnalyticsStage filter) => new()
        {
            environment = environment,
            CleverTap = account,
            EventHub = new EventHubEnvDetails
            {
                key = SdkSettings.Secret(SdkSettings.EventHubKey(environment)),
                keyName = keyName,
                hostName = hubHost,
                entryPath = hub,
            },
            filterUrl = FilterBase(filter),
        };
        return
        [
            Record(AnalyticsEnvironment.Dev, development, sendPolicy, "analtytics-event-hub-dev", AnalyticsStage.Development),
            Record(AnalyticsEnvironment.UAT, Account(AnalyticsStage.Acceptance), sendPolicy, "analtytics-event-hub-uat", AnalyticsStage.Acceptance),
            Record(AnalyticsEnvironment.PreUAT, Account(AnalyticsStage.PreAcceptance), sendPolicy, "analtytics-event-hub-pre-uat", AnalyticsStage.PreAcceptance),
            Record(AnalyticsEnvironment.Production, Account(AnalyticsStage.Production), "send", "analytics-prod", AnalyticsStage.Production),
            Record(AnalyticsEnvironment.PreProduction, Account(AnalyticsStage.PreProduction), sendPolicy, "analytics-event-hub-preprod", AnalyticsStage.PreProduction),
            Record(AnalyticsEnvironment.Sit, development, sendPolicy, "analtytics-event-hub-sit", AnalyticsStage.Development),
            Record(AnalyticsEnvironment.QA, development, sendPolicy, "analtytics-event-hub-qa", AnalyticsStage.Development),
        ];
    }

    /// <summary>The stage's filter base: its host followed by "/" or, for the two production stages,
    /// "/devicemanagement/"; empty while the host is not set.</summary>
    public static string FilterBase(AnalyticsStage stage)
    {
        var host = SdkSettings.Text(SdkSettings.FilterHost(stage)).TrimEnd('/');
        if (host.Length == 0) return "";
        return host + (stage is AnalyticsStage.Production or AnalyticsStage.PreProduction ? "/devicemanagement/" : "/");
    }

    /// <summary>The filter base of an environment as the analytics manager maps it: Production, PreUAT, UAT and
    /// Dev their own, every other value the pre-production one.</summary>
    public static string HostOf(AnalyticsEnvironment environment) => FilterBase(environment switch
    {
        AnalyticsEnvironment.Production => AnalyticsStage.Production,
        AnalyticsEnvironment.PreUAT => AnalyticsStage.PreAcceptance,
        AnalyticsEnvironment.UAT => AnalyticsStage.Acceptance,
        AnalyticsEnvironment.Dev => AnalyticsStage.Development,
        _ => AnalyticsStage.PreProduction,
    });

    static CleverTapEnvDetails Account(AnalyticsStage stage, int debugLevel = 0) => new()
    {
        accountId = SdkSettings.Text(SdkSettings.AccountId(stage)),
        accountAuthToken = SdkSettings.Secret(SdkSettings.AccountToken(stage)),
        accountRegion = region,
        debugLevel = debugLevel,
        enablePersionalization = true,
    };
}
