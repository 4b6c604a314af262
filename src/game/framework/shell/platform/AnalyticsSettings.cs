namespace GlimraTile.Framework;

/// <summary>How an installation makes itself known to an analytics service. Each setting is empty by default.</summary>
public sealed class AnalyticsSettings
{
    /// <summary>A secret: it is never logged, which is why this is no record.</summary>
    public required string DeveloperKey { get; init; }

    public required string StoreId { get; init; }

    /// <summary>The name of the entity that receives the service's replies.</summary>
    public required string ReplyObject { get; init; }

    public static AnalyticsSettings FromEnvironment() => new()
    {
        DeveloperKey = Read("GLIMRA_ANALYTICS_KEY"),
        StoreId = Read("GLIMRA_ANALYTICS_STORE_ID"),
        ReplyObject = Read("GLIMRA_ANALYTICS_REPLY_OBJECT"),
    };

    private static string Read(string variable) => Environment.GetEnvironmentVariable(variable) ?? "";
}
