using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Ui;

// A fixed label of a template, written by string id: the text is looked up when a copy
// wakes, so templates can be built before the string tables are read.
public sealed class StringLabel : Behaviour
{
    public string _id = "";

    void Awake() => Apply();

    internal void Apply()
    {
        if (GetComponent<Text>() is { } text)
            text.text = StringManager.Get().GetString(_id);
    }
}
