using Ruvo.Engine;
using Ruvo.Engine.UI;

namespace Ruvo.Game.Ui;

// Sets the UI's drag threshold to one physical distance, whatever the screen's density.
public sealed class DragSensorSetting : Behaviour
{
    public const float inchToCm = 2.54f;

    public EventSystem? eventSystem;
    public float dragThresholdCM = 0.15f;

    void Awake()
    {
        eventSystem ??= GetComponent<EventSystem>();
        if (eventSystem is null)
            return;
        eventSystem.pixelDragThreshold = (int)(dragThresholdCM * Screen.dpi / inchToCm);
    }
}
