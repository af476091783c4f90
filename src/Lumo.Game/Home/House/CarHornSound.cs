namespace Lumo.Game;

/// <summary>Sounds the horns when a car's clip says that it is level with the house.</summary>
sealed class CarHornSound : GameComponent
{
    public const string Passing = "passing";

    protected override void Created() => Node.Get<Animator>().Signalled += Hoot;

    void Hoot(string signal)
    {
        if (signal == Passing && !Constants.RoomIsCovered) MusicController.PlayCarHorns();
    }
}
