namespace Lumo.Game;

/// <summary>Keeps the lids' weights in range, which a blink on top of a sleepy clip would not.</summary>
sealed class FixBlendEye(PetDials dials) : Component
{
    public const float Shut = 100;
    const float AllButShut = 99.9f;

    public static float InRange(float weight) => weight > Shut ? AllButShut : Math.Max(weight, 0);

    protected override void LateStep()
    {
        dials[PetDial.LeftLid] = InRange(dials[PetDial.LeftLid]);
        dials[PetDial.RightLid] = InRange(dials[PetDial.RightLid]);
    }
}
