/*
 * Checks the measures that Screen works out from the window's aspect ratio alone, with each case
 * naming one measure and the value expected at one shape. The cases lie at narrow, middle and wide
 * windows, because a measure may stop growing: DialogScaleFix is 1132 at both 9:16 and 3:4 but
 * falls to 905.4 at 9:20.
 */
namespace Lumo.Tests;

public class ShapeFitsTests
{
    /// <summary>
    /// Width divided by height, so a smaller number is a taller window: 9 / 20 = 0.45.
    /// </summary>
    const float NineByTwenty = 0.45f, NineBySixteen = 0.5625f, ThreeByFour = 0.75f;

    [Theory]
    [InlineData(NineBySixteen, "PanelControler", 69.83)]
    [InlineData(NineByTwenty, "PanelControler", -8.27)]
    [InlineData(ThreeByFour, "PanelControler", 200)]
    [InlineData(0.5, "DialogScaleFix", 1008.4)]
    [InlineData(NineByTwenty, "DialogScaleFix", 905.4)]
    [InlineData(NineBySixteen, "DialogScaleFix", 1132)]
    [InlineData(ThreeByFour, "DialogScaleFix", 1132)]
    [InlineData(NineByTwenty, "HorizontalSpacingFix", -4.76)]
    [InlineData(ThreeByFour, "HorizontalSpacingFix", 125)]
    [InlineData(NineBySixteen, "ButtonColliderWidth", 223.39)]
    [InlineData(NineBySixteen, "ButtonColliderHeight", 188.54)]
    [InlineData(ThreeByFour, "LevelX", -1.3)]
    [InlineData(ThreeByFour, "LevelScale", 1.29)]
    [InlineData(NineByTwenty, "SkipSleepDiamonds", 261.87)]
    [InlineData(NineByTwenty, "SkipSleepVideo", 528.1)]
    [InlineData(ThreeByFour, "SkipSleepVideo", 975.1)]
    public void Each_measure_of_the_interface_fits_the_window_shape(float aspect, string measure, float expected)
    {
        var screen = new Screen(aspect);
        // A measure that is misspelt in a case throws, so the case fails and is not skipped.
        float found = measure switch
        {
            "PanelControler" => screen.PanelControler,
            "DialogScaleFix" => screen.DialogScaleFix,
            "HorizontalSpacingFix" => screen.HorizontalSpacingFix,
            "ButtonColliderWidth" => screen.ButtonColliderScaleFix.X,
            "ButtonColliderHeight" => screen.ButtonColliderScaleFix.Y,
            "LevelX" => screen.LevelScaleFix.X,
            "LevelScale" => screen.LevelScaleFix.Scale,
            "SkipSleepDiamonds" => screen.SkipSleepButtonSizeFix.Diamonds,
            "SkipSleepVideo" => screen.SkipSleepButtonSizeFix.Video,
            _ => throw new ArgumentException(measure),
        };
        // The tolerance allows for expected values that are rounded to two decimals.
        Assert.Equal(expected, found, 0.01f);
    }
}
