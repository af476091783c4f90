namespace Lumo.Game;

/// <summary>
/// The machine's side of the bridge. The game calls it by method name and gets nothing back;
/// every answer comes later, through <see cref="LumoGame.Receive"/>.
/// </summary>
public interface INativePart
{
    bool IsOnline { get; }

    /// <param name="method">One of <see cref="NativeMethod"/>.</param>
    void Call(string method, params string[] arguments);
}
