/*
 * Chooses what the pet does when nothing else is going on. PlayIdle reads the mood flags in order
 * of urgency, takes a turn from the counter of the mood that wins, and hands it to that mood's
 * method, which plays a row with its sounds. When the clip ends, the playback calls PlayIdle
 * again, and so the cycle moves on. ShowMood gives the plain stance or the arrival of a mood
 * without counting a turn.
 */
using static Lumo.Game.PetRow;

namespace Lumo.Game;

// How the pet shows its most pressing need: each mood plays its plain idle twice, and a variant the third time.
sealed partial class AnimationsController
{
    const float Now = 0, Soon = 0.2f;
    const int Variant = 2;

    (int Standard, int Toilet, int Hungry, int Tired, int Teeth, int Bored, int Sleep) idles;

    Sound AYawn => Random.OneOf(Sound.Yawn, Sound.LongYawn);

    /// <summary>
    /// With all counters at 0, the next idle of any mood is its plain one.
    /// </summary>
    public void ResetIdleCounters() => idles = default;

    /// <param name="from">Who asks, for the log.</param>
    public void PlayIdle(string from)
    {
        Trace($"PustiIdle zove idle iz: {from}");
        var state = Constants;
        // Sleep hides both the toilet and hunger.
        bool inNeed = !state.spavaAvatar && (state.piskiMuSe || state.gladanJe);
        if (inNeed || state.spavaAvatar || state.prljaviZubi || state.umoranJe || state.uKuciciJe || state.smorenJe) idles.Standard = 0;
        // In need, the music always follows. Otherwise it is left alone while the pet sleeps, has
        // dirty teeth, or lies in bed without being tired.
        if (inNeed || (!state.spavaAvatar && !state.prljaviZubi && (state.umoranJe || !state.uKuciciJe))) FollowMoodWithMusic();

        // The first match wins: a pet both hungry and tired shows hunger, and one that also needs
        // the toilet shows that. Walking beats all of them and uses up no turn.
        if (walking is { } stride) Play(stride);
        else if (inNeed && state.uKuciciJe) Play(InBed);
        else if (inNeed && state.piskiMuSe) IdleNeedingToilet(Turn(ref idles.Toilet));
        else if (inNeed) IdleHungry(Turn(ref idles.Hungry, last: Variant + 1));
        else if (state.spavaAvatar) IdleAsleep(Turn(ref idles.Sleep));
        else if (state.prljaviZubi) Play(Turn(ref idles.Teeth) == Variant ? Smelly : DirtyTeeth);
        else if (state.umoranJe) IdleTired(Turn(ref idles.Tired));
        else if (state.uKuciciJe) Play(InBed);
        else if (state.smorenJe) IdleBored(Turn(ref idles.Bored));
        else IdleContent(Turn(ref idles.Standard));
    }

    /// <summary>Takes up the idle of an activity that has one of its own, and says whether there was one.</summary>
    public bool ResumeActivity()
    {
        // The first flag set decides. The table and the swing leave the idle counters as they are,
        // while sleep and the wardrobe go through Act and reset them.
        if (Constants.poceoIdleZaJedenje) Play(AtTable, (Sound.IdleBreath, Now));
        else if (Constants.poceloLjuljanje) Play(Swinging, (Sound.IdleBreath, Now));
        else if (Constants.spavaAvatar) SleepingLoop();
        else if (Constants.dressUpSobaAktivna) PlayDressUpIdle();
        else return false;
        return true;
    }

    /// <summary>Takes up the plain idle of the present mood.</summary>
    public void ResumeMood()
    {
        if (Constants.uKuciciJe) Play(Constants.umoranJe ? TiredInBed : InBed);
        else ShowMood(NeedsToilet, Hungry, Tired, Bored, Idle);
    }

    /// <summary>Enters a room in the manner of the present mood.</summary>
    public void PlayRightTransitionAnimation()
    {
        // Silence comes first, or it would cut off the sounds that ShowMood starts.
        SoundController.StopTheCoroutine();
        SoundController.StopAllSounds();
        ShowMood(ArriveNeedingToilet, ArriveHungry, ArriveTired, ArriveBored, ArriveContent);
        FollowMoodWithMusic();
    }

    /// <summary>Counts an idle, and returns which of its cycle it is.</summary>
    static int Turn(ref int counter, int last = Variant)
    {
        // Returns the turn before moving on: with last at 2 the calls give 0, 1, 2, 0, and with
        // last at 3 they give 0, 1, 2, 3, 0.
        int turn = counter;
        counter = turn == last ? 0 : turn + 1;
        return turn;
    }

