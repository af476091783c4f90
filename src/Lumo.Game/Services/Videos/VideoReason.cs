namespace Lumo.Game;

/// <summary>
/// Why the home offers a rewarded video: its own button or the gift box, which pay a spin of the wheel of fortune, a food of the fridge,
/// or a thing of the wardrobe.
/// </summary>
enum VideoReason { Button, Gift, Food, Clothes }

static class VideoReasons
{
    /// <summary>The reason that the opener of the offer set; when several are, the first in the order above.</summary>
    public static VideoReason? Of(Constants constants) =>
        constants.gledajVideoNaDugme ? VideoReason.Button
        : constants.gledajVideoNaPoklon ? VideoReason.Gift
        : constants.gledajVideoZaHranu ? VideoReason.Food
        : constants.gledajVideoZaOdecu ? VideoReason.Clothes
        : null;

    public static void Set(this Constants constants, VideoReason reason, bool value)
    {
        switch (reason)
        {
            case VideoReason.Button: constants.gledajVideoNaDugme = value; break;
            case VideoReason.Gift: constants.gledajVideoNaPoklon = value; break;
            case VideoReason.Food: constants.gledajVideoZaHranu = value; break;
            case VideoReason.Clothes: constants.gledajVideoZaOdecu = value; break;
        }
    }

    public static string TypeWord(this VideoReason reason) => reason switch
    {
        VideoReason.Button => VideoType.Button,
        VideoReason.Gift => VideoType.GiftBox,
        VideoReason.Clothes => VideoType.DressUp,
        _ => VideoType.Food,
    };

    /// <summary>Once stored, the offer is skipped, and the video plays at once.</summary>
    public static string DontRemindKey(this VideoReason reason) => reason switch
    {
        VideoReason.Button => PrefKey.DontRemindButton,
        VideoReason.Gift => PrefKey.DontRemindGift,
        VideoReason.Clothes => PrefKey.DontRemindClothes,
        _ => PrefKey.DontRemindFood,
    };
}
