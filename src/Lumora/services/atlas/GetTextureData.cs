namespace Quillo;

/// <summary>A request for a picture that waits for its placement.</summary>
public sealed class GetTextureData
{
    public string name { get; set; } = "";

    public OnCallBackTexRect? callback { get; set; }
}
