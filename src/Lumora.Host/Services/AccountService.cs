using System.Globalization;
using System.Text.Json.Nodes;
using Lumora.Host.Protocol;
using Lumora.Host.Storage;

namespace Lumora.Host.Services;

/// <summary>The child's account: the coins earned in games, the age and the sound settings.</summary>
internal sealed class AccountService(KeyValueFile account) : IHostService
{
    private const int UnknownAge = -1;

    private long Coins
    {
        get => long.TryParse(account["coins"], CultureInfo.InvariantCulture, out var coins) ? coins : 0;
        set => account["coins"] = value.ToString(CultureInfo.InvariantCulture);
    }

    public void Register(ProtocolRouter router)
    {
        router.Answer("business/getVantoUserInfo", _ => new JsonObject { ["coins"] = Coins });
        router.Accept("business/setVantoUserInfo", ChangeCoins);
        router.Answer("util/getAge4Umeng", _ => UnknownAge);

        // On a desktop the system's mixer sets the volume, so the app plays at its full one.
        router.Answer("business/gameBgMusicEnable", _ => true);
        router.Answer("business/gameSoundSetting", _ => """{"bgVolume":1.0,"soundEffectVolume":1.0}""");
    }

    private void ChangeCoins(ProtocolRequest request)
    {
        var amount = request.Integer("coins");
        if (amount is < 0 or > int.MaxValue)
        {
            throw new ProtocolException("\"coins\" is out of range.");
        }

        var balance = request.Integer("isUse") == 1 ? Coins - amount : Coins + amount;
        Coins = balance >= 0 ? balance : throw new ProtocolException("There are not enough coins.");
    }
}