    /// <summary>
    /// Keeps the order of PlayIdle for these needs, but does not look at sleep, teeth or bed.
    /// </summary>
    void ShowMood(PetRow toilet, PetRow hungry, PetRow tired, PetRow bored, PetRow content)
    {
        if (Constants.piskiMuSe) Play(toilet, (Random.OneOf(Sound.ToiletWhimper, Sound.ToiletPlea), Soon));
        else if (Constants.gladanJe) Play(hungry, (Sound.TummyRumble, 2.1f));
        else if (Constants.umoranJe) Play(tired, (AYawn, Soon));
        else if (Constants.smorenJe) Play(bored, (Sound.BoredSigh, 2.2f));
        else Play(content, (Sound.IdleBreath, Now));
    }

    void IdleNeedingToilet(int turn)
    {
        // Only the first of the three turns has a voice.
        if (turn == 0) Play(NeedsToilet, (Random.OneOf(Sound.ToiletWhimper, Sound.ToiletPlea), Soon));
        else Play(turn == Variant ? NeedsToiletBadly : NeedsToilet);
    }

    /// <summary>
    /// A cycle of four: two rumbles of the tummy, then pointing, then begging.
    /// </summary>
    void IdleHungry(int turn)
    {
        if (turn < Variant)
        {
            Play(Hungry, (Sound.TummyRumble, 2.1f));
        }
        else if (turn == Variant)
        {
            // Drawn as a set, so that the two voices and the delay of the first stay matched.
            var (first, delay, second) = Random.OneOf(
                (Sound.HungryMew, 1f, Sound.HungryPlea), (Sound.HungryWhine, 1f, Sound.HungryMoan), (Sound.HungryMew, 0.3f, Sound.HungrySigh));
            Play(HungryPointing, (Sound.Swish, 0.1f), (first, delay), (second, 3.2f), (Sound.IdleBreath, 1.5f));
        }
        else
        {
            Play(HungryBegging, (Sound.HungryBeg, Soon));
        }
    }

    /// <summary>
    /// SleepingLoop resets the count, so at home an undisturbed pet shows Sleeping three times
    /// before its first dream: once from there, then turns 0 and 1.
    /// </summary>
    void IdleAsleep(int turn)
    {
        if (turn == Variant)
        {
            SoundController.StopOneSound(Sound.Snore);
            Play(Dreaming, (Sound.DreamMumble, Now));
            return;
        }

        SoundController.PlayLoop(Sound.Lullaby);
        Play(Sleeping, (Sound.Snore, Soon));
    }

    void IdleTired(int turn)
    {
        // In bed the pet mumbles and yawns as the variant; out of bed it is the other way round,
        // and the slice leaves out SleepyMumble.
        ReadOnlySpan<Sound> mumbles = [Sound.SleepyMumble, Sound.SleepySigh, Sound.SleepyMew, Sound.SleepySmack];
        var (row, voice) = (Constants.uKuciciJe, turn == Variant) switch
        {
            (true, false) => (TiredInBed, Random.OneOf(mumbles)),
            (true, true) => (TiredYawnInBed, AYawn),
            (false, false) => (Tired, AYawn),
            (false, true) => (TiredYawn, Random.OneOf(mumbles[1..])),
        };
        Play(row, (voice, Soon));
    }

    void IdleBored(int turn)
    {
        if (turn == Variant) Play(BoredSigh, (Sound.BoredGrumble, Now));
        else Play(Bored, (Sound.BoredSigh, Now));
    }

    void IdleContent(int turn)
    {
        // Turn has already moved the counter on, so a variant held back here is skipped, not put
        // off: the next turn is 0.
        if (turn != Variant || Constants.poceoIdleZaTusiranje || Constants.poceoDressUp)
        {
            Play(Idle, (Sound.IdleBreath, Now));
        }
        else if (Constants.prljavJe)
        {
            if (Random.Percent(50)) Play(Smelly);
            else Play(Scratching, (Sound.Scratch, 0.5f));
        }
        else
        {
            var (row, voice) = Random.OneOf(
                (IdleWave, Sound.Mew), (IdleWashFace, Sound.Trill), (IdleDance, Random.OneOf(Sound.HappyMeow, Sound.HappyHum)));
            Play(row, (voice, Now));
        }
    }

    void FollowMoodWithMusic()
    {
        if (scene == PetScene.Home) MusicController.SetMusicForCurrentMood();
    }

    /// <summary>Plays a row with its sounds, each after its delay.</summary>
    void Play(PetRow row, params ReadOnlySpan<(Sound Sound, float Delay)> sounds)
    {
        // Cancels any sequel, so callers set theirs after Play. The row shows after RowDelay,
        // while sounds with the delay Now start at once.
        PlayAnimation(row);
        foreach (var (sound, delay) in sounds)
        {
            if (delay == Now) SoundController.PlaySound(sound);
            else SoundController.PlaySoundWithDelayFunction(sound, delay);
        }
    }
}
