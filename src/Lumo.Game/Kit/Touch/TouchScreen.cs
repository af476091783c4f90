namespace Lumo.Game;

/// <summary>A screen that takes clicks by the name of what was clicked, and the back key.</summary>
abstract class TouchScreen : GameComponent
{
    readonly Tap tap = new();

    /// <summary>A release counts only if this screen saw its press, so the click that opened it does nothing more.</summary>
    bool sawPress;

    /// <summary>False while it takes no input.</summary>
    protected virtual bool Listening => true;

    /// <summary>True for an advert panel, which alone takes touches while an advert covers the game.</summary>
    protected virtual bool OverAdverts => false;

    /// <summary>The camera that it picks through: the one that shows its own node.</summary>
    protected virtual Camera Camera => World.Cameras.Showing(Node)!;

    /// <param name="name">Empty for a click on nothing.</param>
    protected abstract void Clicked(string name);

    protected virtual void Back() { }

    /// <summary>An advert that covers the game takes the back key first.</summary>
    protected virtual void BackKey()
    {
        if (Constants.adLayerActive) Komunikacija.SkloniZastor();
        else Back();
    }

    protected override void Step()
    {
        if (Input.Back && Listening)
        {
            BackKey();
        }
        else if (Input.Pressed)
        {
            sawPress = Listening && (OverAdverts || !Constants.adLayerActive);
            if (sawPress) tap.Press(Camera, Input.Pointer);
        }
        else if (Input.Released && sawPress)
        {
            sawPress = false;
            if (tap.Release(Camera, Input.Pointer) && Listening && !Input.Scrolling) Clicked(tap.Name);
        }
    }

    protected override void Disabled() => sawPress = false;
}
