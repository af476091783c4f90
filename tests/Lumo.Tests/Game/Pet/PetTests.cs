/*
 * Plays the cat's clips in a bare world and measures its bones, to catch animation data that does
 * not fit the skeleton, leaves the picture or jumps between clips. The constructor hangs the pet
 * in the world's root, and a test then sets a clip or dial on the animator and steps the world
 * before it reads any position. xUnit makes a new instance for each test case, so pet and world
 * are shared only within one.
 */
namespace Lumo.Tests;

public sealed class PetTests : IDisposable
{
    readonly Play play = new();
    readonly PetModel pet = new();
    readonly World world;

    public PetTests()
    {
        world = new(new(Play.Resources, new(play.Folder, play.Log), play.Clock, Seed: 1, play.Log, Aspect: 1));
        world.Root.Add(pet.Node);
    }

    public void Dispose() => play.Dispose();

    [Fact]
    public void The_baked_mesh_was_made_for_this_skeleton()
    {
        using var file = Play.Resources.Open($"meshes/{pet.Solid.Mesh}.mesh");
        // The sequences are compared in order, so a bone that is moved, renamed or merely
        // reordered in the skeleton calls for a newly baked mesh.
        Assert.Equal(PetSkeleton.All.Select(bone => new MeshBone(bone.Name, bone.Pivot)), MeshData.Read(file).Bones);
    }

    [Fact]
    public void A_hat_keeps_its_seat_on_the_skull_and_its_shape_while_the_cat_squashes()
    {
        var rig = HatRide.Build(pet);
        Node head = pet.Bone(PetSkeleton.Head), ghost = rig.Part(PetSkeleton.Head.Name), ear = rig.Part(PetSkeleton.Left.Ear.Name);
        var clip = PetClips.Of(PetRow.LongToiletVisit);
        pet.Animator.Play(clip);
        float squashed = 0;
        for (int step = 0; step < clip.Seconds * GameTime.StepsPerSecond; step++)
        {
            world.Step();
            var real = head.Matrix;
            var worn = ghost.Matrix;
            // Measures how far height and width have parted: axis lengths of .9 and 1 give .1, and
            // an even change of size gives 0.
            squashed = MathF.Max(squashed, MathF.Abs(Axis(real, 1) / Axis(real, 0) - 1));
            Assert.True(Vector3.Distance(Vector3.Transform(HatRide.Seat, real), Vector3.Transform(HatRide.Seat, worn)) < 1e-4f, $"the seat moved at step {step}");
            Assert.Equal(Axis(worn, 0), Axis(worn, 1), 4);
            Assert.Equal(Axis(worn, 1), Axis(worn, 2), 4);
            // A dot product above .9999 keeps the two up axes within about 0.8 degrees, so the hat
            // tilts with the head although it does not squash.
            Assert.True(Vector3.Dot(Vector3.Normalize(new(real.M21, real.M22, real.M23)), Vector3.Normalize(new(worn.M21, worn.M22, worn.M23))) > .9999f);
            Assert.Equal(ear.LocalPosition, pet.Bone(PetSkeleton.Left.Ear).LocalPosition);
        }

        // The clip does squash the cat, or there was nothing to keep the hat from.
        Assert.True(squashed > .1f, $"the head squashed by {squashed} at most");

        // System.Numerics multiplies row vectors, so each of the first three rows is where an axis
        // ends up, and its length is the scale along that axis.
        static float Axis(in Matrix4x4 m, int row) =>
            (row switch { 0 => new Vector3(m.M11, m.M12, m.M13), 1 => new Vector3(m.M21, m.M22, m.M23), _ => new Vector3(m.M31, m.M32, m.M33) }).Length();
    }

