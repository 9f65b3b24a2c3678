using System.Runtime.CompilerServices;
using Ruvo.Game.Foundation;
using Ruvo.Game.Services.Remote;
using Ruvo.Game.Services.Sound;
using Ruvo.Game.Story.Choice;
using Ruvo.Game.Ui;

namespace Ruvo.Game.Tests;

// The test worlds run with the services the game connects at start; a test may put its own in.
static class TestServices
{
#pragma warning disable CA2255 // a test assembly is the one place that starts like a game
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Connect()
    {
        InterfaceSound.Play = (name, clip) => SoundManager.Get().PlayEffect(name, clip);
        VideoAds.Current = new AdManagerVideoAds();
        DataManager.RemoteTables = new RemoteConfigTables();
    }
}
