/*
 * Checks at four window sizes how far an object is shifted and scaled to suit the screen's shape.
 */
using System.Numerics;
using Qor.Engine.Hosting;
using Qor.Engine.Scenes;
using Qor.Morvex.UI;

namespace Morvex.Game.Tests.App;

public sealed class ScreenShapeTests
{
    /// <summary>
    /// At 1125 by 2436, about 2.17 to one, the full shift of 30 applies; 1080 by 2160 is exactly
    /// two to one and gets none, though its scale is already 1.87.
    /// </summary>
    [Theory]
    [InlineData(1125, 2436, 30f, 2f)]
    [InlineData(1080, 2160, 0f, 1.87f)]
    [InlineData(600, 1000, 0f, 1.52f)]
    [InlineData(1280, 720, 0f, 1f)]
    public void Only_a_phone_taller_than_two_to_one_shifts_and_the_scale_follows_the_shape(int width, int height, float shift, float scale)
    {
        using var device = new Device(new HeadlessHost { Size = new Vector2(width, height) }).Step(1);
        var subject = new SceneObject("Subject").With(new iPhoneXUIRepositioner(new Vector2(0f, 30f)), new iPhoneXUIResizer(2f, 1f));

        Stage.Keep(subject);

        Assert.Equal(shift, subject.LocalPosition.Y);
        Assert.Equal(scale, subject.LocalScale.X, tolerance: 0.01f);
    }
}
