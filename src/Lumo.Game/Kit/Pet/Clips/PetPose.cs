namespace Lumo.Game;

/// <summary>Settings for some of the dials. Where poses are put together, the later one has the last word.</summary>
sealed class PetPose
{
    readonly Dictionary<PetDial, float> settings = [];

    public PetPose(params IEnumerable<PetPose> parts)
    {
        foreach (var (dial, value) in parts.SelectMany(part => part.settings)) settings[dial] = value;
    }

    public IEnumerable<PetDial> Dials => settings.Keys;

    public float this[PetDial dial] => settings.GetValueOrDefault(dial);

    public static implicit operator PetPose((PetDial Dial, float Value) setting) => new() { settings = { [setting.Dial] = setting.Value } };

    /// <summary>Values for a dial and for those that follow it.</summary>
    public static PetPose From(PetDial first, params float[] values) => new(values.Select((value, i) => (PetPose)(first + i, value)));
}
