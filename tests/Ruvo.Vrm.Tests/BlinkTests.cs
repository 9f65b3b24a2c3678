/*
 * Checks an avatar's automatic blinking by running frames and reading the weight of the face's
 * eye-closing blend shape. Watch does the counting for two of the tests; the third compares the
 * blink's own weight with what the face shows.
 */
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Vrm.Tests.Fixtures;

namespace Ruvo.Vrm.Tests;

public sealed class BlinkTests
{
    /// <summary>
    /// Index of the eye-closing shape on the test face. The watch below lasts 1200 frames, twenty
    /// seconds at 60 frames a second.
    /// </summary>
    const int EyeClose = 1;
    const int Frames = 20 * 60;

    // Counts how often the eyes shut fully over twenty seconds, and whether they were ever half shut.
    static (int Blinks, bool EverMoved) Watch(TestHost host, SkinnedMeshRenderer face)
    {
        int blinks = 0;
        bool shut = false, moved = false;
        for (int f = 0; f < Frames; f++)
        {
            host.Frame();
            float w = face.GetBlendShapeWeight(EyeClose);
            moved |= w > 0f;
            // Counts only the change from open to shut, so eyes held shut for several frames make
            // one blink.
            if (w >= 100f && !shut)
                blinks++;
            shut = w >= 100f;
        }
        return (blinks, moved);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void Eyes_shut_and_open_again_every_few_seconds(int seed)
    {
        var host = new TestHost(seed: seed);
        var avatar = Avatars.Load(TinyAvatar.Vrm1());
        var face = (SkinnedMeshRenderer)avatar.renderers[0];
        // Over twenty seconds those waits allow 4 to 14 blinks.
        var (blinks, _) = Watch(host, face);
        // Waits of 1.5 to 5 seconds between blinks.
        Assert.InRange(blinks, 20 / 5, 20 / 1.5 + 1);
        Assert.True(avatar.blink!.weight < 1f);
    }

    [Fact]
    public void Switched_off_it_opens_the_eyes_and_keeps_them_open()
    {
        var host = new TestHost();
        var avatar = Avatars.Load(TinyAvatar.Vrm1());
        var face = (SkinnedMeshRenderer)avatar.renderers[0];
        // Switches off in mid-blink, so the eyes must open at once and not finish the movement.
        host.RunUntil(() => face.GetBlendShapeWeight(EyeClose) > 50f, "a blink", maxFrames: 600);
        avatar.blink!.enabled = false;
        Assert.False(Watch(host, face).EverMoved);
        avatar.blink.enabled = true;
        Assert.True(Watch(host, face).Blinks > 0);
    }

    [Fact]
    public void Blocking_face_keeps_the_eyes_open_while_it_blinks_on()
    {
        var host = new TestHost();
        var avatar = Avatars.Load(TinyAvatar.Vrm1());
        var face = (SkinnedMeshRenderer)avatar.renderers[0];
        avatar.expressions.SetWeight("Joy", 1f);
        bool blinked = false;
        for (int f = 0; f < Frames; f++)
        {
            host.Frame();
            // The blink's own weight still reaches 1 while the face shows nothing.
            blinked |= avatar.blink!.weight >= 1f;
            Assert.Equal(0f, face.GetBlendShapeWeight(EyeClose));
        }
        Assert.True(blinked);
    }
}
