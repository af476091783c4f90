/*
 * Plays the rows for the wardrobe, the level-up and the intro, all through Act, and keeps the
 * flags that go with them. While introAnimationStart is set, the playback repeats IntroDozing each
 * time its clip ends.
 */
using static Lumo.Game.PetRow;

namespace Lumo.Game;

// Dressing up, the level-up and the intro.
sealed partial class AnimationsController
{
    const float TryingOnSeconds = 2, BoughtSeconds = 4, RustleGapSeconds = 1.9f;

    Alarm? dressing;
    double nextRustle;

    /// <summary>However fast the player browses, the rustle of clothes is heard only now and then.</summary>
    public void ChangeClothes()
    {
        // Changes at 0, 1 and 2 seconds rustle at 0 and 2 only, as a silent one does not push the
        // next rustle back.
        bool rustles = Time.Now >= nextRustle;
        if (rustles) nextRustle = Time.Now + RustleGapSeconds;
        Act(TryingOn, rustles ? [(Sound.Swish, Soon), (Sound.Swish, 0.8f)] : []);
        DressFor(TryingOnSeconds);
    }

    public void BoughtClothes()
    {
        Act(PetRow.BoughtClothes, (Sound.Hop, Soon), (Sound.Wow, Soon));
        DressFor(BoughtSeconds);
    }

    public void PlayDressUpIdle() => Act(InWardrobe, (Sound.IdleBreath, Soon));

    public void AfterLevelUp() => Act(LevelUp, (Sound.Cheer, 3.5f));

    public void PlayIntroAnimationIdle()
    {
        Constants.introAnimationStart = true;
        Act(IntroDozing, (Sound.IdleBreath, Soon));
    }

    public void ClickedOnBag() => Act(IntroStartled);

    public void DogGetsUpIntro() => Act(IntroGettingUp, (Sound.Swish, Soon));

    public void DogStandsIntroIdle()
    {
        Act(IntroStanding);
        Constants.introAnimationStart = false;
    }

    void DressFor(float seconds)
    {
        Constants.animcijaDokMenjaStajlinge = true;
        // Without this, an earlier alarm would clear the flag too soon: after changes at 0 and 1.5
        // seconds it clears at 3.5, not at 2.
        dressing?.Stop();
        dressing = After(seconds, () => Constants.animcijaDokMenjaStajlinge = false);
    }
}
