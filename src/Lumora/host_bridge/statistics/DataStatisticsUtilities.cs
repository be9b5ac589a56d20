using System.Globalization;
using Lumora.Modules.Native;
using Lumora.Modules.SubAppSys;
using Omnir;

namespace Lumora.Framework.Utilities;

/// <summary>Sends statistics events to the host's two channels, and can show them to testers.</summary>
public static class DataStatisticsUtilities
{
    private const string OwnChannel = "经分";
    private const string AgeChannel = "友盟";
    private const string Explanation = "事件说明：";
    private const int LongestName = 30;

    /// <summary>The number of lines that the on-screen list keeps.</summary>
    public static int MAX_EXPERICE_TIP_COUNT = 20;

    /// <summary>Whether <see cref="SendEventWithAge"/> sends anything.</summary>
    public static bool ENABLED_DS_UMENG = true;

    /// <summary>Whether events are shown in the on-screen list, and written to the log.</summary>
    public static bool ENABLED_EI_EXPERIENCE;

    /// <summary>Whether events are written to the log.</summary>
    public static bool ENABLE_ADB_LOG;

    /// <summary>The root of the on-screen list, once there is one.</summary>
    public static SceneObject? ExpericeTip;

    /// <summary>Sends one event to both channels; one with a second detail but no first is dropped.</summary>
    /// <param name="eventName">Only titles the event for testers: the channels know it by its id.</param>
    public static void SendDataStatistics(string id, string? eventName, string? str2 = null, string? str3 = null)
    {
        if (string.IsNullOrEmpty(str2) && !string.IsNullOrEmpty(str3))
        {
            return;
        }

        SendEventWithAge(id, string.IsNullOrEmpty(str3) ? str2 : $"{str2},{str3}", eventName);
        RecordEvent(id, str2, str3);
    }

    /// <summary>Sends an event to the channel to which the host adds the child's age.</summary>
    public static void SendEventWithAge(string name, string? desc, string? explain = null)
    {
        if (!ENABLED_DS_UMENG)
        {
            return;
        }

        var age = SubAppSysUtility.GetAge4Umeng().ToString(CultureInfo.InvariantCulture);
        var title = string.IsNullOrEmpty(explain) ? name : $"{name}, {Explanation}{explain.Trim()}";
        ShowExpericeTip(title, $"{desc},,年龄：{age}");
        OpenProtocol.Invoke("analysis/sendEventUMengWithAge", new { eventName = name, eventDescription = desc });
    }

    /// <summary>Sends the values before the first empty one to the host's own analytics.</summary>
    public static void RecordEvent(string? str1, string? str2 = null, string? str3 = null)
    {
        var values = new[] { str1, str2, str3 }.TakeWhile(value => !string.IsNullOrEmpty(value)).ToList();
        if (values.Count > 0)
        {
            ShowExpericeTip(OwnChannel, string.Join(',', values));
            var members = values.Index().ToDictionary(pair => $"var{pair.Index + 1}", pair => pair.Item);
            OpenProtocol.Invoke("analysis/zorvikRecordEvent", members);
        }
    }

    /// <summary>Starts a tracked path in the host's own analytics.</summary>
    public static void StartTrackMap(string? str1, string? str2, object? keyValueObject = null)
    {
        if (!string.IsNullOrEmpty(str1) && !string.IsNullOrEmpty(str2))
        {
            OpenProtocol.Invoke("analysis/zorvikStartTrackMap", keyValueObject is null
                ? new { var1 = str1, var2 = str2 }
                : new { var1 = str1, var2 = str2, json = LMJson.Serialize(keyValueObject) });
        }
    }

    /// <summary>Hands an event to whichever of the testers' aids are switched on.</summary>
    public static void ShowExpericeTip(string? name, string? desc)
    {
        if (ENABLE_ADB_LOG || ENABLED_EI_EXPERIENCE)
        {
            WriteToLocal($"{name},{desc}");
        }
        if (!ENABLED_EI_EXPERIENCE || string.IsNullOrEmpty(name))
        {
            return;
        }

        var line = ExpericeTip.IsAlive()
            ? StatisticsTipList.AddLine(ExpericeTip, MAX_EXPERICE_TIP_COUNT)
            : StatisticsTipList.Create(out ExpericeTip);
        line.Content = $"{line.Name} - 事件名: {name}, 明细: {desc}.";
    }

    /// <summary>Logs an event's comma-separated text in the shorter form that testers search for.</summary>
    public static void WriteToLocal(string text)
    {
        var parts = Array.ConvertAll(text.Split(','), part => part.Length > 0 ? part + "," : "");
        var isOwnChannel = parts[0].Contains(OwnChannel);
        var digest = string.Concat(parts.Select(
            (part, index) => Digest(part, index, isLast: index == parts.Length - 1, isOwnChannel).Trim()));
        if (digest.Length > 0)
        {
            EngineLog.Info("UmengWriteToLocal:" + digest);
        }
    }

    private static string Digest(string part, int index, bool isLast, bool isOwnChannel)
    {
        // Only the ids of the events that all apps share are this long.
        if (part.Length > LongestName)
        {
            return part + (index == 1 ? "公共统计事件," : "") + (isLast ? OwnChannel : "");
        }
        if (isOwnChannel)
        {
            return (index == 0 ? "" : part) + (isLast ? OwnChannel : "");
        }

        var plain = part.Replace(Explanation, "");
        return !isLast ? plain : plain.Contains("年龄") ? AgeChannel : plain + AgeChannel;
    }
}
