/*
 * Calls Turn once and checks the angle against 180 degrees a second, so 1.5 s gives 270, with both
 * sides taken modulo 360 and compared to the whole degree.
 */
namespace PancakeDays.Game.Tests.Core;

public sealed class TurningLightTests
{
    [Theory]
    [InlineData(0.5, 90f)]
    [InlineData(1.0, 180f)]
    [InlineData(1.5, 270f)]
    public void The_light_turns_half_a_turn_a_second_and_keeps_turning(double seconds, float degrees)
    {
        using var game = GameHarness.LaterLaunch();
        var light = new SceneObject("light");
        game.Stage.Root.AddChild(light);
        var turning = light.AddComponent<TurningLight>();

        turning.Turn();
        game.StepSeconds(seconds);

        Assert.Equal(degrees % 360f, light.Rect.LocalEulerAngles.Z % 360f, 0);
    }
}
