using Ruvo.Engine;

namespace Ruvo.Game.Ui;

// Hides its object at the next touch or click that ends on the screen.
public sealed class TouchToDeactivate : Behaviour
{
    // The release that showed the object must not hide it again in the same frame.
    int _shownFrame = -1;

    void OnEnable() => _shownFrame = Time.frameCount;

    void Update()
    {
        if (Time.frameCount <= _shownFrame)
            return;
        bool touchEnded = Input.touchCount > 0 && Input.GetTouch(0).phase == TouchPhase.Ended;
        if (touchEnded || Input.GetMouseButtonUp(0))
            gameObject.SetActive(false);
    }
}
