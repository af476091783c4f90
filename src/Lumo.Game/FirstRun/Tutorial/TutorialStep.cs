namespace Lumo.Game;

/// <summary>What the tutorial asks of the player, in order.</summary>
enum TutorialStep { Stroke, GoToKitchen, Feed, GoToToilet, UseToilet, GoToBed, LightsOff, WakeUp }
