using System.Globalization;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;

namespace Ruvo.Game.Story.Slots;

// One slot in the list: the background of the moment, the slot's number, when it was saved, the
// episode's title and its line; or that it is empty.
public sealed class SlotCell : Behaviour
{
    // Set by the layout.
    public Image Picture { get; set; } = null!;
    public Text Number { get; set; } = null!;
    public Text When { get; set; } = null!;
    public Text Episode { get; set; } = null!;
    public Text Line { get; set; } = null!;
    public GameObject Empty { get; set; } = null!;

    public void Show(int number, SaveSlot? slot)
    {
        Number.text = number.ToString(CultureInfo.InvariantCulture);
        Empty.SetActive(slot is null);
        Picture.sprite = slot is { Background.Length: > 0 } ? ResourceManager.Get().LoadSprite("Image/Background/" + slot.Background) : null;
        Picture.color = Picture.sprite is null ? Color.Hex("#ece6fb") : Color.white;
        When.text = slot?.SavedAt.ToString("yyyy.MM.dd HH:mm", CultureInfo.InvariantCulture) ?? "";
        Episode.text = slot?.Resume is { } point ? StringManager.Get().GetString(point.Episode) : "";
        Line.text = slot is { Line.Length: > 0 } ? StringManager.Get().GetString(slot.Line) : "";
    }
}
