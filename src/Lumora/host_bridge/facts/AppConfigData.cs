/// <summary>The host answers that are asked for once and then kept for the process.</summary>
public static class AppConfigData
{
    public static string? isDebug;
    public static string? appConfig;
}
