/*
 * Checks the height in pixels at which each quality draws the world for a given window height.
 * With software rendering, Medium takes 1080 to 810 and 2160 to 1080, while Low without it stays
 * at the full 2160.
 */
using BarbellStreet.Desktop;

namespace BarbellStreet.Tests.Desktop;

public sealed class QualityPresetTests
{
    [Theory]
    [InlineData(Quality.High, true, 2160, 2160)]
    [InlineData(Quality.High, true, 1080, 1080)]
    [InlineData(Quality.Medium, true, 720, 720)]
    [InlineData(Quality.Medium, true, 1080, 810)]
    [InlineData(Quality.Medium, true, 2160, 1080)]
    [InlineData(Quality.Low, true, 720, 540)]
    [InlineData(Quality.Low, true, 2160, 720)]
    [InlineData(Quality.Low, false, 2160, 2160)]
    public void The_world_is_drawn_at_the_screens_height_on_high_and_never_enlarged_past_reading(
        Quality quality, bool isSoftware, int windowHeight, int drawnHeight) =>
        Assert.Equal(drawnHeight, QualityPreset.Of(quality, isSoftware).DrawnHeight(windowHeight));
}
