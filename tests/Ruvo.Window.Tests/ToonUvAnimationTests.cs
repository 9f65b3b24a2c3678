using System.Numerics;
using Ruvo.Engine;
using Ruvo.Platform.Raylib;

namespace Ruvo.Window.Tests;

// What the toon program is told of a material's UV animation (no window needed).
public sealed class ToonUvAnimationTests
{
    static Material Animated(float scrollX, float scrollY, float turnsPerSecond)
    {
        var m = new Material("VRM/MToon");
        m.SetFloat("_UvAnimScrollX", scrollX);
        m.SetFloat("_UvAnimScrollY", scrollY);
        m.SetFloat("_UvAnimRotation", turnsPerSecond);
        return m;
    }

    [Theory]
    [InlineData(0.5f, -0.25f, 0.1f, 2f, 1f, -0.5f, 0.2f)]
    [InlineData(0f, 0f, 0.25f, 1f, 0f, 0f, 0.25f)]
    // Three hours at a quarter turn a second: still a precise angle, a quarter past a whole turn.
    [InlineData(0f, 0f, 0.25f, 10801f, 0f, 0f, 0.25f)]
    [InlineData(0f, 0f, -0.25f, 1f, 0f, 0f, 0.75f)]
    public void Scroll_grows_with_time_and_the_turn_is_in_radians_within_one_turn(float scrollX, float scrollY, float turns, float time, float x, float y, float turned)
    {
        var uv = ToonShader.UvAnimation(Animated(scrollX, scrollY, turns), time);
        Assert.Equal(x, uv.X, 3);
        Assert.Equal(y, uv.Y, 3);
        Assert.Equal(turned * MathF.Tau, uv.Z, 3);
    }

    [Fact]
    public void Only_a_material_that_moves_gets_the_animated_program()
    {
        Assert.True(ToonShader.SurfaceFeaturesOf(Animated(0f, 0.1f, 0f)).HasFlag(ToonFeatures.UvAnimation));
        Assert.True(ToonShader.SurfaceFeaturesOf(Animated(0f, 0f, 0.1f)).HasFlag(ToonFeatures.UvAnimation));
        Assert.False(ToonShader.SurfaceFeaturesOf(Animated(0f, 0f, 0f)).HasFlag(ToonFeatures.UvAnimation));
    }
}
