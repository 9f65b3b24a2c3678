using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;

namespace Ruvo.Game.Ui;

// Slides its object to the left at a speed the slider sets, and wraps it back to x = 0 past 110.
public sealed class CameraScroll : Behaviour
{
    public const float WRAP_X = 110f;

    public Slider? speedSlider;
    public float moveSpeed = 0.5f;

    void Start() => speedSlider?.onValueChanged.AddListener(_ => ChangeSpeed());

    void Update()
    {
        var step = new Vector3(-1f, 0f, 0f) * Time.deltaTime * moveSpeed;
        transform.position += Vector3.Transform(step, transform.rotation);
        var position = transform.position;
        if (position.X > WRAP_X)
            transform.position = position with { X = 0f };
    }

    public void ChangeSpeed()
    {
        if (speedSlider is not null)
            moveSpeed = speedSlider.value;
    }
}
