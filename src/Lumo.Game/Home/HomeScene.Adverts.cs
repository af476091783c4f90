namespace Lumo.Game;

// Where an advert for the game itself leads.
sealed partial class HomeScene
{
    public void Visit(GameFeature feature)
    {
        nativeAdBubblePanel.Hide();
        MainSceneManager.Visit(feature);
    }
}

sealed partial class HomeScene
{
    public NativeAdBubble NativeAdBubble { get; private set; } = null!;

    Node nativeAdBubblePanel = null!;

    /// <summary>The advert bubble of the bedroom with its panel, and the screen that greets a returning player.</summary>
    void AddAdverts()
    {
        nativeAdBubblePanel = NativeAdBubbleViews.Panel(this);
        Hud.Dialogs.Add(nativeAdBubblePanel);
        Hud.Overlay.Add(NativeAdBubbleViews.Bubble(this, nativeAdBubblePanel).Giving(out NativeAdBubble bubble));
        NativeAdBubble = bubble;
        Node.Add(NativeOnContinueView.Build(this), Holding(new BubbleLoaderStart()));
    }

    /// <summary>Asks for the bubble's advert as the home starts.</summary>
    sealed class BubbleLoaderStart : GameComponent
    {
        protected override void Started() => Game.UnifiedBubbleNativeAdController.CallUniNativeBubbleOnStart();
    }
}
