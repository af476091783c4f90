using static Lumo.Game.PetRow;

namespace Lumo.Game;

// Being stroked, poked and swung, and walking.
sealed partial class AnimationsController
{
    const float WalkStartSeconds = 1.85f, PurrFadeSeconds = 0.6f;

    double? pettingTime;
    int numberTimesHit;
    bool onSwing;

    /// <summary>The purr that is about to begin.</summary>
    Alarm? purring;

    /// <summary>The walk that the pet takes up again after whatever interrupts it.</summary>
    PetRow? walking;

    /// <summary>Raised with its length in seconds when a stroke ends.</summary>
    public event Action<double>? Cuddled;

    public void StartedPetting()
    {
        pettingTime = Time.Now;
        var purr = Random.OneOf(Sound.Purr, Sound.PurrAndCoo);
        Play(Petted);
        purring = After(Soon, () => SoundController.PlayLoop(purr));
    }

    /// <summary>Lets the purr die away, however the stroke ends.</summary>
    public void StopPurring()
    {
        purring?.Stop();
        foreach (var purr in (ReadOnlySpan<Sound>)[Sound.Purr, Sound.PurrAndCoo])
        {
            if (SoundController.SourceOf(purr) is { IsPlaying: true } source) SoundController.FadeOutSound(purr, source.Seconds / PurrFadeSeconds);
        }
    }

    public void EndedPetting()
    {
        ResetIdleCounters();
        PlayIdle("PrekinuoMazenje");
        ReportPetting();
    }

    public void EndedPettingAfter8Sec()
    {
        Act(PettedLong, (Sound.ContentedSigh, 0.5f));
        ReportPetting();
    }

    /// <summary>Four taps in a row get four ever bigger reactions.</summary>
    public void ClickOnHead()
    {
        var bop = Random.OneOf(Sound.HeadBop, Sound.HeadBoop, Sound.HeadBonk);
        switch (Turn(ref numberTimesHit, last: 3))
        {
            case 0: Act(HeadTapFirst, (bop, Now), (Sound.Squeak, 0.1f), (Sound.HeadShake, Soon)); break;
            case 1: Act(HeadTapSecond, (bop, Now), (Sound.Ouch, Soon)); break;
            case 2:
                var cry = Random.OneOf(Sound.Oof, Sound.Yelp, Sound.Squeak);
                Act(HeadTapThird, (Sound.HeadBonk, Now), (Sound.DizzyStars, Soon), (cry, Soon), (Sound.Swish, 2.6f));
                break;
            default:
                Act(HeadTapFourth, (Sound.HeadBop, Soon), (Random.OneOf(Sound.Wow, Sound.DizzyMeow, Sound.DizzyMoan, Sound.Wahoo), 0.6f));
                break;
        }

        Komunikacija.LogujBelezDogadjaj("tap_head");
    }

    public void ResetNumberTimesHitWhenMissingCharacter() => numberTimesHit = 0;

    public void TouchedFrontPaws()
    {
        if (Random.Percent(50)) Act(FeetTickled, (Sound.Giggle, Soon), (Sound.Hop, Soon));
        else Act(FootSnatchedAway, (Sound.Laugh, Soon));
        Komunikacija.LogujBelezDogadjaj("tap_legs");
    }

    /// <summary>The first time seats the pet; every later one is a push.</summary>
    public void ClickedOnSwing()
    {
        if (onSwing) Act(SwingPushed, (Sound.SwingWhee, Soon));
        else Act(Swinging, (Sound.IdleBreath, Soon));
        onSwing = true;
    }

    public void EndedSwinging() => onSwing = false;

    /// <param name="side">-1 for the viewer's left, 1 for the right.</param>
    public void StartWalking(int side)
    {
        walking = side < 0 ? WalkLeft : WalkRight;
        Act(side < 0 ? WalkLeftStart : WalkRightStart);
        sequel = After(WalkStartSeconds, () => WalkingLoop(side));
    }

    public void WalkingLoop(int side) => Act((walking = side < 0 ? WalkLeft : WalkRight).Value);

    public void EndWalking(int side)
    {
        ForgetWalking();
        Act(side < 0 ? WalkLeftEnd : WalkRightEnd);
    }

    public void ForgetWalking() => walking = null;

    /// <summary>Only a stroke that really began counts.</summary>
    void ReportPetting()
    {
        StopPurring();
        if (pettingTime is { } start) Cuddled?.Invoke(Time.Now - start);
        pettingTime = null;
    }

    /// <summary>Plays something that the player brought about, after which the idles begin their cycles anew.</summary>
    void Act(PetRow row, params ReadOnlySpan<(Sound Sound, float Delay)> sounds)
    {
        ResetIdleCounters();
        Play(row, sounds);
    }
}
