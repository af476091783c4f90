namespace Lumo.Game;

/// <summary>Why the home offers a rewarded video: its own button or the gift box, which pay a spin of the wheel of fortune, or a food of the fridge.</summary>
enum VideoReason { Button, Gift, Food }

static class VideoReasons
{
    /// <summary>The reason that the opener of the offer set; when several are, the first in the order above.</summary>
    public static VideoReason? Of(Constants constants) =>
        constants.gledajVideoNaDugme ? VideoReason.Button
        : constants.gledajVideoNaPoklon ? VideoReason.Gift
        : constants.gledajVideoZaHranu ? VideoReason.Food
        : null;

    public static void Set(this Constants constants, VideoReason reason, bool value)
    {
        switch (reason)
        {
            case VideoReason.Button: constants.gledajVideoNaDugme = value; break;
            case VideoReason.Gift: constants.gledajVideoNaPoklon = value; break;
            case VideoReason.Food: constants.gledajVideoZaHranu = value; break;
        }
    }

    public static string TypeWord(this VideoReason reason) => reason switch
    {
        VideoReason.Button => VideoType.Button,
        VideoReason.Gift => VideoType.GiftBox,
        _ => VideoType.Food,
    };

    /// <summary>Once stored, the offer is skipped, and the video plays at once.</summary>
    public static string DontRemindKey(this VideoReason reason) => reason switch
    {
        VideoReason.Button => PrefKey.DontRemindButton,
        VideoReason.Gift => PrefKey.DontRemindGift,
        _ => PrefKey.DontRemindFood,
    };
}
