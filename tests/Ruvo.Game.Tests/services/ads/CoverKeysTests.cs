using Ruvo.Engine;
using Ruvo.Game.Services.Ads;
using Ruvo.Game.Services.Offerwall;

namespace Ruvo.Game.Tests.services.ads;

// A commercial or a charging station covers the whole game: the back key closes it, and no key
// reaches the scene under it until it is gone.
public sealed class CoverKeysTests
{
    sealed class KeyProbe : Behaviour
    {
        public readonly List<string> Seen = new();

        void Update()
        {
            if (Input.GetKeyUp(KeyCode.Escape)) Seen.Add("back");
            if (Input.GetKeyDown(KeyCode.Space)) Seen.Add("space");
            if (Input.inputString.Length > 0) Seen.Add("text");
        }
    }

    public static TheoryData<string, string, bool[]> Covers => new()
    {
        // Only the drink company's video loads: closed early, it earns nothing.
        { "drink", InterstitialVideoManager.APP_ID_SETTING + "=", new[] { false } },
        // Only the clothing company's: that service reports every closed video as shown.
        { "clothes", AdManager.GAME_ID_SETTING + "=12345", new[] { true } },
        { "station", "", Array.Empty<bool>() },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void The_back_key_closes_the_cover_and_reaches_nothing_under_it(string cover, string setting, bool[] results)
    {
        using var world = setting.Length > 0 ? new AdWorld(setting) : new AdWorld();
        world.Load("MainScene");
        var probe = new GameObject("Probe").AddComponent<KeyProbe>();
        if (cover == "station")
        {
            world.Ads.Initialize_Offerwalls();
            world.Ads.ShowPointsWall();
            Assert.True(ChargeStation.IsOpen);
        }
        else
        {
            world.StartAndLoad();
            Assert.True(world.Ads.ShowVideoAD());
            Assert.NotNull(Commercial.Current);
        }
        world.Host.Frame();

        world.Host.PressKey(KeyCode.Space);
        world.Host.Type("ㅁ");
        world.Host.PressBack();
        world.Host.Frame();

        Assert.Null(Commercial.Current);
        Assert.False(ChargeStation.IsOpen);
        Assert.Equal(results, world.Results);
        Assert.Empty(probe.Seen);

        // Once it is gone the keys are the scene's again.
        world.Host.PressBack();
        Assert.Equal(new[] { "back" }, probe.Seen);
    }
}
