namespace Lumo.Game;

/// <summary>How the cat across the table feels about the game.</summary>
enum IksOksMood { Waiting, Thinking, Cheering, Pouting, Shrugging }

/// <summary>Our cat, the player's opponent: it waits for the player's move, thinks over its own, and takes the result as it comes.</summary>
sealed class IksOksCat(Picture picture, Animator moves) : Component
{
    public IksOksMood Mood { get; private set; }

    public void Feel(IksOksMood mood)
    {
        if (mood == Mood && picture.Art is not null) return;
        Mood = mood;
        picture.Art = IksOksViews.CatArt(mood);
        moves.Play(IksOksViews.CatClip(mood), blend: 0);
    }

    protected override void Enabled() => Feel(IksOksMood.Waiting);
}
