using System.Text.Json.Nodes;
using Omnir;

namespace Lumora.Host.Protocol;

/// <summary>Sends messages to the framework from any thread; they arrive on the main one, in the next frame.</summary>
public sealed class HostMessenger
{
    /// <summary>The group of the events that tell the framework what to do.</summary>
    public const string CommandGroup = "CommonAction";

    /// <summary>The group of the events that tell the framework what has happened.</summary>
    public const string CallbackGroup = "CommonCallback";

    private const string Receiver = "NativePluginEventHandler";

    private readonly Lock gate = new();
    private readonly Queue<(string Method, string Argument)> held = new();
    private readonly HostTrace? trace;
    private int callsInProgress;
    private bool isClosed;

    internal HostMessenger(HostTrace? trace) => this.trace = trace;

    /// <summary>Whether the framework has made its receiver object. Main thread only.</summary>
    public static bool HasReceiver => SceneObject.Find(Receiver) is not null;

    /// <summary>Calls a method of the framework's receiver object.</summary>
    public void Send(string method, string argument = "")
    {
        lock (gate)
        {
            held.Enqueue((method, argument));
            SendHeld();
        }
    }

    /// <summary>Has the framework publish an event in a group.</summary>
    /// <param name="parameters">The event's "params": a bare value, or JSON as text.</param>
    public void SendGrouped(string group, string action, string? parameters = null)
    {
        var message = new JsonObject { ["actionType"] = group, ["action"] = action };
        if (parameters is not null)
        {
            message["params"] = parameters;
        }
        Send("O3D_NCI", message.ToText());
    }

    /// <summary>Holds messages back during a call, so that the trace shows the call before what it caused.</summary>
    internal string During(Func<string> call)
    {
        Interlocked.Increment(ref callsInProgress);
        try
        {
            return call();
        }
        finally
        {
            lock (gate)
            {
                Interlocked.Decrement(ref callsInProgress);
                SendHeld();
            }
        }
    }

    /// <summary>Drops what background work still reports once the host has ended.</summary>
    internal void Close()
    {
        lock (gate)
        {
            isClosed = true;
        }
    }

    private void SendHeld()
    {
        while (!isClosed && callsInProgress == 0 && held.TryDequeue(out var message))
        {
            trace?.Message(message.Method, message.Argument);
            HostBridge.SendMessage(Receiver, message.Method, message.Argument);
        }
    }
}
