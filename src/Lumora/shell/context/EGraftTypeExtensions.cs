/// <summary>The key texts by which the host and the preference folders name graft types.</summary>
public static class EGraftTypeExtensions
{
    private static readonly Dictionary<EGraftType, string> EnumToStringMap = new()
    {
        [EGraftType.None] = "None",
        [EGraftType.Meadow] = "GRAFT_MEADOW",
        [EGraftType.Orchard] = "GRAFT_ORCHARD",
        [EGraftType.Harbor] = "GRAFT_HARBOR",
        [EGraftType.HarborTest] = "GRAFT_HARBOR_TEST",
        [EGraftType.HarborTestOld] = "GRAFT_HARBOR_TEST_OLD",
    };

    public static string ToStringFast(this EGraftType graftType) =>
        EnumToStringMap.GetValueOrDefault(graftType) ?? throw new ArgumentException($"Invalid graft type: {graftType}");
}
