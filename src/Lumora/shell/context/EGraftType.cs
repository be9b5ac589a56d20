/// <summary>The host products that a sub-package can be grafted into.</summary>
public enum EGraftType
{
    None,
    Meadow,
    Orchard,
    Harbor,
    HarborTest,
    HarborTestOld,
}
