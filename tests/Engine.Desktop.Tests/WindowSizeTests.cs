namespace Engine.Desktop.Tests;

public class WindowSizeTests
{
    [Theory]
    [InlineData(1920, 1080, 540, 960)]  // fits: as wanted
    [InlineData(1366, 728, 387, 688)]   // a 1366x768 screen less its panel: shrunk to the usable height, same shape
    [InlineData(800, 400, 270, 480)]    // never below the minimum
    [InlineData(300, 2000, 300, 533)]   // a narrow display limits the width
    public void The_first_window_fits_the_usable_area_keeping_its_shape(int usableW, int usableH, int w, int h) =>
        Assert.Equal((w, h), WindowSize.Fit(540, 960, usableW, usableH));
}
