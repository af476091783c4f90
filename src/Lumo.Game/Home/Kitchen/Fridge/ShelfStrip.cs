namespace Lumo.Game;

/// <summary>Slides a row of shelves, its node's children, past a window as wide as one of them. Only those in sight are shown.</summary>
sealed class ShelfStrip(float shelfWidth) : Component
{
    /// <summary>How eagerly it closes in on its place, per second.</summary>
    const float SlideRate = 10, RushRate = 15;

    const float CloseEnough = 1;

    float target, rate;

    public void SlideTo(int shelf, bool rushing) => (target, rate) = (-shelf * shelfWidth, rushing ? RushRate : SlideRate);

    public void JumpTo(int shelf) => Place(target = -shelf * shelfWidth);

    protected override void Step()
    {
        if (Node.X != target) Place(Math.Abs(target - Node.X) < CloseEnough ? target : float.Lerp(Node.X, target, rate * Time.Delta));
    }

    void Place(float x)
    {
        Node.X = x;
        for (int i = 0; i < Node.Children.Count; i++) Node.Children[i].Shown = Math.Abs(x + i * shelfWidth) < shelfWidth;
    }
}
