/*
 * Builds the particle effects and the shadow that accompany the pet. Each emitter is paired with a
 * Cue, which switches it on or off at every step, either by the row that the animations are
 * showing or by the dirt flags. Nothing has to tell an effect to start or stop. Following moves
 * the effects and the shadow along with the pet's figure.
 */
using static Lumo.Game.PetRow;

namespace Lumo.Game;

/// <summary>The hearts, stars and smells that go with the pet's animations, in the pet's own space, where it is 1 tall.</summary>
static class PetEffects
{
    const float InFront = 0.4f;

    public static Node Build(PetModel pet, AnimationsController animations)
    {
        // Needs at least one row, as the first one names the node. Before any row has been shown,
        // LastPlayedAnim is null and the emitter stays off.
        Node During(Emitter emitter, float x, float y, params PetRow[] rows) => new Node(rows[0] + "Effect").At(x, y, InFront)
            .With(emitter, new Cue(emitter, _ => animations.LastPlayedAnim is { } row && Array.IndexOf(rows, row) >= 0));

        // The dirt effects depend on state and not on a row, so they go on through all animations,
        // but pause while the foam is rinsed off.
        Node WhileDirty(Emitter emitter, float y) => new Node("DirtEffect").At(0, y, InFront)
            .With(emitter, new Cue(emitter, state => state is { prljavJe: true, poceloIspiranjePene: false }));

        return new Node("specEffects",
            During(Rising("effects/heart", rate: 4, across: 0.9f, size: 0.17f), 0, 0.85f, Petted, PettedLong),
            During(Rising("effects/note", rate: 2.5f, across: 1, size: 0.17f), 0, 0.85f, IdleDance),
            During(Rising("effects/zzz", rate: 0.9f, across: 0.1f, size: 0.15f), 0.38f, 0.95f, Tired, TiredInBed),
            During(Rising("effects/sparkle", rate: 9, across: 1.1f, size: 0.1f), 0, 0.15f, BoughtClothes),
            During(Flying("effects/star", rate: 7, speed: 0.9f, size: 0.13f), 0, 0.98f, HeadTapThird, HeadTapFourth),
            During(Flying("effects/sweat", rate: 3, speed: 1, size: 0.1f), 0, 0.95f, NeedsToiletBadly, ArriveNeedingToilet),
            During(Flying("effects/drop", rate: 22, speed: 1.7f, size: 0.07f), 0, 0.65f, ShakingDry),
            WhileDirty(Rising("effects/stink", rate: 1.3f, across: 0.95f, size: 0.26f), 0.4f),
            WhileDirty(Rising("effects/fly", rate: 1, across: 1.1f, size: 0.11f), 0.75f)).With(new Following(pet.Figure));
    }

    /// <summary>
    /// The pitch lays the picture flat, and the small height keeps it just above the floor.
    /// </summary>
    public static Node Shadow(PetModel pet) => new Node("mopsShadow",
        new Node("Blot").Sized(1, 0.62f).At(0, 0.012f, 0.02f).Turned(pitch: -90).With(new Picture("effects/shadow") { Stretches = true }))
        .With(new Following(pet.Figure));

    /// <summary>
    /// A slow drift within 20 degrees either side of 90, with no gravity. Sizes run from 0.6 of the
    /// given one up to it: 0.102 to 0.17 for the hearts.
    /// </summary>
    static Emitter Rising(Art art, float rate, float across, float size) => new(art)
    {
        Rate = rate,
        Area = new(across, 0.2f),
        Direction = (70, 110),
        Speed = (0.2f, 0.35f),
        Life = (1.2f, 1.7f),
        Size = (size * 0.6f, size),
        Angle = (-20, 20),
        Growth = 1.3f,
    };

    /// <summary>
    /// A wide burst that gravity pulls back down, with a shorter life than the rising kind.
    /// </summary>
    static Emitter Flying(Art art, float rate, float speed, float size) => new(art)
    {
        Rate = rate,
        Area = new(0.4f, 0.1f),
        Direction = (10, 170),
        Speed = (speed * 0.7f, speed),
        Gravity = new(0, -2.2f),
        Life = (0.5f, 0.75f),
        Size = (size * 0.7f, size),
        Spin = (-90, 90),
    };

    sealed class Cue(Emitter emitter, Func<Constants, bool> due) : GameComponent
    {
        protected override void Step() => emitter.Emitting = due(Constants);
    }

    /// <summary>Keeps to the floor under the pet when a clip hops or steps aside.</summary>
    sealed class Following(Node figure) : Component
    {
        /// <summary>
        /// Y is held at 0, so a hop lifts neither the shadow nor the effects.
        /// </summary>
        protected override void LateStep() => Node.LocalPosition = figure.LocalPosition with { Y = 0 };
    }
}
