namespace Lumo.Game;

sealed partial class HomeScene
{
    /// <summary>The seven-day chest and the code button share a place in the right column, below the swing.</summary>
    void AddSevenDayChest() => Hud.RightButtons.Add(SevenDayChestViews.Build(this, out _).At(0, -VideoButtonView.Pitch));
}
