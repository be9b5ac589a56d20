using System.Globalization;

namespace Lumora.Framework.Utilities;

/// <summary>Converts between dates and unsigned 32-bit counts of seconds since 1970, ignoring time zones.</summary>
public static class TimeUtilities
{
    private static readonly DateTime Epoch = new(1970, 1, 1);

    public static uint GetUtcNowTimeStamp() => ToTimeStamp(DateTime.UtcNow);

    /// <summary>The stamp of the local clock's reading, taken as if it were UTC.</summary>
    public static uint GetTimeStamp() => ToTimeStamp(DateTime.Now);

    /// <summary>Whole seconds since 1970. An earlier date wraps around; one too late gives the largest stamp.</summary>
    public static uint ToTimeStamp(DateTime dateTime) =>
        unchecked((uint)Math.Min((dateTime - Epoch).Ticks / TimeSpan.TicksPerSecond, uint.MaxValue));

    public static DateTime FromTimeStamp(uint stamp) => Epoch.AddSeconds(stamp);

    public static string TimeStampToString(DateTime dateTime) =>
        ToTimeStamp(dateTime).ToString(CultureInfo.InvariantCulture);

    public static DateTime TimeStampFromString(string text) =>
        FromTimeStamp(uint.Parse(text, CultureInfo.InvariantCulture));
}
