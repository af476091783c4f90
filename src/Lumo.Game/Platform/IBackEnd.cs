namespace Lumo.Game;

/// <summary>The cloud back-end. Every request is answered once, at the start of a later step, and with nothing when it failed.</summary>
public interface IBackEnd
{
    void CheckAvailable(Action<bool> answered);

    void FetchFlags(Action<IReadOnlyDictionary<string, bool>?> answered);

    /// <param name="function">One of <see cref="CloudFunction"/>.</param>
    void Call(string function, IReadOnlyDictionary<string, object> payload, Action<string?> answered);
}

/// <summary>The back-end's callable functions.</summary>
public static class CloudFunction
{
    /// <summary>The member of every payload that holds its subject.</summary>
    public const string Text = "text";

    /// <summary>Answers "true" for a device model that is on the high-value list.</summary>
    public const string CheckDevice = "addMessage";

    public const string CountDevices = "getCollectionSize";
    public const string AddDevice = "populateDatabase";
    public const string SendFeedback = "sendMessageToRealTimeDatabase";
}
