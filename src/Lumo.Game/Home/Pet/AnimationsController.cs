using static Lumo.Game.PetRow;

namespace Lumo.Game;

/// <summary>Which of the scenes with the pet in them this is.</summary>
enum PetScene { Home, Intro, Tutorial }

/// <summary>Plays the pet's animations by row, and goes back to an idle when one ends. This file holds the playback.</summary>
sealed partial class AnimationsController(PetScene scene, Animator avatarAnimator) : GameComponent
{
    const float RowDelay = 0.03f, BlendSeconds = 0.22f, SecondPauseDelay = 0.05f, FirstIdleDelay = 0.5f;

    /// <summary>The wait for the present clip's end.</summary>
    Routine? waiting;

    /// <summary>The timer for a row that follows the present one. Any other row cancels it, so it never plays in the wrong room.</summary>
    Alarm? sequel;

    Routine? playback;
    Alarm? secondPause;

    /// <summary>The row that the pet is showing.</summary>
    public PetRow? LastPlayedAnim { get; private set; }

    public void PlayAnimation(PetRow row)
    {
        Trace($"Pustam animaciju  {(int)row}");
        waiting?.Stop();
        sequel?.Stop();
        Restart(ref playback, Playback(row));
    }

    /// <summary>Holds a stance while the head follows a finger or a piece of food; it lasts until another row is played.</summary>
    public void PlayAnimForFingerFollow(PetRow stance)
    {
        playback?.Stop();
        Show(stance);
    }

    /// <summary>Keeps the pet from going on to an idle.</summary>
    /// <param name="evenIfJustAsked">Also for a row that was asked for in this very moment, and has yet to begin.</param>
    public void PauseWaiting(bool evenIfJustAsked)
    {
        waiting?.Stop();
        if (evenIfJustAsked) secondPause = After(SecondPauseDelay, () => waiting?.Stop());
    }

    /// <summary>Turns the head towards a point; about 1 is as far as it goes, rightwards and upwards.</summary>
    public void FollowFinger(Vector2 direction)
    {
        avatarAnimator.Set(PetLife.FingerX, direction.X);
        avatarAnimator.Set(PetLife.FingerY, direction.Y);
    }

    protected override void Started()
    {
        Constants.zabranaKlika = false;
        After(FirstIdleDelay, () =>
        {
            if (playback is null && Constants is { spavaAvatar: false, dialogActive: false, fullScreenActive: false }) PlayIdle("");
        });
    }

    /// <summary>Rows during which touches are refused.</summary>
    static bool blockClick(PetRow row) => row is LyingDown or LevelUp;

    /// <summary>Rows that end by themselves; the others last until the game plays another.</summary>
    bool return_to_idle(PetRow row) => row switch
    {
        Petted or Soaped or Showering or Peeing or LyingDown or IntroStartled or IntroGettingUp or IntroStanding => false,
        WalkLeftStart or WalkLeft or WalkRightStart or WalkRight => false,
        Sleeping => scene == PetScene.Home,
        _ => true,
    };

    IEnumerable<Wait> Playback(PetRow row)
    {
        secondPause?.Stop();
        yield return Wait.Seconds(RowDelay);
        Constants.zabranaKlika = blockClick(row);
        Show(row);
        Restart(ref waiting, ReturnToIdleWhenNeeded(row));
    }

    void Show(PetRow row)
    {
        LastPlayedAnim = row;
        avatarAnimator.Play(PetClips.Of(row), BlendSeconds);
    }

    IEnumerable<Wait> ReturnToIdleWhenNeeded(PetRow row)
    {
        float seconds = PetClips.Of(row).Seconds;
        yield return Wait.Seconds(seconds - RowDelay);
        if (Constants.poceloLjuljanje) Play(Swinging, (Sound.IdleBreath, Soon));
        else if (Constants.poceoIdleZaJedenje) Play(AtTable, (Sound.IdleBreath, Now));
        else if (Constants.dressUpSobaAktivna) Play(InWardrobe, (Sound.IdleBreath, Soon));
        else if (Constants.introAnimationStart && row == IntroDozing) Play(IntroDozing);
        else if (return_to_idle(row)) PlayIdle("Wait");
    }
}
