using System.Globalization;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Screens.Dress;

// The note beside the avatar while a locked entry is tried on: the episode that opens it.
public sealed class DressLockInfo : Behaviour
{
    public Text _info = null!;

    public void SetEpisode(int epi) =>
        _info.text = StringManager.Get().GetString("dress_lock_info").Replace("[a]", epi.ToString(CultureInfo.InvariantCulture));
}
