using static Lumo.Game.PetRow;

namespace Lumo.Game;

/// <summary>Walks the pet after the view when the living room is panned away from it.</summary>
sealed class Walking(PetStage stage) : GameComponent
{
    const float SetsOffAt = 0.3f, StopsAt = 0.03f, TurnPauseSeconds = 2, StepSeconds = 0.31f;

    /// <summary>Out of sight, the pet is never further behind than this, so it is always about to walk in.</summary>
    const float MostBehind = 0.4f;

    const float Speed = 1.3f * PetClips.WalkSpeed * RoomSet.PetScale;

    /// <summary>The way that it is walking: -1 to the viewer's left, 1 to the right, 0 not at all.</summary>
    int smer;

    double mayTurnAt, nextFootstep;

    AnimationsController Animations => stage.Animations;

    protected override void Step()
    {
        if (Constants.Activity != Activity.LivingRoom || Constants.poceoLevelUp)
        {
            smer = 0;
            Animations.ForgetWalking();
            return;
        }

        float view = stage.CameraRig.X;
        Node.X = Math.Clamp(Node.X, view - MostBehind, view + MostBehind);
        float ahead = view - Node.X;
        int side = Math.Sign(ahead);

        if (smer == 0 && Math.Abs(ahead) > SetsOffAt)
        {
            Animations.StartWalking(smer = side);
        }
        else if (side == -smer && Math.Abs(ahead) > SetsOffAt && Time.Now >= mayTurnAt)
        {
            Animations.WalkingLoop(smer = side);
            mayTurnAt = Time.Now + TurnPauseSeconds;
        }
        else if (smer != 0 && ahead * smer is > -SetsOffAt and < StopsAt)
        {
            Animations.EndWalking(smer);
            smer = 0;
        }

        if (Animations.LastPlayedAnim is WalkLeftStart or WalkLeft or WalkRightStart or WalkRight) Stride();
    }

    void Stride()
    {
        Node.X += smer * Speed * Time.Delta;
        if (Time.Now < nextFootstep) return;
        nextFootstep = Time.Now + StepSeconds;
        SoundController.PlaySound(Sound.Footstep);
    }
}
