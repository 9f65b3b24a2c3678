using System.Numerics;
using Ruvo.ContentGen.Avatars;

namespace Ruvo.ContentGen.Tests;

public class LoftTests
{
    static readonly Skinning Arm = Skinning.To(1), Elbow = Skinning.Blend(1, 2, 0.5f);

    // Six rings along x; `bend` is a ring skinned to two bones, `bulge` one whose radius stands out by that much.
    static List<Ring> Limb(int bend = -1, int bulge = -1, float by = 0) =>
        Enumerable.Range(0, 6).Select(i => new Ring(new Vector3(i * 0.1f, 0, 0), Vector3.UnitZ, Vector3.UnitY,
            0.05f + (i == bulge ? by : 0), 0.05f, i == bend ? Elbow : Arm, i / 5f)).ToList();

    [Theory]
    [InlineData(-1, -1, 0f, 2)]        // straight and rigid: the ends are enough
    [InlineData(2, -1, 0f, 5)]         // the bend and the rings either side of it stay
    [InlineData(-1, 3, 0.01f, 5)]      // so do a bulge past the tolerance and its neighbours
    [InlineData(-1, 3, 0.0005f, 2)]    // one within it goes
    public void Thinning_keeps_only_the_rings_that_change_the_surface(int bend, int bulge, float by, int kept)
    {
        var rings = Limb(bend, bulge, by);
        var thin = Loft.Thin(rings, 0.001f);
        Assert.Equal(kept, thin.Count);
        Assert.Equal(rings[0], thin[0]);
        Assert.Equal(rings[^1], thin[^1]);
        if (bend >= 0) Assert.Contains(rings[bend], thin);
    }
}
