/*
 * Turns a row of the cat's table into a finished clip. Of is the way in: it looks in Written, and
 * on a miss has ActOf pick the method that builds the act, which ToClip then makes into a clip.
 * Those methods are spread over the parts of this class by theme, and start from Once or Loop.
 */
using System.Collections.Concurrent;

namespace Lumo.Game;

/// <summary>
/// The cat's clips. Idles and other states loop; the rest end in the stance of their place, or in that of the row that follows them.
/// </summary>
static partial class PetClips
{
    /// <summary>
    /// One clip for each row asked for so far, which every later caller shares.
    /// </summary>
    static readonly ConcurrentDictionary<PetRow, Clip> Written = [];

    /// <summary>
    /// Two threads that ask for a new row at once may both build it, but only one result is kept
    /// and both get that one. If building throws, nothing is stored, and the next call tries again.
    /// </summary>
    public static Clip Of(PetRow row) => Written.GetOrAdd(row, static row => ActOf(row).ToClip(row.ToString()));

    /// <summary>
    /// The stance is merged into one pose in the order given, so a later part overrides an earlier
    /// one dial by dial. With no parts it is empty, and every dial reads 0, which is the same as
    /// Standing.
    /// </summary>
    static Act Once(float seconds, params PetPose[] stance) => new(seconds, loops: false, new(stance));

    /// <summary>
    /// Here seconds is the length of one round. As with Once, a pair such as (FingerShun, 1) can
    /// stand among the poses, because PetPose converts it.
    /// </summary>
    static Act Loop(float seconds, params PetPose[] stance) => new(seconds, loops: true, new(stance));

    /// <summary>
    /// Rows that differ only in stance, side or mood share a method: Tired and TiredInBed both use
    /// Drowsing, and WalkLeft and WalkRight pass -1 and 1 to Walk. A new row needs an arm here;
    /// without one the code still compiles, but the first call to Of for that row throws.
    /// </summary>
    static Act ActOf(PetRow row) => row switch
    {
        PetRow.DirtyTeeth => DirtyTeeth(),
        PetRow.Idle => Idle(),
        PetRow.IdleWave => IdleWave(),
        PetRow.IdleWashFace => IdleWashFace(),
        PetRow.IdleDance => IdleDance(),
        PetRow.NeedsToilet => NeedsToilet(),
        PetRow.NeedsToiletBadly => NeedsToiletBadly(),
        PetRow.Bored => Bored(),
        PetRow.BoredSigh => BoredSigh(),
        PetRow.Hungry => Hungry(),
        PetRow.HungryPointing => HungryPointing(),
        PetRow.HungryBegging => HungryBegging(),
        PetRow.AtTable => AtTable(),
        PetRow.Swinging => Swinging(),
        PetRow.Tired => Drowsing(Standing),
        PetRow.TiredInBed => Drowsing(Sitting),
        PetRow.Swallowing => Swallowing(),
        PetRow.InBed => InBed(),
        PetRow.Petted => Petted(),
        PetRow.PettedLong => PettedLong(),
        PetRow.HeadTapFirst => HeadTapFirst(),
        PetRow.HeadTapSecond => HeadTapSecond(),
        PetRow.HeadTapThird => HeadTapThird(),
        PetRow.HeadTapFourth => HeadTapFourth(),
        PetRow.WakingUp => WakingUp(),
        PetRow.Peeing => Peeing(),
        PetRow.PeeingDone => PeeingDone(),
        PetRow.Sleeping => Sleeping(),
        PetRow.Dreaming => Dreaming(),
        PetRow.Showering => Showering(),
        PetRow.ShakingDry => ShakingDry(),
        PetRow.Scratching => Scratching(),
        PetRow.Chewing => Chewing(),
        PetRow.FeetTickled => FeetTickled(),
        PetRow.FootSnatchedAway => FootSnatchedAway(),
        PetRow.Smelly => Smelly(),
        PetRow.LyingDown => LyingDown(),
        PetRow.LongToiletVisit => LongToiletVisit(),
        PetRow.SwingPushed => SwingPushed(),
        PetRow.LevelUp => LevelUp(),
        PetRow.Soaped => Soaped(),
        PetRow.TiredYawn => Yawn(Standing),
        PetRow.TiredYawnInBed => Yawn(Sitting),
        PetRow.TryingOn => TryingOn(),
        PetRow.InWardrobe => InWardrobe(),
        PetRow.BoughtClothes => BoughtClothes(),
        PetRow.IntroDozing => IntroDozing(),
        PetRow.IntroStartled => IntroStartled(),
        PetRow.IntroGettingUp => IntroGettingUp(),
        PetRow.WalkLeftStart => WalkStart(Left),
        PetRow.WalkLeft => Walk(Left),
        PetRow.WalkLeftEnd => WalkEnd(Left),
        PetRow.WalkRightStart => WalkStart(Right),
        PetRow.WalkRight => Walk(Right),
        PetRow.WalkRightEnd => WalkEnd(Right),
        PetRow.ArriveAtTable => ArriveAtTable(),
        PetRow.ArriveNeedingToilet => ArriveNeedingToilet(),
        PetRow.ArriveHungry => ArriveHungry(),
        PetRow.ArriveTired => ArriveTired(),
        PetRow.ArriveBored => ArriveBored(),
        PetRow.ArriveContent => ArriveContent(),
        PetRow.IntroStanding => IntroStanding(),
        PetRow.FollowContent => Watching(Standing, Curious),
        PetRow.FollowHappy => Watching(Standing, Glad),
        PetRow.FollowSad => Watching(Standing, Slumped, Sad),
        PetRow.FollowBored => Watching(Standing, Slumped, Unimpressed),
        PetRow.FollowTired => Watching(Standing, Slumped, Sleepy),
        PetRow.FollowContentInBed => Watching(Sitting, Curious),
        PetRow.FollowHappyInBed => Watching(Sitting, Glad),
        PetRow.FollowSadInBed => Watching(Sitting, Slumped, Sad),
        PetRow.FollowBoredInBed => Watching(Sitting, Slumped, Unimpressed),
        PetRow.FollowTiredInBed => Watching(Sitting, Slumped, Sleepy),
        PetRow.EagerForFood => EagerForFood(),
        PetRow.RefusingFood => RefusingFood(),
        _ => throw new ArgumentOutOfRangeException(nameof(row), row, "The table has no such row."),
    };
}
