using Lumo.Game;
using static Lumo.Authoring.Sculpt;

namespace Lumo.Authoring;

// Onesies that turn the cat into another animal for a while; its own ears stay out.
static partial class Costumes
{
    /// <summary>A green onesie with a pale belly, orange spikes from the hood down the back to the tip of the tail, and teeth.</summary>
    static Model Dinosaur() => Suit.Of(7800,
        Suit.Body(0x5DB84A, thickness: .018f),
        new Part(CatFlesh.Torso.Grown(.026f).Within(Egg(V(0, .3f, .2f), V(.12f, .2f, .16f)), .02f), 0xC9EB86) { Skin = CatSkin.OfBody },
        Suit.Sleeves(0x5DB84A),
        Suit.Tail(0x5DB84A, thickness: .016f),
        Suit.OnHead(Suit.Hood(.026f, ears: false), 0x5DB84A),
        Suit.OnHead(Teeth(), 0xFFFFFF),
        Suit.OnHead(Join([.. ((float[])[-30, 5, 40, 75]).Select((a, i) =>
            Suit.Spike(Suit.OnSkull(a, @out: .01f), Suit.OnSkull(a, @out: .085f - .01f * i), .035f).Scaled(V(.45f, 1, 1)))]), 0xFF9E2C),
        new Part(Join([.. ((float[])[.47f, .39f, .31f, .23f]).Select(y =>
            Suit.Spike(V(0, y, -BackAt(y) + .02f), V(0, y + .02f, -BackAt(y) - .065f), .035f).Scaled(V(.45f, 1, 1)))]), 0xFF9E2C)
        {
            Skin = CatSkin.OfBody,
        },
        new Part(Join([.. ((float[])[.15f, .4f, .65f, .88f]).Select(t => Suit.Spike(Suit.AlongTail(t) + V(0, 0, -Suit.TailRadius(t) + .01f),
            Suit.AlongTail(t + .04f) + V(0, 0, -Suit.TailRadius(t) - .05f), .026f).Scaled(V(.45f, 1, 1), Suit.AlongTail(t)))]), 0xFF9E2C)
        {
            Skin = CatSkin.OfTail,
        });

    /// <summary>How far the back of the body lies behind the middle at a height, for things that stand on it.</summary>
    static float BackAt(float y) => y switch { > .44f => .11f, > .36f => .125f, _ => .15f };

    /// <summary>A row of soft white teeth along the hood's brow.</summary>
    static Shape Teeth() => Join([.. ((float[])[-.15f, -.09f, -.03f, .03f, .09f, .15f]).Select(x =>
        Suit.Spike(V(x, .885f - 1.4f * x * x, .14f), V(x, .85f - 1.4f * x * x, .17f), .016f))]);

    /// <summary>Yellow and black stripes, gauzy wings, a stinger on the tail and a pair of springy antennae.</summary>
    static Model Bee() => Suit.Of(7600,
        Suit.Body(0xFFC93A, thickness: .02f) with { Coat = 1 },
        Suit.Sleeves(0x2A2B3A),
        Suit.Tail(0xFFC93A, share: .9f) with { Coat = 1 },
        Suit.Boots(0x2A2B3A, top: .12f, thickness: .03f),
        new Part(Suit.Spike(Suit.AlongTail(.9f), Suit.AlongTail(1.08f), .03f), 0x2A2B3A) { Skin = CatSkin.OfTail },
        Suit.Stiff(Wings(), 0xDFF3FF, PetSkeleton.Chest) with { Shading = p => Garment.Mix(0xBFE6FF, 0xFFFFFF, MathF.Abs(p.X) / .3f) },
        Suit.OnHead(Join(
            CatFlesh.Skull.Grown(.014f).Cut(CatFlesh.Skull, 0).Within(Above(.88f), .006f).Cut(Above(.91f), .006f),
            Bow(Suit.OnSkull(-12, .05f, .0f), Suit.OnSkull(-14, .07f, .1f), Suit.OnSkull(-22, .11f, .16f), .01f, .008f).Mirrored()), 0x2A2B3A),
        Suit.OnHead(Ball(Suit.OnSkull(-22, .115f, .175f), .03f).Mirrored(), 0xFFC93A));

    /// <summary>Two pairs of wings on the back, the upper pair the bigger.</summary>
    static Shape Wings() => Join(
        Egg(V(.2f, .44f, -.17f), V(.17f, .095f, .014f)).Turned(roll: 28, yaw: -15, about: V(.04f, .38f, -.14f)),
        Egg(V(.15f, .29f, -.17f), V(.12f, .065f, .014f)).Turned(roll: -22, yaw: -15, about: V(.04f, .33f, -.14f))).Mirrored();

    /// <summary>A black onesie with a white front, a hood with an orange beak on the brow, flippers and big orange feet.</summary>
    static Model Penguin() => Suit.Of(7600,
        Suit.Body(0x2E3142, thickness: .02f, hem: .11f),
        new Part(CatFlesh.Body.Grown(.028f).Within(Egg(V(0, .25f, .2f), V(.15f, .3f, .17f)), .02f).Within(Above(.11f), .01f), 0xFFFFFF)
        {
            Skin = CatSkin.OfBody,
        },
        new Part(Flippers(), 0x2E3142) { Skin = CatSkin.OfArms },
        Suit.Tail(0x2E3142, share: .35f),
        new Part(BigFeet(.018f, Egg(V(.1f, .03f, .11f), V(.07f, .03f, .09f))), 0xFF9E2C) { Skin = CatSkin.OfBody },
        Suit.OnHead(Suit.Hood(.026f, opening: .95f), 0x2E3142),
        Suit.OnHead(Melt(.01f, Egg(V(0, .875f, .19f), V(.06f, .026f, .05f)), Suit.Spike(V(0, .875f, .2f), V(0, .86f, .27f), .036f))
            .Scaled(V(1, .75f, 1), V(0, .875f, .19f)), 0xFF9E2C),
        Suit.OnHead(Ball(V(.07f, .9f, .14f), .022f).Mirrored(), 0xFFFFFF),
        Suit.OnHead(Ball(V(.074f, .9f, .16f), .01f).Mirrored(), 0x2E3142));

    /// <summary>Sleeves that flatten into flippers past the elbow.</summary>
    static Shape Flippers() => Melt(.02f, CatFlesh.Arm.Grown(.014f), Egg(V(.33f, .395f, -.01f), V(.13f, .03f, .075f)))
        .Cut(Beyond(V(.44f, 0, 0), Vector3.UnitX), .01f).Mirrored();

    /// <summary>Slippers over the feet that reach out in front of them.</summary>
    static Shape BigFeet(float thickness, Shape toes) =>
        Melt(.02f, CatFlesh.Foot.Grown(thickness), toes).Cut(Below(-.005f), .006f).Mirrored();
}
