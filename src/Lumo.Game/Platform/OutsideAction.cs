/*
 * Names the outside actions as constants and sorts them with two tests, one for those that open a
 * page and one for those that share the game. No word passes both tests, and the no-connection
 * toast passes neither, so a caller that branches on them needs a third way.
 */
namespace Lumo.Game;

/// <summary>What the native part can be asked to do with <see cref="NativeMethod.RunOutsideAction"/>.</summary>
public static class OutsideAction
{
    public const string NoConnectionToast = "NemaNetToast";

    /// <summary>Opens the game's own page in the store.</summary>
    public const string Rate = "RateUS";

    public const string MoreGames = "MoreGames", ContactUs = "ContactUs";
    public const string PrivacyPolicy = "PrivacyPolicy", Questions = "CallFAQ", Credits = "Credits";
    public const string LikeGame = "CallFBLikePage", LikeMaker = "CallFBLikeCompany", FollowTwitter = "CallFollowOnTwitter";
    public const string FollowYoutube = "CallSubscribeYoutube", FollowViber = "CallViberSubscribe", FollowVK = "CallFollowVK";
    public const string FollowLine = "CallFollowLine", FollowInstagram = "CallFollowInstagram";
    public const string ShareGameFacebook = "ShareSlikeFBIzShopa", ShareGameInstagram = "ShareSlikeINIzShopa";
    public const string ShareGameTwitter = "ShareSlikeTWIzShopa", ShareGame = "DefaultShareSlikeIzShopa";

    /// <summary>
    /// The match is exact, so "RateUS" passes while "RateUs", an unknown word or null gives false.
    /// A new page action must be added here too, or it will not count as one.
    /// </summary>
    public static bool OpensPage(string action) => action is Rate or MoreGames or ContactUs or PrivacyPolicy or Questions or Credits
        or LikeGame or LikeMaker or FollowTwitter or FollowYoutube or FollowViber or FollowVK or FollowLine or FollowInstagram;

    public static bool SharesGame(string action) => action is ShareGameFacebook or ShareGameInstagram or ShareGameTwitter or ShareGame;
}
