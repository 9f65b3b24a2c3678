using Ruvo.Engine;
using Ruvo.Engine.UI;

namespace Ruvo.Game.Ui;

// Plays a click sound whenever the button on its object is clicked.
public sealed class ButtonClickSound : Behaviour
{
    public AudioClip? _clip;

    // A plain listener: a copy of this object adds its own at its own start.
    void Start() => GetComponent<Button>()?.onClick.AddListener(PlayClick);

    void PlayClick()
    {
        if (_clip is not null)
            InterfaceSound.Play(_clip.name, _clip);
    }
}