    [Fact]
    public void Every_row_moves_only_dials_that_exist_and_keeps_every_bone_in_the_picture()
    {
        Node[] bones = [.. PetSkeleton.All.Select(pet.Bone)];
        Assert.All(Enum.GetValues<PetRow>(), row =>
        {
            var clip = PetClips.Of(row);
            Assert.All(clip.Tracks, track => Assert.Contains(track.Channel, PetDials.Names.Select(Channel.Dial)));
            // In the toilet rows the cat may reach further to the side, so the left limit shifts
            // by ToiletX while the right one stays.
            float left = -.6f + (row is PetRow.Peeing or PetRow.PeeingDone or PetRow.LongToiletVisit ? PetClips.ToiletX : 0);
            pet.Animator.Play(clip);
            for (int step = 0; step < clip.Seconds * GameTime.StepsPerSecond; step++)
            {
                world.Step();
                // The negated pattern also catches a coordinate that is NaN, since NaN fails every
                // comparison inside it.
                Assert.Null(bones.FirstOrDefault(bone =>
                    bone.Position.X < left || bone.Position is not { X: < .6f, Y: > -.02f and < 1.4f }));
            }
        });
        play.Log.FailOnError();
    }

    [Fact]
    public void Loops_join_up() =>
        Assert.All(Enum.GetValues<PetRow>().Where(row => PetClips.Of(row).Loops), row => AssertRunsInto(row, row));

    [Theory]
    [InlineData(PetRow.WalkLeftStart, PetRow.WalkLeft)]
    [InlineData(PetRow.Peeing, PetRow.PeeingDone)]
    [InlineData(PetRow.LyingDown, PetRow.Sleeping)]
    [InlineData(PetRow.IntroStartled, PetRow.IntroGettingUp)]
    internal void A_row_ends_where_its_sequel_begins(PetRow row, PetRow sequel) => AssertRunsInto(row, sequel);

    [Fact]
    public void The_head_follows_the_finger_only_so_far_and_comes_back()
    {
        Vector3 MouthWithFingerAt(float place)
        {
            pet.Animator.Set(PetLife.FingerX, place);
            pet.Animator.Set(PetLife.FingerY, place);
            Wait(seconds: 2);
            return pet.Mouth.Position;
        }

        pet.Animator.Play(PetClips.Of(PetRow.FollowContent));
        Vector3 ahead = MouthWithFingerAt(0), aside = MouthWithFingerAt(1);
        Assert.True(aside.X > ahead.X + .05f && aside.Y > ahead.Y + .03f);
        // A finger at 40 must leave the mouth nearly where a finger at 1 does, which shows that
        // the reach is limited and not proportional.
        Assert.InRange(Vector3.Distance(aside, MouthWithFingerAt(40)), 0, .03f);
        Assert.InRange(Vector3.Distance(ahead, MouthWithFingerAt(0)), 0, .03f);
    }

    /// <summary>
    /// A weight over 100 drops to 99.9, while exactly 100 stays as it is.
    /// </summary>
    [Theory]
    [InlineData(100.5f, 99.9f)]
    [InlineData(100, 100)]
    [InlineData(-3, 0)]
    public void A_lid_is_kept_in_range(float weight, float kept) => Assert.Equal(kept, FixBlendEye.InRange(weight));

    /// <summary>
    /// Compares each dial at the end of one clip with the same dial at time 0 of the next. A dial
    /// without a track sums to 0, so a clip that leaves a dial out must meet a neighbour that has
    /// it at rest, within .002.
    /// </summary>
    static void AssertRunsInto(PetRow row, PetRow sequel)
    {
        static float Value(Clip clip, string dial, float time) =>
            clip.Tracks.Where(track => track.Channel.Name == dial).Sum(track => track.ValueAt(time));

        var (ending, beginning) = (PetClips.Of(row), PetClips.Of(sequel));
        Assert.DoesNotContain(PetDials.Names, dial => Math.Abs(Value(ending, dial, ending.Seconds) - Value(beginning, dial, 0)) > .002f);
    }

    void Wait(int seconds)
    {
        for (int step = 0; step < seconds * GameTime.StepsPerSecond; step++) world.Step();
    }
}
