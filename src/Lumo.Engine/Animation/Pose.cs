/*
 * Adds up a clip's tracks into offsets from each node's rest and writes the sums to the nodes.
 * Channels get a slot in one flat list when first met, through a clip or a nudge, and keep it. An
 * animator calls BeginBlend before it changes clips, then Show with a rising weight. Show fills
 * the slots, and each limb then applies its own run of them.
 */
using System.Runtime.InteropServices;

namespace Lumo.Engine;

/// <summary>The value of every channel that an animator has met, and the nodes that they move.</summary>
sealed class Pose(Node root)
{
    /// <summary>
    /// The motions before Dial number 0 to 10, so a limb owns 11 slots in a row and a motion's
    /// number is its place among them.
    /// </summary>
    const int MotionsOfANode = (int)Motion.Dial;

    readonly Dictionary<string, Limb> limbs = [];
    readonly Dictionary<string, int> dials = [];
    readonly Dictionary<Clip, int[]> slotsOfClips = [];
    readonly List<Slot> slots = [];

    public float Dial(string name) => dials.TryGetValue(name, out int slot) ? slots[slot].Shown : 0;

    public void Nudge(Channel channel, float amount)
    {
        int slot = SlotOf(channel);
        // The slot is a struct, so it is changed through the span; the list's indexer would give a
        // copy.
        CollectionsMarshal.AsSpan(slots)[slot].Nudge += amount;
    }

    /// <summary>Remembers the present pose as the one that the next clip blends in from.</summary>
    public void BeginBlend()
    {
        // Blended leaves nudges out, so a passing nudge is not carried into the next clip's blend.
        foreach (ref var slot in CollectionsMarshal.AsSpan(slots)) slot.From = slot.Blended;
    }

    /// <param name="weight">How far the blend into this clip has come, from 0 to 1.</param>
    public void Show(Clip? clip, float time, float weight)
    {
        int[] targets = clip is null ? [] : SlotsOf(clip);
        // Taken only after SlotsOf, which may grow the list and leave an earlier span on the old
        // array.
        var values = CollectionsMarshal.AsSpan(slots);
        // From 10 towards a clip's 20 at weight 0.25 gives 7.5 + 5 = 12.5.
        foreach (ref var slot in values) slot.Blended = slot.From * (1 - weight);
        for (int i = 0; i < targets.Length; i++) values[targets[i]].Blended += clip!.Tracks[i].ValueAt(time) * weight;
        foreach (ref var slot in values) (slot.Shown, slot.Nudge) = (slot.Blended + slot.Nudge, 0);
        foreach (var limb in limbs.Values) limb.Take(values.Slice(limb.FirstSlot, MotionsOfANode));
    }

    int[] SlotsOf(Clip clip)
    {
        // Worked out once per clip, so tracks added to it later are not played.
        if (!slotsOfClips.TryGetValue(clip, out var found)) slotsOfClips[clip] = found = [.. clip.Tracks.Select(track => SlotOf(track.Channel))];
        return found;
    }

    int SlotOf(Channel channel)
    {
        if (channel.Motion == Motion.Dial)
        {
            if (dials.TryAdd(channel.Name, slots.Count)) slots.Add(default);
            return dials[channel.Name];
        }

        if (!limbs.TryGetValue(channel.Name, out var limb))
        {
            limbs[channel.Name] = limb = new(channel.Name == "" ? root : root.Part(channel.Name), slots.Count);
            slots.AddRange(new Slot[MotionsOfANode]);
        }

        limb.Drive(channel.Motion);
        return limb.FirstSlot + (int)channel.Motion;
    }

    struct Slot
    {
        public float From, Blended, Nudge, Shown;
    }

    /// <summary>An animated node. What no clip drives is left alone, so the game may move a node that a clip scales.</summary>
    sealed class Limb(Node node, int firstSlot)
    {
        Vector3? restPosition, restScale;
        Quaternion? restRotation;
        float? restOpacity;

        public int FirstSlot => firstSlot;

        public void Drive(Motion motion)
        {
            // Rest is read once, before the first write, so offsets never pile up. The comparisons
            // rely on the order of Motion.
            if (motion <= Motion.Z) restPosition ??= node.LocalPosition;
            else if (motion <= Motion.Pitch) restRotation ??= node.LocalRotation;
            else if (motion <= Motion.ScaleZ) restScale ??= node.LocalScale;
            else restOpacity ??= node.Opacity;
        }

        public void Take(ReadOnlySpan<Slot> values)
        {
            var turn = Three(values, Motion.Roll);
            if (restPosition is { } position) node.LocalPosition = position + Three(values, Motion.X);
            if (restRotation is { } rotation) node.LocalRotation = rotation * Angles.Rotation(turn.X, turn.Y, turn.Z);
            // Rest 2 with ScaleX 0.5 and Scale 0.1 gives 2 * 1.5 * 1.1 = 3.3.
            if (restScale is { } scale) node.LocalScale = scale * (Vector3.One + Three(values, Motion.ScaleX)) * (1 + values[(int)Motion.Scale].Shown);
            if (restOpacity is { } opacity) node.Opacity = Math.Clamp(opacity + values[(int)Motion.Opacity].Shown, 0, 1);
        }

        static Vector3 Three(ReadOnlySpan<Slot> values, Motion first) =>
            new(values[(int)first].Shown, values[(int)first + 1].Shown, values[(int)first + 2].Shown);
    }
}
