namespace Lumora.DownLoad;

/// <summary>Tells listeners how many bytes have just been received, on whichever thread received them.</summary>
public sealed class DataTrafficEvent
{
    private event Action<int>? Received;

    public void AddListener(Action<int> listener) => Received += listener;

    public void RemoveListener(Action<int> listener) => Received -= listener;

    public void Invoke(int bytes) => Received?.Invoke(bytes);
}
