/*
 * Creates the follow and share dialogs from the variant of the offer table that ATest selects, and
 * registers both with the home. Their nodes start without children: each dialog calls its frame
 * function when it opens, and again when the number of available offers changes.
 */
namespace Lumo.Game;

sealed partial class HomeScene
{
    public FollowOffersDialog FollowOffers { get; private set; } = null!;

    public ShareOffersDialog ShareOffers { get; private set; } = null!;

    /// <summary>The follow and share offers, reached from the shop.</summary>
    void AddOffers(LumoGame game)
    {
        var table = OfferTable.Of(game.Resources);
        bool a = game.Constants.ATest;
        OfferButton[] follow = [.. (a ? table.followA : table.followB).Select(offer => new OfferButton(offer, Palette.Blue.Lighter(0.3f)))];
        OfferButton[] share = [.. (a ? table.shareA : table.shareB).Select(offer => new OfferButton(offer, Palette.Green.Lighter(0.3f)))];
        FollowOffers = new FollowOffersDialog(this, follow, Frame(InterfaceText.FollowTitle, FollowOffersDialog.Close));
        ShareOffers = new ShareOffersDialog(this, share, Frame(InterfaceText.ShareTitle, ShareOffersDialog.Close));
        AddDialog(HomeDialog.FollowOffers, new Node("20.FollowOffersDialog").With(FollowOffers));
        AddDialog(HomeDialog.ShareOffers, new Node("19.ShareOffersDialog").With(ShareOffers));
    }

    /// <summary>
    /// Returns a builder rather than a panel, because the buttons to show are known only once
    /// availability is checked. The same button nodes are passed to each new panel.
    /// </summary>
    Func<IEnumerable<Node>, Node> Frame(InterfaceText title, string close) => buttons =>
        Kit.Dialog(Screen, title, close,
            Kit.Label(InterfaceText.OffersHint, 46, Kit.DialogContentWidth - 40, 70),
            Kit.Column(18, buttons));
}

sealed partial class ScreenFlowController
{
    public void TurnOnFollowDialog() => Open(HomeDialog.FollowOffers);

    public void TurnOnShareDialog() => Open(HomeDialog.ShareOffers);
}
