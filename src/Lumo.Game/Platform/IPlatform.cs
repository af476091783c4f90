namespace Lumo.Game;

/// <summary>All that the machine and the outside services offer the game.</summary>
public interface IPlatform
{
    INativePart Native { get; }

    IWeb Web { get; }

    IOtherApps Apps { get; }

    IBackEnd BackEnd { get; }

    IGameServices GameServices { get; }

    IAdverts Adverts { get; }

    string DeviceModel { get; }
}
