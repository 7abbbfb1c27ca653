/*
 * Checks the logo's scale: 1 up to a height/width of about 1.78, less on taller screens, such as
 * 0.7787 at 2.0, and still 0.1 at the far end.
 */
namespace LanternRun.Game.Framework.Tests.Boot;

public class LogoScaleTests
{
    [Theory]
    [InlineData(750, 1334, 1)]
    [InlineData(1080, 1920, 1)]
    [InlineData(1000, 2000, 0.7786666)]
    [InlineData(1000, 2778.6666, 0.1)]
    [InlineData(500, 2000, 0.1)]
    public void The_logo_shrinks_on_taller_screens_but_never_vanishes(float width, float height, float scale) =>
        Assert.Equal(scale, TempChannelLogo.ScaleFor(width, height), 4);
}
