/// <summary>A channel through which the game is distributed, and where its updates come from.</summary>
public class SDKChannelInfo
{
    public string channelName = "";
    public string updateAddress = "";
}
