/*
 * Builds the bedroom's night layer: the sky in the window, the glowing lights and stars, and the
 * sleeper's dream. The constructor hangs the result of Darkness hidden among the daytime pictures,
 * where it stays until Night is shown. The timed parts are clips whose opacity keys are added to a
 * node's own opacity, so -1 hides a thing and 0 leaves it as it is.
 */
using static Lumo.Game.Backcloth;
using static Lumo.Game.Scenery;

namespace Lumo.Game;

// What shines once the lamp is out, and what the pet dreams of.
sealed partial class BedroomSet
{
    const float DuskSeconds = 1.2f, DreamBegins = 4, SecondsForEachDream = 4;

    /// <summary>Well in front of the backcloth, so that its light falls on the sleeper.</summary>
    static readonly Vector3 MoonlitPool = new(-50, -170, 900);

    /// <summary>
    /// The number of entries sets the length of the dream loop: three at 4 seconds each make 12.
    /// </summary>
    static readonly Art[] Dreams = ["icons/fish", "icons/yarn", Folder + "butterfly"];

    static readonly (float X, float Y, float Size)[] WallStars =
    [
        (-700, 740, 90), (-540, 690, 64), (-430, 520, 70), (-730, 330, 66), (-420, 250, 84), (-370, 30, 60),
        (230, 560, 62), (430, 480, 76), (520, 740, 92), (740, 770, 64), (560, 190, 80), (730, 140, 58),
    ];

    /// <summary>
    /// Y counts upwards here but downwards in Painted. The night sky painted at -290, -750 with
    /// size 380 by 520 therefore spans x -290 to 90 and y 230 to 750, and a star must stay inside
    /// that.
    /// </summary>
    static readonly Vector2[] SkyStars = [new(-40, 660), new(10, 560), new(-210, 450), new(-50, 430)];

    static Node Darkness()
    {
        var sky = new Node("Sky", [
            Painted(Folder + "night", -290, -750, 380, 520),
            .. SkyStars.Select((place, i) => Upright("effects/sparkle", 36, 36).At(place.X, place.Y).Shimmering(0.9f, 1.7f + i * 0.4f))]);

        // Only the sky is lifted to Outdoors, which puts it under the window's frame; the rest
        // keeps its usual order.
        return new Node("Night", [
                sky.Lifted(Outdoors),
                Glow(Folder + "moonbeam", 780, 960, Colour.Hex(0x7C96F0).Faded(0.42f)).At(50, -80),
                Halo(800, 540, Colour.Hex(0xFFB478).Faded(0.34f)).At(MoonlitPool),
                Painted(Folder + "fairy-glow", -800, -1000, 1600, 200).Shimmering(0.3f, 4),
                .. WallStars.Select(WallStar),
                Dream()])
            .Luminous()
            .Playing(new Clip("dusk", DuskSeconds).Keys(Motion.Opacity, (0, -1), (DuskSeconds, 0)));
    }

    /// <summary>
    /// The index keeps the stars from looking alike or shimmering together: star 3 is turned by 75
    /// degrees and shifted by 1.11.
    /// </summary>
    static Node WallStar((float X, float Y, float Size) star, int index) =>
        Upright(Folder + "glow-star", star.Size, star.Size).At(star.X, star.Y).Turned(index * 25).Shimmering(0.55f, 3.5f, index * 0.37f);

    /// <summary>Puffs rise from the sleeper's head one after another, and the last is the dream.</summary>
    static Node Dream() => new("Dream",
        Appearing(DreamBegins, Snores()).At(-320, -70),
        Appearing(DreamBegins, Upright(Folder + "dream-puff", 36, 36)).At(-70, -62),
        Appearing(DreamBegins + 0.25f, Upright(Folder + "dream-puff", 58, 58)).At(-40, -12),
        Appearing(DreamBegins + 0.5f, new Node("Bubble", [Upright(Folder + "dream", 400, 310), .. Dreams.Select(Dreamt)])
            .Playing(new Clip("float", 4, loops: true).Wave(Motion.Y, 9).Wave(Motion.Scale, 0.015f, phase: 0.25f))).At(20, 175));

    static Node Appearing(float seconds, Node thing) => new Node("Appearing", thing).Playing(new Clip("appear", seconds + 0.5f)
        .Keys(Motion.Opacity, (seconds, -1), (seconds + 0.3f, 0))
        .Keys(Motion.Scale, (seconds, -0.5f), (seconds + 0.5f, 0, Ease.OutBack)));

    /// <summary>One of the things in the bubble, seen only during its turn.</summary>
    static Node Dreamt(Art art, int turn)
    {
        const float Fade = 0.4f;
        // Turn 1 runs from 4 to 8 seconds, and with the fades is fully seen from 4.4 to 7.6.
        float from = turn * SecondsForEachDream, to = from + SecondsForEachDream;
        // All the dreams loop over the same 12 seconds, so just one has its turn at a time. The
        // cycles are whole numbers, a roll every 2 seconds and a sway every 4, so the loop closes
        // without a jump.
        return Upright(art, 180, 180).Playing(new Clip("turn", Dreams.Length * SecondsForEachDream, loops: true)
            .Keys(Motion.Opacity, (from, -1), (from + Fade, 0), (to - Fade, 0), (to, -1))
            .Wave(Motion.Roll, 9, cycles: 2 * Dreams.Length)
            .Wave(Motion.X, 14, cycles: Dreams.Length));
    }

    /// <summary>
    /// At 0.9 a second and a life of 3.4 seconds, about three are in the air at once.
    /// </summary>
    static Node Snores() => new Node("Snores").With(new Emitter("effects/zzz")
    {
        Rate = 0.9f,
        Life = 3.4f,
        Speed = 80,
        Direction = (92, 104),
        Size = 36,
        Growth = 2.3f,
        Angle = (-14, 14),
    });
}
