namespace Lumora.Host.Protocol;

/// <summary>A group of protocol paths with the state behind them. One that is disposable ends with the host.</summary>
public interface IHostService
{
    void Register(ProtocolRouter router);
}
