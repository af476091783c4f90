/*
 * Answers back-end calls from the settings and from a JSON file in the data folder. Call hands its
 * work to Serve under TryFiles, and Serve reads the whole database, changes it and writes it back,
 * so nothing is held between calls. Answer posts the callback to the game instead of running it in
 * place.
 */
namespace Lumo.Host;

/// <summary>The back-end, on this computer: its flags are settings, and its database is a file.</summary>
sealed class LocalBackEnd(Desk desk) : IBackEnd
{
    public const string FileName = "backend.json";

    readonly JsonFile<Database> file = new(desk.Folder, FileName, desk.Game.Log);

    public void CheckAvailable(Action<bool> answered) => Answer(answered, desk.TryFiles(() => file.Read()));

    public void FetchFlags(Action<IReadOnlyDictionary<string, bool>?> answered) =>
        Answer(answered, desk.Settings.Offline ? null : desk.Settings.RemoteFlags);

    public void Call(string function, IReadOnlyDictionary<string, object> payload, Action<string?> answered)
    {
        // Stays null when the game is offline, when the file work fails or when Serve does not
        // know the function.
        string? answer = null;
        if (!desk.Settings.Offline) desk.TryFiles(() => answer = Serve(function, payload));
        Answer(answered, answer);
    }

    string? Serve(string function, IReadOnlyDictionary<string, object> payload)
    {
        var database = file.Read();
        // Read before the case is chosen, so the payload must hold this key even for CountDevices.
        string text = (string)payload[CloudFunction.Text];
        switch (function)
        {
            case CloudFunction.CheckDevice: return database.Devices.Contains(text) ? "true" : "false";
            case CloudFunction.CountDevices: return Words.Of(database.Devices.Count);
            // Cases that change the database break to the write below, while queries return before
            // it.
            case CloudFunction.AddDevice: database.Devices.Add(text); break;
            case CloudFunction.SendFeedback: database.Feedback.Add(payload); break;
            default: return null;
        }

        file.Write(database);
        return "stored";
    }

    void Answer<T>(Action<T> answered, T answer) => desk.Game.Post(() => answered(answer));

    sealed class Database
    {
        /// <summary>The models that count as high-value.</summary>
        public HashSet<string> Devices { get; init; } = [];

        public List<IReadOnlyDictionary<string, object>> Feedback { get; init; } = [];
    }
}
