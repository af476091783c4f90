namespace Lumo.Game;

// The home's offers of a rewarded video: its button, the gift box, and the dialogs that ask first.
sealed partial class HomeScene
{
    public RewardedPresent RewardedPresent { get; private set; } = null!;

    void AddVideoOffers()
    {
        AddDialog(HomeDialog.WatchVideo, VideoOfferViews.WatchVideo(this));
        AddDialog(HomeDialog.AfterCareVideo, VideoOfferViews.AfterCare(this));
        Hud.LeftButtons.Add(VideoButtonView.Build(this).At(0, -VideoButtonView.Pitch));
        Stage.LivingRoom.Node.Add(GiftBoxView.Build(Screen, out var box));
        Node.Add(Holding(RewardedPresent = new(this, box)));
    }
}
