namespace Lumo.Game;

/// <summary>Why the home offers a rewarded video: its own button, or the gift box. Both pay a spin of the wheel of fortune.</summary>
enum VideoReason { Button, Gift }

static class VideoReasons
{
    /// <summary>The reason that the opener of the offer set; the button's comes first when both are.</summary>
    public static VideoReason? Of(Constants constants) =>
        constants.gledajVideoNaDugme ? VideoReason.Button : constants.gledajVideoNaPoklon ? VideoReason.Gift : null;

    public static void Set(this Constants constants, VideoReason reason, bool value)
    {
        if (reason == VideoReason.Button) constants.gledajVideoNaDugme = value;
        else constants.gledajVideoNaPoklon = value;
    }

    public static string TypeWord(this VideoReason reason) => reason == VideoReason.Button ? VideoType.Button : VideoType.GiftBox;

    /// <summary>Once stored, the offer is skipped, and the video plays at once.</summary>
    public static string DontRemindKey(this VideoReason reason) => reason == VideoReason.Button ? PrefKey.DontRemindButton : PrefKey.DontRemindGift;
}
