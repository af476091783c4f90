namespace Lumo.Game;

/// <summary>A car that drives past the window when its animator is fired with "AnimateCar1" or "AnimateCar2".</summary>
/// <param name="Paints">The two looks that its body may have.</param>
sealed record PassingCar(Animator Animator, Picture Body, Art[] Paints);
