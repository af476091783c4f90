namespace Lumo.Game;

/// <summary>Measures of the interface that depend on the window's shape, each a straight line of its width over its height.</summary>
static class ShapeFits
{
    extension(Screen screen)
    {
        /// <summary>How far the top bar is set in from each side.</summary>
        public float PanelControler => 694.23737f * screen.Aspect - 320.67804f;

        /// <summary>The gap between the room buttons.</summary>
        public float HorizontalSpacingFix => 432.52594f * screen.Aspect - 199.39447f;

        /// <summary>The pick area of a room button, which takes up that gap.</summary>
        public Vector2 ButtonColliderScaleFix => new(423.33334f * screen.Aspect - 14.733334f, 83.333336f * screen.Aspect + 141.66667f);

        /// <summary>The level badge's nudge to the right, and its scale.</summary>
        public (float X, float Scale) LevelScaleFix => (21.2f - 30 * screen.Aspect, screen.Aspect + 0.54f);

        /// <summary>The widths of the two buttons that skip the sleep.</summary>
        public (float Diamonds, float Video) SkipSleepButtonSizeFix => (413.33334f * screen.Aspect + 75.86667f, 1490 * screen.Aspect - 142.4f);

        /// <summary>The most width that a dialog may take.</summary>
        public float DialogScaleFix => Math.Min(2060 * screen.Aspect - 21.6f, 1132);
    }
}

/// <summary>Turns its node slowly, as a sunburst does.</summary>
sealed class Rotate(float degreesASecond = 3) : Component
{
    protected override void Step() => Node.Turned((float)(Time.Unscaled * degreesASecond % 360));
}
